using System.Numerics;
using YearRacer.Engine.Rendering;

namespace YearRacer.Engine.Raylib.Scene;

public sealed partial class SceneRenderer
{
    private void CollectRenderers(IReadOnlyList<MeshRenderer> renderers)
    {
        for (int r = 0; r < renderers.Count; r++)
        {
            var renderer = renderers[r];
            var mesh = renderer.Mesh;
            if (mesh is null || mesh.VertexCount == 0)
            {
                continue;
            }

            var world = renderer.Transform.LocalToWorld;
            var center = Vector3.Transform(mesh.BoundsCenter, world);
            if (!_frustum.Intersects(center, mesh.BoundsRadius * MaxScale(world)))
            {
                // Out of view but alive: its mesh stays on the GPU for when it comes back.
                _meshes.Touch(mesh);
                Culled++;
                continue;
            }

            var blendShapes = renderer as BlendShapeRenderer;
            var gpu = blendShapes is null ? _meshes.Get(mesh) : _meshes.GetMorphed(blendShapes, mesh);
            for (int s = 0; s < gpu.SubMeshes.Length; s++)
            {
                if (gpu.SubMeshes[s] is not { } subMesh)
                {
                    continue;
                }

                var material = renderer.MaterialForSubMesh(s) ?? FallbackMaterial;
                var key = new BatchKey(subMesh, material.Texture, material.Emission, material.Unlit, material.Blend);
                var packed = InstanceBatch.Pack(world, MaterialLooks.SurfaceColor(material), FillOf(subMesh, material));
                if (material.IsTransparent)
                {
                    _transparent.Add(new TransparentDraw(Vector3.DistanceSquared(center, _cameraPosition), key, packed));
                }
                else
                {
                    // A blend-shape renderer's mesh is its own, so its batch holds just it.
                    BatchFor(key).Add(packed);
                }
            }
        }
    }

    private InstanceBatch BatchFor(in BatchKey key)
    {
        if (!_batches.TryGetValue(key, out var batch))
        {
            batch = new InstanceBatch(key);
            _batches[key] = batch;
        }

        if (batch.Count == 0)
        {
            _activeBatches.Add(batch);
        }

        return batch;
    }

    private static float MaxScale(in Matrix4x4 world)
    {
        float x = new Vector3(world.M11, world.M12, world.M13).LengthSquared();
        float y = new Vector3(world.M21, world.M22, world.M23).LengthSquared();
        float z = new Vector3(world.M31, world.M32, world.M33).LengthSquared();
        return float.Sqrt(float.Max(x, float.Max(y, z)));
    }
}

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
            var tail = JoinedTail(renderer, gpu, morphed: blendShapes is not null, out int joinFrom);
            for (int s = 0; s < joinFrom; s++)
            {
                if (gpu.SubMeshes[s] is { } subMesh)
                {
                    Collect(subMesh, renderer.MaterialForSubMesh(s) ?? FallbackMaterial, world, center);
                }
            }

            if (tail is not null)
            {
                Collect(tail, renderer.MaterialForSubMesh(joinFrom) ?? FallbackMaterial, world, center);
            }
        }
    }

    private void Collect(GpuSubMesh subMesh, Material material, in Matrix4x4 world, Vector3 center)
    {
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

    /// <summary>
    /// The sub-meshes that share the renderer's last material (it covers every sub-mesh past the others) joined into one
    /// native mesh, and the first of them; null when fewer than two share it or the fill look, which rises through each
    /// sub-mesh's own height, needs them apart, or the mesh is a blend-shape copy; <paramref name="first"/> is then the
    /// sub-mesh count, so every sub-mesh is drawn on its own.
    /// </summary>
    private static GpuSubMesh? JoinedTail(MeshRenderer renderer, GpuMesh gpu, bool morphed, out int first)
    {
        first = int.Max(0, renderer.SharedMaterials.Count - 1);
        bool apart = morphed || gpu.SubMeshes.Length - first < 2 || renderer.MaterialForSubMesh(first)?.Look == MaterialLook.Fill;
        var tail = apart ? null : gpu.Tail(first);
        if (tail is null)
        {
            first = gpu.SubMeshes.Length;
        }

        return tail;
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

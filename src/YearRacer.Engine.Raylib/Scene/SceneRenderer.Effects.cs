/*
 * Draws particle effects as instanced copies of their mesh, and trails as one rebuilt mesh each.
 * Draw runs the particles after the opaque batches, so solid surfaces already hide them, and the
 * trails after the transparent meshes. Each method keeps one reusable buffer, made on first need,
 * and turns depth writes and culling back on when done. Both rely on Draw having created the
 * shaders and set the camera position.
 */
using System.Numerics;
using Raylib_cs;
using YearRacer.Engine.Rendering;
using RaylibBlend = Raylib_cs.BlendMode;

namespace YearRacer.Engine.Raylib.Scene;

public sealed partial class SceneRenderer
{
    private InstanceBatch? _particleBatch;
    private TrailMesh? _trailMesh;

    private void DrawParticles(IReadOnlyList<ParticleEffect> effects)
    {
        for (int e = 0; e < effects.Count; e++)
        {
            var effect = effects[e];
            if (effect.ParticleCount == 0)
            {
                continue;
            }

            var material = effect.Material;
            // Only the first sub-mesh is drawn; it is null when empty or too large, and the effect
            // is then skipped.
            var gpu = _meshes.Get(effect.ParticleMesh).SubMeshes[0];
            if (gpu is null)
            {
                continue;
            }

            _particleBatch ??= new InstanceBatch(default);
            foreach (ref readonly var particle in effect.Particles)
            {
                // Row-vector order: scale first, then move; swapped, the position would be scaled
                // too.
                var world = Matrix4x4.CreateScale(effect.SizeOf(particle)) * Matrix4x4.CreateTranslation(particle.Position);
                _particleBatch.Add(world, effect.ColorOf(particle) * material.BaseColor);
            }

            bool seeThrough = material.IsTransparent;
            if (seeThrough)
            {
                // Without depth writes overlapping particles blend instead of hiding one another;
                // the depth test still works against solid surfaces.
                Rlgl.DisableDepthMask();
                Raylib_cs.Raylib.BeginBlendMode(material.Blend == Rendering.BlendMode.Additive ? RaylibBlend.Additive : RaylibBlend.Alpha);
            }

            // White, because each copy carries its own tint in its packed matrix.
            _instanced!.SetSurface(Raylib_cs.Color.White, ToVector(material.Emission), material.Unlit, TextureOf(material.Texture));
            Raylib_cs.Raylib.DrawMeshInstanced(gpu.Native, _instanced.Material, _particleBatch.Instances, _particleBatch.Count);
            DrawCalls++;
            // The batch is shared, so leftovers would be drawn again with the next effect's mesh.
            _particleBatch.Clear();
            if (seeThrough)
            {
                Raylib_cs.Raylib.EndBlendMode();
                Rlgl.EnableDepthMask();
            }
        }
    }

    private void DrawTrails(IReadOnlyList<TrailRenderer> trails)
    {
        if (trails.Count == 0)
        {
            return;
        }

        _trailMesh ??= new TrailMesh();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        for (int t = 0; t < trails.Count; t++)
        {
            var trail = trails[t];
            if (_trailMesh.Build(trail, _cameraPosition) is not { } mesh)
            {
                continue;
            }

            var material = trail.Material;
            Raylib_cs.Raylib.BeginBlendMode(material.Blend == Rendering.BlendMode.Additive ? RaylibBlend.Additive : RaylibBlend.Alpha);
            _single!.SetSurface(material.BaseColor.ToRaylib(), ToVector(material.Emission), material.Unlit, TextureOf(material.Texture));
            Raylib_cs.Raylib.DrawMesh(mesh, _single.Material, Matrix4x4.Identity);
            DrawCalls++;
            Raylib_cs.Raylib.EndBlendMode();
        }

        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }
}

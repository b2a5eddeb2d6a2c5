using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.UI;

namespace YearRacer.Engine.Raylib.Scene;

/// <summary>What draws must share to go into one instanced call: the geometry, the blend and every shader input but the per-copy tint and fill.</summary>
internal readonly record struct BatchKey(GpuSubMesh Mesh, Sprite? Texture, Color Emission, bool Unlit, BlendMode Blend);

using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;

namespace YearRacer.Engine.Raylib.Scene;

/// <summary>What opaque draws must share to go into one instanced call: the geometry and every shader input but the colour.</summary>
internal readonly record struct BatchKey(GpuSubMesh Mesh, Texture? Texture, Color Emission, bool Unlit);

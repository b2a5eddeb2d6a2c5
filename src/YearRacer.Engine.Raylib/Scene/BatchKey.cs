using YearRacer.Engine.Maths;
using YearRacer.Engine.UI;

namespace YearRacer.Engine.Raylib.Scene;

/// <summary>What opaque draws must share to go into one instanced call: the geometry and every shader input but the colour.</summary>
internal readonly record struct BatchKey(GpuSubMesh Mesh, Sprite? Texture, Color Emission, bool Unlit);

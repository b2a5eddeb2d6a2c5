using System.Numerics;
using YearRacer.Engine.Rendering;

namespace YearRacer.Engine.Raylib.Scene;

/// <summary>A see-through sub-mesh waiting to be drawn, farthest first.</summary>
internal readonly record struct TransparentDraw(float Distance, MeshRenderer Renderer, GpuSubMesh Mesh, Material Material, Matrix4x4 World);

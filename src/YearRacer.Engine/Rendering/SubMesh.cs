namespace YearRacer.Engine.Rendering;

/// <summary>A range of a mesh's index list drawn with one material (the renderer's material at the same position).</summary>
public readonly record struct SubMesh(int IndexStart, int IndexCount);

using System.Numerics;

namespace YearRacer.Engine.Raylib.Scene;

/// <summary>A see-through copy waiting to be drawn, farthest first: its batch key and its packed instance matrix.</summary>
internal readonly record struct TransparentDraw(float Distance, BatchKey Key, Matrix4x4 Packed);

using System.Numerics;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Debugging;

/// <summary>One straight world-space line of the debug drawing, in its colour.</summary>
public readonly record struct DebugLine(Vector3 Start, Vector3 End, Color Color);

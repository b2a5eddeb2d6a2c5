using System.Numerics;

namespace YearRacer.Engine.Raylib.Scene;

/// <summary>The per-frame shader inputs: the light, the ambient colour, the camera and the fog (start, end, on).</summary>
internal readonly record struct FrameLighting(
    Vector3 LightDirection,
    Vector3 LightColor,
    Vector3 AmbientColor,
    Vector3 CameraPosition,
    Vector3 FogRange,
    Vector3 FogColor);

using EngineColor = YearRacer.Engine.Maths.Color;
using RaylibColor = Raylib_cs.Color;

namespace YearRacer.Engine.Raylib;

/// <summary>Converts the engine's float colours to the drawing library's bytes.</summary>
public static class ColorConversions
{
    /// <summary>The colour as 0-255 bytes, each component clamped.</summary>
    public static RaylibColor ToRaylib(this EngineColor color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>The colour with its alpha multiplied by <paramref name="alpha"/>.</summary>
    public static RaylibColor ToRaylib(this EngineColor color, float alpha) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A * alpha));

    private static byte ToByte(float value) => (byte)Math.Clamp((int)float.Round(value * 255f), 0, 255);
}

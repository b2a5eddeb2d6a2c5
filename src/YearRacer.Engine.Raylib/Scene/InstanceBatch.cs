using System.Numerics;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Raylib.Scene;

/// <summary>
/// The copies of one mesh drawn in one call this frame. Each matrix is in the library's (transposed) layout with the
/// copy's own shader inputs in its otherwise constant bottom row, which the instancing shader reads and then restores:
/// the tint's colour (8 bits a channel, as one whole number) and alpha, and the fill look's colour (-1 when off) and
/// height.
/// </summary>
internal sealed class InstanceBatch(BatchKey key)
{
    /// <summary>The bottom-row value of a copy without the fill look.</summary>
    public const float NoFill = -1f;

    private Matrix4x4[] _instances = new Matrix4x4[16];

    public BatchKey Key { get; } = key;

    public int Count { get; private set; }

    public Matrix4x4[] Instances => _instances;

    public void Clear() => Count = 0;

    /// <summary>Adds a copy placed by <paramref name="world"/> (engine layout), tinted by <paramref name="color"/>, with an optional fill.</summary>
    public void Add(in Matrix4x4 world, Color color, in InstanceFill fill = default) => Add(Pack(world, color, fill));

    /// <summary>Adds a copy already packed by <see cref="Pack"/>.</summary>
    public void Add(in Matrix4x4 packed)
    {
        if (Count == _instances.Length)
        {
            Array.Resize(ref _instances, _instances.Length * 2);
        }

        _instances[Count++] = packed;
    }

    /// <summary>The library-layout matrix of <paramref name="world"/> with the copy's tint and fill in its spare row.</summary>
    public static Matrix4x4 Pack(in Matrix4x4 world, Color color, in InstanceFill fill)
    {
        var packed = Matrix4x4.Transpose(world);
        packed.M41 = PackRgb(color);
        packed.M42 = float.Clamp(color.A, 0f, 1f);
        packed.M43 = fill.IsOn ? PackRgb(fill.Color) : NoFill;
        packed.M44 = fill.Height;
        return packed;
    }

    /// <summary>Splits a packed copy into its library-layout transform, tint and fill (for drawing it on its own).</summary>
    public static Matrix4x4 Unpack(Matrix4x4 packed, out Color color, out InstanceFill fill)
    {
        color = UnpackRgb(packed.M41).WithAlpha(packed.M42);
        fill = packed.M43 < 0f ? default : new InstanceFill(UnpackRgb(packed.M43), packed.M44);
        packed.M41 = packed.M42 = packed.M43 = 0f;
        packed.M44 = 1f;
        return packed;
    }

    // Whole numbers up to 2^24 are exact in a float, so three 8-bit channels survive the trip through the vertex stage.
    private static float PackRgb(Color color) => (Channel(color.R) * 65536f) + (Channel(color.G) * 256f) + Channel(color.B);

    private static Color UnpackRgb(float packed)
    {
        int value = (int)packed;
        return new Color(((value >> 16) & 255) / 255f, ((value >> 8) & 255) / 255f, (value & 255) / 255f);
    }

    private static float Channel(float value) => float.Round(float.Clamp(value, 0f, 1f) * 255f);
}

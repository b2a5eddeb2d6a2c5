using System.Numerics;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Raylib.Scene;

/// <summary>
/// The copies of one mesh drawn in one call this frame. Each matrix is in the library's (transposed) layout with the
/// copy's colour in the bottom row, which the instancing shader reads and then restores.
/// </summary>
internal sealed class InstanceBatch(BatchKey key)
{
    private Matrix4x4[] _instances = new Matrix4x4[16];

    public BatchKey Key { get; } = key;

    public int Count { get; private set; }

    public Matrix4x4[] Instances => _instances;

    public void Clear() => Count = 0;

    /// <summary>Adds a copy placed by <paramref name="world"/> (engine layout) and tinted by <paramref name="color"/>.</summary>
    public void Add(in Matrix4x4 world, Color color)
    {
        if (Count == _instances.Length)
        {
            Array.Resize(ref _instances, _instances.Length * 2);
        }

        _instances[Count++] = Pack(world, color);
    }

    /// <summary>The library-layout matrix of <paramref name="world"/> with <paramref name="color"/> in its spare row.</summary>
    public static Matrix4x4 Pack(in Matrix4x4 world, Color color)
    {
        var packed = Matrix4x4.Transpose(world);
        packed.M41 = color.R;
        packed.M42 = color.G;
        packed.M43 = color.B;
        packed.M44 = color.A;
        return packed;
    }
}

namespace YearRacer.Engine.Physics;

/// <summary>Which layers meet in contacts and character moves; every pair meets until told otherwise. Symmetric.</summary>
public sealed class LayerCollisionTable
{
    private readonly uint[] _rows = new uint[Layers.Count];

    /// <summary>Changes with every edit, so the physics world re-tests pairs it had taken as settled.</summary>
    internal int Version { get; private set; }

    /// <summary>A table in which every layer meets every other.</summary>
    public LayerCollisionTable() => Array.Fill(_rows, uint.MaxValue);

    /// <summary>Sets whether layers <paramref name="a"/> and <paramref name="b"/> meet.</summary>
    public void Set(int a, int b, bool collide)
    {
        Check(a);
        Check(b);
        Version++;
        if (collide)
        {
            _rows[a] |= 1u << b;
            _rows[b] |= 1u << a;
        }
        else
        {
            _rows[a] &= ~(1u << b);
            _rows[b] &= ~(1u << a);
        }
    }

    /// <summary>True when layers <paramref name="a"/> and <paramref name="b"/> meet; layers outside 0..31 never meet.</summary>
    public bool Collide(int a, int b) => (uint)a < Layers.Count && (uint)b < Layers.Count && (_rows[a] & (1u << b)) != 0;

    private static void Check(int layer)
    {
        if ((uint)layer >= Layers.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers are numbered 0 to 31.");
        }
    }
}

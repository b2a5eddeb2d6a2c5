namespace YearRacer.Engine.Physics;

/// <summary>
/// Hashes cell keys by mixing both halves: the default hash of a long (high half xor low half) gives neighbouring
/// cells along a road the same values, so their lookups would share buckets.
/// </summary>
internal sealed class CellKeyComparer : IEqualityComparer<long>
{
    public static readonly CellKeyComparer Instance = new();

    public bool Equals(long x, long y) => x == y;

    public int GetHashCode(long key) => (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> 32);
}

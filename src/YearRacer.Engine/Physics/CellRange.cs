namespace YearRacer.Engine.Physics;

/// <summary>The grid cells a box covers on the ground plane (x and z), inclusive; large boxes are kept off the grid.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ, bool Large)
{
    /// <summary>Cells along each side of the ground plane.</summary>
    public const float CellSize = 4f;

    /// <summary>A collider over more cells than this is kept in a short list of its own: walking its cells would cost more.</summary>
    public const int ColliderMaxCells = 64;

    // Far beyond any level: coordinates past it would overflow the cell numbers.
    private const float Reach = 1e7f;

    /// <summary>The cells of <paramref name="bounds"/>, large when they are more than <paramref name="maxCells"/>.</summary>
    public static CellRange Of(in Bounds bounds, long maxCells)
    {
        var min = bounds.Min;
        var max = bounds.Max;
        // Written so that NaN fails the test too.
        if (!(min.X >= -Reach && max.X <= Reach && min.Z >= -Reach && max.Z <= Reach && min.X <= max.X && min.Z <= max.Z))
        {
            return new CellRange(0, 0, -1, -1, Large: true);
        }

        int minX = (int)float.Floor(min.X / CellSize);
        int minZ = (int)float.Floor(min.Z / CellSize);
        int maxX = (int)float.Floor(max.X / CellSize);
        int maxZ = (int)float.Floor(max.Z / CellSize);
        long cells = (long)(maxX - minX + 1) * (maxZ - minZ + 1);
        return new CellRange(minX, minZ, maxX, maxZ, cells > maxCells);
    }

    /// <summary>The number of cells covered (for a large box, what walking them would cost).</summary>
    public long Count => (long)(MaxX - MinX + 1) * (MaxZ - MinZ + 1);

    /// <summary>True when both cover the same cells the same way.</summary>
    /// <remarks>Field by field: the generated equality goes through the default comparers, whose first use for a bool allocates.</remarks>
    public bool Equals(CellRange other) =>
        MinX == other.MinX && MinZ == other.MinZ && MaxX == other.MaxX && MaxZ == other.MaxZ && Large == other.Large;

    /// <inheritdoc/>
    public override int GetHashCode() => HashCode.Combine(MinX, MinZ, MaxX, MaxZ, Large);

    /// <summary>The dictionary key of one cell.</summary>
    public static long Key(int x, int z) => ((long)x << 32) | (uint)z;
}

using System.Runtime.CompilerServices;

namespace YearRacer.Engine.Physics;

/// <summary>The first entries of a grid cell, stored inside the cell itself.</summary>
[InlineArray(Length)]
internal struct CellEntries
{
    public const int Length = 32;

    private CellEntry _first;
}

namespace YearRacer.Engine.Physics;

/// <summary>A collider in a grid cell: its slot, its placed bounds, and whether it reaches into other cells too.</summary>
internal readonly record struct CellEntry(int Slot, Bounds Bounds, bool Shared);

namespace YearRacer.Engine.Physics;

public sealed partial class PhysicsWorld
{
    // The broad phase: a grid of square cells on the ground plane, each listing the placed colliders whose bounds reach
    // into it, so the step and the queries look only at colliders near what they ask about. Colliders too large for
    // the grid (a whole road in one box) sit in a short list that every search looks at. Cells are created when first
    // reached and handed back when empty (objects sliding off into new ground would otherwise leave a trail of them),
    // so a steady scene allocates nothing.
    private readonly Dictionary<long, GridCell> _cells = new(WorkingListCapacity, CellKeyComparer.Instance);
    private readonly Stack<GridCell> _spareCells = SpareCells(256);
    private readonly List<int> _largeSlots = new(InitialSlots);
    private CellRange[] _cellRanges = new CellRange[InitialSlots];
    private bool[] _inGrid = new bool[InitialSlots];

    // Per slot: the one cell of a collider that lies in a single cell (most do) and its place there, so moving within
    // it needs no lookup and no search of the cell.
    private GridCell?[] _homeCells = new GridCell?[InitialSlots];
    private int[] _homePlaces = new int[InitialSlots];
    private int[] _searchMarks = new int[InitialSlots];
    private int _searchStamp;

    // Enough for the cells that shots and moving objects reach beyond the level's own, so play does not allocate them.
    private static Stack<GridCell> SpareCells(int count)
    {
        var cells = new Stack<GridCell>(count);
        for (int i = 0; i < count; i++)
        {
            cells.Push(new GridCell());
        }

        return cells;
    }

    /// <summary>Puts a placed collider into the cells of its bounds (or the large list).</summary>
    private void AddToGrid(int slot)
    {
        var range = CellRange.Of(_bounds[slot], CellRange.ColliderMaxCells);
        _cellRanges[slot] = range;
        _inGrid[slot] = true;
        if (range.Large)
        {
            _largeSlots.Add(slot);
            return;
        }

        var entry = new CellEntry(slot, _bounds[slot], range.Count > 1);
        for (int x = range.MinX; x <= range.MaxX; x++)
        {
            for (int z = range.MinZ; z <= range.MaxZ; z++)
            {
                long key = CellRange.Key(x, z);
                if (!_cells.TryGetValue(key, out var cell))
                {
                    cell = _spareCells.Count > 0 ? _spareCells.Pop() : new GridCell();
                    _cells.Add(key, cell);
                }

                int place = cell.Add(entry);
                _homeCells[slot] = range.Count == 1 ? cell : null;
                _homePlaces[slot] = place;
            }
        }
    }

    private void RemoveFromGrid(int slot)
    {
        if (!_inGrid[slot])
        {
            return;
        }

        _inGrid[slot] = false;
        bool alone = _homeCells[slot] is not null;
        _homeCells[slot] = null;
        var range = _cellRanges[slot];
        if (range.Large)
        {
            _largeSlots.Remove(slot);
            return;
        }

        for (int x = range.MinX; x <= range.MaxX; x++)
        {
            for (int z = range.MinZ; z <= range.MaxZ; z++)
            {
                long key = CellRange.Key(x, z);
                var cell = _cells[key];
                int place = alone ? _homePlaces[slot] : cell.IndexOf(slot);
                int moved = cell.RemoveAt(place);
                if (moved >= 0)
                {
                    _homePlaces[moved] = place;
                }

                if (cell.Count == 0)
                {
                    _cells.Remove(key);
                    _spareCells.Push(cell);
                }
            }
        }
    }

    /// <summary>Moves a collider placed afresh to the cells of its new bounds, or brings its bounds up to date in its cells.</summary>
    private void UpdateGrid(int slot)
    {
        var range = _cellRanges[slot];
        if (!_inGrid[slot] || CellRange.Of(_bounds[slot], CellRange.ColliderMaxCells) != range)
        {
            RemoveFromGrid(slot);
            AddToGrid(slot);
            return;
        }

        if (range.Large)
        {
            return;
        }

        if (_homeCells[slot] is { } home)
        {
            home.UpdateAt(_homePlaces[slot], _bounds[slot]);
            return;
        }

        for (int x = range.MinX; x <= range.MaxX; x++)
        {
            for (int z = range.MinZ; z <= range.MaxZ; z++)
            {
                _cells[CellRange.Key(x, z)].Update(slot, _bounds[slot]);
            }
        }
    }

    /// <summary>
    /// Fills <paramref name="slots"/> with the colliders that may meet <paramref name="region"/>: the placed ones whose
    /// bounds meet it and, when <paramref name="live"/>, every collider moved or joined since the last step (whose placed
    /// bounds are out of date: the caller tests them as they stand now), in slot order. Without <paramref name="live"/>
    /// every collider counts by the bounds it was last placed with, in no particular order.
    /// </summary>
    private void Search(in Bounds region, List<int> slots, bool live)
    {
        slots.Clear();
        int stamp = NextSearchStamp();
        var range = CellRange.Of(region, Math.Max(16, _registeredCount / 8));
        if (range.Large)
        {
            for (int slot = 0; slot < _slotCount; slot++)
            {
                if (_colliders[slot] is not null)
                {
                    Consider(slot, region, slots, live, stamp);
                }
            }

            return;
        }

        for (int x = range.MinX; x <= range.MaxX; x++)
        {
            for (int z = range.MinZ; z <= range.MaxZ; z++)
            {
                if (_cells.TryGetValue(CellRange.Key(x, z), out var cell))
                {
                    SearchCell(cell, region, slots, live, stamp);
                }
            }
        }

        SearchOffGrid(region, slots, live, stamp);

        // Queries keep slot order, so ties and result lists come out as testing every slot in turn would give them.
        if (live)
        {
            slots.Sort();
        }
    }

    /// <summary>
    /// What <see cref="Search"/> without live gives for a placed collider's own bounds, found without looking its cells
    /// up when it lies in one cell (most movers do): the step's sweep asks this of every collider that moved.
    /// </summary>
    private void SearchOwnBounds(int slot, List<int> slots)
    {
        if (_homeCells[slot] is not { } home)
        {
            Search(_bounds[slot], slots, live: false);
            return;
        }

        slots.Clear();
        int stamp = NextSearchStamp();
        SearchCell(home, _bounds[slot], slots, live: false, stamp);
        SearchOffGrid(_bounds[slot], slots, live: false, stamp);
    }

    // The colliders no cell lists: those too large for the grid, and those joined since the last step.
    private void SearchOffGrid(in Bounds region, List<int> slots, bool live, int stamp)
    {
        foreach (int slot in _largeSlots)
        {
            Consider(slot, region, slots, live, stamp);
        }

        foreach (int slot in _pendingSlots)
        {
            if (_colliders[slot] is not null && (live || !_inGrid[slot]))
            {
                Consider(slot, region, slots, live, stamp);
            }
        }
    }

    private void SearchCell(GridCell cell, in Bounds region, List<int> slots, bool live, int stamp)
    {
        for (int i = 0; i < cell.Count; i++)
        {
            ref readonly var entry = ref cell[i];
            if (live && _pending[entry.Slot])
            {
                // Moved since it was placed: its bounds here are out of date, the caller tests it as it stands.
                Consider(entry.Slot, region, slots, live, stamp);
            }
            else if (entry.Bounds.Intersects(region) && (!entry.Shared || _searchMarks[entry.Slot] != stamp))
            {
                _searchMarks[entry.Slot] = stamp;
                slots.Add(entry.Slot);
            }
        }
    }

    private void Consider(int slot, in Bounds region, List<int> slots, bool live, int stamp)
    {
        if (_searchMarks[slot] == stamp)
        {
            return;
        }

        _searchMarks[slot] = stamp;
        if ((live && _pending[slot]) || _bounds[slot].Intersects(region))
        {
            slots.Add(slot);
        }
    }

    private int NextSearchStamp()
    {
        if (++_searchStamp == int.MaxValue)
        {
            Array.Clear(_searchMarks);
            _searchStamp = 1;
        }

        return _searchStamp;
    }
}

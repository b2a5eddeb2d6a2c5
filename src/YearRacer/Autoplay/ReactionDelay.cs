namespace YearRacer.Autoplay;

/// <summary>
/// The lanes decided but not yet steered to: each comes due a fixed time after it was decided, in the order decided.
/// A few slots kept from the start, so the built-in player allocates nothing while it plays.
/// </summary>
internal sealed class ReactionDelay(double seconds)
{
    // Decisions come every quarter second and the slowest reaction is under a second.
    private const int Capacity = 8;

    private readonly float[] _lanes = new float[Capacity];
    private readonly double[] _due = new double[Capacity];
    private int _first;
    private int _count;

    /// <summary>Forgets every lane not yet due.</summary>
    public void Clear() => _count = 0;

    /// <summary>Keeps <paramref name="lane"/>, decided at <paramref name="time"/>; when every slot is taken the oldest is dropped.</summary>
    public void Add(float lane, double time)
    {
        if (_count == Capacity)
        {
            _first = (_first + 1) % Capacity;
            _count--;
        }

        int slot = (_first + _count) % Capacity;
        _lanes[slot] = lane;
        _due[slot] = time + seconds;
        _count++;
    }

    /// <summary>The latest lane due by <paramref name="time"/>, taken out with every earlier one; false when none is due.</summary>
    public bool TryTakeDue(double time, out float lane)
    {
        lane = 0f;
        bool found = false;
        while (_count > 0 && _due[_first] <= time)
        {
            lane = _lanes[_first];
            found = true;
            _first = (_first + 1) % Capacity;
            _count--;
        }

        return found;
    }
}

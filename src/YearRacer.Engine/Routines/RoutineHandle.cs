namespace YearRacer.Engine.Routines;

/// <summary>A running routine. Remembers the routine's version, so a handle kept after the routine ended does nothing.</summary>
public readonly struct RoutineHandle
{
    private readonly RoutineSlot? _slot;
    private readonly int _version;
    private readonly RoutineRunner? _runner;

    internal RoutineHandle(RoutineRunner runner, RoutineSlot slot)
    {
        _runner = runner;
        _slot = slot;
        _version = slot.Version;
    }

    /// <summary>True while the routine has steps left to run.</summary>
    public bool IsRunning => _slot is not null && _slot.Version == _version && _slot.IsAlive;

    /// <summary>Stops the routine; it runs no further step.</summary>
    public void Stop()
    {
        if (IsRunning)
        {
            _runner!.End(_slot!);
        }
    }
}

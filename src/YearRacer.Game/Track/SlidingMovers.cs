namespace YearRacer.Game.Track;

/// <summary>
/// What the owners of sliding movers (car parts, enemies, traps) do with the ones they carry: a shot wakes the hit
/// mover, and leaving, dying or breaking stops both. An owner without a mover of that kind simply has none to touch.
/// </summary>
public static class SlidingMovers
{
    /// <summary>Starts <paramref name="onHit"/> sliding; one already sliding goes on as it was.</summary>
    public static void Wake(MoveOnHit? onHit)
    {
        if (onHit is not null)
        {
            onHit.Enabled = true;
        }
    }

    /// <summary>Stops both movers where present.</summary>
    public static void Stop(MoveOnHit? onHit, MoveOnPlayerCollide? onApproach)
    {
        if (onHit is not null)
        {
            onHit.Enabled = false;
        }

        if (onApproach is not null)
        {
            onApproach.Enabled = false;
        }
    }
}

using YearRacer.Engine.Rendering;

namespace YearRacer.Game.Track;

/// <summary>One door of a year gate as the gate is configured: its component, its opening total, its years and its fill display.</summary>
public sealed class YearStarDoor
{
    /// <summary>The door's component.</summary>
    public StarDoor doorColl = null!;

    /// <summary>The gate's running part total at which this door opens (totals count over the whole gate).</summary>
    public float threshold;

    /// <summary>Years the car gains through this door.</summary>
    public int year;

    /// <summary>The fill display: blend shape 0 runs from 0 (empty) to 100 (full).</summary>
    public BlendShapeRenderer? smr;
}

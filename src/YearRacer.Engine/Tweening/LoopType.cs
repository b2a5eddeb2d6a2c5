namespace YearRacer.Engine.Tweening;

/// <summary>How a looping tween begins each loop after the first.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start value and runs again.</summary>
    Restart,

    /// <summary>Runs there, then back (every second loop is the first one mirrored in time).</summary>
    Yoyo,

    /// <summary>Each loop adds the same change again, starting where the previous one ended.</summary>
    Incremental,
}

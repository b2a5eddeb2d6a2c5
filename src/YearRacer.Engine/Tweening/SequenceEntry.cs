namespace YearRacer.Engine.Tweening;

/// <summary>One item of a sequence's timeline: a tween or a callback at a time.</summary>
internal struct SequenceEntry
{
    /// <summary>Seconds into the sequence (after its delay) at which the item starts.</summary>
    public double At;

    /// <summary>The tween, or null for a callback.</summary>
    public TweenCore? Tween;

    /// <summary>The callback, or null for a tween.</summary>
    public Action? Callback;

    /// <summary>Set once the callback ran or the tween ended.</summary>
    public bool Done;
}

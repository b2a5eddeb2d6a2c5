namespace YearRacer.Engine.Tweening;

/// <summary>How a tween turns its progress into a value.</summary>
internal enum TweenShape
{
    /// <summary>Eased from the start value to the end value.</summary>
    Eased,

    /// <summary>A decaying oscillation around the start value that ends exactly on it.</summary>
    Punch,

    /// <summary>A timeline of other tweens and callbacks.</summary>
    Sequence,
}

namespace YearRacer.Engine.Tweening;

/// <summary>How a rotation tween travels from its start to its end angles.</summary>
public enum RotationMode
{
    /// <summary>Along the shortest arc between the two orientations (no extra turns).</summary>
    Shortest,

    /// <summary>
    /// Each Euler angle keeps the whole turns of its change and takes the rest the short way, so an end of current yaw
    /// + 360 makes one full turn while the other axes settle the short way.
    /// </summary>
    FullTurns,

    /// <summary>The Euler angles themselves are interpolated literally (a wheel at rest going to (360, 0, 0) turns once).</summary>
    EulerAngles,
}

using System.Numerics;

namespace YearRacer.Game.Player;

/// <summary>The input handler's outputs and its drag and swipe bookkeeping, as one world keeps them.</summary>
public sealed class SteeringState
{
    /// <summary>Horizontal pointer movement of this frame in pixels, 0 inside the dead zone.</summary>
    public float SwerveDeltaX { get; set; }

    /// <summary>Vertical pointer movement of this frame in pixels, 0 inside the dead zone.</summary>
    public float SwerveDeltaY { get; set; }

    /// <summary>This frame's swipe direction, each component -1, 0 or +1.</summary>
    public Vector2 SwipeDirection { get; set; }

    /// <summary>The pointer moved more than the drag threshold in one frame during the current press.</summary>
    public bool IsDragged { get; set; }

    internal float SwerveLastXPos { get; set; }

    internal float SwerveLastYPos { get; set; }

    internal float StartSwipeX { get; set; }

    internal float StartSwipeY { get; set; }
}

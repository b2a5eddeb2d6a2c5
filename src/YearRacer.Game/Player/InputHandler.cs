using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Input;
using YearRacer.Engine.UI;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Player;

/// <summary>
/// Turns the primary pointer into per-frame steering input: swerve deltas with a dead zone, a drag flag, one-frame
/// swipe directions and the raw pointer state. Its outputs are static (forwarding to the running world's
/// <see cref="SteeringState"/>), so readers need no reference to it; the scene creates it before the level, so the car
/// reads the deltas of the same frame.
/// </summary>
public sealed partial class InputHandler : Component, IFrameUpdate
{
    /// <summary>The name of the layer that marks UI elements.</summary>
    public const string CompareLayerForUIElements = UILayer.Name;

    // A drag is told from a tap by this raw per-frame movement, whatever the dead zone.
    private const float DragThreshold = 2f;

    /// <summary>Dead zone in pixels: a per-frame delta whose absolute value is at most this reads as 0.</summary>
    public float swerveThreshold = 2f;

    /// <summary>Minimum distance in pixels, per axis, for a swipe.</summary>
    public float swipeThreshold = 100f;

    /// <summary>A press must end within this many seconds to count as a swipe.</summary>
    public float swipeTime = 1f;

    private float _swipeStartTime;

    /// <summary>Horizontal pointer movement of this frame in pixels, 0 inside the dead zone.</summary>
    public static float SwerveDeltaX => Steering.SwerveDeltaX;

    /// <summary>Vertical pointer movement of this frame in pixels, 0 inside the dead zone.</summary>
    public static float SwerveDeltaY => Steering.SwerveDeltaY;

    /// <summary>The sign of <see cref="SwerveDeltaX"/> (0 for 0).</summary>
    public static float SwerveDirectionX => Math.Sign(SwerveDeltaX);

    /// <summary>The sign of <see cref="SwerveDeltaY"/> (0 for 0).</summary>
    public static float SwerveDirectionY => Math.Sign(SwerveDeltaY);

    /// <summary>This frame's swipe direction, each component -1, 0 or +1.</summary>
    public static Vector2 SwipeDirection => Steering.SwipeDirection;

    /// <summary>A swipe to the right ended this frame.</summary>
    public static bool SwipeRight => SwipeDirection.X > 0f;

    /// <summary>A swipe to the left ended this frame.</summary>
    public static bool SwipeLeft => SwipeDirection.X < 0f;

    /// <summary>A swipe upwards ended this frame.</summary>
    public static bool SwipeUp => SwipeDirection.Y > 0f;

    /// <summary>A swipe downwards ended this frame.</summary>
    public static bool SwipeDown => SwipeDirection.Y < 0f;

    /// <summary>The primary pointer went down this frame.</summary>
    public static bool IsFingerDown => RunningInput.PointerDown;

    /// <summary>The primary pointer is down.</summary>
    public static bool IsFingerHold => RunningInput.PointerHeld;

    /// <summary>The primary pointer was released this frame.</summary>
    public static bool IsFingerUp => RunningInput.PointerUp;

    /// <summary>The pointer's screen position in pixels, z = 0.</summary>
    public static Vector3 FingerPosition => new(RunningInput.PointerPosition, 0f);

    /// <summary>The pointer moved more than 2 pixels in one frame during the current press.</summary>
    public static bool IsDragged => Steering.IsDragged;

    private static SteeringState Steering => GameWorldState.Running.Steering;

    private static InputState RunningInput => GameWorldState.Running.World.Input;

    /// <summary>The input step: exactly one of the press, hold and release branches, in that order of tests.</summary>
    public void OnUpdate()
    {
        var input = World.Input;
        var position = input.PointerPosition;
        var steering = GameWorldState.Of(World).Steering;
        steering.SwipeDirection = Vector2.Zero;
        if (input.PointerDown)
        {
            Press(steering, position);
        }
        else if (input.PointerHeld)
        {
            Hold(steering, position);
        }
        else if (input.PointerUp)
        {
            Release(steering, position);
        }

        SteerByKeys(steering, input);
    }

    private void Press(SteeringState steering, Vector2 position)
    {
        steering.StartSwipeX = steering.SwerveLastXPos = position.X;
        steering.StartSwipeY = steering.SwerveLastYPos = position.Y;
        _swipeStartTime = (float)World.Time.Time;
        steering.IsDragged = false;
    }

    private void Hold(SteeringState steering, Vector2 position)
    {
        float deltaX = position.X - steering.SwerveLastXPos;
        float deltaY = position.Y - steering.SwerveLastYPos;
        if (!steering.IsDragged)
        {
            steering.IsDragged = Math.Abs(deltaX) > DragThreshold || Math.Abs(deltaY) > DragThreshold;
        }

        steering.SwerveLastXPos = position.X;
        steering.SwerveLastYPos = position.Y;
        steering.SwerveDeltaX = swerveThreshold >= Math.Abs(deltaX) ? 0f : deltaX;
        steering.SwerveDeltaY = swerveThreshold >= Math.Abs(deltaY) ? 0f : deltaY;
    }

    private void Release(SteeringState steering, Vector2 position)
    {
        if (swipeTime > (float)World.Time.Time - _swipeStartTime)
        {
            float deltaSwipeX = position.X - steering.StartSwipeX;
            float deltaSwipeY = position.Y - steering.StartSwipeY;
            var direction = Vector2.Zero;
            if (Math.Abs(deltaSwipeX) > swipeThreshold)
            {
                direction.X = deltaSwipeX >= 0f ? 1f : -1f;
            }

            if (Math.Abs(deltaSwipeY) > swipeThreshold)
            {
                direction.Y = deltaSwipeY >= 0f ? 1f : -1f;
            }

            steering.SwipeDirection = direction;
        }

        steering.SwerveDeltaX = steering.SwerveDeltaY = 0f;
    }
}

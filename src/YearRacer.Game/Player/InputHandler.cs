using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.UI;

namespace YearRacer.Game.Player;

/// <summary>
/// Turns the primary pointer into per-frame steering input: swerve deltas with a dead zone, a drag flag, one-frame
/// swipe directions and the raw pointer state. Its outputs are static, so readers need no reference to it; the scene
/// creates it before the level, so the car reads the deltas of the same frame.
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

    private static float _swerveLastXPos;
    private static float _swerveLastYPos;
    private static float _swerveDeltaX;
    private static float _swerveDeltaY;
    private static float _startSwipeX;
    private static float _startSwipeY;
    private static float _deltaSwipeX;
    private static float _deltaSwipeY;
    private static Vector2 _swipeDirection;
    private static bool _isDragged;

    /// <summary>Horizontal pointer movement of this frame in pixels, 0 inside the dead zone.</summary>
    public static float SwerveDeltaX => _swerveDeltaX;

    /// <summary>Vertical pointer movement of this frame in pixels, 0 inside the dead zone.</summary>
    public static float SwerveDeltaY => _swerveDeltaY;

    /// <summary>The sign of <see cref="SwerveDeltaX"/> (0 for 0).</summary>
    public static float SwerveDirectionX => Math.Sign(_swerveDeltaX);

    /// <summary>The sign of <see cref="SwerveDeltaY"/> (0 for 0).</summary>
    public static float SwerveDirectionY => Math.Sign(_swerveDeltaY);

    /// <summary>This frame's swipe direction, each component -1, 0 or +1.</summary>
    public static Vector2 SwipeDirection => _swipeDirection;

    /// <summary>A swipe to the right ended this frame.</summary>
    public static bool SwipeRight => _swipeDirection.X > 0f;

    /// <summary>A swipe to the left ended this frame.</summary>
    public static bool SwipeLeft => _swipeDirection.X < 0f;

    /// <summary>A swipe upwards ended this frame.</summary>
    public static bool SwipeUp => _swipeDirection.Y > 0f;

    /// <summary>A swipe downwards ended this frame.</summary>
    public static bool SwipeDown => _swipeDirection.Y < 0f;

    /// <summary>The primary pointer went down this frame.</summary>
    public static bool IsFingerDown => World.Current.Input.PointerDown;

    /// <summary>The primary pointer is down.</summary>
    public static bool IsFingerHold => World.Current.Input.PointerHeld;

    /// <summary>The primary pointer was released this frame.</summary>
    public static bool IsFingerUp => World.Current.Input.PointerUp;

    /// <summary>The pointer's screen position in pixels, z = 0.</summary>
    public static Vector3 FingerPosition => new(World.Current.Input.PointerPosition, 0f);

    /// <summary>The pointer moved more than 2 pixels in one frame during the current press.</summary>
    public static bool IsDragged => _isDragged;

    /// <summary>The input step: exactly one of the press, hold and release branches, in that order of tests.</summary>
    public void OnUpdate()
    {
        var input = World.Input;
        var position = input.PointerPosition;
        _swipeDirection = Vector2.Zero;
        if (input.PointerDown)
        {
            Press(position);
        }
        else if (input.PointerHeld)
        {
            Hold(position);
        }
        else if (input.PointerUp)
        {
            Release(position);
        }

        SteerByKeys(input);
    }

    /// <summary>Clears the shared outputs to what a fresh launch has.</summary>
    internal static void ResetStatics()
    {
        _swerveLastXPos = _swerveLastYPos = 0f;
        _swerveDeltaX = _swerveDeltaY = 0f;
        _startSwipeX = _startSwipeY = 0f;
        _deltaSwipeX = _deltaSwipeY = 0f;
        _swipeDirection = Vector2.Zero;
        _isDragged = false;
    }

    private void Press(Vector2 position)
    {
        _startSwipeX = _swerveLastXPos = position.X;
        _startSwipeY = _swerveLastYPos = position.Y;
        _swipeStartTime = (float)World.Time.Time;
        _isDragged = false;
    }

    private void Hold(Vector2 position)
    {
        _swerveDeltaX = position.X - _swerveLastXPos;
        _swerveDeltaY = position.Y - _swerveLastYPos;
        if (!_isDragged)
        {
            _isDragged = Math.Abs(_swerveDeltaX) > DragThreshold || Math.Abs(_swerveDeltaY) > DragThreshold;
        }

        _swerveLastXPos = position.X;
        _swerveLastYPos = position.Y;
        if (swerveThreshold >= Math.Abs(_swerveDeltaX))
        {
            _swerveDeltaX = 0f;
        }

        if (swerveThreshold >= Math.Abs(_swerveDeltaY))
        {
            _swerveDeltaY = 0f;
        }
    }

    private void Release(Vector2 position)
    {
        if (swipeTime > (float)World.Time.Time - _swipeStartTime)
        {
            _deltaSwipeX = position.X - _startSwipeX;
            _deltaSwipeY = position.Y - _startSwipeY;
            if (Math.Abs(_deltaSwipeX) > swipeThreshold)
            {
                _swipeDirection.X = _deltaSwipeX >= 0f ? 1f : -1f;
            }

            if (Math.Abs(_deltaSwipeY) > swipeThreshold)
            {
                _swipeDirection.Y = _deltaSwipeY >= 0f ? 1f : -1f;
            }
        }

        _swerveDeltaX = _swerveDeltaY = 0f;
        _deltaSwipeX = _deltaSwipeY = 0f;
    }
}

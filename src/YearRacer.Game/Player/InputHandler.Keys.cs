using YearRacer.Engine.Input;

namespace YearRacer.Game.Player;

public sealed partial class InputHandler
{
    /// <summary>How fast the steering keys move, as a drag of this many pixels per second would.</summary>
    public float keySwerveSpeed = 480f;

    private bool _keySteering;

    /// <summary>
    /// Left/Right arrows and A/D write the same horizontal swerve delta a steady sideways drag gives, so every reader of
    /// the swerve values steers alike. A held pointer wins over the keys; letting the keys go stops the swerve.
    /// </summary>
    private void SteerByKeys(SteeringState steering, InputState input)
    {
        if (input.PointerHeld)
        {
            _keySteering = false;
            return;
        }

        int direction = (Held(input, Key.Right, Key.D) ? 1 : 0) - (Held(input, Key.Left, Key.A) ? 1 : 0);
        if (direction != 0)
        {
            // Real time, as a drag's pixels are: while paused the car ignores the delta anyway.
            steering.SwerveDeltaX = direction * keySwerveSpeed * World.Time.UnscaledDeltaTime;
            _keySteering = true;
        }
        else if (_keySteering)
        {
            steering.SwerveDeltaX = 0f;
            _keySteering = false;
        }
    }

    private static bool Held(InputState input, Key first, Key second) => input.GetKey(first) || input.GetKey(second);
}

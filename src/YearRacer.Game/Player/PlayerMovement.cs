using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Rendering;

namespace YearRacer.Game.Player;

/// <summary>
/// Drives the player's car: forward by itself, sideways by the finger drag inside a band around the road's centre
/// line, with the model turning and tilting toward the steering. Track objects act on the motion through its
/// operations. The car root carries it with the character controller; its parent is the road frame, and
/// <see cref="graphics"/> is the current car model. It stays disabled until the run starts.
/// </summary>
public sealed partial class PlayerMovement : Component, IFrameUpdate
{
    /// <summary>The car's two movement states.</summary>
    public enum MovementStates
    {
        Default = 0,
        Drifting = 1,
    }

    /// <summary>The current car model; written by the model switcher on every model change.</summary>
    public Transform? graphics;

    /// <summary>The current movement state.</summary>
    public MovementStates currentState = MovementStates.Default;

    /// <summary>Played by <see cref="ExplodeCar"/>.</summary>
    public ParticleEffect? explosionParticles;

    /// <summary>Played by <see cref="ExplodeCar"/>.</summary>
    public ParticleEffect? smokeParticles;

    /// <summary>The placement (local position and Euler angles) the camera takes during a drift.</summary>
    public Transform? driftCam;

    /// <summary>Cruising forward speed in units per second; the speed returns toward it unless locked.</summary>
    public float forwardSpeed = 10f;

    /// <summary>Sideways speed factor.</summary>
    public float horizontalSpeed = 10f;

    /// <summary>Maximum turn rate of the model's steering pose in degrees per second.</summary>
    public float rotationSpeed = 90f;

    /// <summary>Maximum steering yaw of the model in degrees.</summary>
    public float rotationAmount = 20f;

    /// <summary>Half-width of the band the car may move in sideways, in units of the road frame.</summary>
    public float boundX = 2f;

    private bool _lockSpeedChange;
    private Transform _myTransform = null!;
    private CharacterMover _cc = null!;
    private Vector3 _direction;
    private Vector3 _speed;
    private float _forwardSpeed;

    /// <summary>The model slides to this transform's local position when a drift starts.</summary>
    public Transform? rotationPoint;

    /// <summary>A marker shown while driving normally and hidden during drifts.</summary>
    public SceneObject? indicator;

    /// <summary>Raised by drift starters with the path object to follow.</summary>
    public event Action<Transform>? OnDriftStart;

    /// <summary>Raised by drift enders.</summary>
    public event Action? OnDriftEnd;

    private bool _isAnimating;
    private Transform? _parentTransform;

    /// <summary>The velocity in the road frame (x sideways, z forward), in units per second.</summary>
    public Vector3 Speed => _speed;

    /// <summary>True while a spin runs and the model's steering pose is left to it.</summary>
    public bool IsAnimating => _isAnimating;

    /// <summary>Takes the car root's parts and subscribes the drift handlers before any shooter does.</summary>
    protected override void OnCreate()
    {
        _myTransform = Transform;
        _cc = GetComponent<CharacterMover>()
            ?? throw new InvalidOperationException($"The car root '{SceneObject.Name}' has no character controller.");
        _speed.Z = forwardSpeed;
        _forwardSpeed = forwardSpeed;
        OnDriftStart += StartDrifting;
        OnDriftEnd += StopDrifting;
        _parentTransform = _myTransform.Parent;
    }

    /// <summary>The state step, then the speed recovery; a car that has left the road loses the run.</summary>
    public void OnUpdate()
    {
        float dt = World.Time.DeltaTime;
        if (currentState == MovementStates.Drifting)
        {
            DriftingStep(dt);
        }
        else if (currentState == MovementStates.Default)
        {
            DefaultStep(dt);
        }

        // Exponential return to the cruising speed with a time constant of about one second.
        if (!_lockSpeedChange && _speed.Z != forwardSpeed)
        {
            _speed.Z += (forwardSpeed - _speed.Z) * dt;
        }

        LoseRunIfOffRoad();
    }

    /// <summary>Raises <see cref="OnDriftStart"/> with the path object, then tells the shown model's shooter.</summary>
    public void RaiseDriftStart(Transform followObj)
    {
        OnDriftStart?.Invoke(followObj);
        _driftShooter?.StopShooting(followObj);
    }

    /// <summary>Raises <see cref="OnDriftEnd"/>, then tells the shown model's shooter.</summary>
    public void RaiseDriftEnd()
    {
        OnDriftEnd?.Invoke();
        _driftShooter?.StartShooting();
    }

    /// <summary>A speed pad: twice the original speed when true, half of it when false.</summary>
    public void ChangeSpeed(bool bolean) => _speed.Z = _forwardSpeed * (bolean ? 2f : 0.5f);

    /// <summary>While locked the forward speed is not pulled back toward the cruising speed.</summary>
    public void LockSpeedChange(bool bolean) => _lockSpeedChange = bolean;

    /// <summary>Throws the car backwards at cruising speed; it recovers forward by itself.</summary>
    public void BounceBack() => _speed.Z = -forwardSpeed;

    /// <summary>Sets the movement state.</summary>
    public void ChangeState(MovementStates state) => currentState = state;

    /// <summary>Puts the car back on the band's edge when a move took it past.</summary>
    public void ClampPosX()
    {
        var local = _myTransform.LocalPosition;
        if (local.X < -boundX || local.X > boundX)
        {
            local.X = Math.Clamp(local.X, -boundX, boundX);
            _myTransform.LocalPosition = local;
        }
    }

    private void DefaultStep(float dt)
    {
        float swerve = InputHandler.SwerveDeltaX;
        float yaw = Math.Clamp(swerve, -rotationAmount, rotationAmount);
        _direction = new Vector3(0f, yaw, -0.2f * yaw);
        if (!_isAnimating && graphics is not null && graphics.SceneObject.IsAlive)
        {
            graphics.LocalRotation = TurnToward(graphics.LocalRotation, Rotations.FromEuler(_direction), rotationSpeed * dt);
        }

        _speed.X = swerve * 0.05f * horizontalSpeed;
        _cc.SimpleMove(WorldVelocity());
        ClampPosX();
    }

    private Vector3 WorldVelocity()
    {
        float roadYaw = _myTransform.Parent?.EulerAngles.Y ?? 0f;
        return Vector3.Transform(new Vector3(_speed.X, 0f, _speed.Z), Rotations.FromEuler(0f, roadYaw, 0f));
    }

    private static Quaternion TurnToward(Quaternion from, Quaternion to, float maxDegrees) =>
        float.Abs(Quaternion.Dot(from, to)) > 0.999999f ? to : Rotations.RotateTowards(from, to, maxDegrees);
}

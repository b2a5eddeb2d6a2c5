/*
 * Carries the car through a drift, from leaving the road frame to returning to it. The drift
 * events run StartDrifting and StopDrifting, and in between OnUpdate calls DriftingStep each frame
 * instead of the normal step. That step turns the finger swerve into a yaw held in _driftRotation,
 * eases the model toward it and moves the car sideways relative to the path object that is now its
 * parent. Once the model points far enough from the root's forward, Skid adds marks, sound and
 * money.
 */
using System.Numerics;
using YearRacer.Engine.Audio;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Paths;
using YearRacer.Engine.Services;
using YearRacer.Engine.Tweening;
using YearRacer.Game.Economy;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Player;

public sealed partial class PlayerMovement
{
    private const float MaxDriftYaw = 65f;
    private const float SkidAngle = 20f;

    private float _driftRotation;
    /// <summary>
    /// Seconds left before the yaw is pulled back toward zero; a strong swerve refills it.
    /// </summary>
    private float _driftDelay;
    private float _driftTimer;
    /// <summary>
    /// Taken from the model shown when the drift starts, and used for its skid marks until the
    /// drift ends.
    /// </summary>
    private PlayerShoot? _currentShoot;
    private bool _driftVoiceOn;
    private int _driftVoiceId;
    private PathFollower? _pathFollower;

    /// <summary>
    /// Leaves the road for the path object: hides the indicator, slides the model to the rotation point, rides under
    /// <paramref name="followObj"/> and moves the camera to the drift placement. The path object moves itself along
    /// its curve at the car's original forward speed once its follower is switched on; the car keeps its own speed
    /// relative to it. A path object without a follower stands still.
    /// </summary>
    public void StartDrifting(Transform followObj)
    {
        indicator?.SetActive(false);
        _currentShoot = graphics?.SceneObject.GetComponent<PlayerShoot>();
        if (graphics is not null && rotationPoint is not null)
        {
            graphics.TweenLocalMove(rotationPoint.LocalPosition, 0.2f);
        }

        _myTransform.SetParent(followObj, keepWorldPlacement: true);
        _pathFollower = followObj.SceneObject.GetComponent<PathFollower>();
        if (_pathFollower is not null)
        {
            _pathFollower.Speed = _forwardSpeed;
            _pathFollower.Follow = true;
        }

        currentState = MovementStates.Drifting;
        CameraManager.FollowSideways(true, 0f);
        if (driftCam is not null)
        {
            CameraManager.ChangeCameraLocalTransform(driftCam.LocalPosition, driftCam.LocalEulerAngles, 0.3f);
        }
    }

    /// <summary>Returns the car to the road frame, straightens it and brings the camera back.</summary>
    public void StopDrifting()
    {
        AudioManager.For(World).Stop(_driftVoiceId);
        _driftVoiceOn = false;
        // Releases the model's pose even if a spin is still running, so normal steering can turn
        // it at once.
        _isAnimating = false;
        indicator?.SetActive(true);
        _currentShoot?.StopEmitting();
        graphics?.TweenLocalMove(Vector3.Zero, 0.2f);
        _myTransform.TweenRotate(Vector3.Zero, 0.2f, RotationMode.Shortest);
        _myTransform.SetParent(_parentTransform, keepWorldPlacement: true);
        currentState = MovementStates.Default;
        _driftRotation = 0f;
        CameraManager.ChangeCameraDefaultPosition(0.3f);
        CameraManager.FollowSideways(false, 0.3f);
    }

    private void DriftingStep(float dt)
    {
        float swerve = InputHandler.SwerveDeltaX;
        // The angle has no sign, so drifts to either side count; without a model it is 0 and no
        // skid starts.
        float angle = graphics is null ? 0f : Vectors.Angle(_myTransform.Forward, graphics.Forward);
        if (angle > SkidAngle)
        {
            Skid(dt);
        }
        else
        {
            _currentShoot?.StopEmitting();
            AudioManager.For(World).Stop(_driftVoiceId);
            _driftVoiceOn = false;
        }

        _driftDelay -= dt;
        if (_driftDelay < 0f)
        {
            _driftRotation += _driftRotation >= 0f ? -MaxDriftYaw * dt : MaxDriftYaw * dt;
        }

        if (float.Abs(swerve) > 20f)
        {
            // The countdown above has already run, so this holds off the pull-back from the next
            // frame on.
            _driftDelay = 0.3f;
        }

        _driftRotation = Math.Clamp(_driftRotation + (swerve * dt * 10f), -MaxDriftYaw, MaxDriftYaw);
        if (!_isAnimating && graphics is not null)
        {
            float current = Angles.Normalize360(graphics.LocalEulerAngles.Y);
            // Maps the yaw to -180..180, so 350 becomes -10 and the model turns the short way.
            current = current > 180f ? current - 360f : current;
            // Share of the remaining gap closed this frame: a yaw of 17.5 closes half, 35 or more
            // closes it all.
            float follow = float.Min(float.Abs(_driftRotation) / 35f, 1f);
            graphics.LocalRotation = Rotations.FromEuler(0f, current + ((_driftRotation - current) * follow), 0f);
            GameServices.Haptics.Play(HapticPreset.MediumImpact);
        }

        _speed.X = swerve * 0.05f * horizontalSpeed;
        _cc.Move(WorldVelocity() * dt);
        // The local x is now measured from the path object, so the band runs along the path.
        ClampPosX();
    }

    private void Skid(float dt)
    {
        _currentShoot?.StartEmitting();
        GameServices.Haptics.Play(HapticPreset.LightImpact);
        if (!_driftVoiceOn && GameManager.Instance?.SoundTable.DriftVoice is { } voice)
        {
            _driftVoiceId = AudioManager.For(World).PlayLooping(voice);
            _driftVoiceOn = true;
        }

        // Pays a fifth of the income value on the first skidding frame, then about once per second
        // of skidding; the timer stands still between skids.
        if (_driftTimer <= 0f)
        {
            _driftTimer = 1f;
            float income = UpgradesController.GetUpgradeItem<IncomeUpgrade>()!.GameValueFloat;
            GameManager.Instance?.uiManager.SpawnMoney(income / 5f, _myTransform.Position);
        }
        else
        {
            _driftTimer -= dt;
        }
    }
}

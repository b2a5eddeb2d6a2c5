using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Tweening;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Player;

public partial class PlayerShoot
{
    private readonly Action _startRotation;
    private bool _waitsForGameStart;
    private PlayerMovement? _drifts;

    /// <summary>A shooter whose game-start handler is made with it, so that enabling it in play allocates nothing.</summary>
    public PlayerShoot() => _startRotation = StartRotation;

    /// <summary>Takes the road's yaw, starts or schedules the wheel spin and becomes the shooter told of the car's drifts.</summary>
    protected override void OnEnabled()
    {
        _shootDirection = GrandparentYaw();
        if (GameManager.gameState == GameState.InGame)
        {
            StartRotation();
        }
        else if (!_waitsForGameStart)
        {
            GameManager.OnGameStarted += _startRotation;
            _waitsForGameStart = true;
        }

        _drifts = SceneObject.GetComponentInParent<PlayerMovement>(includeInactive: true);
        _drifts?.AttachShooter(this);
    }

    /// <summary>Stops being told of the car's drifts and drops a game-start subscription still held.</summary>
    protected override void OnDisabled()
    {
        _drifts?.DetachShooter(this);
        _drifts = null;

        if (_waitsForGameStart)
        {
            GameManager.OnGameStarted -= _startRotation;
            _waitsForGameStart = false;
        }
    }

    /// <summary>Spins every wheel one turn about x per 0.6 s and every z spinner one turn per 0.2 s, endlessly.</summary>
    public void StartRotation()
    {
        foreach (var wheel in wheels)
        {
            Spin(wheel, new Vector3(360f, 0f, 0f), 0.6f);
        }

        foreach (var spinner in rotateZ)
        {
            Spin(spinner, new Vector3(0f, 0f, 360f), 0.2f);
        }
    }

    /// <summary>
    /// Puts the shooter back as its model was built, for a model shown again: the timer at 0, firing on, the wheels
    /// unturned, the skid marks off and empty and the flashes out.
    /// </summary>
    public virtual void StartAfresh()
    {
        shootTimer = 0f;
        shootActive = true;
        foreach (var wheel in wheels)
        {
            wheel.Transform.LocalRotation = Quaternion.Identity;
        }

        foreach (var spinner in rotateZ)
        {
            spinner.Transform.LocalRotation = Quaternion.Identity;
        }

        foreach (var trail in tyreMarks)
        {
            trail.Emitting = false;
            trail.Clear();
        }

        foreach (var flash in muzzleParticle)
        {
            flash?.Stop(clear: true);
        }
    }

    private static void Spin(SceneObject target, Vector3 endEuler, float seconds) =>
        target.Transform.TweenLocalRotate(endEuler, seconds, RotationMode.EulerAngles).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
}

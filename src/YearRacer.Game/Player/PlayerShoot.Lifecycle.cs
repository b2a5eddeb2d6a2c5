using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Tweening;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Player;

public partial class PlayerShoot
{
    private Action? _startRotation;
    private Action<Transform>? _stopShooting;
    private Action? _startShooting;
    private bool _waitsForGameStart;

    /// <summary>Takes the road's yaw, starts or schedules the wheel spin and subscribes to the car's drift events.</summary>
    protected override void OnEnabled()
    {
        _startRotation ??= StartRotation;
        _stopShooting ??= StopShooting;
        _startShooting ??= StartShooting;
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

        if (SceneObject.GetComponentInParent<PlayerMovement>(includeInactive: true) is { } movement)
        {
            movement.OnDriftStart += _stopShooting;
            movement.OnDriftEnd += _startShooting;
        }
    }

    /// <summary>Drops the drift subscriptions on the parent's movement and a game-start subscription still held.</summary>
    protected override void OnDisabled()
    {
        if (Transform.Parent?.SceneObject.GetComponent<PlayerMovement>() is { } movement)
        {
            movement.OnDriftStart -= _stopShooting;
            movement.OnDriftEnd -= _startShooting;
        }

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

    private static void Spin(SceneObject target, Vector3 endEuler, float seconds) =>
        target.Transform.TweenLocalRotate(endEuler, seconds, RotationMode.EulerAngles).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
}

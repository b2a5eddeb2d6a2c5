using System.Numerics;
using YearRacer.Engine.Tweening;
using YearRacer.Game.Flow;
using YearRacer.Game.Player;

namespace YearRacer.Game.Track;

/// <summary>
/// Turns the car's arrival at the end of the level into a single win; the winning car brakes to a stop a little past
/// the end while the camera swings round to look at it.
/// </summary>
public sealed class FinalSceneController : Singleton<FinalSceneController>
{
    private const float YearFadeSeconds = 0.3f;

    /// <summary>Set by the first arrival; stays set for the life of the level.</summary>
    public bool finalIsStarted;

    /// <summary>How far the car rolls on after the arrival before it stands.</summary>
    public float brakeDistance = 6f;

    /// <summary>How long the car brakes and the camera moves, in seconds.</summary>
    public float brakeSeconds = 1.2f;

    /// <summary>The camera's placement in its rig while the winning car stands.</summary>
    public Vector3 finishCameraPosition = new(4f, 3.2f, 7f);

    /// <summary>The camera's Euler angles in its rig while the winning car stands.</summary>
    public Vector3 finishCameraEuler = new(14f, 210f, 0f);

    /// <summary>The first call wins the level and stops the car; later calls do nothing.</summary>
    public void StartFinalScene()
    {
        if (finalIsStarted)
        {
            return;
        }

        finalIsStarted = true;
        GameManager.EndGame(true);
        if (GameManager.gameState == GameState.FinishSuccess)
        {
            StopCar();
        }
    }

    // Without this the car would drive on past the road's end.
    private void StopCar()
    {
        if (LevelManager.CurrentLevel?.playerController is not { } car)
        {
            return;
        }

        car.movement.Enabled = false;
        // It also rolls back to the road's middle, where the finish camera looks, wherever it was steered.
        var at = car.Transform.LocalPosition;
        var end = new Vector3(0f, at.Y, at.Z + brakeDistance);
        car.Transform.TweenLocalMove(end, brakeSeconds).SetEase(Ease.OutCubic);
        // The year over the car would sit between the headline and the earnings.
        car.yearIndicator.yearText?.TweenAlpha(0f, YearFadeSeconds);
        CameraManager.ChangeCameraLocalTransform(finishCameraPosition, finishCameraEuler, brakeSeconds);
    }
}

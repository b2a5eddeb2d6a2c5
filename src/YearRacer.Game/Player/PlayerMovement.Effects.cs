using System.Numerics;
using YearRacer.Engine.Tweening;

namespace YearRacer.Game.Player;

public sealed partial class PlayerMovement
{
    private Action? _endSpin;

    /// <summary>
    /// One full turn of the model with a size pulse; a running spin is completed first. The turn also levels the model,
    /// and the steering pose is left to it until it ends.
    /// </summary>
    public void Spiin()
    {
        if (graphics is not { } model || !model.SceneObject.IsAlive)
        {
            return;
        }

        Tweens.CompleteAll(model);
        _isAnimating = true;
        _endSpin ??= () => _isAnimating = false;
        var turn = new Vector3(0f, model.LocalEulerAngles.Y + 360f, 0f);
        model.TweenLocalRotate(turn, 0.8f, RotationMode.FullTurns).SetEase(Ease.OutQuart).OnComplete(_endSpin);
        model.TweenScale(new Vector3(1.5f), 0.2f).SetLoops(2, LoopType.Yoyo);
    }

    /// <summary>Plays the explosion and smoke and stretches the model along y and back.</summary>
    public void ExplodeCar()
    {
        explosionParticles?.Play();
        smokeParticles?.Play();
        if (graphics is { } model && model.SceneObject.IsAlive)
        {
            model.PunchScale(new Vector3(0f, 1f, 0f), 0.2f, 15, 1f).SetLoops(2, LoopType.Yoyo);
        }
    }
}

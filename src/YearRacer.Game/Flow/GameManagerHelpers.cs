using YearRacer.Engine.Core;
using YearRacer.Engine.Tweening;

namespace YearRacer.Game.Flow;

/// <summary>Pauses and resumes the game through the global time scale, moving the state to Paused and back, and slows it down for a while.</summary>
public static class GameManagerHelpers
{
    private static TweenHandle _slowMoTween;
    private static float? _defaultFixedDeltaTime;

    /// <summary>The state to return to when a pause ends; Loading until the first pause.</summary>
    public static GameState oldGameState;

    /// <summary>The physics step length as configured, captured on first use.</summary>
    public static float DefaultFixedDeltaTime => _defaultFixedDeltaTime ??= Time.FixedDeltaTime;

    private static Engine.Timing.GameTime Time => World.Current.Time;

    /// <summary>Pauses (time scale 0) or resumes (1), at once or eased over <paramref name="slowTime"/> real seconds; the state changes at once.</summary>
    public static void GamePauseState(bool setPause, bool withAnimation, float slowTime)
    {
        _ = DefaultFixedDeltaTime;
        _slowMoTween.Kill();
        float target = setPause ? 0f : 1f;
        if (withAnimation)
        {
            _slowMoTween = TweenTimeScale(target, slowTime, scalePhysics: false);
        }
        else
        {
            Time.TimeScale = target;
        }

        if (!setPause)
        {
            GameManager.ChangeGameState(oldGameState);
            return;
        }

        // A pause while paused keeps the state the first pause remembered.
        if (GameManager.gameState != GameState.Paused)
        {
            oldGameState = GameManager.gameState;
        }

        GameManager.ChangeGameState(GameState.Paused);
    }

    /// <summary>Eases time and the physics step down to <paramref name="value"/> over 1 s, holds <paramref name="time"/> s, eases back over 1 s.</summary>
    public static void MakeSlowMotion(float time, float value)
    {
        _ = DefaultFixedDeltaTime;
        _slowMoTween.Kill();
        // The return starts only when the slow-down completes, so killing the slow-down cancels the return too.
        _slowMoTween = TweenTimeScale(value, 1f, scalePhysics: true)
            .OnComplete(() => _slowMoTween = TweenTimeScale(1f, 1f, scalePhysics: true).SetDelay(time));
    }

    /// <summary>
    /// Every game-logic component (not the engine's own kinds) of the active scene objects that implements
    /// <typeparamref name="T"/>, in the scene's creation order, as a new list.
    /// </summary>
    public static List<T> FindInterfacesOfType<T>() where T : class
    {
        var engine = typeof(Component).Assembly;
        var found = new List<T>();
        foreach (var component in World.Current.FindComponents<Component>())
        {
            if (component is T match && component.GetType().Assembly != engine)
            {
                found.Add(match);
            }
        }

        return found;
    }

    private static TweenHandle TweenTimeScale(float target, float seconds, bool scalePhysics) =>
        World.Current.Tweens().To(() => Time.TimeScale, f =>
        {
            Time.TimeScale = f;
            if (scalePhysics)
            {
                Time.FixedDeltaTime = DefaultFixedDeltaTime * f;
            }
        }, target, seconds).SetRealTime();

    /// <summary>Clears the process-wide state to what a fresh launch has.</summary>
    internal static void ResetStatics()
    {
        _slowMoTween = default;
        _defaultFixedDeltaTime = null;
        oldGameState = GameState.Loading;
    }
}

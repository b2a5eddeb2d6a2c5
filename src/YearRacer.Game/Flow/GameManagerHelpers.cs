using YearRacer.Engine.Core;
using YearRacer.Engine.Tweening;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Flow;

/// <summary>
/// Pauses and resumes the game through the global time scale, moving the state to Paused and back, and slows it down
/// for a while. What a pause and a slow-down remember is kept in the running world's <see cref="GameFlowState"/>.
/// </summary>
public static class GameManagerHelpers
{
    /// <summary>The state to return to when a pause ends; Loading until the first pause.</summary>
    public static GameState oldGameState
    {
        get => GameWorldState.Running.Flow.StateBeforePause;
        set => GameWorldState.Running.Flow.StateBeforePause = value;
    }

    /// <summary>The physics step length as configured, captured on first use.</summary>
    public static float DefaultFixedDeltaTime => DefaultFixedDeltaTimeOf(GameWorldState.Running);

    /// <summary>Pauses (time scale 0) or resumes (1), at once or eased over <paramref name="slowTime"/> real seconds; the state changes at once.</summary>
    public static void GamePauseState(bool setPause, bool withAnimation, float slowTime)
    {
        var state = GameWorldState.Running;
        var flow = state.Flow;
        _ = DefaultFixedDeltaTimeOf(state);
        flow.SlowMoTween.Kill();
        float target = setPause ? 0f : 1f;
        if (withAnimation)
        {
            flow.SlowMoTween = TweenTimeScale(state, target, slowTime, scalePhysics: false);
        }
        else
        {
            state.World.Time.TimeScale = target;
        }

        if (!setPause)
        {
            GameManager.ChangeGameState(flow.StateBeforePause);
            return;
        }

        // A pause while paused keeps the state the first pause remembered.
        if (flow.GameState != GameState.Paused)
        {
            flow.StateBeforePause = flow.GameState;
        }

        GameManager.ChangeGameState(GameState.Paused);
    }

    /// <summary>Eases time and the physics step down to <paramref name="value"/> over 1 s, holds <paramref name="time"/> s, eases back over 1 s.</summary>
    public static void MakeSlowMotion(float time, float value)
    {
        var state = GameWorldState.Running;
        var flow = state.Flow;
        _ = DefaultFixedDeltaTimeOf(state);
        flow.SlowMoTween.Kill();
        // The return starts only when the slow-down completes, so killing the slow-down cancels the return too.
        flow.SlowMoTween = TweenTimeScale(state, value, 1f, scalePhysics: true)
            .OnComplete(() => flow.SlowMoTween = TweenTimeScale(state, 1f, 1f, scalePhysics: true).SetDelay(time));
    }

    /// <summary>
    /// Every game-logic component (not the engine's own kinds) of the active scene objects that implements
    /// <typeparamref name="T"/>, in the scene's creation order, as a new list.
    /// </summary>
    public static List<T> FindInterfacesOfType<T>() where T : class
    {
        var engine = typeof(Component).Assembly;
        var found = new List<T>();
        foreach (var component in GameWorldState.Running.World.FindComponents<Component>())
        {
            if (component is T match && component.GetType().Assembly != engine)
            {
                found.Add(match);
            }
        }

        return found;
    }

    internal static float DefaultFixedDeltaTimeOf(GameWorldState state) =>
        state.Flow.DefaultFixedDeltaTime ??= state.World.Time.FixedDeltaTime;

    private static TweenHandle TweenTimeScale(GameWorldState state, float target, float seconds, bool scalePhysics)
    {
        var access = TimeScaleAccess.Of(state);
        return state.World.Tweens().To(access.Get, scalePhysics ? access.SetTimeAndPhysics : access.SetTime, target, seconds).SetRealTime();
    }
}

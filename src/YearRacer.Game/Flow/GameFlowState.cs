using YearRacer.Engine.Tweening;

namespace YearRacer.Game.Flow;

/// <summary>The run's flow as one world keeps it: the game state and its events, and what a pause and a slow-down remember.</summary>
public sealed class GameFlowState
{
    /// <summary>The current state; <see cref="GameState.Loading"/> in a new world.</summary>
    public GameState GameState { get; set; } = GameState.Loading;

    /// <summary>Listeners of every state change, with the old and the new state.</summary>
    public Action<GameState, GameState>? OnGameStateChanged { get; set; }

    /// <summary>Listeners of a run's start.</summary>
    public Action? OnGameStarted { get; set; }

    /// <summary>Listeners of a run's end.</summary>
    public Action? OnGameEnded { get; set; }

    /// <summary>The state to return to when a pause ends; Loading until the first pause.</summary>
    public GameState StateBeforePause { get; set; } = GameState.Loading;

    /// <summary>The time-scale tween of the pause or slow-down in progress.</summary>
    public TweenHandle SlowMoTween { get; set; }

    /// <summary>The physics step length as configured, captured at the first pause or slow-down.</summary>
    public float? DefaultFixedDeltaTime { get; set; }
}

using YearRacer.Engine.Core;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Flow;

/// <summary>
/// The getter and setters a time-scale tween goes through, made once per world, so that a pause, a resume or a slow
/// motion starts its tween without making new delegates.
/// </summary>
internal sealed class TimeScaleAccess : IEngineSystem
{
    private TimeScaleAccess(GameWorldState state)
    {
        var time = state.World.Time;
        Get = () => time.TimeScale;
        SetTime = scale => time.TimeScale = scale;
        SetTimeAndPhysics = scale =>
        {
            time.TimeScale = scale;
            time.FixedDeltaTime = GameManagerHelpers.DefaultFixedDeltaTimeOf(state) * scale;
        };
    }

    /// <summary>Reads the time scale.</summary>
    public Func<float> Get { get; }

    /// <summary>Writes the time scale.</summary>
    public Action<float> SetTime { get; }

    /// <summary>Writes the time scale and scales the physics step with it.</summary>
    public Action<float> SetTimeAndPhysics { get; }

    /// <summary>The access of <paramref name="state"/>'s world, made with the game's services (or on first use).</summary>
    public static TimeScaleAccess Of(GameWorldState state) => state.World.GetSystem<TimeScaleAccess>() ?? Add(state);

    // Apart from the lookup, whose every call would otherwise make the closure over the state.
    private static TimeScaleAccess Add(GameWorldState state) => state.World.AddSystem(new TimeScaleAccess(state));
}

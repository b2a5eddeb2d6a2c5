using System.Collections.Concurrent;

namespace YearRacer.Engine.Routines;

/// <summary>
/// The shared cache of wait instructions: one instance per distinct duration, so waiting in per-frame and per-event code
/// allocates nothing once warm. Thread-safe because test worlds run side by side; the game itself uses one thread.
/// </summary>
public static class Waits
{
    private static readonly ConcurrentDictionary<float, WaitSeconds> GameSeconds = new();
    private static readonly ConcurrentDictionary<float, WaitRealSeconds> RealSeconds = new();
    private static readonly Func<float, WaitSeconds> CreateGame = static seconds => new WaitSeconds(seconds);
    private static readonly Func<float, WaitRealSeconds> CreateReal = static seconds => new WaitRealSeconds(seconds);

    /// <summary>Go on in the next frame.</summary>
    public static WaitFrame NextFrame => WaitFrame.Instance;

    /// <summary>The shared wait of <paramref name="seconds"/> game seconds.</summary>
    public static WaitSeconds Seconds(float seconds) => GameSeconds.GetOrAdd(seconds, CreateGame);

    /// <summary>The shared wait of <paramref name="seconds"/> real seconds.</summary>
    public static WaitRealSeconds Real(float seconds) => RealSeconds.GetOrAdd(seconds, CreateReal);

    /// <summary>A wait until <paramref name="condition"/> holds (a new instance: conditions differ per use).</summary>
    public static WaitUntil Until(Func<bool> condition) => new(condition);
}

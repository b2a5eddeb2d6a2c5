using System.Collections;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.Routines;

/// <summary>Timed routines owned by a component: started, stopped and awaited from the component itself.</summary>
public static class RoutineExtensions
{
    private static readonly Func<World, RoutineRunner> Create = static world => new RoutineRunner(world);

    /// <summary>The world's routine runner, registered on first use.</summary>
    public static RoutineRunner Routines(this World world) => world.GetOrAddSystem(Create);

    /// <summary>Starts <paramref name="routine"/> owned by <paramref name="owner"/>; its first step runs now.</summary>
    public static RoutineHandle StartRoutine(this Component owner, IEnumerator routine) => owner.World.Routines().Start(owner, routine);

    /// <summary>Stops every routine and awaited delay owned by <paramref name="owner"/>.</summary>
    public static void StopAllRoutines(this Component owner) => owner.World.GetSystem<RoutineRunner>()?.StopAll(owner);

    /// <summary>Awaits <paramref name="seconds"/> of game time; never resumes if <paramref name="owner"/> is gone by then.</summary>
    public static DelayAwaitable WaitSecondsAsync(this Component owner, float seconds) => new(owner, WaitKind.GameSeconds, seconds);

    /// <summary>Awaits <paramref name="seconds"/> of real time; never resumes if <paramref name="owner"/> is gone by then.</summary>
    public static DelayAwaitable WaitRealSecondsAsync(this Component owner, float seconds) => new(owner, WaitKind.RealSeconds, seconds);

    /// <summary>
    /// Runs <paramref name="action"/> on <paramref name="owner"/> after <paramref name="seconds"/> of real time, when and
    /// only if the code after an awaited <see cref="WaitRealSecondsAsync"/> would run; a static action makes the wait
    /// allocate nothing, where an async method makes its state each time it is called.
    /// </summary>
    public static void AfterRealSeconds(this Component owner, float seconds, Action<Component> action) =>
        owner.World.Routines().ScheduleResume(owner, WaitKind.RealSeconds, seconds, action);

    /// <summary>
    /// Runs <paramref name="action"/> on <paramref name="owner"/> after <paramref name="seconds"/> of game time, in the
    /// frame a routine waiting as long would resume and only if the owner still runs then; a static action makes the
    /// wait allocate nothing, where a routine makes its iterator each time it is started.
    /// </summary>
    public static void AfterSeconds(this Component owner, float seconds, Action<Component> action) =>
        owner.World.Routines().ScheduleResume(owner, WaitKind.GameSeconds, seconds, action);

    /// <summary>Awaits the next frame; never resumes if <paramref name="owner"/> is gone by then.</summary>
    public static DelayAwaitable NextFrameAsync(this Component owner) => new(owner, WaitKind.Frame, 0f);
}

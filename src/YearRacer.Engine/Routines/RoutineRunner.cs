using System.Collections;
using YearRacer.Engine.Core;
using YearRacer.Engine.Timing;

namespace YearRacer.Engine.Routines;

/// <summary>
/// The world's timed routines. A routine belongs to a component: its first step runs at once, every later step in the
/// routine pass of the frame loop (after the updates, before the tweens) once its wait is over. When the owner is
/// destroyed or its object deactivated the routine ends without running another step (disabling the component alone
/// does not stop it). Awaited delays (<see cref="RoutineExtensions.WaitSecondsAsync"/>) resume in the same pass, on
/// the same terms. Reach it as <c>world.Routines()</c>.
/// </summary>
public sealed partial class RoutineRunner : IFrameSystem
{
    // Frames of 1/60 s summed in floats land a hair either side of a round wait; this much short counts as over.
    private const double Tolerance = 1e-5;

    // Room for the routines and delayed actions a busy level keeps at once, so that the first of them in play allocates
    // no room for the lists.
    private const int Room = 64;

    private readonly List<RoutineSlot> _slots = new(Room);
    private readonly Stack<RoutineSlot> _free = new(Room);
    private readonly List<PendingResume> _pending = new(Room);

    /// <summary>A runner for <paramref name="world"/>; register it with <see cref="World.AddSystem{T}"/>.</summary>
    public RoutineRunner(World world) => World = world;

    /// <summary>The world whose clocks the waits follow.</summary>
    public World World { get; }

    /// <inheritdoc/>
    public int FrameOrder => 100;

    /// <summary>Routines that have steps left.</summary>
    public int RunningCount
    {
        get
        {
            int count = 0;
            foreach (var slot in _slots)
            {
                if (slot.IsAlive)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>Starts <paramref name="routine"/> on <paramref name="owner"/>, running its first step now.</summary>
    public RoutineHandle Start(Component owner, IEnumerator routine)
    {
        if (!IsRunning(owner))
        {
            EngineLog.Warning($"Routine not started: '{owner.SceneObject.Name}' is inactive or destroyed.");
            return default;
        }

        if (!_free.TryPop(out var slot))
        {
            slot = new RoutineSlot();
        }

        slot.IsAlive = true;
        slot.Routine = routine;
        slot.Owner = owner;
        _slots.Add(slot);
        var handle = new RoutineHandle(this, slot);
        Resume(slot);
        return handle;
    }

    /// <summary>Stops every routine and awaited delay of <paramref name="owner"/>.</summary>
    public void StopAll(Component owner)
    {
        foreach (var slot in _slots)
        {
            if (slot.IsAlive && slot.Owner == owner)
            {
                End(slot);
            }
        }

        for (int i = 0; i < _pending.Count; i++)
        {
            if (_pending[i].Owner == owner)
            {
                MarkDone(i);
            }
        }
    }

    /// <inheritdoc/>
    public void Advance(GameTime time)
    {
        // Routines started during this pass ran their first step already; their waits count from the next pass.
        int count = _slots.Count;
        for (int i = 0; i < count; i++)
        {
            var slot = _slots[i];
            if (!slot.IsAlive)
            {
                continue;
            }

            if (!IsRunning(slot.Owner!))
            {
                End(slot);
            }
            else if (IsOver(slot.Kind, slot.ResumeAt, slot.ResumeFrame, slot.Condition, time))
            {
                Resume(slot);
            }
        }

        ResumePending(time);
        RemoveEnded();
    }

    internal void End(RoutineSlot slot)
    {
        slot.IsAlive = false;
        slot.Version++;
    }

    private static bool IsRunning(Component owner) => owner.IsAlive && owner.SceneObject.ActiveInHierarchy;

    private void Resume(RoutineSlot slot)
    {
        var routine = slot.Routine!;
        try
        {
            if (!routine.MoveNext())
            {
                End(slot);
                return;
            }
        }
        catch (Exception exception)
        {
            World.ReportException(exception, slot.Owner, "routine");
            End(slot);
            return;
        }

        if (slot.IsAlive)
        {
            Wait(slot, routine.Current);
        }
    }

    private void Wait(RoutineSlot slot, object? instruction)
    {
        var time = World.Time;
        slot.Condition = null;
        switch (instruction)
        {
            case null or WaitFrame:
                slot.Kind = WaitKind.Frame;
                slot.ResumeFrame = time.FrameCount + 1;
                break;
            case WaitSeconds wait:
                slot.Kind = WaitKind.GameSeconds;
                slot.ResumeAt = time.Time + wait.Seconds;
                break;
            case WaitRealSeconds wait:
                slot.Kind = WaitKind.RealSeconds;
                slot.ResumeAt = time.RealTime + wait.Seconds;
                break;
            case WaitUntil wait:
                slot.Kind = WaitKind.Condition;
                slot.Condition = wait.Condition;
                break;
            default:
                World.ReportException(
                    new InvalidOperationException($"A routine yielded {instruction.GetType().Name}, which is not a wait instruction."),
                    slot.Owner,
                    "routine");
                End(slot);
                break;
        }
    }

    private bool IsOver(WaitKind kind, double resumeAt, int resumeFrame, Func<bool>? condition, GameTime time)
    {
        switch (kind)
        {
            case WaitKind.Frame:
                return time.FrameCount >= resumeFrame;
            case WaitKind.GameSeconds:
                return time.Time + Tolerance >= resumeAt;
            case WaitKind.RealSeconds:
                return time.RealTime + Tolerance >= resumeAt;
            default:
                try
                {
                    return condition!();
                }
                catch (Exception exception)
                {
                    World.ReportException(exception, null, "routine wait condition");
                    return true;
                }
        }
    }

    private void RemoveEnded()
    {
        int kept = 0;
        for (int i = 0; i < _slots.Count; i++)
        {
            var slot = _slots[i];
            if (slot.IsAlive)
            {
                _slots[kept++] = slot;
            }
            else
            {
                slot.Reset();
                _free.Push(slot);
            }
        }

        _slots.RemoveRange(kept, _slots.Count - kept);
    }
}

using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Tweening;

/// <summary>
/// One pooled tween. It is a function of its own elapsed time (delay, duration, loops): frames, or the sequence that
/// owns it, only move the elapsed time, and <see cref="Apply"/> writes the value for exactly that moment.
/// </summary>
internal sealed partial class TweenCore(TweenManager manager)
{
    // Frames of 1/60 s summed in floats land a hair either side of a round duration; this much short counts as there.
    private const double EndTolerance = 1e-5;

    private double _elapsed;
    private bool _started;
    private Vector4 _start;
    private Vector4 _end;

    internal TweenManager Manager { get; } = manager;

    /// <summary>Bumped when the tween ends, so every handle taken before goes stale.</summary>
    internal int Version;
    internal bool IsAlive;
    internal TweenCore? Parent;

    internal TweenShape Shape;
    internal TweenProperty Property;
    internal object? Target;

    /// <summary>What complete-all and kill-all match: the target unless the tween was bound to something else.</summary>
    internal object? Key;
    internal SceneObject? OwnerObject;
    internal Component? OwnerComponent;
    internal Delegate? Getter;
    internal Delegate? Setter;
    internal int Index;
    internal string? Name;
    internal float Duration;
    internal float Delay;
    internal int Loops = 1;
    internal LoopType LoopType;
    internal Ease Ease;
    internal RotationMode RotationMode;
    internal bool RealTime;
    internal bool Relative;
    internal bool HasFrom;
    internal Vector4 From;
    internal Vector4 EndInput;
    internal int Vibrato;
    internal float Elasticity;
    internal Action? CompleteAction;
    internal Action? UpdateAction;

    /// <summary>Seconds since the tween was created, its delay included.</summary>
    internal double Elapsed => _elapsed;

    /// <summary>Delay plus every loop (one loop when endless).</summary>
    internal double TotalTime => Delay + ((double)Duration * Math.Max(Loops, 1));

    private Ease ResolvedEase => Ease == Ease.Default ? Manager.DefaultEase : Ease;

    private bool IsRotation => Property is TweenProperty.Rotation or TweenProperty.LocalRotation;

    // Shortest-way rotations and rotation punches work on quaternions; the Euler modes on the angles themselves.
    private bool IsQuaternion => IsRotation && (Shape == TweenShape.Punch || RotationMode == RotationMode.Shortest);

    private Transform TargetTransform => (Transform)Target!;

    /// <summary>Moves the elapsed time on by <paramref name="seconds"/> and applies the value there.</summary>
    internal void Step(float seconds)
    {
        _elapsed += seconds;
        Apply();
    }

    /// <summary>Sets the elapsed time and applies the value there.</summary>
    internal void Goto(double seconds)
    {
        _elapsed = Math.Max(0.0, seconds);
        Apply();
    }

    private void Apply()
    {
        if (!StillRunning())
        {
            return;
        }

        if (Shape == TweenShape.Sequence)
        {
            ApplySequence();
            return;
        }

        if (_elapsed + EndTolerance < Delay)
        {
            return;
        }

        if (!_started)
        {
            Begin();
        }

        double time = Math.Max(0.0, _elapsed - Delay);
        if (Duration <= 0f || (Loops >= 0 && time >= ((double)Duration * Loops) - EndTolerance))
        {
            Write(ValueAt(Math.Max(Loops, 1) - 1, 1f));
            RunUpdateAction();
            End(completed: true, runActions: true);
            return;
        }

        double loops = time / Duration;
        int loop = (int)loops;
        Write(ValueAt(loop, (float)(loops - loop)));
        RunUpdateAction();
    }

    /// <summary>Jumps to the end values now and ends (an endless tween ends at the end of the loop it is in).</summary>
    internal void Complete(bool runActions)
    {
        if (!StillRunning())
        {
            return;
        }

        if (Shape == TweenShape.Sequence)
        {
            CompleteSequence(runActions);
            return;
        }

        if (!_started)
        {
            Begin();
        }

        int lastLoop = Loops >= 0 ? Math.Max(Loops, 1) - 1 : CurrentLoop();
        Write(ValueAt(lastLoop, 1f));
        End(completed: true, runActions);
    }

    /// <summary>Stops where it stands; no completion action runs.</summary>
    internal void Kill()
    {
        if (!IsAlive)
        {
            return;
        }

        if (Shape == TweenShape.Sequence)
        {
            KillChildren();
        }

        End(completed: false, runActions: false);
    }

    private int CurrentLoop()
    {
        double time = Math.Max(0.0, _elapsed - Delay);
        return Duration > 0f ? (int)(time / Duration) : 0;
    }

    /// <summary>False once ended; a tween whose target was destroyed ends here, silently.</summary>
    private bool StillRunning()
    {
        if (IsAlive && !((OwnerComponent is null || OwnerComponent.IsAlive) && (OwnerObject is null || OwnerObject.IsAlive)))
        {
            End(completed: false, runActions: false);
        }

        return IsAlive;
    }

    private void End(bool completed, bool runActions)
    {
        if (!IsAlive)
        {
            return;
        }

        // Dead before the action runs, so an action that completes or kills tweens of the same target skips this one.
        IsAlive = false;
        Version++;
        if (completed && runActions && CompleteAction is not null)
        {
            Manager.Invoke(CompleteAction);
        }
    }

    private void RunUpdateAction()
    {
        if (UpdateAction is not null)
        {
            Manager.Invoke(UpdateAction);
        }
    }

    /// <summary>Takes the start value: the given <c>From</c> value (written at once) or the current one.</summary>
    private void Begin()
    {
        _started = true;
        Vector4 start;
        if (HasFrom)
        {
            start = IsQuaternion ? ToVector(Rotations.FromEuler(XYZ(From))) : From;
            Write(start);
        }
        else
        {
            start = Read();
        }

        _start = start;
        if (Shape == TweenShape.Punch)
        {
            _end = start;
        }
        else if (IsQuaternion)
        {
            var given = Rotations.FromEuler(XYZ(EndInput));
            _end = ToVector(Relative ? ToQuaternion(start) * given : given);
        }
        else
        {
            var end = Relative ? start + EndInput : EndInput;
            _end = IsRotation && RotationMode == RotationMode.FullTurns ? FullTurnsEnd(start, end) : end;
        }
    }

    private static Vector4 FullTurnsEnd(Vector4 start, Vector4 end) =>
        new(FullTurnsEnd(start.X, end.X), FullTurnsEnd(start.Y, end.Y), FullTurnsEnd(start.Z, end.Z), 0f);

    private static float FullTurnsEnd(float start, float end)
    {
        float change = end - start;
        float turns = float.Truncate(change / 360f);
        return start + (turns * 360f) + Angles.Normalize180(change - (turns * 360f));
    }

    /// <summary>Clears the set-up for reuse; the version survives so old handles stay stale.</summary>
    internal void Reset()
    {
        IsAlive = false;
        Parent = null;
        Target = null;
        Key = null;
        OwnerObject = null;
        OwnerComponent = null;
        Getter = null;
        Setter = null;
        Name = null;
        Index = 0;
        Duration = 0f;
        Delay = 0f;
        Loops = 1;
        LoopType = LoopType.Restart;
        Ease = Ease.Default;
        RotationMode = RotationMode.Shortest;
        RealTime = false;
        Relative = false;
        HasFrom = false;
        From = default;
        EndInput = default;
        Vibrato = 0;
        Elasticity = 0f;
        CompleteAction = null;
        UpdateAction = null;
        _elapsed = 0.0;
        _started = false;
        _start = default;
        _end = default;
        _entries?.Clear();
        _sequenceDuration = 0.0;
        _lastStart = 0.0;
    }
}

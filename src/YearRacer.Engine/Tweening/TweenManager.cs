using YearRacer.Engine.Core;
using YearRacer.Engine.Timing;

namespace YearRacer.Engine.Tweening;

/// <summary>
/// The world's tweening system: it owns the pools and the running tweens and advances them once per frame, after the
/// timed routines. Tweens on game time move by the scaled delta; real-time tweens by the unscaled delta, so they keep
/// running while the time scale is 0. Reach it as <c>world.Tweens()</c>.
/// </summary>
public sealed partial class TweenManager : IFrameSystem
{
    // Timeline items a prepared sequence has room for (the game's longest has four).
    private const int SequenceEntryRoom = 8;
    private readonly List<TweenCore> _running = [];
    private readonly Stack<TweenCore> _freeTweens = new();
    private readonly Stack<TweenCore> _freeSequences = new();
    private int _tweensCreated;
    private int _sequencesCreated;

    /// <summary>A manager for <paramref name="world"/>; register it with <see cref="World.AddSystem{T}"/>.</summary>
    public TweenManager(World world) => World = world;

    /// <summary>The world whose clocks drive the tweens.</summary>
    public World World { get; }

    /// <inheritdoc/>
    public int FrameOrder => 200;

    /// <summary>The ease of every tween that names none; set once by <see cref="Initialise"/>.</summary>
    public Ease DefaultEase { get; private set; } = Ease.OutQuad;

    /// <summary>Tweens and sequences started and not yet ended (children of sequences are not counted).</summary>
    public int RunningCount
    {
        get
        {
            int count = 0;
            foreach (var tween in _running)
            {
                if (tween.IsAlive && tween.Parent is null)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>Sets the library's options for the rest of the run: the default ease (out-quad unless told otherwise).</summary>
    public void Initialise(Ease defaultEase = Ease.OutQuad) =>
        DefaultEase = defaultEase == Ease.Default ? Ease.OutQuad : defaultEase;

    /// <summary>Prepares room for this many tweens and sequences (and their timelines), so starting them allocates nothing; more still work.</summary>
    public void SetCapacity(int tweens, int sequences)
    {
        for (; _tweensCreated < tweens; _tweensCreated++)
        {
            _freeTweens.Push(new TweenCore(this));
        }

        for (; _sequencesCreated < sequences; _sequencesCreated++)
        {
            var sequence = new TweenCore(this);
            sequence.ReserveEntries(SequenceEntryRoom);
            _freeSequences.Push(sequence);
        }

        _running.EnsureCapacity(tweens + sequences);
    }

    /// <inheritdoc/>
    public void Advance(GameTime time)
    {
        // Tweens started during this pass (by completion actions) begin next frame.
        float gameDelta = time.DeltaTime;
        float realDelta = time.UnscaledDeltaTime;
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = _running[i];
            if (tween.IsAlive && tween.Parent is null)
            {
                tween.Step(tween.RealTime ? realDelta : gameDelta);
            }
        }

        RemoveEnded();
    }

    /// <summary>
    /// Completes every running tween bound to <paramref name="target"/> (see <see cref="TweenHandle.Complete"/>). Tweens
    /// inside a sequence belong to it and are left alone; a sequence is reached through its own target.
    /// </summary>
    public void CompleteAll(object target, bool runCompletionActions = true)
    {
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = _running[i];
            if (tween.IsAlive && tween.Parent is null && ReferenceEquals(tween.Key, target))
            {
                tween.Complete(runCompletionActions);
            }
        }
    }

    /// <summary>Kills every running tween bound to <paramref name="target"/>, sequences' own tweens aside; no completion action runs.</summary>
    public void KillAll(object target)
    {
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = _running[i];
            if (tween.IsAlive && tween.Parent is null && ReferenceEquals(tween.Key, target))
            {
                tween.Kill();
            }
        }
    }

    /// <summary>Number of running tweens bound to <paramref name="target"/>.</summary>
    public int CountRunning(object target)
    {
        int found = 0;
        foreach (var tween in _running)
        {
            if (tween.IsAlive && tween.Parent is null && ReferenceEquals(tween.Key, target))
            {
                found++;
            }
        }

        return found;
    }

    /// <summary>Runs a tween's action; a failing action is reported and the loop goes on.</summary>
    internal void Invoke(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            World.ReportException(exception, null, "tween action");
        }
    }

    private void RemoveEnded()
    {
        int kept = 0;
        for (int i = 0; i < _running.Count; i++)
        {
            var tween = _running[i];
            if (tween.Parent is not null)
            {
                // Now owned by its sequence, which recycles it.
                continue;
            }

            if (!tween.IsAlive)
            {
                Recycle(tween);
                continue;
            }

            _running[kept++] = tween;
        }

        _running.RemoveRange(kept, _running.Count - kept);
    }

    private void Recycle(TweenCore tween)
    {
        bool sequence = tween.Shape == TweenShape.Sequence;
        if (sequence)
        {
            for (int i = 0; i < tween.EntryCount; i++)
            {
                if (tween.EntryTween(i) is { } child)
                {
                    Recycle(child);
                }
            }
        }

        tween.Reset();
        (sequence ? _freeSequences : _freeTweens).Push(tween);
    }
}

namespace YearRacer.Engine.Tweening;

/// <summary>
/// A running sequence: a timeline of tweens and callbacks that it drives from its own clock and removes when finished.
/// Like <see cref="TweenHandle"/>, a stale handle does nothing.
/// </summary>
public readonly struct SequenceHandle
{
    private readonly TweenHandle _handle;

    internal SequenceHandle(TweenCore core) => _handle = new TweenHandle(core);

    /// <summary>True while the sequence runs.</summary>
    public bool IsActive => _handle.IsActive;

    /// <summary>The sequence as a tween handle (for fields that hold either).</summary>
    public TweenHandle AsTween => _handle;

    /// <summary>Adds <paramref name="tween"/> at the end of the timeline.</summary>
    public SequenceHandle Append(TweenHandle tween) => InsertAt(Core?.SequenceDuration ?? 0.0, tween);

    /// <summary>Adds <paramref name="tween"/> beside the item added last (starting at the same time).</summary>
    public SequenceHandle Join(TweenHandle tween) => InsertAt(Core?.LastStart ?? 0.0, tween);

    /// <summary>Adds <paramref name="tween"/> at <paramref name="seconds"/> into the timeline.</summary>
    public SequenceHandle Insert(float seconds, TweenHandle tween) => InsertAt(seconds, tween);

    /// <summary>Adds <paramref name="callback"/> at the end of the timeline.</summary>
    public SequenceHandle AppendCallback(Action callback)
    {
        Core?.InsertCallback(Core.SequenceDuration, callback);
        return this;
    }

    /// <summary>Adds <paramref name="callback"/> at <paramref name="seconds"/> into the timeline.</summary>
    public SequenceHandle InsertCallback(float seconds, Action callback)
    {
        Core?.InsertCallback(seconds, callback);
        return this;
    }

    /// <summary>Adds <paramref name="seconds"/> of empty time at the end.</summary>
    public SequenceHandle AppendInterval(float seconds)
    {
        Core?.AppendInterval(seconds);
        return this;
    }

    /// <summary>Waits <paramref name="seconds"/> before the timeline starts.</summary>
    public SequenceHandle SetDelay(float seconds)
    {
        _handle.SetDelay(seconds);
        return this;
    }

    /// <summary>Runs on real time instead of game time (the children follow the sequence's clock).</summary>
    public SequenceHandle SetRealTime(bool realTime = true)
    {
        _handle.SetRealTime(realTime);
        return this;
    }

    /// <summary>Runs <paramref name="action"/> when the whole timeline has run.</summary>
    public SequenceHandle OnComplete(Action action)
    {
        _handle.OnComplete(action);
        return this;
    }

    /// <summary>Binds the sequence to a target (see <see cref="TweenHandle.SetTarget"/>).</summary>
    public SequenceHandle SetTarget(object target)
    {
        _handle.SetTarget(target);
        return this;
    }

    /// <summary>Jumps every item to its end (running callbacks not yet reached, unless told not to) and ends.</summary>
    public void Complete(bool runCompletionActions = true) => _handle.Complete(runCompletionActions);

    /// <summary>Stops the sequence and its tweens where they stand; nothing further runs.</summary>
    public void Kill() => _handle.Kill();

    /// <summary>Moves the sequence to <paramref name="seconds"/> after its creation.</summary>
    public void Goto(float seconds) => _handle.Goto(seconds);

    private TweenCore? Core => _handle.Core;

    private SequenceHandle InsertAt(double seconds, TweenHandle tween)
    {
        if (Core is { } sequence && tween.Core is { } child && !sequence.Insert(seconds, child))
        {
            throw new InvalidOperationException("Only a fresh tween (not started, not in a sequence) can be placed in a sequence.");
        }

        return this;
    }
}

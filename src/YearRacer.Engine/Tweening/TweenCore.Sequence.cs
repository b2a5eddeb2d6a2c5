namespace YearRacer.Engine.Tweening;

// A sequence is a tween whose value is a timeline: it owns its child tweens and drives them from its own elapsed time,
// so it stays a pure function of time like any other tween.
internal sealed partial class TweenCore
{
    private List<SequenceEntry>? _entries;
    private double _sequenceDuration;
    private double _lastStart;

    /// <summary>Number of timeline items (for recycling the children).</summary>
    internal int EntryCount => _entries?.Count ?? 0;

    /// <summary>The child tween of item <paramref name="index"/>, or null for a callback.</summary>
    internal TweenCore? EntryTween(int index) => _entries![index].Tween;

    /// <summary>Places <paramref name="child"/> at <paramref name="at"/> seconds; false when it cannot join a timeline.</summary>
    internal bool Insert(double at, TweenCore child)
    {
        if (child == this || child.Parent is not null || child._started || child.Shape == TweenShape.Sequence)
        {
            return false;
        }

        child.Parent = this;
        _lastStart = Math.Max(0.0, at);
        AddEntry(new SequenceEntry { At = _lastStart, Tween = child });
        return true;
    }

    /// <summary>Places a callback at <paramref name="at"/> seconds.</summary>
    internal void InsertCallback(double at, Action callback) =>
        AddEntry(new SequenceEntry { At = Math.Max(0.0, at), Callback = callback });

    /// <summary>The end of the timeline so far: where the next appended item goes.</summary>
    internal double SequenceDuration => _sequenceDuration;

    /// <summary>Where the item appended last starts: where a joined item goes.</summary>
    internal double LastStart => _lastStart;

    /// <summary>Adds empty time at the end.</summary>
    internal void AppendInterval(double seconds) => _sequenceDuration += Math.Max(0.0, seconds);

    /// <summary>Makes room for <paramref name="count"/> timeline items, so a sequence built from the pool allocates nothing.</summary>
    internal void ReserveEntries(int count) => (_entries ??= new List<SequenceEntry>(count)).EnsureCapacity(count);

    private void AddEntry(SequenceEntry entry)
    {
        _entries ??= [];
        _entries.Add(entry);
        double end = entry.At + (entry.Tween?.TotalTime ?? 0.0);
        _sequenceDuration = Math.Max(_sequenceDuration, end);
    }

    private void ApplySequence()
    {
        if (_elapsed + EndTolerance < Delay)
        {
            return;
        }

        _started = true;
        double time = _elapsed - Delay;
        // Items run in the order they were added, so a callback placed before a tween at the same time runs first.
        int count = EntryCount;
        for (int i = 0; i < count; i++)
        {
            var entry = _entries![i];
            if (entry.Done || time + EndTolerance < entry.At)
            {
                continue;
            }

            if (entry.Callback is not null)
            {
                MarkDone(i);
                Manager.Invoke(entry.Callback);
            }
            else
            {
                var child = entry.Tween!;
                child.Goto(time - entry.At);
                if (!child.IsAlive)
                {
                    MarkDone(i);
                }
            }

            if (!IsAlive)
            {
                return;
            }
        }

        RunUpdateAction();
        if (time >= _sequenceDuration - EndTolerance)
        {
            KillChildren();
            End(completed: true, runActions: true);
        }
    }

    private void CompleteSequence(bool runActions)
    {
        _started = true;
        for (int i = 0; i < EntryCount; i++)
        {
            var entry = _entries![i];
            if (entry.Done)
            {
                continue;
            }

            MarkDone(i);
            if (entry.Callback is not null)
            {
                if (runActions)
                {
                    Manager.Invoke(entry.Callback);
                }
            }
            else
            {
                entry.Tween!.Complete(runActions);
            }
        }

        End(completed: true, runActions);
    }

    /// <summary>Ends every child still running (an endless child ends with its sequence).</summary>
    private void KillChildren()
    {
        for (int i = 0; i < EntryCount; i++)
        {
            _entries![i].Tween?.Kill();
        }
    }

    private void MarkDone(int index)
    {
        var entry = _entries![index];
        entry.Done = true;
        _entries[index] = entry;
    }
}

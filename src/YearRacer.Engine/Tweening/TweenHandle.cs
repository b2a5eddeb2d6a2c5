using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Tweening;

/// <summary>
/// A running tween, as returned by every tween shortcut. Calls chain (<c>.SetEase(Ease.OutQuad).SetRealTime()</c>). The
/// handle remembers the tween's version, so once the tween has ended (or its pooled object serves another tween) every
/// call on it does nothing; <c>default</c> is the empty handle.
/// </summary>
public readonly struct TweenHandle
{
    private readonly TweenCore? _core;
    private readonly int _version;

    internal TweenHandle(TweenCore core)
    {
        _core = core;
        _version = core.Version;
    }

    /// <summary>True while the tween runs (delay included); false once it completed or was killed.</summary>
    public bool IsActive => _core is not null && _core.Version == _version && _core.IsAlive;

    /// <summary>Seconds since the tween was created, its delay included (0 when not active).</summary>
    public float Elapsed => Core is { } core ? (float)core.Elapsed : 0f;

    internal TweenCore? Core => IsActive ? _core : null;

    /// <summary>Sets the ease (otherwise the library's default ease).</summary>
    public TweenHandle SetEase(Ease ease)
    {
        Core?.Ease = ease;
        return this;
    }

    /// <summary>Waits <paramref name="seconds"/> before starting; the start value is taken when the wait ends.</summary>
    public TweenHandle SetDelay(float seconds)
    {
        Core?.Delay = Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Runs <paramref name="loops"/> times (-1: endless), each new loop as <paramref name="loopType"/> says.</summary>
    public TweenHandle SetLoops(int loops, LoopType loopType = LoopType.Restart)
    {
        if (Core is { } core)
        {
            core.Loops = loops < 0 ? -1 : Math.Max(1, loops);
            core.LoopType = loopType;
        }

        return this;
    }

    /// <summary>Runs on real time (unaffected by the time scale) instead of game time.</summary>
    public TweenHandle SetRealTime(bool realTime = true)
    {
        Core?.RealTime = realTime;
        return this;
    }

    /// <summary>Takes the end value as a change added to the start value ("0.3 up from where it stands").</summary>
    public TweenHandle SetRelative(bool relative = true)
    {
        Core?.Relative = relative;
        return this;
    }

    /// <summary>Starts from <paramref name="value"/> instead of the current value (written when the tween starts).</summary>
    public TweenHandle From(float value) => SetFrom(new Vector4(value, 0f, 0f, 0f));

    /// <summary>Starts from <paramref name="value"/> (a position, a scale, or Euler angles for rotations).</summary>
    public TweenHandle From(Vector3 value) => SetFrom(new Vector4(value, 0f));

    /// <summary>Starts from <paramref name="value"/>.</summary>
    public TweenHandle From(Color value) => SetFrom(TweenCore.ToVector(value));

    /// <summary>Runs <paramref name="action"/> when the tween reaches its end (also on <see cref="Complete"/>, unless told not to).</summary>
    public TweenHandle OnComplete(Action action)
    {
        Core?.CompleteAction = action;
        return this;
    }

    /// <summary>Runs <paramref name="action"/> after every value the tween writes.</summary>
    public TweenHandle OnUpdate(Action action)
    {
        Core?.UpdateAction = action;
        return this;
    }

    /// <summary>
    /// Binds the tween to <paramref name="target"/> for <see cref="TweenManager.CompleteAll"/> and <see cref="TweenManager.KillAll"/>;
    /// when the target is a transform, component or scene object, its destruction also ends the tween.
    /// </summary>
    public TweenHandle SetTarget(object target)
    {
        if (Core is { } core)
        {
            core.Key = target;
            TweenManager.BindOwner(core, target);
        }

        return this;
    }

    /// <summary>Ends the tween silently when <paramref name="sceneObject"/> is destroyed.</summary>
    public TweenHandle LinkTo(SceneObject sceneObject)
    {
        Core?.OwnerObject = sceneObject;
        return this;
    }

    /// <summary>Jumps to the end values now and ends the tween, running its completion action unless told not to.</summary>
    public void Complete(bool runCompletionActions = true) => Core?.Complete(runCompletionActions);

    /// <summary>Stops the tween where it stands; its completion action does not run.</summary>
    public void Kill() => Core?.Kill();

    /// <summary>Moves the tween to <paramref name="seconds"/> after its creation and applies the value there.</summary>
    public void Goto(float seconds) => Core?.Goto(seconds);

    private TweenHandle SetFrom(Vector4 value)
    {
        if (Core is { } core)
        {
            core.HasFrom = true;
            core.From = value;
        }

        return this;
    }
}

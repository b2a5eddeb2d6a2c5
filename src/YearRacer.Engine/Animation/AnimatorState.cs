namespace YearRacer.Engine.Animation;

/// <summary>A named state of an <see cref="Animator"/>: the clip it plays, its playback speed, its outgoing transitions and its hooks.</summary>
public sealed class AnimatorState
{
    internal readonly List<AnimatorTransition> TransitionList = [];
    internal readonly List<AnimatorStateHook> HookList = [];

    internal AnimatorState(string name, AnimationClip clip, float speed)
    {
        Name = name;
        Clip = clip;
        Speed = speed;
    }

    /// <summary>The state's name.</summary>
    public string Name { get; }

    /// <summary>The clip it plays.</summary>
    public AnimationClip Clip { get; }

    /// <summary>Clip seconds per second of game time.</summary>
    public float Speed { get; set; }

    /// <summary>The transitions out of this state, tested in this order after the any-state ones.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => TransitionList;

    /// <summary>The hooks, told in this order.</summary>
    public IReadOnlyList<AnimatorStateHook> Hooks => HookList;

    /// <summary>Attaches a hook to this state.</summary>
    public T AddHook<T>(T hook) where T : AnimatorStateHook
    {
        HookList.Add(hook);
        return hook;
    }

    internal void AddTransition(AnimatorTransition transition) => TransitionList.Add(transition);

    // Curves of the clip by channel of the animator that owns the state; filled when the animator binds.
    internal AnimationCurveBinding?[] ChannelCurves = [];
}

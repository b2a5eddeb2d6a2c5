namespace YearRacer.Engine.Animation;

/// <summary>
/// A move to <see cref="Destination"/> when every condition holds (and, with an exit time, once the state has played
/// that many passes of its clip); the pose then blends over <see cref="BlendSeconds"/> into the new state.
/// </summary>
public sealed class AnimatorTransition
{
    internal readonly List<AnimatorCondition> ConditionList = [];

    // The index of each condition's parameter in the owning animator, -1 until its first test resolves it: so a
    // parameter may be declared after the transition, and a frame looks up no names.
    internal readonly List<int> ParameterIndexList = [];

    private readonly Animator _owner;
    private float? _exitTime;

    internal AnimatorTransition(Animator owner, AnimatorState? source, AnimatorState destination, float blendSeconds)
    {
        _owner = owner;
        Source = source;
        Destination = destination;
        BlendSeconds = blendSeconds;
    }

    /// <summary>The state it leaves, or null for a transition from any state.</summary>
    public AnimatorState? Source { get; }

    /// <summary>The state it enters.</summary>
    public AnimatorState Destination { get; }

    /// <summary>Seconds over which the pose blends into the destination.</summary>
    public float BlendSeconds { get; }

    /// <summary>Passes of the source clip before the transition may fire, or null for none.</summary>
    public float? ExitTime
    {
        get => _exitTime;
        set
        {
            _exitTime = value;
            _owner.MachineChanged();
        }
    }

    /// <summary>The conditions, all of which must hold.</summary>
    public IReadOnlyList<AnimatorCondition> Conditions => ConditionList;

    /// <summary>Adds a condition.</summary>
    public AnimatorTransition When(string parameter, AnimatorConditionMode mode, float threshold = 0f)
    {
        ConditionList.Add(new AnimatorCondition(parameter, mode, threshold));
        ParameterIndexList.Add(-1);
        _owner.MachineChanged();
        return this;
    }

    /// <summary>Sets the exit time in passes of the source clip.</summary>
    public AnimatorTransition AfterPasses(float passes)
    {
        ExitTime = passes;
        return this;
    }
}

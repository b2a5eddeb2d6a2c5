using YearRacer.Engine.Core;

namespace YearRacer.Engine.Animation;

/// <summary>
/// A state machine of clips on a character. Each frame, in game time: the transitions are tested (any-state ones first,
/// then the current state's, each in the order added); the first that holds fires: the current state's exit hooks run,
/// the pose as it stands is kept as the blend's start, the destination's enter hooks run and its clip starts from 0.
/// Then the state's clip is evaluated at its time and written to the bound objects, blended from the kept pose while a
/// blend lasts. A channel that the state's clip does not drive goes back to its rest value (the value at binding).
/// The first added state is the default; it is entered on the first frame. Nothing is allocated per frame once bound,
/// no parameter is looked up by name, a value the object already holds is not written again, and with a
/// <see cref="CullingRadius"/> the pose is written only while it may be seen.
/// </summary>
public sealed partial class Animator : Component, IFrameUpdate
{
    /// <summary>The only layer; hooks are told its index.</summary>
    public const int BaseLayer = 0;

    private readonly List<AnimatorState> _states = [];
    private readonly List<AnimatorTransition> _anyStateTransitions = [];
    private AnimatorState? _current;
    private float _stateTime;
    private float _blendTime;
    private float _blendSeconds;
    private bool _entered;

    /// <summary>The states in the order added.</summary>
    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>The state being played (the default state before the first frame), or null without states.</summary>
    public AnimatorState? CurrentState => _current ?? (_states.Count > 0 ? _states[0] : null);

    /// <summary>What hooks are told about the current state.</summary>
    public AnimatorStateInfo CurrentStateInfo =>
        CurrentState is { } state ? new AnimatorStateInfo(state.Name, _stateTime, state.Clip.Length, state.Clip.Loop) : default;

    /// <summary>True while the pose still blends into the current state.</summary>
    public bool IsInTransition => _blendTime < _blendSeconds;

    /// <summary>Adds a state playing <paramref name="clip"/>; the first one added is the default.</summary>
    public AnimatorState AddState(string name, AnimationClip clip, float speed = 1f)
    {
        if (FindState(name) is not null)
        {
            throw new ArgumentException($"Animator on '{SceneObject.Name}' already has a state '{name}'.", nameof(name));
        }

        var state = new AnimatorState(name, clip, speed);
        _states.Add(state);
        _bound = false;
        return state;
    }

    /// <summary>Adds a transition from state <paramref name="from"/> (null: from any state but the destination itself) to <paramref name="to"/>.</summary>
    public AnimatorTransition AddTransition(string? from, string to, float blendSeconds)
    {
        var destination = RequireState(to);
        var source = from is null ? null : RequireState(from);
        var transition = new AnimatorTransition(this, source, destination, blendSeconds);
        MachineChanged();
        if (source is null)
        {
            _anyStateTransitions.Add(transition);
        }
        else
        {
            source.AddTransition(transition);
        }

        return transition;
    }

    /// <summary>The state named <paramref name="name"/>, or null.</summary>
    public AnimatorState? FindState(string name)
    {
        foreach (var state in _states)
        {
            if (string.Equals(state.Name, name, StringComparison.Ordinal))
            {
                return state;
            }
        }

        return null;
    }

    /// <inheritdoc/>
    public void OnUpdate() => Advance(World.Time.DeltaTime);

    /// <summary>Moves the machine on by <paramref name="seconds"/> of game time and writes the pose.</summary>
    public void Advance(float seconds)
    {
        if (_states.Count == 0)
        {
            return;
        }

        Bind();
        bool firstStep = !_entered;
        if (firstStep)
        {
            _entered = true;
            Enter(_states[0], 0f);
        }
        else
        {
            _stateTime += seconds * _current!.Speed;
            _blendTime += seconds;
        }

        if (FirstFiring() is { } transition)
        {
            Fire(transition);
        }

        ShowPose(firstStep);
    }

    private void Fire(AnimatorTransition transition)
    {
        var leaving = _current!;
        var info = CurrentStateInfo;
        ConsumeTriggers(transition);
        MachineChanged();
        foreach (var hook in leaving.HookList)
        {
            hook.OnStateExit(this, info, BaseLayer);
        }

        PayOwedPose();
        KeepPoseForBlend();
        Enter(transition.Destination, transition.BlendSeconds);
    }

    private void Enter(AnimatorState state, float blendSeconds)
    {
        _current = state;
        _stateTime = 0f;
        _blendTime = 0f;
        _blendSeconds = blendSeconds;
        var info = CurrentStateInfo;
        foreach (var hook in state.HookList)
        {
            hook.OnStateEnter(this, info, BaseLayer);
        }
    }

    private AnimatorState RequireState(string name) =>
        FindState(name) ?? throw new ArgumentException($"Animator on '{SceneObject.Name}' has no state '{name}'.", nameof(name));
}

namespace YearRacer.Engine.Animation;

public sealed partial class Animator
{
    // Grows with every parameter write and every change to the transitions. A test that found nothing to fire notes
    // the count, the state and the state time at which the next exit time opens: until one of them moves on, no
    // transition can hold, so a character standing still tests nothing.
    private int _machineVersion;
    private int _settledVersion = -1;
    private AnimatorState? _settledState;
    private float _settledUntil;

    /// <summary>A parameter or a transition changed: the next step tests the transitions again.</summary>
    internal void MachineChanged() => _machineVersion++;

    private AnimatorTransition? FirstFiring()
    {
        if (_settledVersion == _machineVersion && _settledState == _current && _stateTime < _settledUntil)
        {
            return null;
        }

        _settledUntil = float.PositiveInfinity;
        foreach (var transition in _anyStateTransitions)
        {
            if (transition.Destination != _current && Holds(transition))
            {
                return transition;
            }
        }

        foreach (var transition in _current!.TransitionList)
        {
            if (Holds(transition))
            {
                return transition;
            }
        }

        _settledVersion = _machineVersion;
        _settledState = _current;
        return null;
    }

    private bool Holds(AnimatorTransition transition)
    {
        if (transition.ExitTime is { } passes)
        {
            float opens = passes * _current!.Clip.Length;
            if (_stateTime < opens)
            {
                _settledUntil = float.Min(_settledUntil, opens);
                return false;
            }
        }

        return ConditionsHold(transition);
    }
}

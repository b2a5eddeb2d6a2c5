namespace YearRacer.Engine.Animation;

public sealed partial class Animator
{
    private readonly Dictionary<string, int> _parameterIndex = new(StringComparer.Ordinal);
    private readonly List<AnimatorParameterType> _parameterTypes = [];
    private readonly List<float> _parameterValues = [];

    /// <summary>Declares a parameter with its starting value (bools and triggers: 0 off, 1 on).</summary>
    public void AddParameter(string name, AnimatorParameterType type, float initialValue = 0f)
    {
        if (!_parameterIndex.TryAdd(name, _parameterTypes.Count))
        {
            throw new ArgumentException($"Animator on '{SceneObject.Name}' already has a parameter '{name}'.", nameof(name));
        }

        _parameterTypes.Add(type);
        _parameterValues.Add(initialValue);
        MachineChanged();
    }

    /// <summary>True when a parameter named <paramref name="name"/> is declared.</summary>
    public bool HasParameter(string name) => _parameterIndex.ContainsKey(name);

    /// <summary>Sets a trigger; it stays set until a transition that tests it fires.</summary>
    public void SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 1f);

    /// <summary>Clears a trigger that no transition has consumed.</summary>
    public void ResetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 0f);

    /// <summary>Sets a float parameter.</summary>
    public void SetFloat(string name, float value) => Set(name, AnimatorParameterType.Float, value);

    /// <summary>Sets an int parameter.</summary>
    public void SetInteger(string name, int value) => Set(name, AnimatorParameterType.Int, value);

    /// <summary>Sets a bool parameter.</summary>
    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value ? 1f : 0f);

    /// <summary>A float parameter's value.</summary>
    public float GetFloat(string name) => Get(name, AnimatorParameterType.Float);

    /// <summary>An int parameter's value.</summary>
    public int GetInteger(string name) => (int)Get(name, AnimatorParameterType.Int);

    /// <summary>A bool parameter's value.</summary>
    public bool GetBool(string name) => Get(name, AnimatorParameterType.Bool) != 0f;

    /// <summary>Whether a trigger is set.</summary>
    public bool IsTriggerSet(string name) => Get(name, AnimatorParameterType.Trigger) != 0f;

    private void Set(string name, AnimatorParameterType type, float value)
    {
        _parameterValues[Index(name, type)] = value;
        MachineChanged();
    }

    private float Get(string name, AnimatorParameterType type) => _parameterValues[Index(name, type)];

    private int Index(string name, AnimatorParameterType type)
    {
        if (!_parameterIndex.TryGetValue(name, out int index))
        {
            throw new ArgumentException($"Animator on '{SceneObject.Name}' has no parameter '{name}'.", nameof(name));
        }

        return _parameterTypes[index] == type
            ? index
            : throw new ArgumentException($"Parameter '{name}' of the animator on '{SceneObject.Name}' is a {_parameterTypes[index]}, not a {type}.", nameof(name));
    }

    // Every condition of the transition holds; each parameter is found by name only at its condition's first test.
    private bool ConditionsHold(AnimatorTransition transition)
    {
        var conditions = transition.ConditionList;
        var indices = transition.ParameterIndexList;
        for (int i = 0; i < conditions.Count; i++)
        {
            int index = indices[i];
            if (index < 0)
            {
                index = indices[i] = DeclaredIndex(conditions[i]);
            }

            if (!Test(conditions[i], _parameterValues[index]))
            {
                return false;
            }
        }

        return true;
    }

    private int DeclaredIndex(AnimatorCondition condition) =>
        _parameterIndex.TryGetValue(condition.Parameter, out int index)
            ? index
            : throw new InvalidOperationException($"A transition of the animator on '{SceneObject.Name}' tests the undeclared parameter '{condition.Parameter}'.");

    private static bool Test(AnimatorCondition condition, float value) => condition.Mode switch
    {
        AnimatorConditionMode.If => value != 0f,
        AnimatorConditionMode.IfNot => value == 0f,
        AnimatorConditionMode.Greater => value > condition.Threshold,
        AnimatorConditionMode.Less => value < condition.Threshold,
        AnimatorConditionMode.Equals => value == condition.Threshold,
        AnimatorConditionMode.NotEqual => value != condition.Threshold,
        _ => throw new ArgumentOutOfRangeException(nameof(condition), condition.Mode, "Unknown condition mode."),
    };

    // Runs only after every condition of the transition held, so each parameter index is resolved.
    private void ConsumeTriggers(AnimatorTransition transition)
    {
        foreach (int index in transition.ParameterIndexList)
        {
            if (_parameterTypes[index] == AnimatorParameterType.Trigger)
            {
                _parameterValues[index] = 0f;
            }
        }
    }
}

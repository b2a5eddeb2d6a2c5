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

    private void Set(string name, AnimatorParameterType type, float value) => _parameterValues[Index(name, type)] = value;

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

    private bool Test(AnimatorCondition condition)
    {
        if (!_parameterIndex.TryGetValue(condition.Parameter, out int index))
        {
            throw new InvalidOperationException($"A transition of the animator on '{SceneObject.Name}' tests the undeclared parameter '{condition.Parameter}'.");
        }

        float value = _parameterValues[index];
        return condition.Mode switch
        {
            AnimatorConditionMode.If => value != 0f,
            AnimatorConditionMode.IfNot => value == 0f,
            AnimatorConditionMode.Greater => value > condition.Threshold,
            AnimatorConditionMode.Less => value < condition.Threshold,
            AnimatorConditionMode.Equals => value == condition.Threshold,
            AnimatorConditionMode.NotEqual => value != condition.Threshold,
            _ => throw new ArgumentOutOfRangeException(nameof(condition), condition.Mode, "Unknown condition mode."),
        };
    }

    private void ConsumeTriggers(AnimatorTransition transition)
    {
        foreach (var condition in transition.ConditionList)
        {
            if (_parameterIndex.TryGetValue(condition.Parameter, out int index) && _parameterTypes[index] == AnimatorParameterType.Trigger)
            {
                _parameterValues[index] = 0f;
            }
        }
    }
}

namespace YearRacer.Engine.Animation;

/// <summary>One test of a transition: parameter, mode and threshold.</summary>
/// <param name="Parameter">The parameter's name.</param>
/// <param name="Mode">How it is tested.</param>
/// <param name="Threshold">The value compared with, for number modes.</param>
public readonly record struct AnimatorCondition(string Parameter, AnimatorConditionMode Mode, float Threshold);

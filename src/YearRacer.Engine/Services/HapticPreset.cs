namespace YearRacer.Engine.Services;

/// <summary>The feedback pulses the game asks for.</summary>
public enum HapticPreset
{
    LightImpact,
    MediumImpact,
}

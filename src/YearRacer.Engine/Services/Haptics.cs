using YearRacer.Engine.Core;

namespace YearRacer.Engine.Services;

/// <summary>
/// Haptic feedback. A desktop has no vibration motor, so a pulse is counted (tests read the counts) and announced
/// through <see cref="Pulsed"/>, which the window host turns into a short, subtle visible pulse.
/// </summary>
public sealed class Haptics : IEngineSystem
{
    private readonly int[] _pulses = new int[2];

    /// <summary>The player's vibration switch; while off, pulses are neither counted nor announced.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Raised for every pulse played while enabled.</summary>
    public event Action<HapticPreset>? Pulsed;

    /// <summary>Plays one pulse of the preset.</summary>
    public void Play(HapticPreset preset)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)preset, (uint)_pulses.Length, nameof(preset));
        if (!Enabled)
        {
            return;
        }

        _pulses[(int)preset]++;
        Pulsed?.Invoke(preset);
    }

    /// <summary>Pulses of the preset played so far.</summary>
    public int PulseCount(HapticPreset preset) => _pulses[(int)preset];
}

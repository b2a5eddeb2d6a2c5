using YearRacer.Engine.Core;
using YearRacer.Engine.Services;

namespace YearRacer.Engine.Raylib;

/// <summary>
/// The desktop's stand-in for a vibration motor: every haptic pulse lights a thin white frame around the window that
/// fades within 0.15 s, fainter for a light impact than for a medium one.
/// </summary>
public sealed class HapticPulseOverlay : IScreenOverlay
{
    private const double FadeSeconds = 0.15;

    private Haptics? _haptics;
    private double _pulseStart = double.NegativeInfinity;
    private HapticPreset _preset;

    /// <summary>Above the UI, like the feel of a tap on the whole device.</summary>
    public int Order => 200;

    /// <inheritdoc/>
    public void Draw(World world, int width, int height)
    {
        Follow(world.GetSystem<Haptics>());
        double age = Raylib_cs.Raylib.GetTime() - _pulseStart;
        if (age >= FadeSeconds)
        {
            return;
        }

        bool medium = _preset == HapticPreset.MediumImpact;
        float strength = (float)(1.0 - (age / FadeSeconds)) * (medium ? 0.35f : 0.15f);
        var color = new Raylib_cs.Color(255, 255, 255, (int)(255f * strength));
        Raylib_cs.Raylib.DrawRectangleLinesEx(new Raylib_cs.Rectangle(0f, 0f, width, height), medium ? 10f : 6f, color);
    }

    // The world's haptics can be replaced by a fresh launch in the same window; the handler moves with it.
    private void Follow(Haptics? haptics)
    {
        if (haptics == _haptics)
        {
            return;
        }

        if (_haptics is not null)
        {
            _haptics.Pulsed -= OnPulsed;
        }

        _haptics = haptics;
        if (_haptics is not null)
        {
            _haptics.Pulsed += OnPulsed;
        }
    }

    private void OnPulsed(HapticPreset preset)
    {
        _pulseStart = Raylib_cs.Raylib.GetTime();
        _preset = preset;
    }
}

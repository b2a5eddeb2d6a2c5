/*
 * Checks that each haptic pulse is counted under its preset and announced through the event, and
 * that switching haptics off stops both.
 */
using YearRacer.Engine.Services;

namespace YearRacer.Engine.Tests.Services;

public sealed class HapticsTests
{
    private readonly Haptics _haptics = new();
    private readonly List<HapticPreset> _announced = [];

    /// <summary>
    /// xUnit builds a new instance for each test, so counts and announcements start empty.
    /// </summary>
    public HapticsTests() => _haptics.Pulsed += _announced.Add;

    [Fact]
    public void Pulses_are_counted_by_preset_and_announced()
    {
        _haptics.Play(HapticPreset.MediumImpact);
        _haptics.Play(HapticPreset.LightImpact);
        _haptics.Play(HapticPreset.MediumImpact);

        Assert.Equal(1, _haptics.PulseCount(HapticPreset.LightImpact));
        Assert.Equal(2, _haptics.PulseCount(HapticPreset.MediumImpact));
        Assert.Equal([HapticPreset.MediumImpact, HapticPreset.LightImpact, HapticPreset.MediumImpact], _announced);
    }

    [Fact]
    public void A_disabled_switch_plays_nothing()
    {
        _haptics.Enabled = false;
        _haptics.Play(HapticPreset.MediumImpact);

        Assert.Equal(0, _haptics.PulseCount(HapticPreset.MediumImpact));
        Assert.Empty(_announced);
    }

    [Fact]
    public void A_preset_outside_the_table_is_an_error()
    {
        // C# lets any integer be cast to an enum, so Play has to check the range itself.
        Assert.Throws<ArgumentOutOfRangeException>(() => _haptics.Play((HapticPreset)7));
    }
}

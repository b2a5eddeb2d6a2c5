using YearRacer.Engine.Input;

namespace YearRacer.Autoplay;

/// <summary>The built-in player's input: its own scripted pointer, and the keys of the source it replaced (the window's), so a tester's keys still work.</summary>
internal sealed class AutoPlayerInput : IInputSource
{
    /// <summary>The pointer the built-in player moves.</summary>
    public ScriptedInput Pointer { get; } = new();

    /// <summary>Where keys come from, or null for none.</summary>
    public IInputSource? Keys { get; set; }

    /// <inheritdoc/>
    public InputSample SamplePointer() => Pointer.SamplePointer();

    /// <inheritdoc/>
    public void SampleKeys(HashSet<Key> held, HashSet<Key> pressed) => Keys?.SampleKeys(held, pressed);
}

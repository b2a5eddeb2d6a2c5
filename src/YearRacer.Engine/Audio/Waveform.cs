namespace YearRacer.Engine.Audio;

/// <summary>The basic shapes a synthesised tone can have (noise is mixed separately, through a filter).</summary>
public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
}

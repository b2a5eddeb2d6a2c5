namespace YearRacer.Engine.UI;

/// <summary>Text metrics of the font the host draws with; widths grow linearly with the size.</summary>
public interface ITextMeasure
{
    /// <summary>The width of <paramref name="text"/> (one line) at <paramref name="fontSize"/>.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold);

    /// <summary>The height of one line at <paramref name="fontSize"/>.</summary>
    float LineHeight(float fontSize);

    /// <summary>
    /// Drawn pixels per unit these metrics are for: a label lays its text out again when it changes, so one measure can
    /// serve labels drawn at several sizes.
    /// </summary>
    float Scale => 1f;
}

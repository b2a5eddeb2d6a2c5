using YearRacer.Engine.Raylib.Text;
using YearRacer.Engine.UI;

namespace YearRacer.Engine.Raylib.UI;

/// <summary>
/// Label metrics in canvas units for one canvas scale: text is measured at the pixel size it is drawn at (the atlas
/// chosen for that size decides the advances), then scaled back.
/// </summary>
internal sealed class LabelMeasure(TextDrawer text, float scale) : ITextMeasure
{
    /// <summary>Window pixels per canvas unit this measure is for.</summary>
    public float Scale { get; } = scale;

    /// <inheritdoc/>
    public float MeasureWidth(ReadOnlySpan<char> line, float fontSize, bool bold) =>
        text.MeasureLine(line, fontSize * Scale, bold ? FontWeight.Bold : FontWeight.Regular) / Scale;

    /// <inheritdoc/>
    public float LineHeight(float fontSize) => text.LineHeight(fontSize * Scale) / Scale;
}

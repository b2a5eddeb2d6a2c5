using YearRacer.Engine.Raylib.Text;
using YearRacer.Engine.UI;

namespace YearRacer.Engine.Raylib.UI;

/// <summary>
/// Label metrics in canvas units for the scale of the label being drawn: text is measured at the pixel size it is drawn
/// at (the atlas chosen for that size decides the advances), then scaled back.
/// </summary>
internal sealed class LabelMeasure(TextDrawer text) : ITextMeasure
{
    /// <summary>
    /// Window pixels per canvas unit, set for each label before it is laid out (a label whose scale animates is
    /// measured at a new one every frame, with this same measure).
    /// </summary>
    public float Scale { get; set; } = 1f;

    /// <inheritdoc/>
    public float MeasureWidth(ReadOnlySpan<char> line, float fontSize, bool bold) =>
        text.MeasureLine(line, fontSize * Scale, bold ? FontWeight.Bold : FontWeight.Regular) / Scale;

    /// <inheritdoc/>
    public float LineHeight(float fontSize) => text.LineHeight(fontSize * Scale) / Scale;
}

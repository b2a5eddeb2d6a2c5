using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Rendering;

/// <summary>
/// Text at its object's position in the world, always facing the camera and scaled with distance: <see cref="Size"/>
/// is the height of a line in world units. The host draws labels over the scene, farthest first.
/// </summary>
public sealed class WorldLabel : RegisteredComponent, IColorTarget, IAlphaTarget
{
    /// <summary>The text; line breaks start new lines.</summary>
    public string Text { get; set; } = "";

    /// <summary>Height of a line in world units.</summary>
    public float Size { get; set; } = 1f;

    /// <summary>The text colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Opacity multiplied into the colour.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Where lines sit relative to the anchor.</summary>
    public LabelAlignment Alignment { get; set; } = LabelAlignment.Center;

    /// <summary>Whether the bold face is used.</summary>
    public bool Bold { get; set; } = true;

    /// <summary>A dark edge drawn behind the text so it reads on any background; clear to draw none.</summary>
    public Color OutlineColor { get; set; } = new(0f, 0f, 0f, 0.55f);
}

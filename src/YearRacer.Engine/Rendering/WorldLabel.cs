using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.UI;

namespace YearRacer.Engine.Rendering;

/// <summary>
/// Text at its object's position in the world, always facing the camera and scaled with distance: <see cref="Size"/>
/// is the height of a line in world units. The host draws labels over the scene, farthest first.
/// </summary>
public sealed class WorldLabel : RegisteredComponent, IColorTarget, IAlphaTarget
{
    private LabelText _text;

    /// <summary>The text; line breaks start new lines.</summary>
    public string Text
    {
        get => _text.String;
        set => _text.Set(value ?? string.Empty);
    }

    /// <summary>The text's characters, without making a string of them.</summary>
    public ReadOnlySpan<char> TextSpan => _text.Span;

    /// <summary>Sets the text from <paramref name="text"/>, copied into a buffer the label keeps (see <see cref="UILabel.SetText"/>).</summary>
    public void SetText(ReadOnlySpan<char> text) => _text.Set(text);

    /// <summary>Makes room for texts of up to <paramref name="characters"/> set through <see cref="SetText"/>, so even the first of them allocates nothing.</summary>
    public void ReserveText(int characters) => _text.Reserve(characters);

    /// <summary>
    /// Where the text stands in its object's own space: a label above a gate or a part sits on that object, without an
    /// object of its own to carry it there.
    /// </summary>
    public Vector3 Offset { get; set; }

    /// <summary>The world point the text stands at.</summary>
    public Vector3 Position => Offset == Vector3.Zero ? Transform.Position : Transform.TransformPoint(Offset);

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

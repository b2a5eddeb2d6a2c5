using YearRacer.Engine.Core;

namespace YearRacer.Engine.UI;

/// <summary>
/// Makes its object's image a mask for the graphics below it: they are clipped to its rectangle, or, when they ask for
/// <see cref="MaskInteraction.VisibleOutsideMask"/>, have the image's shape cut out of them (a circle when the image has
/// no picture; see <see cref="CutoutShape"/>).
/// </summary>
public sealed class UIMask : Component
{
    /// <summary>Whether the mask's own image is drawn too.</summary>
    public bool ShowMaskGraphic { get; set; } = true;

    /// <summary>The image whose rectangle and sprite shape the mask.</summary>
    public UIImage? Image => GetComponent<UIImage>();

    /// <inheritdoc/>
    internal override void EngineStateChanged() => UIEventSystem.MarkChanged(this);
}

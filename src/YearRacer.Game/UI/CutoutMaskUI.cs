using YearRacer.Engine.UI;

namespace YearRacer.Game.UI;

/// <summary>
/// An image drawn as an inverted mask: inside a masking parent it shows only where the mask's shape is not, which cuts
/// a hole (a highlighted spot) out of an overlay; taps fall through the hole as well.
/// </summary>
public sealed class CutoutMaskUI : UIImage
{
    /// <summary>Always visible outside the mask only.</summary>
    public override MaskInteraction MaskInteraction
    {
        get => MaskInteraction.VisibleOutsideMask;
        set { }
    }
}

using YearRacer.Engine.Core;

namespace YearRacer.Engine.UI;

/// <summary>A picture (or a plain coloured rectangle without a sprite), optionally nine-sliced or partly filled.</summary>
public class UIImage : UIGraphic, IFillTarget
{
    private float _fillAmount = 1f;

    /// <summary>The picture; null draws a plain rectangle in the colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>A picture shown instead of <see cref="Sprite"/> while set (sprite-swap transitions use it).</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>The picture that is drawn.</summary>
    public Sprite? ActiveSprite => OverrideSprite ?? Sprite;

    /// <summary>How the picture covers the rectangle.</summary>
    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>The fill's shape when <see cref="Type"/> is <see cref="ImageType.Filled"/>.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Where the fill starts.</summary>
    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>Radial fills turn clockwise (seen on screen) when true.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>The filled fraction in [0, 1].</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Whether a sliced image draws its middle; off for frames and for shadows hidden under a panel, which saves the fill.</summary>
    public bool FillCenter { get; set; } = true;

    /// <summary>Keeps the sprite's aspect ratio inside the rectangle (centred) instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }
}

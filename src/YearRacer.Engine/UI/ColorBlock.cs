using YearRacer.Engine.Maths;

namespace YearRacer.Engine.UI;

/// <summary>The tint colours of a colour-tint transition, one per state, with a multiplier and a fade length.</summary>
public readonly record struct ColorBlock(
    Color NormalColor,
    Color HighlightedColor,
    Color PressedColor,
    Color SelectedColor,
    Color DisabledColor,
    float ColorMultiplier = 1f,
    float FadeDuration = 0.1f)
{
    /// <summary>White, slightly darker when highlighted or selected, darker when pressed, dim and half transparent when disabled.</summary>
    public static ColorBlock Default { get; } = new(
        Color.White,
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f),
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f));

    /// <summary>The tint for <paramref name="state"/>: its colour brightened by the multiplier (alpha kept).</summary>
    public Color TintFor(SelectionState state) => For(state) * new Color(ColorMultiplier, ColorMultiplier, ColorMultiplier);

    /// <summary>The colour for <paramref name="state"/>.</summary>
    public Color For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => HighlightedColor,
        SelectionState.Pressed => PressedColor,
        SelectionState.Selected => SelectedColor,
        SelectionState.Disabled => DisabledColor,
        _ => NormalColor,
    };
}

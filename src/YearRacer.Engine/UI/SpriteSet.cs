namespace YearRacer.Engine.UI;

/// <summary>The pictures of a sprite-swap transition; a state without one shows the image's own sprite.</summary>
public readonly record struct SpriteSet(Sprite? HighlightedSprite, Sprite? PressedSprite, Sprite? SelectedSprite, Sprite? DisabledSprite)
{
    /// <summary>The sprite for <paramref name="state"/>, or null for the image's own.</summary>
    public Sprite? For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => HighlightedSprite,
        SelectionState.Pressed => PressedSprite,
        SelectionState.Selected => SelectedSprite,
        SelectionState.Disabled => DisabledSprite,
        _ => null,
    };
}

namespace YearRacer.Engine.UI;

/// <summary>How a button, toggle or slider shows its <see cref="SelectionState"/> on its target graphic.</summary>
public enum SelectableTransition
{
    /// <summary>No change of look.</summary>
    None,

    /// <summary>The target graphic's tint fades to the state's colour of the <see cref="ColorBlock"/>.</summary>
    ColorTint,

    /// <summary>The target image shows the state's sprite of the <see cref="SpriteSet"/> (its own sprite when normal).</summary>
    SpriteSwap,

    /// <summary>The state is announced through <see cref="UISelectable.StateAnimation"/> for an animation to play.</summary>
    Animation,
}

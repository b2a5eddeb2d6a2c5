namespace YearRacer.Engine.UI;

/// <summary>
/// One drawable piece of laid-out text: characters of the source string or an inline sprite, on one line, at
/// <see cref="X"/> from the line's start (canvas units).
/// </summary>
public readonly record struct TextPiece(int Line, float X, float Width, int Start, int Length, int SpriteIndex)
{
    /// <summary>True for an inline sprite.</summary>
    public bool IsSprite => SpriteIndex >= 0;
}

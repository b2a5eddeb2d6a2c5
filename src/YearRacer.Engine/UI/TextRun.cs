namespace YearRacer.Engine.UI;

/// <summary>A piece of a label's text: characters of the source string, or one inline sprite.</summary>
/// <param name="Start">First character in the source string (text runs).</param>
/// <param name="Length">Number of characters (text runs).</param>
/// <param name="SpriteIndex">The inline sprite's index, or -1 for a text run.</param>
public readonly record struct TextRun(int Start, int Length, int SpriteIndex)
{
    /// <summary>True for an inline sprite.</summary>
    public bool IsSprite => SpriteIndex >= 0;
}

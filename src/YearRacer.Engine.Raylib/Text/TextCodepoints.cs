namespace YearRacer.Engine.Raylib.Text;

/// <summary>The characters loaded into every font atlas: Latin-1, Latin Extended-A and the symbols the game's texts use.</summary>
public static class TextCodepoints
{
    // Punctuation, currency, arrows and marks used by labels, buttons and the tutorial.
    private const string Symbols = "–—‘’“”•…€£¥₺₹‰←↑→↓↔✓✔✕✖★☆♥♪⚙▶◀▲▼■□●○◆◇∞×÷±≤≥≠√";

    /// <summary>All codepoints, sorted, without duplicates.</summary>
    public static int[] All { get; } = Build();

    private static int[] Build()
    {
        var set = new SortedSet<int>();
        for (int c = 32; c <= 126; c++)
        {
            set.Add(c);
        }

        for (int c = 160; c <= 383; c++)
        {
            set.Add(c);
        }

        foreach (char c in Symbols)
        {
            set.Add(c);
        }

        return [.. set];
    }
}

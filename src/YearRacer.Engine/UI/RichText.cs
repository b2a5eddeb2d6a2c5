namespace YearRacer.Engine.UI;

/// <summary>
/// Splits label text at inline sprite tags, <c>&lt;sprite=N&gt;</c> (also <c>&lt;sprite index=N&gt;</c>). Anything that
/// is not a well-formed sprite tag stays literal text, so a stray '&lt;' shows as written.
/// </summary>
public static class RichText
{
    /// <summary>Replaces the contents of <paramref name="runs"/> with the runs of <paramref name="text"/>.</summary>
    public static void Parse(ReadOnlySpan<char> text, List<TextRun> runs)
    {
        runs.Clear();
        int runStart = 0;
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryReadSpriteTag(text[i..], out int index, out int tagLength))
            {
                if (i > runStart)
                {
                    runs.Add(new TextRun(runStart, i - runStart, -1));
                }

                runs.Add(new TextRun(i, tagLength, index));
                i += tagLength;
                runStart = i;
            }
            else
            {
                i++;
            }
        }

        if (text.Length > runStart)
        {
            runs.Add(new TextRun(runStart, text.Length - runStart, -1));
        }
    }

    private static bool TryReadSpriteTag(ReadOnlySpan<char> span, out int index, out int tagLength)
    {
        index = -1;
        tagLength = 0;
        int close = span.IndexOf('>');
        if (close < 0)
        {
            return false;
        }

        var body = span[1..close].Trim();
        if (!body.StartsWith("sprite", StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }

        body = body[6..].TrimStart();
        if (body.StartsWith("index", StringComparison.OrdinalIgnoreCase))
        {
            body = body[5..].TrimStart();
        }

        if (body.IsEmpty || body[0] != '=')
        {
            return false;
        }

        body = body[1..].Trim().Trim('"');
        if (!int.TryParse(body, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out index))
        {
            return false;
        }

        tagLength = close + 1;
        return true;
    }
}

using System.Globalization;
using System.Text;

namespace YearRacer.Game.Content;

/// <summary>
/// Makes any text from a content file fit a one-line message: control characters and broken surrogates escaped, a
/// long text cut with an ellipsis, so a broken file can never flood the console or break the line.
/// </summary>
public static class ContentText
{
    private const char Ellipsis = '\u2026';

    /// <summary><paramref name="text"/> escaped and cut to at most <paramref name="maximumLength"/> characters.</summary>
    public static string Clip(string text, int maximumLength)
    {
        var escaped = new StringBuilder();
        for (int i = 0; i < text.Length && escaped.Length <= maximumLength; i++)
        {
            char c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                escaped.Append(c).Append(text[++i]);
            }
            else if (char.IsControl(c) || char.IsSurrogate(c))
            {
                escaped.Append(c switch
                {
                    '\n' => "\\n",
                    '\r' => "\\r",
                    '\t' => "\\t",
                    _ => string.Create(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}"),
                });
            }
            else
            {
                escaped.Append(c);
            }
        }

        if (escaped.Length <= maximumLength)
        {
            return escaped.ToString();
        }

        // Never split a surrogate pair at the cut.
        int keep = maximumLength - 1;
        if (keep > 0 && char.IsHighSurrogate(escaped[keep - 1]))
        {
            keep--;
        }

        return escaped.ToString(0, keep) + Ellipsis;
    }
}

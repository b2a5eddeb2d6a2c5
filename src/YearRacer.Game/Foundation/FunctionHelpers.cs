using System.Globalization;
using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Routines;
using YearRacer.Engine.UI;

namespace YearRacer.Game.Foundation;

/// <summary>Number abbreviation and money text, private copies of configuration assets, shared waits, particle looping.</summary>
public static class FunctionHelpers
{
    public static readonly float[] abbrevationKeys = [1e3f, 1e6f, 1e9f, 1e12f, 1e15f, 1e18f];
    public static readonly char[] abbrevationValues = ['K', 'M', 'B', 'T', 'q', 'Q'];

    /// <summary>The one formatter for money amounts on screen.</summary>
    public static string ToMoney(float value) => AbbreviateNumber(value);

    /// <summary>
    /// Shows <paramref name="caption"/>, the money amount and <paramref name="suffix"/> on <paramref name="label"/>,
    /// written into a stack buffer that the label copies: counters that change with every coin make no string.
    /// </summary>
    public static void ShowMoney(UILabel label, float value, string caption = "", string suffix = "")
    {
        const int NumberRoom = 64;
        int room = caption.Length + NumberRoom + suffix.Length;
        Span<char> text = room <= 256 ? stackalloc char[room] : new char[room];
        caption.CopyTo(text);
        int written = caption.Length + WriteAbbreviated(value, text[caption.Length..]);
        suffix.CopyTo(text[written..]);
        label.SetText(text[..(written + suffix.Length)]);
    }

    /// <summary>
    /// Abbreviates with the largest suffix whose key the magnitude reaches: a quotient of 10 or more is written as a
    /// whole number (halves to even), a smaller or negative one with one optional decimal in the current culture.
    /// </summary>
    public static string AbbreviateNumber(float number)
    {
        // Written into a stack buffer, so only the returned text is allocated and parallel worlds share nothing.
        Span<char> text = stackalloc char[64];
        return new string(text[..WriteAbbreviated(number, text)]);
    }

    // The abbreviated number into the start of text; returns the characters written.
    private static int WriteAbbreviated(float number, Span<char> text)
    {
        int keyIndex = -1;
        for (int i = abbrevationKeys.Length - 1; i >= 0; i--)
        {
            if (float.Abs(number) >= abbrevationKeys[i])
            {
                keyIndex = i;
                break;
            }
        }

        if (keyIndex < 0)
        {
            return WriteOneDecimal(number, text);
        }

        float quotient = number / abbrevationKeys[keyIndex];
        int written;
        if (quotient >= 10f)
        {
            ((int)float.Round(quotient, MidpointRounding.ToEven)).TryFormat(text, out written, default, CultureInfo.CurrentCulture);
        }
        else
        {
            written = WriteOneDecimal(quotient, text);
        }

        text[written++] = abbrevationValues[keyIndex];
        return written;
    }

    /// <summary>
    /// Returns a private copy of <paramref name="asset"/> with the same name. A missing asset is a content error: it is
    /// logged once and a default instance stands in, so the game still starts.
    /// </summary>
    public static T Clone<T>(T? asset) where T : ConfigurationAsset, new()
    {
        if (asset is null)
        {
            EngineLog.Error(string.Format(CultureInfo.InvariantCulture, "The asset to copy was null; returning a default {0} object.", typeof(T).Name));
            return new T();
        }

        var copy = (T)asset.DeepCopy();
        copy.Name = asset.Name;
        return copy;
    }

    /// <summary>
    /// The shared wait of <paramref name="time"/> seconds of game time: one instance per distinct duration, kept in the
    /// engine's wait cache, so per-event waits allocate nothing once warm.
    /// </summary>
    public static WaitSeconds GetWait(float time) => Waits.Seconds(time);

    /// <summary>Sets whether the particle effect's emission loops.</summary>
    public static void SetParticleLoop(ParticleEffect particleSystem, bool isLoop) => particleSystem.Looping = isLoop;

    // "#0.#" on the float as written with 7 significant digits: the decimal conversion of a float keeps exactly 7
    // significant digits, so 1.55f (stored as 1.5499999...) rounds to 1.6 as the player expects. Returns the characters
    // written.
    private static int WriteOneDecimal(float value, Span<char> text)
    {
        if (!float.IsFinite(value))
        {
            value.TryFormat(text, out int infinite, default, CultureInfo.CurrentCulture);
            return infinite;
        }

        decimal rounded = Math.Round((decimal)value, 1, MidpointRounding.AwayFromZero);
        rounded.TryFormat(text, out int written, "#0.#", CultureInfo.CurrentCulture);
        return written;
    }
}

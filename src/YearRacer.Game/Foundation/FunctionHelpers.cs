using System.Globalization;
using System.Text;
using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Routines;

namespace YearRacer.Game.Foundation;

/// <summary>Number abbreviation and money text, private copies of configuration assets, shared waits, particle looping.</summary>
public static class FunctionHelpers
{
    public static readonly float[] abbrevationKeys = [1e3f, 1e6f, 1e9f, 1e12f, 1e15f, 1e18f];
    public static readonly char[] abbrevationValues = ['K', 'M', 'B', 'T', 'q', 'Q'];

    private static readonly StringBuilder _stringBuilder = new(16);

    /// <summary>The one formatter for money amounts on screen.</summary>
    public static string ToMoney(float value) => AbbreviateNumber(value);

    /// <summary>
    /// Abbreviates with the largest suffix whose key the magnitude reaches: a quotient of 10 or more is written as a
    /// whole number (halves to even), a smaller or negative one with one optional decimal in the current culture.
    /// </summary>
    public static string AbbreviateNumber(float number)
    {
        _stringBuilder.Clear();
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
            AppendOneDecimal(number);
            return _stringBuilder.ToString();
        }

        float quotient = number / abbrevationKeys[keyIndex];
        if (quotient >= 10f)
        {
            _stringBuilder.Append((int)float.Round(quotient, MidpointRounding.ToEven));
        }
        else
        {
            AppendOneDecimal(quotient);
        }

        _stringBuilder.Append(abbrevationValues[keyIndex]);
        return _stringBuilder.ToString();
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
    // significant digits, so 1.55f (stored as 1.5499999...) rounds to 1.6 as the player expects. Formatted into a
    // stack buffer, so only the returned text is allocated.
    private static void AppendOneDecimal(float value)
    {
        if (!float.IsFinite(value))
        {
            _stringBuilder.Append(value.ToString(CultureInfo.CurrentCulture));
            return;
        }

        decimal rounded = Math.Round((decimal)value, 1, MidpointRounding.AwayFromZero);
        Span<char> text = stackalloc char[48];
        rounded.TryFormat(text, out int written, "#0.#", CultureInfo.CurrentCulture);
        _stringBuilder.Append(text[..written]);
    }
}

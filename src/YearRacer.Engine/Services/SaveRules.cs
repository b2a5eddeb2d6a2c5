using System.Globalization;

namespace YearRacer.Engine.Services;

/// <summary>
/// The ranges the game's own saved values must lie in. A save file that breaks one is treated as damaged, like a file
/// that is not JSON: moved aside, and the backup used. A key that is absent passes; the game's default applies.
/// </summary>
public sealed class SaveRules
{
    private readonly List<Func<StoreContents, string?>> _rules = [];

    /// <summary>The key, when present, holds a float from <paramref name="minimum"/> to <paramref name="maximum"/>.</summary>
    public SaveRules FloatWithin(string key, float minimum, float maximum)
    {
        _rules.Add(contents => Check(contents, contents.Floats, key, "a float", minimum, maximum));
        return this;
    }

    /// <summary>The key, when present, holds an integer from <paramref name="minimum"/> to <paramref name="maximum"/>.</summary>
    public SaveRules IntWithin(string key, int minimum, int maximum)
    {
        _rules.Add(contents => Check(contents, contents.Ints, key, "an integer", minimum, maximum));
        return this;
    }

    /// <summary>What the first broken rule says, or null when every value is in range.</summary>
    internal string? FirstProblem(StoreContents contents)
    {
        foreach (var rule in _rules)
        {
            if (rule(contents) is { } problem)
            {
                return problem;
            }
        }

        return null;
    }

    private static string? Check<T>(StoreContents contents, Dictionary<string, T> table, string key, string expected, T minimum, T maximum)
        where T : IComparable<T>, IFormattable
    {
        if (!table.TryGetValue(key, out var value))
        {
            return contents.Contains(key) ? $"\"{key}\" is not {expected}" : null;
        }

        return value.CompareTo(minimum) >= 0 && value.CompareTo(maximum) <= 0
            ? null
            : $"\"{key}\" is {Text(value)}, outside {Text(minimum)} to {Text(maximum)}";
    }

    private static string Text<T>(T value) where T : IFormattable => value.ToString(null, CultureInfo.InvariantCulture);
}

using System.CommandLine;
using System.Globalization;

namespace YearRacer.CommandLine;

/// <summary>
/// Reads a plain command line without the full parser: every option spelt exactly and given once, a switch alone, a
/// value as the next word that is plainly one (a number all digits, a text that could not be taken for an option, a
/// response file or a directive) and that passes the option's check. Anything else is for the full parser, which
/// reads these plain lines the same way.
/// </summary>
internal sealed class PlainCommandLine : IOptionValues
{
    // Longer numbers could overflow, and the full parser's message for that is its own.
    private const int MaximumDigits = 9;

    private readonly Dictionary<Option, string?> _given = [];

    private PlainCommandLine()
    {
    }

    /// <summary>The values of <paramref name="args"/>, or null when the line is not a plain one.</summary>
    public static PlainCommandLine? TryRead(string[] args, IReadOnlyList<Option> options, IReadOnlyDictionary<Option, Func<string, string?>> checks)
    {
        var line = new PlainCommandLine();
        for (int i = 0; i < args.Length; i++)
        {
            var option = Find(options, args[i]);
            if (option is null || line._given.ContainsKey(option))
            {
                return null;
            }

            if (option.ValueType == typeof(bool))
            {
                line._given[option] = null;
                continue;
            }

            if (i + 1 >= args.Length || !IsPlainValue(args[i + 1], option.ValueType) || (checks.TryGetValue(option, out var check) && check(args[i + 1]) is not null))
            {
                return null;
            }

            line._given[option] = args[++i];
        }

        return line;
    }

    public T? Get<T>(Option<T> option)
    {
        if (!_given.TryGetValue(option, out string? token))
        {
            return option.HasDefaultValue ? (T?)option.GetDefaultValue() : default;
        }

        object? value = typeof(T) == typeof(bool) ? true
            : typeof(T) == typeof(int) || typeof(T) == typeof(int?) ? int.Parse(token!, CultureInfo.InvariantCulture)
            : typeof(T) == typeof(double) ? double.Parse(token!, CultureInfo.InvariantCulture)
            : token;
        return (T?)value;
    }

    private static Option? Find(IReadOnlyList<Option> options, string name)
    {
        foreach (var option in options)
        {
            if (option.Name == name)
            {
                return option;
            }
        }

        return null;
    }

    private static bool IsPlainValue(string token, Type type)
    {
        if (type == typeof(string))
        {
            return token.Length > 0 && token[0] is not ('-' or '@' or '[');
        }

        bool number = type == typeof(int) || type == typeof(int?) || type == typeof(double);
        return number && token.Length is > 0 and <= MaximumDigits && token.All(char.IsAsciiDigit);
    }
}

using System.ComponentModel;
using System.Reflection;
using System.Text;

namespace YearRacer.Engine.Services;

/// <summary>
/// What the debug panel shows of an options object: its public instance methods without parameters or result
/// (actions) and its public readable integer properties, grouped by their <see cref="CategoryAttribute"/> (the
/// attribute's default category when there is none). Categories come in the order of their first member, members in
/// declaration order.
/// </summary>
public static class DebugOptionList
{
    /// <summary>The options of <paramref name="options"/> by category.</summary>
    public static IReadOnlyList<(string Category, IReadOnlyList<DebugOption> Options)> Of(object options)
    {
        var members = new List<(int Order, DebugOption Option)>();
        var type = options.GetType();
        const BindingFlags publicInstance = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        foreach (var method in type.GetMethods(publicInstance))
        {
            if (!method.IsSpecialName && method.ReturnType == typeof(void) && method.GetParameters().Length == 0)
            {
                members.Add((method.MetadataToken, new DebugOption(method.Name, CategoryOf(method), method.CreateDelegate<Action>(options))));
            }
        }

        foreach (var property in type.GetProperties(publicInstance))
        {
            if (property.PropertyType == typeof(int) && property.GetMethod is { IsPublic: true } getter && property.GetIndexParameters().Length == 0)
            {
                var setter = property.SetMethod is { IsPublic: true } set ? set.CreateDelegate<Action<int>>(options) : null;
                // The getter sits where the property is declared among the methods, which keeps both kinds in source order.
                members.Add((getter.MetadataToken, new DebugOption(property.Name, CategoryOf(property), getter.CreateDelegate<Func<int>>(options), setter)));
            }
        }

        members.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        var categories = new List<(string Category, List<DebugOption> Options)>();
        foreach (var (_, option) in members)
        {
            int index = categories.FindIndex(c => c.Category == option.Category);
            if (index < 0)
            {
                categories.Add((option.Category, []));
                index = categories.Count - 1;
            }

            categories[index].Options.Add(option);
        }

        return [.. categories.Select(c => (c.Category, (IReadOnlyList<DebugOption>)c.Options))];
    }

    /// <summary>A member name in words: underscores become spaces and a capital after a small letter (or before one), or a digit after a letter, starts a word.</summary>
    public static string LabelFor(string name)
    {
        var label = new StringBuilder(name.Length + 8);
        for (int i = 0; i < name.Length; i++)
        {
            char c = name[i];
            char previous = i > 0 ? name[i - 1] : ' ';
            char next = i + 1 < name.Length ? name[i + 1] : ' ';
            if (c == '_')
            {
                c = ' ';
            }
            else if (StartsWord(c, previous, next))
            {
                label.Append(' ');
            }

            if (c != ' ' || (label.Length > 0 && label[^1] != ' '))
            {
                label.Append(c);
            }
        }

        return label.ToString().TrimEnd();
    }

    // "AddMoney" and "Level2Boss" split before the capital, "HTTPPort" before its last capital; "5K" stays one word.
    private static bool StartsWord(char c, char previous, char next) =>
        char.IsUpper(c)
            ? char.IsLower(previous) || (char.IsLetterOrDigit(previous) && char.IsLower(next))
            : char.IsDigit(c) && char.IsLetter(previous);

    private static string CategoryOf(MemberInfo member) => member.GetCustomAttribute<CategoryAttribute>()?.Category ?? CategoryAttribute.Default.Category;
}

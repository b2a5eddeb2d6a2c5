using System.Numerics;

namespace YearRacer.Game.Content;

/// <summary>Readers of optional members and of point lists, shared by the kinds of track objects.</summary>
internal static class EntryFields
{
    /// <summary>The member <paramref name="name"/> as true or false, or <paramref name="fallback"/> when absent.</summary>
    public static bool BoolOr(this JsonCursor entry, string name, bool fallback) =>
        entry.TryProperty(name, out var value) ? value.Bool() : fallback;

    /// <summary>The member <paramref name="name"/> as a number not below <paramref name="minimum"/>, or <paramref name="fallback"/>.</summary>
    public static float FloatOr(this JsonCursor entry, string name, float fallback, float minimum = -JsonCursor.DefaultLimit) =>
        entry.TryProperty(name, out var value) ? value.Float(minimum) : fallback;

    /// <summary>The member <paramref name="name"/> as a box size with every side above 0, or <paramref name="fallback"/>.</summary>
    public static Vector3 SizeOr(this JsonCursor entry, string name, Vector3 fallback)
    {
        if (!entry.TryProperty(name, out var value))
        {
            return fallback;
        }

        var size = value.Vector3();
        return size.X > 0f && size.Y > 0f && size.Z > 0f ? size : throw value.Fail("every side must be greater than 0");
    }

    /// <summary>The text of this value, which must be one of <paramref name="names"/>.</summary>
    public static string OneOf(this JsonCursor value, params string[] names)
    {
        string text = value.String();
        return names.Contains(text, StringComparer.Ordinal) ? text : throw value.Fail($"must be one of {string.Join(", ", names)}, found \"{text}\"");
    }

    /// <summary>An array of at least <paramref name="minimum"/> points [x, y, z], neighbours apart.</summary>
    public static Vector3[] Points(this JsonCursor value, int minimum)
    {
        var items = value.Items(minimum);
        var points = new Vector3[items.Count];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = items[i].Vector3();
            if (i > 0 && Vector3.Distance(points[i - 1], points[i]) < Engine.Paths.SplinePath.MinimumSpacing)
            {
                throw items[i].Fail($"is in the same place as the point before it; neighbouring points must differ");
            }
        }

        return points;
    }
}

using System.Globalization;

namespace YearRacer.Game.Content;

/// <summary>Kinds that only work on one line across the road check their entry's position x with it.</summary>
internal static class FixedLaneRule
{
    private const float Tolerance = 0.5f;

    /// <summary>Fails at the entry's position unless its x is within 0.5 of <paramref name="x"/>; an absent position means x = 0.</summary>
    public static void Require(JsonCursor entry, float x, string why)
    {
        bool placed = entry.TryProperty("position", out var position);
        float found = placed ? position.Vector3().X : 0f;
        if (float.Abs(found - x) > Tolerance)
        {
            throw (placed ? position : entry).Fail($"{why}: x must be {Text(x)} (within {Text(Tolerance)}), found {Text(found)}");
        }
    }

    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}

/*
 * Turns the look members of a level file into one LevelLook. Read picks a preset first, lays the
 * file's overrides on top, then checks the fog distances against each other. Helpers take the root
 * cursor and a member name: an absent member keeps the preset's value, while a present but
 * unusable one fails at its own JSON path. LevelLoader adds Fields to the top-level names it
 * accepts, so a member read here must be listed there too, or files using it are rejected as
 * unknown.
 */
using System.Globalization;
using System.Text.Json;
using YearRacer.Engine.Maths;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Content;

/// <summary>
/// Reads a level's render settings: the named <c>look</c> it starts from (default "day") and the members that override
/// parts of it. Colours are "#RRGGBB"; the fog colour may also be RGBA numbers from 0 to 1.
/// </summary>
internal static class LevelLookReader
{
    /// <summary>The level file's top-level members that make up its look.</summary>
    public static readonly string[] Fields =
    [
        "look", "skyColor", "fog", "fogColor", "fogStartDistance", "fogEndDistance", "ambientColor", "sunColor",
        "sunIntensity", "sunElevation", "groundColor", "roadLights", "roadLightColor",
    ];

    private const string DefaultLook = "day";
    private const float MaxSunIntensity = 4f;
    private const float MaxSunElevation = 90f;

    public static LevelLook Read(JsonCursor root)
    {
        var look = Preset(root);
        look = look with
        {
            SkyColor = ColorOr(root, "skyColor", look.SkyColor),
            Fog = root.BoolOr("fog", look.Fog),
            FogColor = root.TryProperty("fogColor", out var fogColor) ? FogColor(fogColor) : look.FogColor,
            FogStart = root.FloatOr("fogStartDistance", look.FogStart, minimum: 0f),
            FogEnd = root.FloatOr("fogEndDistance", look.FogEnd, minimum: 0f),
            AmbientColor = ColorOr(root, "ambientColor", look.AmbientColor),
            SunColor = ColorOr(root, "sunColor", look.SunColor),
            SunIntensity = Bounded(root, "sunIntensity", look.SunIntensity, MaxSunIntensity),
            SunElevation = Bounded(root, "sunElevation", look.SunElevation, MaxSunElevation),
            GroundColor = ColorOr(root, "groundColor", look.GroundColor),
            RoadLights = root.BoolOr("roadLights", look.RoadLights),
            RoadLightColor = ColorOr(root, "roadLightColor", look.RoadLightColor),
        };

        // Either end may come from the preset, so the order is checked once both are known, at the member the file gave.
        if (look.FogEnd < look.FogStart)
        {
            // Blames the end if the file gives it, otherwise the start. With neither given,
            // Property would report a missing fogStartDistance, so this relies on every preset
            // having its own fog distances in order.
            var culprit = root.TryProperty("fogEndDistance", out var end) ? end : root.Property("fogStartDistance");
            throw culprit.Fail($"the fog must end at or beyond where it starts: fogStartDistance {Number(look.FogStart)}, fogEndDistance {Number(look.FogEnd)}");
        }

        return look;
    }

    private static LevelLook Preset(JsonCursor root)
    {
        if (!root.TryProperty("look", out var name))
        {
            // Indexed directly, so LevelLooks.ByName must keep an entry under this name.
            return LevelLooks.ByName[DefaultLook];
        }

        string text = name.String();
        return LevelLooks.ByName.TryGetValue(text, out var look)
            ? look
            : throw name.Fail($"unknown look \"{text}\"; known looks: {string.Join(", ", LevelLooks.ByName.Keys)}");
    }

    /// <summary>
    /// The fallback covers absence only: an explicit null still reaches HexColor and fails there as
    /// not being a text.
    /// </summary>
    private static Color ColorOr(JsonCursor root, string name, Color fallback) =>
        root.TryProperty(name, out var value) ? HexColor(value) : fallback;

    private static Color HexColor(JsonCursor value)
    {
        string hex = value.String();
        // The length check turns away short forms such as "#fff" and eight-digit forms with alpha.
        // The parsed number is discarded, as Color.FromHex does the conversion.
        bool wellFormed = hex.Length == 7 && hex[0] == '#' && uint.TryParse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out _);
        return wellFormed ? Color.FromHex(hex) : throw value.Fail($"must be a colour of the form \"#RRGGBB\", found \"{hex}\"");
    }

    private static Color FogColor(JsonCursor value)
    {
        if (value.Kind == JsonValueKind.String)
        {
            return HexColor(value);
        }

        // Numbers insists on four entries; Items then supplies a cursor per channel, so [0.5, 0.5,
        // 1.2, 1] fails at $.fogColor[2].
        var rgba = value.Numbers(4);
        var items = value.Items();
        for (int i = 0; i < rgba.Length; i++)
        {
            if (rgba[i] is < 0f or > 1f)
            {
                throw items[i].Fail($"a colour channel must be between 0 and 1, found {Number(rgba[i])}");
            }
        }

        return new Color(rgba[0], rgba[1], rgba[2], rgba[3]);
    }

    /// <summary>
    /// Accepts 0 up to and including the maximum; the fallback is returned unchecked. A
    /// sunIntensity of 5 passes Float, whose own upper limit is far higher, and fails here against
    /// 4.
    /// </summary>
    private static float Bounded(JsonCursor root, string name, float fallback, float maximum)
    {
        if (!root.TryProperty(name, out var member))
        {
            return fallback;
        }

        float value = member.Float(minimum: 0f);
        return value <= maximum ? value : throw member.Fail($"must be at most {Number(maximum)}, found {Number(value)}");
    }

    /// <summary>
    /// Invariant culture keeps the decimal point in messages the same on every machine.
    /// </summary>
    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}

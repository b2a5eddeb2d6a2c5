using YearRacer.Engine.Maths;

namespace YearRacer.Game.Flow;

/// <summary>The named looks a level can start from, so a run of levels does not look the same.</summary>
public static class LevelLooks
{
    /// <summary>A clear day: blue sky, a far haze, green verges, the sun high behind the car.</summary>
    public static readonly LevelLook Day = new()
    {
        SkyColor = Color.FromHex("#8CC7F2"),
        Fog = true,
        FogColor = Color.FromHex("#A9D5F5"),
        FogStart = 90f,
        FogEnd = 300f,
        AmbientColor = new Color(0.45f, 0.5f, 0.58f),
        SunColor = Color.White,
        SunIntensity = 1f,
        SunElevation = 50f,
        GroundColor = new Color(0.36f, 0.64f, 0.33f),
        RoadLights = false,
        RoadLightColor = Color.FromHex("#FFD27A"),
    };

    /// <summary>Dusk: a peach sky and fog, a low orange sun, violet shade, olive verges.</summary>
    public static readonly LevelLook Dusk = Day with
    {
        SkyColor = Color.FromHex("#F4A47C"),
        FogColor = Color.FromHex("#FAB88C"),
        FogStart = 50f,
        FogEnd = 230f,
        AmbientColor = Color.FromHex("#8A76A8"),
        SunColor = Color.FromHex("#FFB070"),
        SunIntensity = 1.1f,
        SunElevation = 14f,
        GroundColor = Color.FromHex("#8A8A46"),
    };

    /// <summary>Night: a deep blue sky, dark fog close in, a faint moon, and glowing road edges to keep the road readable.</summary>
    public static readonly LevelLook Night = Day with
    {
        SkyColor = Color.FromHex("#0B1026"),
        FogColor = Color.FromHex("#0E1530"),
        FogStart = 30f,
        FogEnd = 150f,
        AmbientColor = Color.FromHex("#46548A"),
        SunColor = Color.FromHex("#9DB4FF"),
        SunIntensity = 0.8f,
        SunElevation = 40f,
        GroundColor = Color.FromHex("#1C3322"),
        RoadLights = true,
        RoadLightColor = Color.FromHex("#40E0FF"),
    };

    /// <summary>Desert: a pale hot sky, a sandy haze, a strong warm sun, sand beside the road.</summary>
    public static readonly LevelLook Desert = Day with
    {
        SkyColor = Color.FromHex("#F2DDB0"),
        FogColor = Color.FromHex("#EAD2A2"),
        FogStart = 60f,
        FogEnd = 260f,
        AmbientColor = Color.FromHex("#8A7460"),
        SunColor = Color.FromHex("#FFF0D0"),
        SunIntensity = 1.05f,
        SunElevation = 65f,
        GroundColor = Color.FromHex("#B8915A"),
    };

    /// <summary>Snow: a grey-white sky, thick white fog, bright cool shade, snow beside the road.</summary>
    public static readonly LevelLook Snow = Day with
    {
        SkyColor = Color.FromHex("#DCE6EE"),
        FogColor = Color.FromHex("#E4ECF2"),
        FogStart = 35f,
        FogEnd = 190f,
        AmbientColor = Color.FromHex("#8C9AB0"),
        SunColor = Color.FromHex("#E8F0FF"),
        SunIntensity = 0.8f,
        SunElevation = 30f,
        GroundColor = Color.FromHex("#F2F5F8"),
    };

    /// <summary>The looks by the names level files use, in the order the documentation lists them.</summary>
    public static readonly IReadOnlyDictionary<string, LevelLook> ByName = new Dictionary<string, LevelLook>(StringComparer.Ordinal)
    {
        ["day"] = Day,
        ["dusk"] = Dusk,
        ["night"] = Night,
        ["desert"] = Desert,
        ["snow"] = Snow,
    };
}

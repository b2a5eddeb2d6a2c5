/*
 * Follows a level's look from its JSON members to the scene that is drawn. Boot edits the shipped
 * warm-up level, loads it from a content copy and runs the game to the menu; the tests then read
 * the world's lighting, main camera, registered light, verge material and road-edge strips and
 * compare them with the entries of LevelLooks. Bad members are tried on LevelLoader directly,
 * since a refused file gives no level to play.
 */
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Content;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Content;

/// <summary>A level's look reaches the world when the level loads: sky, fog, ambient light, sun, ground and road lights.</summary>
public class LevelLookTests
{
    private const string WarmUp = "01-warm-up.json";

    /// <summary>
    /// Taken from the table of looks, so a look added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> LookNames => [.. LevelLooks.ByName.Keys];

    [Theory]
    [MemberData(nameof(LookNames))]
    public void Loading_a_level_puts_its_named_look_into_the_world(string name)
    {
        var game = Boot(("$.look", $"\"{name}\""));
        var look = LevelLooks.ByName[name];

        var lighting = SceneLighting.For(game.World);
        Assert.Equal(look.Fog, lighting.FogEnabled);
        Assert.Equal(look.FogColor, lighting.FogColor);
        Assert.Equal((look.FogStart, look.FogEnd), (lighting.FogStart, lighting.FogEnd));
        Assert.Equal(look.AmbientColor, lighting.AmbientColor);
        Assert.Equal(look.SkyColor, Camera.FindMain(game.World)!.BackgroundColor);
        // Single holds for the night look too, so the sun is the only registered light and the
        // road lights are not among them.
        var sun = Assert.Single(RenderRegistry.For(game.World).Lights);
        Assert.Equal((look.SunColor, look.SunIntensity), (sun.Color, sun.Intensity));
        // Compared to three decimals, since an angle read back from a transform may carry
        // rounding.
        Assert.Equal(look.SunElevation, sun.Transform.EulerAngles.X, 3);
        Assert.Equal(look.GroundColor, Verge(game.World).SharedMaterial!.BaseColor);
        Assert.Equal(look.RoadLights, game.World.FindObject(RoadDressing.EdgeLightName) is not null);
    }

    [Fact]
    public void The_named_looks_differ_in_sky_and_ground_and_only_night_lights_the_road()
    {
        var looks = LevelLooks.ByName.Values.ToList();

        Assert.Equal(looks.Count, looks.Select(look => look.SkyColor).Distinct().Count());
        Assert.Equal(looks.Count, looks.Select(look => look.GroundColor).Distinct().Count());
        // Compared as a whole list, so it fails both when night loses its road lights and when
        // another look gains them.
        Assert.Equal([LevelLooks.Night], looks.Where(look => look.RoadLights));
    }

    [Fact]
    public void Members_beside_the_look_override_it_and_the_road_lights_glow_along_both_edges()
    {
        // Fog end and ambient colour are not edited, so they must still come from night while the
        // edited members win over it.
        var game = Boot(
            ("$.look", "\"night\""),
            ("$.skyColor", "\"#102030\""),
            ("$.fogColor", "\"#405060\""),
            ("$.fogStartDistance", "10"),
            ("$.sunIntensity", "0.25"),
            ("$.roadLightColor", "\"#FF8000\""));

        Assert.Equal(Color.FromHex("#102030"), Camera.FindMain(game.World)!.BackgroundColor);
        var lighting = SceneLighting.For(game.World);
        Assert.Equal((Color.FromHex("#405060"), 10f, LevelLooks.Night.FogEnd), (lighting.FogColor, lighting.FogStart, lighting.FogEnd));
        Assert.Equal(0.25f, RenderRegistry.For(game.World).Lights[0].Intensity);
        Assert.Equal(LevelLooks.Night.AmbientColor, lighting.AmbientColor);

        var strips = LevelManager.CurrentLevelObject!.GetComponentsInChildren<MeshRenderer>()
            .Where(renderer => renderer.SceneObject.Name == RoadDressing.EdgeLightName).ToList();
        // One strip along each edge of each of the warm-up's two road pieces.
        Assert.Equal(4, strips.Count);
        // The sign of the local x tells the side, -1 or 1; sorting makes the order in which the
        // strips were found irrelevant.
        Assert.Equal([-1, -1, 1, 1], strips.Select(strip => Math.Sign(strip.Transform.LocalPosition.X)).Order());
        // #FF8000 has full red and no blue, so the glow must be strong in red and exactly 0 in
        // blue, even if a factor scales it.
        Assert.All(strips, strip => Assert.True(strip.SharedMaterial!.Emission.R > 0.5f && strip.SharedMaterial.Emission.B == 0f));
    }

    [Fact]
    public void A_level_without_a_look_is_drawn_in_the_day_look()
    {
        // Null removes the member, so the level names no look and the default applies.
        var game = Boot(("$.look", null));

        Assert.Equal(LevelLooks.Day.SkyColor, Camera.FindMain(game.World)!.BackgroundColor);
        Assert.Equal(LevelLooks.Day.AmbientColor, SceneLighting.For(game.World).AmbientColor);
    }

    [Theory]
    [InlineData("$.look", "\"foggy\"", "$.look", "unknown look \"foggy\"; known looks: day, dusk, night, desert, snow")]
    [InlineData("$.look", "3", "$.look", "must be a text, found the number 3")]
    [InlineData("$.skyColor", "\"blue\"", "$.skyColor", "must be a colour of the form \"#RRGGBB\", found \"blue\"")]
    [InlineData("$.groundColor", "\"#12345G\"", "$.groundColor", "must be a colour of the form \"#RRGGBB\"")]
    [InlineData("$.fogColor", "[1, 2, 0, 1]", "$.fogColor[1]", "a colour channel must be between 0 and 1, found 2")]
    [InlineData("$.fogColor", "\"#FFF\"", "$.fogColor", "must be a colour of the form \"#RRGGBB\"")]
    [InlineData("$.fogStartDistance", "500", "$.fogStartDistance", "the fog must end at or beyond where it starts: fogStartDistance 500, fogEndDistance 300")]
    [InlineData("$.fogEndDistance", "-1", "$.fogEndDistance", "must be at least 0")]
    [InlineData("$.sunIntensity", "9", "$.sunIntensity", "must be at most 4, found 9")]
    [InlineData("$.sunElevation", "95", "$.sunElevation", "must be at most 90, found 95")]
    [InlineData("$.roadLights", "\"on\"", "$.roadLights", "must be true or false")]
    public void A_bad_look_member_is_refused_with_the_file_the_path_and_the_reason(string editPath, string value, string expectedPath, string reason)
    {
        using var folder = new TempFolder();
        // The look is set to day before the case's own edit, so the result does not hang on the
        // look the shipped file names; the fog row, for one, sets a start of 500 against day's end
        // of 300.
        string text = JsonEdit.Apply(ShippedContent.LevelText(WarmUp), "$.look", "\"day\"");
        string file = folder.Write(WarmUp, JsonEdit.Apply(text, editPath, value));

        var error = Assert.Throws<ContentLoadException>(() => LevelLoader.Load(file));

        Assert.Equal((file, expectedPath), (error.File, error.JsonPath));
        Assert.Contains(reason, error.Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void The_shipped_levels_do_not_all_look_the_same()
    {
        var skies = LevelLoader.LoadAll(ContentFolder.LevelsFolder(ShippedContent.Folder))
            .Select(level => level.LevelTemplate.Instantiate(new World(seed: 1)).GetComponent<Level>()!.LookInForce.SkyColor);

        // Levels may share a sky, but five different ones are needed, so the folder must hold at
        // least five levels.
        Assert.True(skies.Distinct().Count() >= 5);
    }

    // The warm-up level with the given edits, played from a content copy up to the menu.
    private static GameHarness Boot(params (string Path, string? Value)[] edits)
    {
        string text = edits.Aggregate(ShippedContent.LevelText(WarmUp), (json, edit) => JsonEdit.Apply(json, edit.Path, edit.Value));
        // The copy is disposed when Boot returns, while the game plays on, so Load has to have
        // read all it needs by then.
        using var content = new ContentCopy((WarmUp, text));
        return new GameHarness(content: content.Load()).BootToMenu();
    }

    private static MeshRenderer Verge(World world) =>
        world.FindObject(RoadPieceKind.VergeName)!.GetComponent<MeshRenderer>()!;
}

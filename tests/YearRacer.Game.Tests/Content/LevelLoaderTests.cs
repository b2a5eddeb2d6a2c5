/*
 * Checks LevelLoader on the shipped levels and on broken copies of them: file order, the object
 * tree and fog settings built from a template, and the path and wording of refusals. LoadAll reads
 * a folder and Load a single file; for bad content both throw a ContentLoadException, whose File,
 * JsonPath and Reason the tests read. Broken levels are mostly made by JsonEdit from the shipped
 * warm-up text in a TempFolder, so object indexes in the expected paths depend on that level's
 * layout.
 */
using YearRacer.Engine.Core;
using YearRacer.Game.Content;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Content;

public class LevelLoaderTests
{
    private const string WarmUp = "01-warm-up.json";

    [Fact]
    public void The_shipped_levels_load_in_file_name_order()
    {
        string folder = ContentFolder.LevelsFolder(ShippedContent.Folder);
        var levels = LevelLoader.LoadAll(folder);

        // GetFiles promises no order, so the expected names are sorted here by ordinal comparison,
        // as LoadAll must do.
        Assert.Equal(Directory.GetFiles(folder, "*.json").Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal), levels.Select(level => level.Name));
        Assert.Equal("01-warm-up", levels[0].Name);
    }

    [Fact]
    public void Files_load_in_ordinal_file_name_order_whatever_the_folder_listing()
    {
        using var folder = new TempFolder();
        // Written in reverse order, so a loader that followed creation order would fail.
        foreach (string name in new[] { "10-c.json", "02-b.json", "01-a.json" })
        {
            // All three hold the same level, so the differing names can come only from the file
            // names.
            folder.Write(name, ShippedContent.LevelText(WarmUp));
        }

        // Files without the .json ending must be skipped; read as a level, this one would be
        // refused.
        folder.Write("notes.txt", "not a level");

        Assert.Equal(["01-a", "02-b", "10-c"], LevelLoader.LoadAll(folder.Path).Select(level => level.Name));
    }

    [Fact]
    public void A_copy_of_the_template_has_a_level_root_and_the_objects_in_file_order()
    {
        var world = new World(seed: 1);
        // The expected tree below is that of the shipped file, so a change to its objects has to
        // be made here too.
        var level = LevelLoader.Load(Path.Combine(ContentFolder.LevelsFolder(ShippedContent.Folder), "02-long-straight.json"));

        var root = level.LevelTemplate.Instantiate(world);

        // The root carries the name written in the JSON, whereas level.Name is the file name
        // without its ending.
        Assert.Equal("Long straight", root.Name);
        Assert.NotNull(root.GetComponent<Level>());
        Assert.Equal(["Road 1", "Road 2", "Road 3", "PlayerCar", "StatGate", "StatGate", "StatGate", "StatGate", "StatGate", "StatGate", "Finish", "LevelEnd"], root.Transform.Children.Select(child => child.SceneObject.Name));
        // Child 1 is Road 2, so this also shows that a position lands on the right object.
        Assert.Equal(new System.Numerics.Vector3(0f, 0f, 100f), root.Transform.GetChild(1).LocalPosition);
    }

    [Fact]
    public void Render_settings_reach_the_level_component()
    {
        var world = new World(seed: 1);
        var level = LevelLoader.Load(Path.Combine(ContentFolder.LevelsFolder(ShippedContent.Folder), "03-dusk-run.json"));

        var settings = level.LevelTemplate.Instantiate(world).GetComponent<Level>()!;

        Assert.True(settings.fog);
        Assert.Equal(40f, settings.fogStartDistance);
        Assert.Equal(220f, settings.fogEndDistance);
        Assert.Equal(0.72f, settings.fogColor.G);
    }

    // The warm-up holds: [0] and [1] roads, [2] the car, [3] to [6] stat gates, [7] the finish, [8] the end trigger.
    [Theory]
    [InlineData("$.objects[0].kind", "\"Tree\"", "$.objects[0].kind", "unknown kind \"Tree\"; known kinds: ")]
    [InlineData("$.objects[0].length", null, "$.objects[0]", "the required member \"length\" is missing")]
    [InlineData("$.objects[0].width", "0.5", "$.objects[0].width", "must be at least 1")]
    [InlineData("$.objects[0].name", "\"Street\"", "$.objects[0].name", "must contain \"Road\"")]
    [InlineData("$.objects[0].position", "[0, 0]", "$.objects[0].position", "must be an array of 3 numbers, found 2 items")]
    [InlineData("$.objects[0].position", "[0, \"up\", 0]", "$.objects[0].position[1]", "must be a number")]
    [InlineData("$.objects[0].colour", "\"red\"", "$.objects[0].colour", "unknown member")]
    [InlineData("$.objects[2]", null, "$.objects", "exactly one \"PlayerCar\" object, found 0")]
    [InlineData("$.objects[0]", "{\"kind\": \"PlayerCar\"}", "$.objects", "exactly one \"PlayerCar\" object, found 2")]
    [InlineData("$.objects[8]", null, "$.objects", "needs an \"EndTrigger\" object")]
    [InlineData("$.objects[8].size", "[0, 1, 1]", "$.objects[8].size", "greater than 0")]
    [InlineData("$.objects[3].doorType", "\"SpeedDoor\"", "$.objects[3].doorType", "unknown gate type \"SpeedDoor\"; known types: FireRateDoor, RangeDoor")]
    [InlineData("$.objects[3].increment", null, "$.objects[3]", "the required member \"increment\" is missing")]
    [InlineData("$.objects[3].startingValue", "\"ten\"", "$.objects[3].startingValue", "must be a number, found the text \"ten\"")]
    [InlineData("$.objects[3].isBaricated", "true", "$.objects[3]", "a barricaded gate needs its \"baricadeHealth\"")]
    [InlineData("$.objects[3].baricadeHealth", "-1", "$.objects[3].baricadeHealth", "must be greater than 0")]
    [InlineData("$.objects[3].percent", "5", "$.objects[3].percent", "unknown member")]
    [InlineData("$.objects[7].zGap", "-10", "$.objects[7].zGap", "must be at least 0, found -10")]
    [InlineData("$.objects[7].zGap", "0", "$.objects[7].zGap", "must be greater than 0")]
    [InlineData("$.objects[7].doorHealth", "[]", "$.objects[7].doorHealth", "needs at least 1 item, found 0")]
    [InlineData("$.objects[7].doorHealth", "[3, \"five\"]", "$.objects[7].doorHealth[1]", "must be a whole number, found the text \"five\"")]
    [InlineData("$.objects[7].doorHealth", "[3, 0]", "$.objects[7].doorHealth[1]", "a door's health must be at least 1, found 0")]
    [InlineData("$.objects[7].doorHealth", "[2.5]", "$.objects[7].doorHealth[0]", "must be a whole number")]
    [InlineData("$.objects[7].doorMesh", "[\"finish-row\", \"glass\"]", "$.objects[7].doorMesh[1]", "no finish row has the id \"glass\"; known ids: finish-row, finish-row-steel")]
    [InlineData("$.objects[7].doorMesh", "[\"finish-row\", null]", "$.objects[7].doorMesh[1]", "the last row template must be set")]
    [InlineData("$.objects[7].doors", "3", "$.objects[7].doors", "unknown member")]
    [InlineData("$.objects", "{}", "$.objects", "must be an array, found an object")]
    [InlineData("$.objects", null, "$", "the required member \"objects\" is missing")]
    [InlineData("$.fogColor", "[1, 1, 1]", "$.fogColor", "must be an array of 4 numbers")]
    [InlineData("$.fog", "\"yes\"", "$.fog", "must be true or false")]
    [InlineData("$.sky", "\"blue\"", "$.sky", "unknown member")]
    [InlineData("$.objects[0].length", "1e7", "$.objects[0].length", "must be at most 1000, found 1e7")]
    [InlineData("$.objects[0].position", "[0, 0, -100001]", "$.objects[0].position[2]", "must be at least -100000")]
    [InlineData("$.objects[8].size", "[10, 4, 5000]", "$.objects[8].size[2]", "must be at most 1000")]
    [InlineData("$.objects[8].position", "[0, 1, 4]", "$.objects[8]", "the end trigger at z = 4 is not ahead of the player car's start at z = 4")]
    [InlineData("$.objects[8].position", "[0, 1, -50]", "$.objects[8]", "is not ahead of the player car's start")]
    [InlineData("$.fogColor", "[1, 1, 2, 1]", "$.fogColor[2]", "a colour channel must be between 0 and 1")]
    public void A_broken_level_names_the_file_the_path_and_the_reason(string editPath, string? newValue, string expectedPath, string reason)
    {
        // Each case changes one thing in a valid level, with null removing the member, so the
        // reason found belongs to that change. The end trigger is tried right at its limit: at z =
        // 4, with the car also at 4, it is refused, since it must lie strictly ahead.
        using var folder = new TempFolder();
        // The gate at objects[3] is not barricaded in the shipped text: setting isBaricated alone
        // is refused for want of a health, and a baricadeHealth of -1 is refused even without the
        // flag.
        string file = folder.Write(WarmUp, JsonEdit.Apply(ShippedContent.LevelText(WarmUp), editPath, newValue));

        // The two zGap rows meet two checks in order: -10 fails the general range of at least 0,
        // while 0 passes that and then fails the stricter rule of greater than 0.
        var error = Assert.Throws<ContentLoadException>(() => LevelLoader.Load(file));

        Assert.Equal(file, error.File);
        // The path names the narrowest place that holds the fault: doorHealth [3, 0] points at
        // item 1, a missing member at its object, and a wrong number of player cars at the whole
        // $.objects array.
        Assert.Equal(expectedPath, error.JsonPath);
        Assert.Contains(reason, error.Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void An_unknown_kind_lists_every_registered_kind()
    {
        using var folder = new TempFolder();
        string file = folder.Write(WarmUp, JsonEdit.Apply(ShippedContent.LevelText(WarmUp), "$.objects[0].kind", "\"Tree\""));

        var error = Assert.Throws<ContentLoadException>(() => LevelLoader.Load(file));

        // EndsWith demands the complete list in Names order with nothing after it, so a registered
        // kind left out of the message fails the test.
        Assert.EndsWith("known kinds: " + string.Join(", ", new TrackObjectKinds().Names), error.Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void A_folder_without_level_files_is_refused()
    {
        using var folder = new TempFolder();

        var error = Assert.Throws<ContentLoadException>(() => LevelLoader.LoadAll(folder.Path));

        // No single file is at fault, so File holds the folder.
        Assert.Equal(folder.Path, error.File);
        Assert.Contains("no level files", error.Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void A_broken_file_among_good_ones_is_the_one_named()
    {
        using var folder = new TempFolder();
        folder.Write("01-a.json", ShippedContent.LevelText(WarmUp));
        // An array closed by a brace breaks the syntax itself, so the fault is reported as bad
        // JSON with a line number; the good file sorts first and must not be blamed.
        string broken = folder.Write("02-b.json", "{ \"objects\": [ }");

        var error = Assert.Throws<ContentLoadException>(() => LevelLoader.LoadAll(folder.Path));

        Assert.Equal(broken, error.File);
        Assert.Contains("not valid JSON at line 1", error.Reason, StringComparison.Ordinal);
    }
}

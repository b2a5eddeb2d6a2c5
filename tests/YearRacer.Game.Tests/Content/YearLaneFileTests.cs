/*
 * Tests the shipped year lane in two ways. Broken copies of its parts, belt and gates, made by
 * JsonEdit in a temporary folder, must be refused by LevelLoader with the file, the path and the
 * reason. The untouched level is then played from the menu to its end to show that it can be won.
 * Objects are addressed by index and several rows lean on shipped values, so editing the level can
 * call for changes here.
 */
using YearRacer.Game.Content;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Content;

/// <summary>
/// The shipped year lane: two roads, the car, the belt (object 3), fifteen parts (4 to 18), the first year gate
/// (object 19), twelve more parts, the second gate and the end.
/// </summary>
public class YearLaneFileTests
{
    private const string YearLane = "07-year-lane.json";

    /// <summary>
    /// The rows lean on values in the shipped file: 11 parts are too many because maxParts is 10,
    /// and a second threshold of 5 is refused because the first door's is 10. The belt may lie
    /// within 0.5 of x -5.36, so 0 is out of range. Without a position the belt counts as standing
    /// at x 0, and the error names the whole object because there is no member to point at. One
    /// door and four doors test both sides of the required three.
    /// </summary>
    [Theory]
    [InlineData("$.objects[4].partsNumber", "11", "$.objects[4].partsNumber", "must not be above maxParts (10), found 11")]
    [InlineData("$.objects[4].increment", "0", "$.objects[4].increment", "must be at least 1, found 0")]
    [InlineData("$.objects[4].maxParts", "2.5", "$.objects[4].maxParts", "must be a whole number")]
    [InlineData("$.objects[4].meshes", "[\"spoon\"]", "$.objects[4].meshes[0]", "unknown car part look \"spoon\"; known looks: engine, gear, piston, tyre")]
    [InlineData("$.objects[4].meshes", "[]", "$.objects[4].meshes", "needs at least 1 item")]
    [InlineData("$.objects[4].colour", "\"red\"", "$.objects[4].colour", "unknown member")]
    [InlineData("$.objects[3].position", "[0, 0, 0]", "$.objects[3].position", "the belt must lie on the parts' lane: x must be -5.36")]
    [InlineData("$.objects[3].position", null, "$.objects[3]", "the belt must lie on the parts' lane: x must be -5.36 (within 0.5), found 0")]
    [InlineData("$.objects[19].position", "[1, 0, 110]", "$.objects[19].position", "a year gate stands across the road's middle, so its trigger reaches the parts' lane: x must be 0")]
    [InlineData("$.objects[3].length", null, "$.objects[3]", "the required member \"length\" is missing")]
    [InlineData("$.objects[19].doors", "[{\"threshold\": 10, \"year\": 5}]", "$.objects[19].doors", "a year gate has exactly 3 doors, found 1")]
    [InlineData("$.objects[19].doors", "[{\"threshold\": 1, \"year\": 5}, {\"threshold\": 2, \"year\": 5}, {\"threshold\": 3, \"year\": 5}, {\"threshold\": 4, \"year\": 5}]", "$.objects[19].doors", "a year gate has exactly 3 doors, found 4")]
    [InlineData("$.objects[19].doors[1].threshold", "5", "$.objects[19].doors[1].threshold", "must not fall from door to door: 5 follows 10")]
    [InlineData("$.objects[19].doors[0].threshold", "0", "$.objects[19].doors[0].threshold", "must be greater than 0")]
    [InlineData("$.objects[19].doors[2].years", "5", "$.objects[19].doors[2].years", "unknown member; expected one of: threshold, year")]
    [InlineData("$.objects[19].doors[2].year", "\"ten\"", "$.objects[19].doors[2].year", "must be a whole number, found the text \"ten\"")]
    [InlineData("$.objects[19].totalParts", "-1", "$.objects[19].totalParts", "must be at least 0")]
    public void A_broken_part_belt_or_gate_names_the_file_the_path_and_the_reason(string editPath, string? newValue, string expectedPath, string reason)
    {
        using var folder = new TempFolder();
        string file = folder.Write(YearLane, JsonEdit.Apply(ShippedContent.LevelText(YearLane), editPath, newValue));

        var error = Assert.Throws<ContentLoadException>(() => LevelLoader.Load(file));

        Assert.Equal(file, error.File);
        Assert.Equal(expectedPath, error.JsonPath);
        Assert.Contains(reason, error.Reason, StringComparison.Ordinal);
    }

    // The car drives straight down the middle: it takes the middle parts and passes the first gate's middle door.
    [Fact]
    public void A_run_straight_down_the_year_lane_fills_a_gate_changes_the_car_model_and_wins()
    {
        var content = GameContent.Load(ShippedContent.Folder);
        // The level is looked up by its file name without the extension, so the test goes on
        // working when levels are added before it.
        int index = content.Levels.ToList().FindIndex(level => level.Name == Path.GetFileNameWithoutExtension(YearLane));
        // The index is saved before the boot, because the boot decides which level is opened; the
        // next assertion confirms that it was this one.
        var game = new GameHarness(content: content, saved: store => store.SetInt("Level", index)).BootToMenu();
        Assert.Equal("Year lane", LevelManager.CurrentLevelObject!.Name);

        game.PressStart();
        // Steps simulated time, enough for the whole lane; nothing steers, so the car keeps to the
        // middle.
        game.StepSeconds(40);

        Assert.Equal(GameState.FinishSuccess, GameManager.gameState);
        // A lower bound rather than an exact index, so tuning the parts or gates may carry the car
        // further without breaking the test.
        Assert.True(LevelManager.CurrentLevel!.playerController!.shapeShift.checkCarIndex >= 1);
    }
}

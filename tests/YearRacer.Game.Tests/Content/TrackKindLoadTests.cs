/*
 * Breaks one member of the shipped drift canyon level at a time and checks that the loader refuses
 * the file with an error naming the file, the JSON path and the reason. JsonEdit applies the
 * change to the shipped text, the result is written to a temporary folder and LevelLoader reads
 * that copy. The rows address objects by index, so inserting or removing an object in the canyon
 * shifts them.
 */
using YearRacer.Game.Content;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Content;

// Entries of the drift canyon level: [7] the boost pad, [8] a trap, [9] the drift starter, [13] the drift ender,
// [16] the swinging trap, [20] a canyon wall, [23] the windmill sail, [25] the buoy.
public class TrackKindLoadTests
{
    /// <summary>
    /// Names both the shipped level that is read and the edited copy that is written.
    /// </summary>
    private const string Canyon = DriftCanyon.FileName + ".json";

    /// <summary>
    /// The new value is JSON text, so a string needs its own quotes: "2" is a number, "\"fast\"" a
    /// text. A null removes the member, and the error then points at the object that lacks it, as
    /// $.objects[9] does for a missing path. Rows such as "lanes" or "blades" add a member the kind
    /// doesn't know. The path[2] row relies on the canyon's path[1] lying at [1.86, 0, 5], for only
    /// then do two neighbouring points coincide.
    /// </summary>
    [Theory]
    [InlineData("$.objects[9].path", "[[0, 0, 0]]", "$.objects[9].path", "needs at least 2 items, found 1")]
    [InlineData("$.objects[9].path", null, "$.objects[9]", "the required member \"path\" is missing")]
    [InlineData("$.objects[9].path[2]", "[1.86, 0, 5]", "$.objects[9].path[2]", "in the same place as the point before it")]
    [InlineData("$.objects[9].path[1]", "[1, 0]", "$.objects[9].path[1]", "must be an array of 3 numbers, found 2 items")]
    [InlineData("$.objects[9].lanes", "2", "$.objects[9].lanes", "unknown member")]
    [InlineData("$.objects[13].size", "[0, 3, 1]", "$.objects[13].size", "every side must be greater than 0")]
    [InlineData("$.objects[16].movingObjects.speed", "\"fast\"", "$.objects[16].movingObjects.speed", "must be a number, found the text \"fast\"")]
    [InlineData("$.objects[16].movingObjects.point", null, "$.objects[16].movingObjects", "the required member \"point\" is missing")]
    [InlineData("$.objects[16].movingObjects.W", "true", "$.objects[16].movingObjects.W", "unknown member")]
    [InlineData("$.objects[25].movingObjects.Y", "\"yes\"", "$.objects[25].movingObjects.Y", "must be true or false")]
    [InlineData("$.objects[23].rotator.speed", "\"quick\"", "$.objects[23].rotator.speed", "must be a number, found the text \"quick\"")]
    [InlineData("$.objects[23].rotator.spin", "true", "$.objects[23].rotator.spin", "unknown member")]
    [InlineData("$.objects[8].blades", "4", "$.objects[8].blades", "unknown member")]
    [InlineData("$.objects[8].damage", "-1", "$.objects[8].damage", "must be 0 or more, found -1")]
    [InlineData("$.objects[8].damage", "1.5", "$.objects[8].damage", "must be a whole number")]
    [InlineData("$.objects[8].Y", "1", "$.objects[8].Y", "must be true or false, found the number 1")]
    [InlineData("$.objects[7].padType", "\"Faster\"", "$.objects[7].padType", "must be one of Accelerate, Decelerate, found \"Faster\"")]
    [InlineData("$.objects[7].padType", null, "$.objects[7]", "the required member \"padType\" is missing")]
    [InlineData("$.objects[4].value", "5", "$.objects[4].value", "unknown member")]
    [InlineData("$.objects[20].shape", "\"pyramid\"", "$.objects[20].shape", "must be one of box, cylinder, sphere, cone")]
    [InlineData("$.objects[20].color", "\"red\"", "$.objects[20].color", "must be a colour of the form \"#RRGGBB\", found \"red\"")]
    public void A_bad_entry_names_the_file_the_path_and_the_reason(string editPath, string? newValue, string expectedPath, string reason)
    {
        using var folder = new TempFolder();
        // The edit is made on the text in memory and saved elsewhere, so the shipped level stays
        // as it is for the other tests.
        string file = folder.Write(Canyon, JsonEdit.Apply(ShippedContent.LevelText(Canyon), editPath, newValue));

        var error = Assert.Throws<ContentLoadException>(() => LevelLoader.Load(file));

        Assert.Equal(file, error.File);
        Assert.Equal(expectedPath, error.JsonPath);
        // The rows hold only a telling piece of the reason, so the wording around it may change,
        // but file and path must match exactly.
        Assert.Contains(reason, error.Reason, StringComparison.Ordinal);
    }
}

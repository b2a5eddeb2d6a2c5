/*
 * Breaks one member of a tutorial page in the lesson level at a time and checks that LevelLoader
 * refuses the file, naming the file, the path and the reason.
 */
using YearRacer.Game.Content;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Content;

// Objects 3, 4 and 5 of the lesson level are its tutorial pages.
public class TutorialTriggerKindTests
{
    /// <summary>
    /// The text "1" has a row of its own because .NET's enum parsing accepts digits, while a page
    /// must name its position. Adding "target" to object 4 is reported at targetPosition: the page
    /// already has that member, and only one of the two may be given.
    /// </summary>
    [Theory]
    [InlineData("$.objects[3].text", null, "$.objects[3]", "the required member \"text\" is missing")]
    [InlineData("$.objects[3].textPosition", "\"Side\"", "$.objects[3].textPosition", "must be one of Bottom, Mid, Top, found \"Side\"")]
    [InlineData("$.objects[3].textPosition", "\"1\"", "$.objects[3].textPosition", "must be one of Bottom, Mid, Top")]
    [InlineData("$.objects[4].target", "\"Gate\"", "$.objects[4].targetPosition", "either \"target\" or \"targetPosition\"")]
    [InlineData("$.objects[4].maskScale", "[300]", "$.objects[4].maskScale", "must be an array of 2 numbers")]
    [InlineData("$.objects[4].showMask", "1", "$.objects[4].showMask", "must be true or false")]
    [InlineData("$.objects[5].size", "[4, 0, 1]", "$.objects[5].size", "greater than 0")]
    public void A_broken_tutorial_page_names_the_file_the_path_and_the_reason(string editPath, string? newValue, string expectedPath, string reason)
    {
        using var folder = new TempFolder();
        string file = folder.Write("01-lessons.json", JsonEdit.Apply(TutorialLevel.Json, editPath, newValue));

        var error = Assert.Throws<ContentLoadException>(() => LevelLoader.Load(file));

        Assert.Equal(file, error.File);
        Assert.Equal(expectedPath, error.JsonPath);
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
    }
}

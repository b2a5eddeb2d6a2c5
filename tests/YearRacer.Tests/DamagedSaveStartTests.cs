/*
 * Runs the launcher in-process on a temporary data folder that holds an unusable save.json beside
 * a good save.json.bak. The exit code and the JSON report show how play went, and the data folder
 * shows what became of the rejected save.
 */
using System.Text.Json;
using YearRacer.Game.Content;
using YearRacer.Launch;

namespace YearRacer.Tests;

public class DamagedSaveStartTests
{
    private const string Backup = """{"ints":{"Level":4},"floats":{"Money":320},"strings":{}}""";

    /// <summary>
    /// Each text is well-formed JSON, so a parse alone would let it through: the faults are a level
    /// or money out of range, a string where a number belongs, and a layout without the three
    /// sections.
    /// </summary>
    [Theory]
    [InlineData("""{"ints":{"Level":-1},"floats":{"Money":320},"strings":{}}""")]
    [InlineData("""{"ints":{"Level":2147483647},"floats":{"Money":320},"strings":{}}""")]
    [InlineData("""{"ints":{"Level":4},"floats":{"Money":"NaN"},"strings":{}}""")]
    [InlineData("""{"ints":{"Level":4},"floats":{"Money":-50},"strings":{}}""")]
    [InlineData("""{"level":9,"money":1000}""")]
    public void A_save_the_game_cannot_use_is_set_aside_and_play_goes_on_from_the_backup(string save)
    {
        string folder = Directory.CreateTempSubdirectory("yearracer-damaged-").FullName;
        try
        {
            string data = Path.Combine(folder, "data");
            Directory.CreateDirectory(data);
            File.WriteAllText(Path.Combine(data, "save.json"), save);
            File.WriteAllText(Path.Combine(data, "save.json.bak"), Backup);
            string report = Path.Combine(folder, "report.json");

            int exitCode = Launcher.Run(
                ["--headless", "--autoplay", "--levels", "1", "--max-frames", "20000", "--seed", "1", "--data-dir", data, "--report", report],
                ContentFolder.Default,
                TextWriter.Null);

            Assert.Equal(0, exitCode);
            var summary = JsonDocument.Parse(File.ReadAllText(report)).RootElement;
            Assert.Equal(0, summary.GetProperty("exceptions").GetInt32());
            Assert.Equal(1, summary.GetProperty("runsWon").GetInt32());
            // The backup's level 4 plus the one level won gives 5. Two of the cases hold level 4
            // themselves, so for them the check on the set-aside file tells the difference.
            Assert.Equal(5, summary.GetProperty("savedLevel").GetInt32());
            Assert.True(float.IsFinite(summary.GetProperty("money").GetSingle()));
            // Exactly one set-aside file must exist, with its text unchanged.
            Assert.Equal(save, File.ReadAllText(Assert.Single(Directory.GetFiles(data, "save.json.corrupt-*"))));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}

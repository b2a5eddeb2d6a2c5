using YearRacer.Game.Content;
using YearRacer.Launch;

namespace YearRacer.Tests;

/// <summary>The built-in player's skill measured where it shows: a finish whose doors leave a narrow way between those still standing.</summary>
public class SkillTests
{
    // Six rows of doors 1.6 apart: a car lined up with the broken middle door has 0.15 either side before it touches a neighbour.
    private const string NarrowFinish = """
        {
          "name": "Narrow finish",
          "objects": [
            { "kind": "RoadPiece", "position": [0, 0, 0], "length": 200, "width": 8 },
            { "kind": "PlayerCar", "position": [0, 0, 4] },
            { "kind": "Finish", "position": [0, 0, 60], "xGap": 1.6, "zGap": 10, "doorHealth": [3, 3, 3, 3, 3, 3] },
            { "kind": "EndTrigger", "position": [0, 1, 140], "size": [10, 4, 2] }
          ]
        }
        """;

    [Fact]
    public void At_its_best_the_built_in_player_threads_every_row_of_a_narrow_finish_where_a_quarter_skill_player_sometimes_touches_a_door()
    {
        string content = ShippedContentCopy.WithFirstLevels(0);
        try
        {
            File.WriteAllText(Path.Combine(ContentFolder.LevelsFolder(content), "01-narrow-finish.json"), NarrowFinish);
            string table = Path.Combine(content, "balance.md");

            Assert.Equal(0, Launcher.Run(["--balance", "8", "--balance-out", table], content, TextWriter.Null));

            // The first row of the level is the win-rate table's.
            string row = File.ReadAllLines(table).First(line => line.StartsWith("| 1 01-narrow-finish |", StringComparison.Ordinal));
            string[] cells = [.. row.Trim('|').Split('|').Select(cell => cell.Trim())];
            Assert.Equal("100% (8/8)", cells[4]);
            Assert.Matches(@"^\d+% \([0-7]/8\)$", cells[1]);
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }
}

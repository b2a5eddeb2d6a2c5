using System.Text.Json;
using Xunit.Abstractions;

namespace YearRacer.Tests;

/// <summary>
/// The real executable killed with SIGKILL at random moments of autoplay, many times over on the same data folder,
/// half of the kills aimed at a save in progress: after every kill the save and its backup both parse, nothing was
/// set aside as damaged, and the saved level never went back.
/// </summary>
public class KillSafetyTests(ITestOutputHelper output)
{
    // A CI-sized share, in a few lanes side by side; YEARRACER_KILLS asks for more.
    private const int DefaultKillsPerLane = 10;
    private const int Lanes = 3;

    // How long an aimed kill waits for a save to begin before it strikes anyway.
    private static readonly TimeSpan SaveWait = TimeSpan.FromSeconds(3);

    [Fact]
    public async Task Saves_survive_kills_at_any_moment_and_progress_never_goes_back()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        int killsPerLane = int.TryParse(Environment.GetEnvironmentVariable("YEARRACER_KILLS"), out int asked) ? Math.Max(1, asked / Lanes) : DefaultKillsPerLane;
        string folder = Directory.CreateTempSubdirectory("yearracer-kills-").FullName;
        try
        {
            var lanes = Enumerable.Range(0, Lanes).Select(lane => Task.Run(() => RunLane(Path.Combine(folder, $"lane{lane}"), lane, killsPerLane))).ToArray();
            var results = await Task.WhenAll(lanes);
            var problems = results.SelectMany(result => result.Problems).ToList();
            output.WriteLine($"{Lanes * killsPerLane} kills, {results.Sum(result => result.DuringSave)} during a save; damaged files: {problems.Count}; highest level reached: {results.Max(result => result.Level)}");

            Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static (List<string> Problems, int DuringSave, int Level) RunLane(string data, int lane, int kills)
    {
        var random = new Random(1_000 + lane);
        var problems = new List<string>();
        int duringSave = 0;
        int level = 0;
        string save = Path.Combine(data, "save.json");
        Directory.CreateDirectory(data);
        for (int kill = 0; kill < kills; kill++)
        {
            using (var game = GameProcess.Start("--headless", "--autoplay", "--seed", $"{(lane * 1_000) + kill}", "--data-dir", data))
            {
                // Past the start, then somewhere in the runs; every other kill waits for a save to begin.
                Thread.Sleep(random.Next(300, 2_500));
                if (kill % 2 == 1 && SpinWait.SpinUntil(() => File.Exists(save + ".tmp") || game.HasExited, SaveWait))
                {
                    duringSave++;
                }

                if (game.HasExited)
                {
                    Assert.Fail($"the game stopped by itself with exit code {game.ExitCode}");
                }

                game.KillHard();
            }

            string where = $"lane {lane}, kill {kill}";
            if (Directory.GetFiles(data, "save.json.corrupt-*").Length > 0)
            {
                problems.Add($"{where}: a save was set aside as damaged");
            }

            if (SavedLevel(save, where, problems) is { } saved)
            {
                if (saved < level)
                {
                    problems.Add($"{where}: the saved level went back from {level} to {saved}");
                }

                level = Math.Max(level, saved);
                if (SavedLevel(save + ".bak", where, problems) is { } backup && backup > saved)
                {
                    problems.Add($"{where}: the backup holds level {backup}, ahead of the save's {saved}");
                }
            }
        }

        return (problems, duringSave, level);
    }

    /// <summary>The file's level (0 when it holds none), or null when it is missing; a file that does not parse is a problem.</summary>
    private static int? SavedLevel(string path, string where, List<string> problems)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            var root = document.RootElement;
            _ = root.GetProperty("floats").EnumerateObject();
            _ = root.GetProperty("strings").EnumerateObject();
            return root.GetProperty("ints").TryGetProperty("Level", out var level) ? level.GetInt32() : 0;
        }
        catch (Exception exception) when (exception is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            problems.Add($"{where}: {Path.GetFileName(path)} does not parse ({exception.Message})");
            return null;
        }
    }
}

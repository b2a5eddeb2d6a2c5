using System.Text.Json;

namespace YearRacer.Tests;

public class StopSignalTests
{
    // Long enough for a loaded machine; a game that ignored the signal would never stop on its own.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Theory]
    [InlineData("TERM", 143)]
    [InlineData("INT", 130)]
    [InlineData("HUP", 129)]
    public void A_stop_signal_flushes_the_store_and_writes_the_report_then_exits_with_the_signal_code(string signal, int exitCode)
    {
        // A shell starts background jobs with SIGINT ignored, and the game inherits that as any program does: a Ctrl+C
        // meant for the foreground never reaches it. Under such a runner there is nothing to observe for INT.
        if (OperatingSystem.IsWindows() || (signal == "INT" && InheritsIgnoredInterrupt()))
        {
            return;
        }

        string folder = Directory.CreateTempSubdirectory("yearracer-signal-").FullName;
        try
        {
            string data = Path.Combine(folder, "data");
            string report = Path.Combine(folder, "report.json");
            using var game = GameProcess.Start("--headless", "--autoplay", "--seed", "3", "--data-dir", data, "--report", report);
            // The sound settings are saved before the wallet is loaded; a signal between the two would find no money to
            // compare, so the signal waits for the wallet's first save.
            string savePath = Path.Combine(data, "save.json");
            Assert.True(SpinWait.SpinUntil(() => SavedMoney(savePath) || game.HasExited, Patience), "the game never saved its money");

            game.Signal(signal);

            Assert.True(game.WaitForExit(Patience), "the game ran on after the signal");
            Assert.Equal(exitCode, game.ExitCode);
            var summary = JsonDocument.Parse(File.ReadAllText(report)).RootElement;
            Assert.True(summary.GetProperty("frames").GetInt32() > 0);
            using var save = JsonDocument.Parse(File.ReadAllText(savePath));
            Assert.Equal(summary.GetProperty("money").GetSingle(), save.RootElement.GetProperty("floats").GetProperty("Money").GetSingle());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The store renames each whole save into place, so a read sees one complete save or none.
    private static bool SavedMoney(string savePath) =>
        File.Exists(savePath) && File.ReadAllText(savePath).Contains("\"Money\"", StringComparison.Ordinal);

    // Bit 1 of the ignored-signal mask is SIGINT; only Linux shows the mask.
    private static bool InheritsIgnoredInterrupt()
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status))
        {
            return false;
        }

        string? mask = File.ReadLines(status).FirstOrDefault(line => line.StartsWith("SigIgn:", StringComparison.Ordinal));
        return mask is not null && (Convert.ToUInt64(mask["SigIgn:".Length..].Trim(), 16) & 0b10) != 0;
    }
}

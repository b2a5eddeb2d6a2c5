/*
 * Tests how the command line becomes launch options, and runs the launcher once from arguments to
 * report. LaunchCommand.Parse returns the options, or null together with an exit code when the
 * program should stop: 2 for a bad line, 0 for help. It has a quick way for plain lines and falls
 * back on ParseFully for others, so one theory holds the two against each other. The parsing tests
 * pass in their own writers, which lets them read what would be printed.
 */
using System.Text.Json;
using YearRacer.CommandLine;
using YearRacer.Launch;

namespace YearRacer.Tests;

public class CommandLineTests
{
    /// <summary>
    /// The rows cover an unknown name, a stray word, missing values, values that are not numbers
    /// and values out of range. A skill must lie between 0 and 1, and the number of campaigns and
    /// the limit must be above zero.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--max-frames", "many")]
    [InlineData("--max-frames", "-1")]
    [InlineData("--seed")]
    [InlineData("--autoplay-skill", "1.5")]
    [InlineData("--autoplay-skill", "-0.1")]
    [InlineData("--autoplay-skill", "good")]
    [InlineData("extra")]
    [InlineData("--balance", "0")]
    [InlineData("--balance", "-3")]
    [InlineData("--balance", "many")]
    [InlineData("--balance")]
    [InlineData("--balance", "1", "--balance-limit", "0")]
    [InlineData("--balance", "1", "--balance-limit", "soon")]
    public void Unknown_or_malformed_options_print_the_usage_and_give_exit_code_2(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var options = LaunchCommand.Parse(args, output, error, out int exitCode);

        Assert.Null(options);
        Assert.Equal(2, exitCode);
        Assert.Contains("Usage:", error.ToString());
        // None of the cases passes --data-dir, so finding it in the text shows that the list of
        // options was printed and not just the faulty argument.
        Assert.Contains("--data-dir", error.ToString());
    }

    /// <summary>
    /// The first value says whether the line counts as plain, not whether it is valid:
    /// "--autoplay-skill 0.25" is a good line but must go to the full parser, as must refused ones
    /// such as "--autoplay-skill 2".
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(true, "--headless", "--max-frames", "1", "--data-dir", "/tmp/d")]
    [InlineData(true, "--autoplay", "--levels", "20", "--report", "r.json", "--seed", "0042", "--headless")]
    [InlineData(true, "--balance", "2", "--balance-out", "b.md", "--balance-limit", "60", "--autoplay-skill", "1")]
    [InlineData(true, "--screenshot", "s.png", "--screenshot-at", "5", "--level", "l.json", "--debug", "--showcase")]
    [InlineData(false, "--autoplay-skill", "0.25")]
    [InlineData(false, "--max-frames=600", "--headless")]
    [InlineData(false, "--headless", "true")]
    [InlineData(false, "--headless", "false")]
    [InlineData(false, "--seed", "-3")]
    [InlineData(false, "--data-dir", "-d")]
    [InlineData(false, "--data-dir", "")]
    [InlineData(false, "--max-frames", "9999999999")]
    [InlineData(false, "--levels", "1", "--levels", "2")]
    [InlineData(false, "--autoplay", "--autoplay")]
    [InlineData(false, "--balance", "0")]
    [InlineData(false, "--balance-limit", "0")]
    [InlineData(false, "--autoplay-skill", "2")]
    [InlineData(false, "--report")]
    [InlineData(false, "--help")]
    [InlineData(false, "-h")]
    [InlineData(false, "--HEADLESS")]
    [InlineData(false, "@args.rsp")]
    [InlineData(false, "--", "--headless")]
    public void A_plain_line_is_read_without_the_full_parser_as_the_full_parser_reads_it(bool plain, params string[] args)
    {
        var error = new StringWriter();
        // The full parser sets the standard: its options, exit code and error text are what the
        // other way has to reproduce.
        var full = LaunchCommand.ParseFully(args, TextWriter.Null, error, out int fullExitCode);
        var fullError = error.ToString();
        // One writer serves both calls. The first text is already kept in fullError, so emptying
        // the buffer leaves only what the second call writes.
        error.GetStringBuilder().Clear();

        var read = LaunchCommand.Parse(args, TextWriter.Null, error, out int exitCode);

        Assert.Equal(plain, LaunchCommand.IsPlain(args));
        // For help and for refused lines both sides are null; the exit codes and the error texts
        // then tell those cases apart.
        Assert.Equal(full, read);
        Assert.Equal(fullExitCode, exitCode);
        Assert.Equal(fullError, error.ToString());
    }

    [Fact]
    public void Options_are_read_with_full_paths()
    {
        var options = LaunchCommand.Parse(
            ["--headless", "--max-frames", "600", "--seed", "7", "--data-dir", "d", "--report", "r.json"],
            TextWriter.Null,
            TextWriter.Null,
            out _)!;

        Assert.True(options.Headless);
        Assert.Equal(600, options.MaxFrames);
        Assert.Equal(7, options.Seed);
        // Relative paths are resolved against the current folder, so the expected value has to be
        // worked out at run time.
        Assert.Equal(Path.GetFullPath("d"), options.DataFolder);
        Assert.Equal(Path.GetFullPath("r.json"), options.ReportFile);
    }

    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "--debug" }, true)]
    public void Debug_mode_is_on_only_with_its_option(string[] args, bool debug)
    {
        var options = LaunchCommand.Parse(args, TextWriter.Null, TextWriter.Null, out _)!;

        Assert.Equal(debug, options.Debug);
    }

    [Theory]
    [InlineData(new string[0], 1f)]
    [InlineData(new[] { "--autoplay-skill", "0" }, 0f)]
    [InlineData(new[] { "--autoplay-skill", "0.25" }, 0.25f)]
    public void The_built_in_player_s_skill_is_read_and_defaults_to_its_best(string[] args, float skill)
    {
        // The case's arguments follow --autoplay, so an empty array tests the default, which is 1.
        var options = LaunchCommand.Parse(["--autoplay", .. args], TextWriter.Null, TextWriter.Null, out _)!;

        Assert.Equal(skill, options.AutoplaySkill);
    }

    /// <summary>
    /// A campaign count of 0 means that no measurement was asked for. The file and the limit still
    /// get their defaults, docs/balance.md and 300 seconds.
    /// </summary>
    [Theory]
    [InlineData(new string[0], 0, "docs/balance.md", 300.0)]
    [InlineData(new[] { "--balance", "3", "--balance-out", "b/t.md", "--balance-limit", "60" }, 3, "b/t.md", 60.0)]
    public void The_balance_measurement_is_off_unless_asked_and_its_table_goes_to_a_full_path(string[] args, int campaigns, string file, double limit)
    {
        var options = LaunchCommand.Parse(args, TextWriter.Null, TextWriter.Null, out _)!;

        Assert.Equal(campaigns, options.Balance);
        Assert.Equal(Path.GetFullPath(file), options.BalanceFile);
        Assert.Equal(limit, options.BalanceLimitSeconds);
    }

    [Fact]
    public void Help_prints_the_usage_and_exits_cleanly()
    {
        var output = new StringWriter();
        // Help was asked for, so the text goes to the normal output and the code is 0, although
        // the result is null as it is for a bad line.
        Assert.Null(LaunchCommand.Parse(["--help"], output, TextWriter.Null, out int exitCode));
        Assert.Equal(0, exitCode);
        Assert.Contains("--report", output.ToString());
    }

    [Fact]
    public void A_headless_run_writes_the_report_and_creates_the_data_folder()
    {
        // The random name keeps test runs apart. Nothing is created here, because the launcher has
        // to make both the data folder and the report's folder itself.
        var root = Path.Combine(Path.GetTempPath(), "yearracer-cli-" + Guid.NewGuid().ToString("N"));
        try
        {
            var dataFolder = Path.Combine(root, "data");
            var report = Path.Combine(root, "out", "r.json");

            int exitCode = Launcher.Run(["--headless", "--max-frames", "30", "--data-dir", dataFolder, "--report", report]);

            Assert.Equal(0, exitCode);
            Assert.True(Directory.Exists(dataFolder));
            using var json = JsonDocument.Parse(File.ReadAllText(report));
            Assert.Equal(30, json.RootElement.GetProperty("frames").GetInt32());
            Assert.Equal(0, json.RootElement.GetProperty("exceptions").GetInt32());
            // 30 frames make half a second of game time, or 60 frames to the second, however fast
            // the headless run really goes.
            Assert.Equal(0.5, json.RootElement.GetProperty("gameSeconds").GetDouble(), 3);
        }
        finally
        {
            // The root is missing if the run failed early. Deleting it unchecked would then throw
            // and hide the failure that matters.
            if (Directory.Exists(root))
            {
                Directory.Delete(root, recursive: true);
            }
        }
    }
}

/*
 * Declares the options of the executable and turns an argument array into launch options, or into
 * a message and an exit code. Parsing first tries a light reader for plain lines and falls back to
 * the full System.CommandLine parser; both supply their values through the same interface to one
 * method that builds the result. The value checks are kept in one table, which the light reader
 * receives and the static constructor attaches to the options for the full parser. Static fields
 * are initialised in textual order, so the option list and the check table must stay below the
 * options they refer to. A new option needs its field, a place in the list and a line where the
 * result is built.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.Globalization;
using YearRacer.Engine.Services;

namespace YearRacer.CommandLine;

/// <summary>The executable's command line: parses the options or says why it cannot.</summary>
internal static class LaunchCommand
{
    /// <summary>Exit code for unknown or malformed options.</summary>
    public const int UsageExitCode = 2;

    /// <summary>
    /// A missing or empty value selects the default data folder when the options are built.
    /// </summary>
    private static readonly Option<string?> DataDir = new("--data-dir")
    {
        Description = "Folder for save.json and events.jsonl (default: the per-user data folder of the OS).",
        HelpName = "DIR",
    };

    private static readonly Option<bool> Headless = new("--headless")
    {
        Description = "Run without a window, at fixed 1/60 s frames, as fast as the CPU allows.",
    };

    /// <summary>
    /// It has no default factory, so when absent it reads as 0, the value that means no limit.
    /// </summary>
    private static readonly Option<int> MaxFrames = new("--max-frames")
    {
        Description = "Stop after N frames (0: no limit).",
        HelpName = "N",
    };

    /// <summary>
    /// Nullable so that a missing seed differs from seed 0; the balance measurement, for instance,
    /// starts at seed 1 when none is given.
    /// </summary>
    private static readonly Option<int?> Seed = new("--seed")
    {
        Description = "Seed for the random source, for repeatable runs.",
        HelpName = "N",
    };

    private static readonly Option<string?> Report = new("--report")
    {
        Description = "Write a JSON summary of the run to FILE at exit.",
        HelpName = "FILE",
    };

    private static readonly Option<bool> Autoplay = new("--autoplay")
    {
        Description = "A built-in player presses the buttons and steers.",
    };

    /// <summary>
    /// Read as a double and narrowed to a float when the options are built; the range check sees
    /// the token before that.
    /// </summary>
    private static readonly Option<double> AutoplaySkill = new("--autoplay-skill")
    {
        Description = "How well the built-in player plays, 0 to 1: 1 takes the best gates and doors, 0 steers at random (default 1).",
        HelpName = "S",
        DefaultValueFactory = _ => 1.0,
    };

    private static readonly Option<int> Levels = new("--levels")
    {
        Description = "Stop after N finished runs (0: no limit).",
        HelpName = "N",
    };

    private static readonly Option<string?> Screenshot = new("--screenshot")
    {
        Description = "Save a PNG picture of the window to FILE, then stop (window only).",
        HelpName = "FILE",
    };

    private static readonly Option<double> ScreenshotAt = new("--screenshot-at")
    {
        Description = "Seconds of running time before the --screenshot picture is taken (default 1).",
        HelpName = "SECONDS",
        DefaultValueFactory = _ => 1.0,
    };

    private static readonly Option<bool> ShowcaseScene = new("--showcase")
    {
        Description = "Show the engine showcase scene (shapes, effects, labels) instead of the game.",
    };

    private static readonly Option<string?> LevelFile = new("--level")
    {
        Description = "Play this one level file instead of the shipped levels; F5 in the game reloads it from disk.",
        HelpName = "FILE",
    };

    private static readonly Option<bool> DebugMode = new("--debug")
    {
        Description = "Debug mode: F1 opens the debug panel (debug options), F3 shows the gizmo view.",
    };

    /// <summary>
    /// The number is the count of seeds per skill: 3 with --seed 10 plays seeds 10, 11 and 12 at
    /// each skill. When absent it reads as 0, a value the check refuses on the command line. The
    /// skills named in the description repeat the list in BalanceCommand and have to change with
    /// it.
    /// </summary>
    private static readonly Option<int> Balance = new("--balance")
    {
        Description = "Measure the balance: the built-in player plays every level N times at skills 0.25, 0.5, 0.75 and 1, headless, and writes a table to --balance-out.",
        HelpName = "N",
    };

    /// <summary>
    /// The default is filled in twice: by this factory when the option is absent, and when the
    /// options are built if the value is empty.
    /// </summary>
    private static readonly Option<string> BalanceOut = new("--balance-out")
    {
        Description = "The Markdown file the --balance table is written to (default docs/balance.md).",
        HelpName = "FILE",
        DefaultValueFactory = _ => LaunchOptions.DefaultBalanceFile,
    };

    /// <summary>
    /// The value must be finite because the campaign multiplies it by the number of levels to get
    /// its frame cap. The default is repeated in the description, so change both together.
    /// </summary>
    private static readonly Option<double> BalanceLimit = new("--balance-limit")
    {
        Description = "Game seconds after which a --balance run is ended as a timed-out loss (default 300).",
        HelpName = "SECONDS",
        DefaultValueFactory = _ => 300.0,
    };

    // Every option in the order the help lists them.
    private static readonly Option[] All =
    [
        DataDir, Headless, MaxFrames, Seed, Report, Autoplay, AutoplaySkill, Levels, Screenshot, ScreenshotAt, ShowcaseScene,
        DebugMode, LevelFile, Balance, BalanceOut, BalanceLimit,
    ];

    // What is wrong with an option's token beyond its type, or null; a token that is not a number of the option's
    // type has its own error from the parser, so these pass it.
    private static readonly Dictionary<Option, Func<string, string?>> Checks = new()
    {
        [Balance] = token => Whole(token) < 1 ? "--balance must be 1 or more." : null,
        [BalanceLimit] = token => Number(token) is { } seconds && !(seconds > 0 && double.IsFinite(seconds)) ? "--balance-limit must be more than 0 seconds." : null,
        [Levels] = token => Whole(token) < 0 ? "--levels must be 0 or more." : null,
        [AutoplaySkill] = token => Number(token) is { } skill && !(skill >= 0 && skill <= 1) ? "--autoplay-skill must be between 0 and 1." : null,
        [MaxFrames] = token => Whole(token) < 0 ? "--max-frames must be 0 or more." : null,
    };

    /// <summary>
    /// Runs after the field initialisers, so the options and the check table exist by now. It runs
    /// once per process, which keeps each check from being attached twice to these shared options.
    /// </summary>
    static LaunchCommand()
    {
        foreach (var (option, check) in Checks)
        {
            option.Validators.Add(result =>
            {
                // The pattern matches exactly one token. An option left out has none, so defaults
                // are not checked.
                if (result.Tokens is [var token] && check(token.Value) is { } problem)
                {
                    // The error lands in the parse result's errors, which makes the full parse
                    // return null with the usage exit code.
                    result.AddError(problem);
                }
            });
        }
    }

    /// <summary>
    /// Parses <paramref name="args"/>. Returns the options, or null with the exit code to use: 0 after help was shown,
    /// <see cref="UsageExitCode"/> after the errors and the usage were written to <paramref name="error"/>.
    /// </summary>
    public static LaunchOptions? Parse(string[] args, TextWriter output, TextWriter error, out int exitCode)
    {
        // The plain lines of every day's runs are read without building the parser, which costs a good part of a start.
        if (PlainCommandLine.TryRead(args, All, Checks) is { } plain)
        {
            // A plain line has neither errors nor a help request to report, so the code is 0 and
            // nothing is written.
            exitCode = 0;
            return Create(plain);
        }

        return ParseFully(args, output, error, out exitCode);
    }

    /// <summary>Whether <paramref name="args"/> is read without the full parser.</summary>
    internal static bool IsPlain(string[] args) => PlainCommandLine.TryRead(args, All, Checks) is not null;

    /// <summary><see cref="Parse"/> through the full parser, whatever the line.</summary>
    internal static LaunchOptions? ParseFully(string[] args, TextWriter output, TextWriter error, out int exitCode)
    {
        // A new root command is built on each call, around the same static option objects.
        var root = BuildCommand();
        var result = root.Parse(args);
        // Set before the branches because the help request and the successful parse both end with
        // 0. A caller must therefore test the result for null, and not the code, to know whether
        // to go on.
        exitCode = 0;
        if (result.Errors.Count > 0)
        {
            foreach (var parseError in result.Errors)
            {
                error.WriteLine(parseError.Message);
            }

            error.WriteLine();
            // After an error the usage goes to the error writer, so the normal output stays empty;
            // requested help goes to the output writer.
            WriteUsage(root, error);
            exitCode = UsageExitCode;
            return null;
        }

        // The root command brings its own help option, and its action shows here that help was
        // asked for. Parsing alone prints nothing, so the text is written explicitly.
        if (result.Action is HelpAction)
        {
            WriteUsage(root, output);
            return null;
        }

        return Create(new ParsedValues(result));
    }

    /// <summary>
    /// Both ways of parsing end here, so a line gets the same defaults and conversions whichever
    /// reader took it. Empty file and folder names count as not given. Relative paths are resolved
    /// against the current directory now, so a later change of directory does not move them:
    /// "out/b.md" given in /work becomes /work/out/b.md.
    /// </summary>
    private static LaunchOptions Create(IOptionValues values) => new()
    {
        DataFolder = values.Get(DataDir) is { Length: > 0 } folder ? Path.GetFullPath(folder) : DataFolder.Default(),
        Headless = values.Get(Headless),
        MaxFrames = values.Get(MaxFrames),
        Seed = values.Get(Seed),
        ReportFile = values.Get(Report) is { Length: > 0 } report ? Path.GetFullPath(report) : null,
        Autoplay = values.Get(Autoplay),
        AutoplaySkill = (float)values.Get(AutoplaySkill),
        Levels = values.Get(Levels),
        ScreenshotFile = values.Get(Screenshot) is { Length: > 0 } screenshot ? Path.GetFullPath(screenshot) : null,
        ScreenshotAtSeconds = values.Get(ScreenshotAt),
        Showcase = values.Get(ShowcaseScene),
        Debug = values.Get(DebugMode),
        LevelFile = values.Get(LevelFile) is { Length: > 0 } level ? Path.GetFullPath(level) : null,
        Balance = values.Get(Balance),
        BalanceFile = Path.GetFullPath(values.Get(BalanceOut) is { Length: > 0 } balanceFile ? balanceFile : LaunchOptions.DefaultBalanceFile),
        BalanceLimitSeconds = values.Get(BalanceLimit),
    };

    /// <summary>
    /// Null for text that is not an int, including one too large such as 99999999999. Comparing
    /// null with &lt; gives false, so the checks stay silent about such a token and leave it to the
    /// parser's type error.
    /// </summary>
    private static int? Whole(string token) => int.TryParse(token, CultureInfo.InvariantCulture, out int value) ? value : null;

    /// <summary>
    /// The invariant culture makes the point the decimal separator on every machine. "NaN" and
    /// "Infinity" parse as numbers, which is why the checks negate the accepted range: NaN fails
    /// each comparison and is refused.
    /// </summary>
    private static double? Number(string token) => double.TryParse(token, CultureInfo.InvariantCulture, out double value) ? value : null;

    private static RootCommand BuildCommand()
    {
        var root = new RootCommand("YearRacer: drive, steer by dragging, shoot the gates and the finish doors.");
        foreach (var option in All)
        {
            // The order of adding is the order in which the help lists the options.
            root.Options.Add(option);
        }

        return root;
    }

    private static void WriteUsage(RootCommand root, TextWriter writer)
    {
        // Parsing a help request and invoking it makes the library print its own help text, even
        // when the user's line was a faulty one.
        var help = root.Parse("--help");
        // Must be set before the invocation, which would otherwise write to the console's standard
        // output.
        help.InvocationConfiguration.Output = writer;
        help.Invoke();
    }
}

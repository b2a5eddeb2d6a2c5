namespace YearRacer.CommandLine;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions
{
    /// <summary>Where save.json and events.jsonl live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Run without a window at fixed 1/60 s frames.</summary>
    public bool Headless { get; init; }

    /// <summary>Stop after this many frames; 0 = no limit.</summary>
    public int MaxFrames { get; init; }

    /// <summary>Seed of the world's random source; null = time-based.</summary>
    public int? Seed { get; init; }

    /// <summary>Write the JSON run summary here at exit.</summary>
    public string? ReportFile { get; init; }

    /// <summary>Let the built-in player press the buttons and steer.</summary>
    public bool Autoplay { get; init; }

    /// <summary>How well the built-in player plays: 1 best, 0 random steering.</summary>
    public float AutoplaySkill { get; init; } = 1f;

    /// <summary>Stop after this many finished runs; 0 = no limit.</summary>
    public int Levels { get; init; }

    /// <summary>Save a picture of the window here (window host), then stop.</summary>
    public string? ScreenshotFile { get; init; }

    /// <summary>Seconds of running time before the picture is taken.</summary>
    public double ScreenshotAtSeconds { get; init; } = 1.0;

    /// <summary>Show the engine showcase scene instead of the game.</summary>
    public bool Showcase { get; init; }

    /// <summary>Debug mode: F1 opens the debug panel, F3 shows the gizmo view.</summary>
    public bool Debug { get; init; }

    /// <summary>Play only this level file (reloaded from disk by F5) instead of the shipped levels; null = the shipped levels.</summary>
    public string? LevelFile { get; init; }

    /// <summary>Measure the balance with this many campaigns per skill instead of playing; 0 = play.</summary>
    public int Balance { get; init; }

    /// <summary>Where the balance table goes when no file is named, under the working folder.</summary>
    public const string DefaultBalanceFile = "docs/balance.md";

    /// <summary>The Markdown file the balance table is written to.</summary>
    public string BalanceFile { get; init; } = Path.GetFullPath(DefaultBalanceFile);

    /// <summary>Game seconds after which a balance run is ended as a timed-out loss.</summary>
    public double BalanceLimitSeconds { get; init; } = 300;
}

namespace YearRacer.Engine.Services;

/// <summary>Where the game keeps its save file and event log when no folder is given on the command line.</summary>
public static class DataFolder
{
    /// <summary>The per-user data folder of this operating system's convention.</summary>
    public static string Default() => Resolve(
        Platforms.Current,
        Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData));

    internal static string Resolve(HostPlatform platform, string? xdgDataHome, string home, string localAppData) => platform switch
    {
        HostPlatform.Windows => Path.Combine(localAppData, "YearRacer"),
        HostPlatform.MacOS => Path.Combine(home, "Library", "Application Support", "YearRacer"),
        // The base-directory convention says a relative value is to be ignored.
        _ => Path.Combine(
            !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathFullyQualified(xdgDataHome)
                ? xdgDataHome
                : Path.Combine(home, ".local", "share"),
            "yearracer"),
    };
}

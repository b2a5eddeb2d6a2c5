namespace YearRacer.Engine.Raylib.Text;

/// <summary>Finds a TrueType font on this machine: the configured file first, then the usual system locations.</summary>
public static class FontLocator
{
    /// <summary>Environment variable that names a font file to use instead of the system ones.</summary>
    public const string EnvironmentVariable = "YEARRACER_FONT";

    private static readonly string[] RegularCandidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/noto/NotoSans-Regular.ttf",
        "C:/Windows/Fonts/segoeui.ttf",
        "C:/Windows/Fonts/arial.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        "/Library/Fonts/Arial.ttf",
    ];

    private static readonly string[] BoldCandidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf",
        "/usr/share/fonts/noto/NotoSans-Bold.ttf",
        "C:/Windows/Fonts/segoeuib.ttf",
        "C:/Windows/Fonts/arialbd.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        "/Library/Fonts/Arial Bold.ttf",
    ];

    /// <summary>
    /// The font files to try for <paramref name="weight"/>, best first: <paramref name="configuredPath"/> (or the
    /// environment variable), then the system fonts that exist, then the regular faces when no bold one exists.
    /// A configured file that is missing is reported once by the caller's failure to load it.
    /// </summary>
    public static IEnumerable<string> Candidates(FontWeight weight, string? configuredPath)
    {
        string? configured = string.IsNullOrWhiteSpace(configuredPath) ? Environment.GetEnvironmentVariable(EnvironmentVariable) : configuredPath;
        if (!string.IsNullOrWhiteSpace(configured))
        {
            yield return configured;
        }

        foreach (string candidate in weight == FontWeight.Bold ? BoldCandidates.Concat(RegularCandidates) : RegularCandidates)
        {
            if (File.Exists(candidate))
            {
                yield return candidate;
            }
        }
    }
}

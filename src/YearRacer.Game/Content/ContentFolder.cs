namespace YearRacer.Game.Content;

/// <summary>Where the game's content files live: the <c>content</c> folder copied next to the executable.</summary>
public static class ContentFolder
{
    /// <summary>The content folder beside the running program.</summary>
    public static string Default => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The configuration file inside <paramref name="contentFolder"/>.</summary>
    public static string ConfigFile(string contentFolder) => Path.Combine(contentFolder, "config.json");

    /// <summary>The folder of level files inside <paramref name="contentFolder"/>.</summary>
    public static string LevelsFolder(string contentFolder) => Path.Combine(contentFolder, "levels");
}

using YearRacer.Game.Content;

namespace YearRacer.Game.Tests.Support;

/// <summary>The content files shipped with the game, as copied beside the test assembly.</summary>
public static class ShippedContent
{
    public static string Folder => ContentFolder.Default;

    public static string ConfigText => File.ReadAllText(ContentFolder.ConfigFile(Folder));

    public static string LevelText(string fileName) => File.ReadAllText(Path.Combine(ContentFolder.LevelsFolder(Folder), fileName));
}

using YearRacer.Game.Content;

namespace YearRacer.Tests;

/// <summary>A temporary copy of the shipped content files, to break or trim without touching the originals.</summary>
internal static class ShippedContentCopy
{
    /// <summary>Copies every content file into a new temporary folder and returns it; the caller deletes it.</summary>
    public static string Make()
    {
        string folder = Directory.CreateTempSubdirectory("yearracer-content-").FullName;
        foreach (string source in Directory.GetFiles(ContentFolder.Default, "*.json", SearchOption.AllDirectories))
        {
            string target = Path.Combine(folder, Path.GetRelativePath(ContentFolder.Default, source));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(source, target);
        }

        return folder;
    }

    /// <summary>A copy whose levels are only the first <paramref name="levels"/> shipped ones.</summary>
    public static string WithFirstLevels(int levels)
    {
        string folder = Make();
        foreach (string level in Directory.GetFiles(ContentFolder.LevelsFolder(folder), "*.json").Order(StringComparer.Ordinal).Skip(levels))
        {
            File.Delete(level);
        }

        return folder;
    }
}

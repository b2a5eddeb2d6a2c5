using YearRacer.Game.Content.Cars;
using YearRacer.Game.Content.Characters;
using YearRacer.Game.Content.Screens;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Content;

/// <summary>What the game reads from its content folder at start: the configuration asset and the levels in play order.</summary>
/// <param name="Configs">The configuration asset of <c>config.json</c>.</param>
/// <param name="Levels">The levels of <c>levels/*.json</c>, in file-name order.</param>
public sealed record GameContent(GameConfigs Configs, IReadOnlyList<LevelData> Levels)
{
    /// <summary>
    /// Reads the configuration and the levels of <paramref name="contentFolder"/> (the folder beside the program when
    /// none is given), whose objects are of the kinds in <paramref name="kinds"/> (the world's; every kind the game
    /// knows when none is given). When <paramref name="levelFile"/> is given, that one file is the only level and the
    /// level folder is not read.
    /// </summary>
    /// <exception cref="ContentLoadException">A file is missing or unusable; the message names the file, path and reason.</exception>
    public static GameContent Load(string? contentFolder = null, TrackObjectKinds? kinds = null, string? levelFile = null)
    {
        string folder = contentFolder ?? ContentFolder.Default;
        // The configuration is read beside the levels: each pays for first uses of its own (the code-built assets, the
        // track object kinds) that would otherwise come one after the other.
        var reading = Task.Run(() => ConfigLoader.Load(ContentFolder.ConfigFile(folder)));
        IReadOnlyList<LevelData> levels;
        try
        {
            levels = levelFile is null ? LevelLoader.LoadAll(ContentFolder.LevelsFolder(folder), kinds) : [LevelLoader.Load(levelFile, kinds)];
        }
        catch
        {
            // A broken configuration is reported first, as it was when the files were read one after the other.
            reading.GetAwaiter().GetResult();
            throw;
        }

        return new GameContent(reading.GetAwaiter().GetResult(), levels);
    }

    /// <summary>
    /// Fills <see cref="GameAssets"/>: the code-built assets first, then stand-ins for the ids still missing. Run once
    /// per process, by the catalogue's type initializer.
    /// </summary>
    internal static void RegisterAssets()
    {
        CarModels.Register();
        UpgradePictures.Register();
        EnemySkins.Register();
        StandInAssets.Register();
    }
}

using YearRacer.Engine.Core;
using YearRacer.Engine.Input;
using YearRacer.Game.Content.Screens;
using YearRacer.Game.Flow;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Content;

/// <summary>
/// The designer's loop for a game started on one level file: <see cref="ReloadKey"/> reads the file again and, when it
/// is good, replaces the level in play by it (back to loading, then the menu), keeping the saved progress, so the car
/// keeps its year and upgrades. A file that fails to load leaves the old level in play and shows the error on screen
/// until a reload succeeds.
/// </summary>
public sealed class LevelFileReload : IInputSystem
{
    /// <summary>The key that reloads the level file.</summary>
    public const Key ReloadKey = Key.F5;

    private readonly World _world;
    private readonly List<LevelData> _levels;
    private ReloadErrorBanner? _banner;

    private LevelFileReload(World world, string file, List<LevelData> levels)
    {
        _world = world;
        File = file;
        _levels = levels;
    }

    /// <summary>The level file played and reloaded.</summary>
    public string File { get; }

    /// <summary>The error on screen from the last failed reload, or null.</summary>
    public string? ShownError => _banner is { IsShown: true } banner ? banner.Text : null;

    /// <summary>
    /// Turns the reload key on for <paramref name="world"/>, whose game scene plays <paramref name="levels"/> (the one
    /// level of <paramref name="file"/>); a reload puts the fresh level into that list too, so a restart of the game
    /// scene keeps it.
    /// </summary>
    public static LevelFileReload Attach(World world, string file, List<LevelData> levels) => world.AddSystem(new LevelFileReload(world, file, levels));

    /// <inheritdoc/>
    public void AfterInput(InputState input)
    {
        if (input.GetKeyDown(ReloadKey))
        {
            Reload();
        }
    }

    /// <summary>
    /// Reads the file again and replaces the level in play by it; true when it did. Nothing happens before the game
    /// scene is ready or while the game is paused (the settings are open).
    /// </summary>
    public bool Reload()
    {
        var gameManager = _world.Unique<GameManager>();
        if (gameManager?.gameplayController is not { IsInitialized: true } gameplay || GameManager.gameState == GameState.Paused)
        {
            return false;
        }

        LevelData fresh;
        try
        {
            fresh = LevelLoader.Load(File, GameWorldState.Of(_world).Kinds);
        }
        catch (ContentLoadException exception)
        {
            _banner = ReloadErrorBanner.Show(_world, _banner, exception.Message);
            return false;
        }

        _banner?.Hide();
        for (int i = 0; i < _levels.Count; i++)
        {
            _levels[i] = fresh;
        }

        gameplay.levelManager.levelDataArray = [.. _levels];
        gameManager.RestartLevel();
        return true;
    }
}

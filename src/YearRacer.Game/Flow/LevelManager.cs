using YearRacer.Engine.Core;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Flow;

/// <summary>
/// Keeps the levels in play order, remembers the saved index of the level to play next and replaces the level in the
/// scene. Past the last configured level it serves levels drawn at random. The level in the scene is published in
/// static members (forwarding to the running world's <see cref="LevelState"/>), through which the car and the track
/// objects reach each other.
/// </summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    internal const string LevelKey = "Level";

    /// <summary>The levels in play order; position 0 is the first level.</summary>
    public LevelData[] levelDataArray = [];

    /// <summary>Whether a saved index past the last level loads a random level.</summary>
    public bool randomLevelsAfterMaxLevel = true;

    /// <summary>Number of configured levels; set by <see cref="Initialize"/>.</summary>
    public static int LevelLength
    {
        get => Levels.LevelLength;
        set => Levels.LevelLength = value;
    }

    /// <summary>The root of the level now in the scene, or none.</summary>
    public static SceneObject? CurrentLevelObject
    {
        get => Levels.CurrentLevelObject;
        set => Levels.CurrentLevelObject = value;
    }

    /// <summary>The asset the current level was created from.</summary>
    public static LevelData? CurrentLevelData
    {
        get => Levels.CurrentLevelData;
        set => Levels.CurrentLevelData = value;
    }

    /// <summary>The <see cref="Level"/> component of the current level's root, or none.</summary>
    public static Level? CurrentLevel
    {
        get => Levels.CurrentLevel;
        set => Levels.CurrentLevel = value;
    }

    /// <summary>Raised after a level has been created and set up.</summary>
    public static event Action? OnLevelLoaded
    {
        add => Levels.OnLevelLoaded += value;
        remove => Levels.OnLevelLoaded -= value;
    }

    private static LevelState Levels => GameWorldState.Running.Levels;

    /// <summary>The saved 0-based index of the level to play; every read and write goes to the store.</summary>
    public static int LevelIndex
    {
        get => GameServices.Store.GetInt(LevelKey, 0);
        set => GameServices.Store.SetInt(LevelKey, value);
    }

    /// <summary>The level number the player sees and the publisher SDK receives.</summary>
    public static int GameLevelIndex => LevelIndex + 1;

    /// <summary>The saved index wrapped into the configured levels.</summary>
    public static int ClampLevelIndex => LevelIndex % LevelLength;

    /// <summary>Counts the levels; a game without levels cannot be played.</summary>
    public void Initialize()
    {
        if (levelDataArray.Length == 0)
        {
            throw new InvalidOperationException("The level manager has no levels: at least one level is needed to play.");
        }

        LevelLength = levelDataArray.Length;
    }

    /// <summary>Replaces the current level by the one for the 0-based index <paramref name="level"/> and sets it up.</summary>
    public void LoadLevel(int level)
    {
        UnLoadLevel();
        World.NoteLoad();
        var levelData = ChooseLevel(level);
        CurrentLevelData = levelData;
        CurrentLevelObject = levelData.LevelTemplate.Instantiate(World);
        CurrentLevel = CurrentLevelObject.GetComponent<Level>();
        CurrentLevel?.Initialize();
        Levels.OnLevelLoaded?.Invoke();
    }

    /// <summary>Destroys the current level, if it still exists.</summary>
    public void UnLoadLevel()
    {
        // After a scene reload the stored root is already destroyed, which counts as absent.
        if (SceneObject.Exists(CurrentLevelObject))
        {
            World.Destroy(CurrentLevelObject!);
        }

        CurrentLevelObject = null;
    }

    private LevelData ChooseLevel(int level)
    {
        if (level < LevelLength)
        {
            return levelDataArray[level];
        }

        // With random levels off an index past the end wraps around to a configured level.
        return levelDataArray[randomLevelsAfterMaxLevel ? RandomLevel() : level % LevelLength];
    }

    private int RandomLevel()
    {
        if (LevelLength == 1)
        {
            return 0;
        }

        // Only the position the saved index wraps to is excluded, not the level played just before.
        int excluded = ClampLevelIndex;
        while (true)
        {
            int candidate = World.Random.Range(0, LevelLength);
            if (candidate != excluded)
            {
                return candidate;
            }
        }
    }
}

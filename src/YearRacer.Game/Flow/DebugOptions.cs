using System.ComponentModel;
using YearRacer.Engine.Core;
using YearRacer.Game.Economy;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Flow;

/// <summary>
/// The options the debug panel shows to testers, by category: resetting the saved data, restarting, jumping to a
/// level, reloading it and adding money. Each option is a public action or integer property; the panel calls it when
/// the tester presses or edits it. The options that go through the game manager do nothing while there is none (the
/// start-up scene), and adding money waits until the game scene has loaded the wallet. One object per world, so it lives as long as the world. A new option is one more public method
/// without parameters, or public integer property, with its <see cref="CategoryAttribute"/>: the panel lists it, in
/// declaration order, with no other wiring.
/// </summary>
public sealed class DebugOptions : INotifyPropertyChanged, IEngineSystem
{
    private DebugOptions()
    {
    }

    /// <summary>The running world's options: the object the panel shows.</summary>
    public static DebugOptions Current => For(GameWorldState.Running.World);

    /// <summary>Offered for panels that watch values; none of the options raises it, so no handler is kept.</summary>
    public event PropertyChangedEventHandler? PropertyChanged
    {
        add { }
        remove { }
    }

    /// <summary>The options of <paramref name="world"/>, created on first use.</summary>
    public static DebugOptions For(World world) => world.GetOrAddSystem(static _ => new DebugOptions());

    /// <summary>Erases all saved data and restarts from the start-up scene.</summary>
    [Category("Main Controls")]
    public void ResetSaveData() => GameManager.Instance?.ResetSaveData();

    /// <summary>Restarts from the start-up scene, keeping the saved data.</summary>
    [Category("Main Controls")]
    public void HardRestart() => GameManager.Instance?.HardRestart();

    /// <summary>Reads the saved 0-based level index; writing 1 or more saves it and reloads the level, a value below 1 is ignored.</summary>
    [Category("Level")]
    public int JumpToLevel
    {
        get => LevelManager.LevelIndex;
        set
        {
            // Below 1 is ignored, so the first level cannot be reached this way.
            if (value < 1)
            {
                return;
            }

            LevelManager.LevelIndex = value;
            ReloadCurrentLevel();
        }
    }

    /// <summary>Loads the level at the saved index and goes back to loading.</summary>
    [Category("Level")]
    public void ReloadCurrentLevel() => GameManager.Instance?.RestartLevel();

    /// <summary>Adds 5000 to the wallet (saved and announced).</summary>
    [Category("Cheats")]
    public void AddMoney_5K() => AddMoney(5000f);

    /// <summary>Adds 500000 to the wallet (saved and announced).</summary>
    [Category("Cheats")]
    public void AddMoney_500K() => AddMoney(500000f);

    // Before the game scene has loaded the wallet its amount is not the saved one yet: adding to it then would save
    // over the player's money, so the cheat waits for the wallet.
    private static void AddMoney(float amount)
    {
        if (GameManager.Instance?.gameplayController is { IsInitialized: true })
        {
            PlayerStats.Money += amount;
        }
    }
}

using YearRacer.Engine.Core;
using YearRacer.Game.Economy;

namespace YearRacer.Game.UI;

/// <summary>The upgrade cards of one upgrade set, inside a panel; the cards themselves come with the upgrade cards.</summary>
public sealed class UpgradesPanel : Component
{
    /// <summary>True once <see cref="Initialize"/> has run.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The upgrade set shown.</summary>
    public UpgradesController UpgradesController { get; private set; } = null!;

    /// <summary>Binds the panel to <paramref name="upgradesController"/>, once, from the containing panel.</summary>
    public void Initialize(UpgradesController upgradesController)
    {
        UpgradesController = upgradesController;
        IsInitialized = true;
    }
}

using YearRacer.Engine.UI;
using YearRacer.Game.Flow;

namespace YearRacer.Game.UI;

/// <summary>The screen before a run: the start button and the fire-rate and year upgrade cards.</summary>
public sealed class MenuPanel : UIPanel
{
    /// <summary>Starts the run.</summary>
    public UIButton startButton = null!;

    /// <summary>The upgrade cards of the menu's upgrade set.</summary>
    public UpgradesPanel upgradesPanel = null!;

    /// <inheritdoc/>
    protected override void OnCreate() => startButton.OnClick += ClickStartButton;

    /// <inheritdoc/>
    protected override void OnInitialize() => upgradesPanel.Initialize(GameManager.gameplayController.UpgradesController);

    /// <summary>Starts the run: the state change swaps the menu for the in-game panels.</summary>
    public void ClickStartButton() => GameManager.StartGame();
}

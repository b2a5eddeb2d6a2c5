using YearRacer.Engine.UI;

namespace YearRacer.Game.UI;

/// <summary>The screen after a lost level: restart goes on to the next level, and the income and range cards are offered.</summary>
public sealed class FinishFailPanel : UIPanel
{
    /// <summary>Goes on to the next level.</summary>
    public UIButton restartButton = null!;

    /// <summary>The upgrade cards of the final upgrade set.</summary>
    public UpgradesPanel finalUpgradesPanel = null!;

    /// <inheritdoc/>
    protected override void OnCreate() => restartButton.OnClick += OnRestartButtonClicked;

    /// <inheritdoc/>
    protected override void OnInitialize() =>
        finalUpgradesPanel.Initialize(GameManager.gameplayController.FinalUpgradesController);

    // A failure advances the saved index too, so restart leads to the following level.
    private void OnRestartButtonClicked() => GameManager.LoadNextLevel();
}

using YearRacer.Engine.UI;

namespace YearRacer.Game.UI;

/// <summary>The screen after a won level; continue goes on to the next level.</summary>
public sealed class FinishSuccessPanel : UIPanel
{
    /// <summary>Goes on to the next level.</summary>
    public UIButton continueButton = null!;

    /// <inheritdoc/>
    protected override void OnCreate() => continueButton.OnClick += OnContinueButtonClicked;

    // The saved index already moved on when the level ended.
    private void OnContinueButtonClicked() => GameManager.LoadNextLevel();
}

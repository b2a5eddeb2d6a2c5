using YearRacer.Engine.Tweening;
using YearRacer.Engine.UI;

namespace YearRacer.Game.UI;

/// <summary>
/// The screen after a lost level: restart goes on to the next level, and the income and range cards are offered. It
/// counts as shown (and takes taps) at once, but stays see-through for a moment so the car's explosion is seen first.
/// </summary>
public sealed class FinishFailPanel : UIPanel
{
    /// <summary>Real seconds the screen stays see-through after it is shown.</summary>
    public const float AppearDelaySeconds = 0.8f;

    /// <summary>Real seconds of the fade-in that follows the delay.</summary>
    public const float AppearFadeSeconds = 0.25f;

    private TweenHandle _appear;

    /// <summary>Goes on to the next level.</summary>
    public UIButton restartButton = null!;

    /// <summary>The upgrade cards of the final upgrade set.</summary>
    public UpgradesPanel finalUpgradesPanel = null!;

    /// <inheritdoc/>
    protected override void OnCreate() => restartButton.OnClick += OnRestartButtonClicked;

    /// <inheritdoc/>
    protected override void OnInitialize() =>
        finalUpgradesPanel.Initialize(GameManager.gameplayController.FinalUpgradesController);

    /// <inheritdoc/>
    protected override void OnShowPanel(bool withAnimation)
    {
        base.OnShowPanel(withAnimation);
        _appear.Kill();
        OpacityGroup.Alpha = 0f;
        _appear = OpacityGroup.TweenAlpha(1f, AppearFadeSeconds).SetDelay(AppearDelaySeconds).SetRealTime();
    }

    /// <inheritdoc/>
    protected override void OnHidePanel(bool withAnimation)
    {
        // A hide during the delay must not be undone by the pending fade-in.
        _appear.Kill();
        base.OnHidePanel(withAnimation);
    }

    // A failure advances the saved index too, so restart leads to the following level.
    private void OnRestartButtonClicked() => GameManager.LoadNextLevel();
}

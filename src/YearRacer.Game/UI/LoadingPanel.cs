using YearRacer.Engine.Tweening;
using YearRacer.Engine.UI;

namespace YearRacer.Game.UI;

/// <summary>
/// The loading screen: stays 0.6 s, then fills its progress bar over 1 s, whatever the time scale, and then tells its
/// listeners that loading is complete.
/// </summary>
public sealed class LoadingPanel : UIPanel
{
    private const float HoldSeconds = 0.6f;
    private const float FillSeconds = 1f;

    private TweenHandle _loadTween;

    /// <summary>The progress bar; its fill amount is the progress.</summary>
    public UIImage loadingProgress = null!;

    /// <summary>Invoked when the progress reaches 1.</summary>
    public event Action? OnLoadingCompleted;

    /// <inheritdoc/>
    protected override void OnShowPanel(bool withAnimation)
    {
        base.OnShowPanel(withAnimation);
        loadingProgress.FillAmount = 0f;
        _loadTween.Kill();
        // The listeners are those present now: one added during the fill waits for the next show.
        var completed = OnLoadingCompleted;
        _loadTween = loadingProgress.TweenFill(1f, FillSeconds)
            .From(0f)
            .SetDelay(HoldSeconds)
            .SetEase(Ease.InQuart)
            .SetRealTime()
            .OnComplete(() => completed?.Invoke());
    }
}

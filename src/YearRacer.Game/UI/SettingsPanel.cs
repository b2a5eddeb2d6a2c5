using YearRacer.Engine.UI;

namespace YearRacer.Game.UI;

/// <summary>The settings button layer, shown in the menu, during a run and while paused; the button opens its popup.</summary>
public sealed class SettingsPanel : UIPanel
{
    /// <summary>Opens the popup.</summary>
    public UIButton settingsButton = null!;

    /// <summary>The popup this layer owns (not registered with the UI manager).</summary>
    public SettingsPopup settingsPopup = null!;

    /// <inheritdoc/>
    protected override void OnCreate() => settingsButton.OnClick += OnSettingsButtonClicked;

    /// <inheritdoc/>
    protected override void OnInitialize()
    {
        settingsPopup.Initialize(GameManager);
        settingsPopup.HidePanel(false);
    }

    /// <summary>Opens the popup, pausing the game.</summary>
    public void OnSettingsButtonClicked() => settingsPopup.ShowPanel(true);
}

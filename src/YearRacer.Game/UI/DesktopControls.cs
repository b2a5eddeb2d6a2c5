using YearRacer.Engine.Core;
using YearRacer.Engine.Input;
using YearRacer.Game.Flow;
using YearRacer.Game.UI.Tutorial;

namespace YearRacer.Game.UI;

/// <summary>
/// What a desktop player expects beside the pointer: Escape opens the settings popup (pausing) in the menu and in play
/// and closes it again, never quitting; the window losing the focus during a run opens the popup; Enter or Space on the
/// menu press START. Nothing here acts while a tutorial page is shown: that page owns the input until it is closed.
/// </summary>
public sealed class DesktopControls : Component, IFrameUpdate
{
    /// <summary>The panels it acts on.</summary>
    public UIManager uiManager = null!;

    private SettingsPopup Popup => uiManager.settingsPanel.settingsPopup;

    /// <inheritdoc/>
    public void OnUpdate()
    {
        if (TutorialManager.Instance is { IsPageShown: true })
        {
            return;
        }

        var input = World.Input;
        if (input.GetKeyDown(Key.Escape))
        {
            ToggleSettings();
        }
        else if ((input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space)) && GameManager.gameState == GameState.Menu
            && uiManager.menuPanel is { IsShown: true, InProcess: false } menu)
        {
            menu.ClickStartButton();
        }
    }

    /// <inheritdoc/>
    protected override void OnEnabled() => World.Screen.FocusChanged += OnFocusChanged;

    /// <inheritdoc/>
    protected override void OnDisabled() => World.Screen.FocusChanged -= OnFocusChanged;

    private void ToggleSettings()
    {
        if (Popup.IsShown)
        {
            Popup.ClosePanel();
        }
        else if (GameManager.gameState is GameState.Menu or GameState.InGame)
        {
            uiManager.settingsPanel.OnSettingsButtonClicked();
        }
    }

    // Regaining the focus leaves the popup open: the player closes it when ready.
    private void OnFocusChanged(bool focused)
    {
        if (!focused && GameManager.IsInGame && !Popup.IsShown && TutorialManager.Instance is not { IsPageShown: true })
        {
            uiManager.settingsPanel.OnSettingsButtonClicked();
        }
    }
}

using YearRacer.Engine.Core;
using YearRacer.Engine.Services;
using YearRacer.Engine.UI;
using YearRacer.Game.Flow;
using YearRacer.Game.UI.Tutorial;

namespace YearRacer.Game.UI;

/// <summary>
/// The settings popup: the vibration and sound switches with the sound volume beside them, restart, the privacy
/// policy, the tutorial replay, and two ways to close (the close button and a tap on the background). While it is
/// open the game is paused; closing returns to the state before the first opening.
/// </summary>
public sealed class SettingsPopup : UIPanel
{
    /// <summary>The popup pauses the game while open.</summary>
    public const bool StopGameWhenSettingsOpen = true;

    /// <summary>The vibration store key: 1 = haptics on.</summary>
    public const string VibrationKey = "VibrationEnabled";

    /// <summary>Vibration switch; on = haptics enabled.</summary>
    public ImageToggle vibrationButton = null!;

    /// <summary>Sound switch; on = sound audible.</summary>
    public ImageToggle soundButton = null!;

    /// <summary>Restarts the current level.</summary>
    public UIButton restartButton = null!;

    /// <summary>Opens the privacy policy.</summary>
    public UIButton privacyPolicyButton = null!;

    /// <summary>Closes the popup.</summary>
    public UIButton closeButton = null!;

    /// <summary>The full-area background behind the popup; a tap on it closes the popup.</summary>
    public UIButton closeBackground = null!;

    /// <summary>The sound volume, saved like the switch.</summary>
    public UISlider volumeSlider = null!;

    /// <summary>Clears the tutorial's key and plays the tutorial again from the start of the level.</summary>
    public UIButton replayTutorialButton = null!;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        vibrationButton.OnValueChanged += OnVibrationButtonClicked;
        soundButton.OnValueChanged += OnSoundButtonClicked;
        restartButton.OnClick += OnRestartButtonClicked;
        privacyPolicyButton.OnClick += OpenPrivacyPolicy;
        closeButton.OnClick += ClosePanel;
        closeBackground.OnClick += ClosePanel;
        volumeSlider.OnValueChanged += SoundSettings.SetVolume;
        replayTutorialButton.OnClick += OnReplayTutorialClicked;

        var haptics = GameServices.Haptics;
        haptics.Enabled = GameServices.Store.GetInt(VibrationKey, 1) == 1;
        vibrationButton.IsOn = haptics.Enabled;
        vibrationButton.Select();
        SoundSettings.Apply();
        soundButton.IsOn = !SoundSettings.IsMuted();
        soundButton.Select();
        volumeSlider.SetValueWithoutNotify(SoundSettings.Volume);
    }

    /// <inheritdoc/>
    protected override void OnShowPanel(bool withAnimation)
    {
        if (StopGameWhenSettingsOpen)
        {
            GameManager.GamePauseState(true, false, 1f);
        }

        base.OnShowPanel(withAnimation);
    }

    /// <summary>Hides the popup at once and resumes the state before the pause.</summary>
    public void ClosePanel()
    {
        HidePanel(false);
        GameManager.GamePauseState(false, false, 1f);
    }

    /// <summary>Switches haptics and stores the choice.</summary>
    public void OnVibrationButtonClicked(bool value)
    {
        GameServices.Haptics.Enabled = value;
        GameServices.Store.SetInt(VibrationKey, value ? 1 : 0);
    }

    /// <summary>Hands the switch (true = audible) to the audio settings.</summary>
    public void OnSoundButtonClicked(bool value) => SoundSettings.SetAudible(value);

    /// <summary>Closes the popup, then prepares the current level again.</summary>
    public void OnRestartButtonClicked()
    {
        ClosePanel();
        GameManager.RestartLevel();
    }

    /// <summary>Opens the configured privacy policy in the browser, when it is a safe https:// address.</summary>
    public void OpenPrivacyPolicy()
    {
        string? address = GameConfigs.Instance?.privacyPolicyUrl;
        if (PrivacyPolicyAddress.Refusal(address) is { } reason)
        {
            EngineLog.Warning($"The privacy policy '{address}' was not opened: {reason}.");
            return;
        }

        World.GetOrAddSystem(_ => new SystemBrowser()).Open(address);
    }

    private void OnReplayTutorialClicked()
    {
        ClosePanel();
        TutorialManager.Instance?.ReplayTutorial();
        GameManager.RestartLevel();
    }
}

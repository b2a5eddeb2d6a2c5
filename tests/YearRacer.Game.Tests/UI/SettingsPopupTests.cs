/*
 * Covers the settings popup: pausing and resuming around it, restarting the level, and the sound,
 * volume and vibration settings with their stored values. Tests boot a GameHarness, open the popup
 * with the gear button and work its controls. They then read the static game state, the audio
 * manager, the haptics and the key-value store. A restart of the whole game is imitated by a
 * second harness whose store is filled before it boots.
 */
using YearRacer.Engine.Audio;
using YearRacer.Engine.Services;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.UI;

namespace YearRacer.Game.Tests.UI;

public class SettingsPopupTests
{
    private static SettingsPopup Popup(GameHarness game) => game.UI.settingsPanel.settingsPopup;

    /// <summary>
    /// Looked up again on each read, so it follows the current level; it needs a loaded level with
    /// a player.
    /// </summary>
    private static float CarZ => LevelManager.CurrentLevel!.playerController!.Transform.LocalPosition.Z;

    [Fact]
    public void With_no_stored_keys_vibration_and_sound_are_on_and_both_switches_show_their_on_look()
    {
        var game = new GameHarness().BootToMenu();
        var popup = Popup(game);

        game.Tap(game.UI.settingsPanel.settingsButton);

        Assert.True(popup.vibrationButton.IsOn);
        Assert.True(popup.soundButton.IsOn);
        Assert.True(game.Haptics.Enabled);
        Assert.False(AudioManager.For(game.World).Muted);
        // SelectedColor is the look of a switch that is on, and NormalColor that of one that is
        // off.
        Assert.Equal(popup.vibrationButton.Colors.SelectedColor, popup.vibrationButton.TargetGraphic!.Color);
        Assert.Equal(popup.soundButton.Colors.SelectedColor, popup.soundButton.TargetGraphic!.Color);
    }

    [Fact]
    public void Opening_during_a_run_stops_the_car_and_hides_the_heads_up_display_until_it_is_closed()
    {
        var game = new GameHarness().BootToMenu();
        game.PressStart();
        game.StepSeconds(0.5);

        game.Tap(game.UI.settingsPanel.settingsButton);
        // Read after the tap has paused the game, so the car must be at exactly this position a
        // second later.
        float stoppedAt = CarZ;
        game.StepSeconds(1);

        Assert.Equal(GameState.Paused, GameManager.gameState);
        Assert.Equal(0f, game.World.Time.TimeScale);
        Assert.Equal(stoppedAt, CarZ);
        Assert.False(game.UI.inGamePanel.IsShown);
        Assert.False(game.UI.moneyPanel.IsShown);
        Assert.True(Popup(game).IsShown);

        game.Tap(Popup(game).closeButton);
        game.StepSeconds(0.5);

        Assert.Equal(GameState.InGame, GameManager.gameState);
        Assert.Equal(1f, game.World.Time.TimeScale);
        // Half a second of running after the close shows that the car really moves again, beyond
        // the state and time scale being restored.
        Assert.True(CarZ > stoppedAt);
        Assert.True(game.UI.inGamePanel.IsShown);
        Assert.True(game.UI.moneyPanel.IsShown);
    }

    [Fact]
    public void Pressing_the_gear_again_while_open_still_returns_to_the_state_before_the_first_opening()
    {
        var game = new GameHarness().BootToMenu();
        game.PressStart();

        game.Tap(game.UI.settingsPanel.settingsButton);
        // Click goes directly to the button, so it does not matter whether the open popup covers
        // the gear.
        game.UI.settingsPanel.settingsButton.Click();
        // Below the card, on the dimmed background.
        game.TapAt(new System.Numerics.Vector2(270f, 40f));

        // If the second opening had remembered Paused as the state to return to, closing would
        // leave the game paused.
        Assert.Equal(GameState.InGame, GameManager.gameState);
        Assert.False(Popup(game).IsShown);
    }

    [Fact]
    public void Restart_returns_to_the_remembered_state_then_enters_Loading_for_the_same_level_in_one_frame()
    {
        var game = new GameHarness().BootToMenu();
        game.PressStart();
        game.Tap(game.UI.settingsPanel.settingsButton);
        var changes = new List<(GameState, GameState)>();
        // Subscribed after the popup has opened, so the list holds the changes made by the restart
        // and not the earlier pause.
        GameManager.OnGameStateChanged += (from, to) => changes.Add((from, to));

        Popup(game).restartButton.Click();

        // No frame is stepped after the click, so both changes happen inside it. Passing through
        // InGame first ends the pause, which is why the time scale is back at 1 below.
        Assert.Equal([(GameState.Paused, GameState.InGame), (GameState.InGame, GameState.Loading)], changes);
        Assert.Equal(0, LevelManager.LevelIndex);
        Assert.Equal(1f, game.World.Time.TimeScale);
    }

    [Fact]
    public void Sound_switched_off_stores_0_silences_the_audio_and_stays_off_after_a_restart_of_the_game()
    {
        var game = new GameHarness().BootToMenu();
        game.Tap(game.UI.settingsPanel.settingsButton);

        game.Tap(Popup(game).soundButton);

        // Despite the key's name, a stored 0 means that the sound is off.
        Assert.Equal(0, game.Store.GetInt(SoundSettings.MutedKey));
        Assert.True(AudioManager.For(game.World).Muted);

        var saved = game.Store.GetInt(SoundSettings.MutedKey);
        // The stored value is carried over by hand, since a new harness has a store of its own,
        // and it must be in place before booting.
        var again = new GameHarness(saved: store => store.SetInt(SoundSettings.MutedKey, saved)).BootToMenu();
        again.Tap(again.UI.settingsPanel.settingsButton);
        Assert.True(AudioManager.For(again.World).Muted);
        Assert.False(Popup(again).soundButton.IsOn);
        Assert.Equal(Popup(again).soundButton.Colors.NormalColor, Popup(again).soundButton.TargetGraphic!.Color);
    }

    [Fact]
    public void The_volume_slider_sets_and_saves_the_volume_which_the_next_start_restores()
    {
        var game = new GameHarness().BootToMenu();
        game.Tap(game.UI.settingsPanel.settingsButton);

        // Setting the value takes effect at once: audio and store are checked without stepping a
        // frame.
        Popup(game).volumeSlider.Value = 0.25f;

        Assert.Equal(0.25f, AudioManager.For(game.World).Volume);
        Assert.Equal(0.25f, game.Store.GetFloat(SoundSettings.VolumeKey));
        var again = new GameHarness(saved: store => store.SetFloat(SoundSettings.VolumeKey, 0.25f)).BootToMenu();
        Assert.Equal(0.25f, AudioManager.For(again.World).Volume);
        // The popup has not been opened in this second game, yet its slider already shows the
        // restored volume.
        Assert.Equal(0.25f, Popup(again).volumeSlider.Value);
    }

    [Fact]
    public void Vibration_switched_off_stops_the_haptics_and_stores_0()
    {
        var game = new GameHarness().BootToMenu();
        game.Tap(game.UI.settingsPanel.settingsButton);

        game.Tap(Popup(game).vibrationButton);
        game.Tap(Popup(game).closeButton);
        game.PressStart();

        // The default of 1 is what a missing key would return, so reading 0 proves that the value
        // was stored.
        Assert.Equal(0, game.Store.GetInt(SettingsPopup.VibrationKey, 1));
        // The run is started after switching off, so pulses asked for at the start would be
        // counted here.
        Assert.Equal(0, game.Haptics.PulseCount(HapticPreset.MediumImpact));
    }
}

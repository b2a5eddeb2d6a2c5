/*
 * Builds the settings popup under the given panel and returns its SettingsPopup with the controls
 * filled in. Build lays a dimmed full-screen background first, then the card, and places the
 * controls on the card through the private helpers. No click handler is attached here: the
 * controls are handed over in the popup's fields. Positions on the card are mostly offsets from
 * its centre, so moving or resizing one control means checking its neighbours.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.UI;
using YearRacer.Game.UI;

namespace YearRacer.Game.Content.Screens;

/// <summary>
/// The settings popup over a dimmed background: the vibration and sound switches side by side with the volume slider
/// under the sound switch, then restart, tutorial replay and the privacy policy; a cross in the corner closes it.
/// </summary>
internal static class SettingsScreen
{
    /// <summary>
    /// Also fills the volume bar. It has the same numbers as Palette.Start but is a separate value,
    /// so changing one leaves the other alone.
    /// </summary>
    private static readonly Color SwitchOn = new(0.16f, 0.78f, 0.36f);
    private static readonly Color SwitchOff = new(0.36f, 0.38f, 0.48f);
    private static readonly Color Card = new(0.11f, 0.13f, 0.27f);
    private static readonly Color Dim = new(0f, 0f, 0f, 0.6f);

    public static SettingsPopup Build(Transform panel)
    {
        var popup = UiParts.PanelObject<SettingsPopup>(panel, "SettingsPopup");
        var root = popup.Transform;
        var background = UiParts.Fill(root, "CloseBackground");
        // The dimmer doubles as a button, so a tap beside the card can close the popup. It is made
        // before the card so that the card draws over it.
        popup.closeBackground = Clickable(background, UiParts.Panel(background, Dim, rounded: false));

        var card = UiParts.Place(root, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(860f, 1180f));
        UiParts.Panel(card, Card);
        var area = card.Transform;
        UiParts.Label(UiParts.Place(area, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -100f), new Vector2(600f, 100f)), "SETTINGS", 80f, Palette.Text);
        popup.closeButton = IconButton(area, "CloseButton", new Vector2(1f, 1f), new Vector2(-90f, -90f), BuiltInSprites.Cross);

        // Each switch is 260 wide and centred 190 from the middle, so the pair spans -320 to 320
        // with a gap of 120. The 640-wide volume bar below matches those outer edges.
        popup.vibrationButton = Switch(area, "VibrationButton", -190f, BuiltInSprites.Vibration, "VIBRATION");
        popup.soundButton = Switch(area, "SoundButton", 190f, BuiltInSprites.Sound, "SOUND");
        popup.volumeSlider = VolumeSlider(area);

        // The three buttons stack down the card with gaps of 40 and 45: restart ends at -240, the
        // tutorial button covers -280 to -400, and the policy button -445 to -535, above the
        // card's bottom at -590.
        popup.restartButton = UiParts.Button(area, "RestartButton", new Vector2(0.5f, 0.5f), new Vector2(0f, -170f), new Vector2(620f, 140f), Palette.Restart, "RESTART", 64f);
        popup.replayTutorialButton = UiParts.Button(area, "ReplayTutorialButton", new Vector2(0.5f, 0.5f), new Vector2(0f, -340f), new Vector2(620f, 120f), Palette.Continue, "REPLAY TUTORIAL", 52f);
        popup.privacyPolicyButton = UiParts.Button(area, "PrivacyPolicyButton", new Vector2(0.5f, 0.5f), new Vector2(0f, -490f), new Vector2(520f, 90f), Palette.BarBack, "PRIVACY POLICY", 40f);
        return popup;
    }

    private static UIButton Clickable(UIRect rect, UIGraphic graphic)
    {
        var button = rect.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = graphic;
        // Without a transition the graphic keeps the colour it was given, so the dimmer does not
        // change when pressed.
        button.Transition = SelectableTransition.None;
        return button;
    }

    private static UIButton IconButton(Transform parent, string name, Vector2 anchor, Vector2 offset, Sprite icon)
    {
        var rect = UiParts.Place(parent, name, anchor, offset, new Vector2(110f, 110f));
        var button = rect.SceneObject.AddComponent<UIButton>();
        // The plate, not the icon, is the button's target graphic, so state colours apply to the
        // plate.
        button.TargetGraphic = UiParts.Panel(rect, Palette.BackdropShade);
        var picture = UiParts.Fill(rect.Transform, "Icon");
        // Leaves 18 units around the icon on each side: 74 × 74 within the 110 × 110 button.
        picture.SizeDelta = new Vector2(-36f, -36f);
        UiParts.Picture(picture, icon, Palette.Text);
        return button;
    }

    // A square switch with its icon and caption: green while on, grey while off.
    private static ImageToggle Switch(Transform parent, string name, float x, Sprite icon, string caption)
    {
        var rect = UiParts.Place(parent, name, new Vector2(0.5f, 0.5f), new Vector2(x, 250f), new Vector2(260f, 260f));
        var face = UiParts.Panel(rect, SwitchOff);
        var picture = UiParts.Place(rect.Transform, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0f, 24f), new Vector2(130f, 130f));
        // Icon and caption ignore the pointer, so a tap anywhere on the square lands on the face
        // behind them.
        UiParts.Picture(picture, icon, Palette.Text).RaycastTarget = false;
        var label = UiParts.Label(UiParts.Place(rect.Transform, "Caption", new Vector2(0.5f, 0f), new Vector2(0f, 44f), new Vector2(250f, 50f)), caption, 36f, Palette.Text);
        label.RaycastTarget = false;
        var toggle = rect.SceneObject.AddComponent<ImageToggle>();
        toggle.TargetGraphic = face;
        // The fourth colour is the one for the on state. The first three are equal, so the face
        // looks the same in those states, and the last is the off colour at half opacity.
        toggle.Colors = new ColorBlock(SwitchOff, SwitchOff, SwitchOff, SwitchOn, SwitchOff.WithAlpha(0.5f));
        return toggle;
    }

    private static UISlider VolumeSlider(Transform parent)
    {
        var rect = UiParts.Place(parent, "VolumeSlider", new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(640f, 44f));
        UiParts.Panel(rect, Palette.BarBack);
        // The caption sits outside the bar, centred 60 units left of its end. Its left edge is at
        // -320 - 60 - 50 = -430, exactly the card's edge, so there is no room to widen it.
        UiParts.Label(UiParts.Place(rect.Transform, "Caption", new Vector2(0f, 0.5f), new Vector2(-60f, 0f), new Vector2(100f, 60f)), "VOL", 32f, Palette.TextShade);
        var fill = UiParts.Fill(rect.Transform, "Fill");
        // Lets presses on the filled part through to the bar behind it.
        UiParts.Panel(fill, SwitchOn).RaycastTarget = false;
        var handle = UiParts.Place(rect.Transform, "Handle", new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(70f, 70f));
        UiParts.Picture(handle, BuiltInSprites.Circle, Palette.Text);
        var slider = rect.SceneObject.AddComponent<UISlider>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        // Starts full, in line with the handle, which is anchored at the bar's right end.
        slider.Value = 1f;
        return slider;
    }
}

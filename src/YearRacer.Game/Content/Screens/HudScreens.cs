using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.UI;
using YearRacer.Game.UI;

namespace YearRacer.Game.Content.Screens;

/// <summary>The two small layers over every screen: the money counter (top right) and the settings button (top left).</summary>
internal static class HudScreens
{
    public static MoneyPanel BuildMoney(Transform canvas)
    {
        var panel = UiParts.PanelObject<MoneyPanel>(canvas, "MoneyPanel");
        var counter = UiParts.Place(panel.Transform, "MoneyCounter", new Vector2(1f, 1f), new Vector2(-220f, -70f), new Vector2(380f, 96f));
        UiParts.Picture(counter, BuiltInSprites.Pill, Palette.Hud, ImageType.Sliced);
        var coin = UiParts.Place(counter.Transform, "Coin", new Vector2(0f, 0.5f), new Vector2(52f, 0f), new Vector2(64f, 64f));
        UiParts.Picture(coin, BuiltInSprites.Money, Palette.Text);
        var text = UiParts.Place(counter.Transform, "MoneyText", new Vector2(0.5f, 0.5f), new Vector2(30f, 0f), new Vector2(260f, 80f));
        panel.moneyText = UiParts.Label(text, "0", 60f, Palette.Text);
        // Room for the amount now, so the counter's first change in play allocates nothing.
        panel.moneyText.ReserveText(16);
        panel.moneyTemplate = FlyingCoin;
        return panel;
    }

    // A coin of the counter's size; it is placed by its world position, which under the canvas is in window pixels.
    private static readonly Template FlyingCoin = new("FlyingCoin", root =>
    {
        var rect = root.AddComponent<UIRect>();
        root.Layer = UILayer.Index;
        rect.SizeDelta = new Vector2(84f, 84f);
        var image = UiParts.Picture(rect, BuiltInSprites.Money, Palette.Text);
        image.RaycastTarget = false;
    });

    public static SettingsPanel BuildSettings(Transform canvas)
    {
        var panel = UiParts.PanelObject<SettingsPanel>(canvas, "SettingsPanel");
        var button = UiParts.Place(panel.Transform, "SettingsButton", new Vector2(0f, 1f), new Vector2(90f, -70f), new Vector2(110f, 110f));
        panel.settingsButton = button.SceneObject.AddComponent<UIButton>();
        panel.settingsButton.TargetGraphic = UiParts.Panel(button, Palette.BackdropShade);
        var gear = UiParts.Fill(button.Transform, "Gear");
        gear.SizeDelta = new Vector2(-28f, -28f);
        UiParts.Picture(gear, BuiltInSprites.Gear, Palette.Text);
        panel.settingsPopup = SettingsScreen.Build(panel.Transform);
        return panel;
    }
}

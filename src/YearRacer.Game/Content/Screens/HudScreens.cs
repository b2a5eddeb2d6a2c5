using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Game.UI;

namespace YearRacer.Game.Content.Screens;

/// <summary>The two small layers over every screen: the money counter (top right) and the settings button (top left).</summary>
internal static class HudScreens
{
    public static MoneyPanel BuildMoney(Transform canvas)
    {
        var panel = UiParts.PanelObject<MoneyPanel>(canvas, "MoneyPanel");
        var counter = UiParts.Place(panel.Transform, "MoneyCounter", new Vector2(1f, 1f), new Vector2(-220f, -70f), new Vector2(380f, 96f));
        UiParts.Panel(counter, Palette.BackdropShade);
        var coin = UiParts.Place(counter.Transform, "Coin", new Vector2(0f, 0.5f), new Vector2(52f, 0f), new Vector2(64f, 64f));
        UiParts.Panel(coin, Palette.Money);
        var text = UiParts.Place(counter.Transform, "MoneyText", new Vector2(0.5f, 0.5f), new Vector2(30f, 0f), new Vector2(260f, 80f));
        panel.moneyText = UiParts.Label(text, "0", 60f, Palette.Text);
        return panel;
    }

    public static SettingsPanel BuildSettings(Transform canvas)
    {
        var panel = UiParts.PanelObject<SettingsPanel>(canvas, "SettingsPanel");
        UiParts.Button(panel.Transform, "SettingsButton", new Vector2(0f, 1f), new Vector2(90f, -70f), new Vector2(110f, 96f), Palette.BackdropShade, "...", 52f);
        return panel;
    }
}

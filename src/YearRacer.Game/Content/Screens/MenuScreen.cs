using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Game.UI;

namespace YearRacer.Game.Content.Screens;

/// <summary>The menu: the upgrade cards either side of the car and a large start button below them.</summary>
internal static class MenuScreen
{
    public static MenuPanel Build(Transform canvas)
    {
        var panel = UiParts.PanelObject<MenuPanel>(canvas, "MenuPanel");
        var root = panel.Transform;
        // The row's cards sit at its two ends, either side of the car, which stays in view between them.
        panel.upgradesPanel = UpgradeCardScreen.Row(root, 575f, 1000f);
        panel.startButton = UiParts.Button(root, "StartButton", new Vector2(0.5f, 0f), new Vector2(0f, 250f), new Vector2(640f, 190f), Palette.Start, "START", 96f);
        return panel;
    }
}

using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Game.UI;

namespace YearRacer.Game.Content.Screens;

/// <summary>The menu: a row for the upgrade cards and a large start button below it.</summary>
internal static class MenuScreen
{
    public static MenuPanel Build(Transform canvas)
    {
        var panel = UiParts.PanelObject<MenuPanel>(canvas, "MenuPanel");
        var root = panel.Transform;
        var cards = UiParts.Place(root, "UpgradeCards", new Vector2(0.5f, 0f), new Vector2(0f, 560f), new Vector2(960f, 300f));
        panel.upgradesPanel = cards.SceneObject.AddComponent<UpgradesPanel>();
        panel.startButton = UiParts.Button(root, "StartButton", new Vector2(0.5f, 0f), new Vector2(0f, 250f), new Vector2(640f, 190f), Palette.Start, "START", 96f);
        return panel;
    }
}

using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Game.UI;

namespace YearRacer.Game.Content.Screens;

/// <summary>The two finish screens: a shaded backdrop, a headline and the button that goes on to the next level.</summary>
internal static class FinishScreens
{
    public static FinishSuccessPanel BuildSuccess(Transform canvas)
    {
        var panel = UiParts.PanelObject<FinishSuccessPanel>(canvas, "FinishSuccessPanel");
        Headline(panel.Transform, "LEVEL COMPLETED", Palette.Success);
        Earnings(panel.Transform, 0.6f);
        panel.continueButton = UiParts.Button(panel.Transform, "ContinueButton", new Vector2(0.5f, 0f), new Vector2(0f, 320f), new Vector2(620f, 170f), Palette.Continue, "CONTINUE", 80f);
        return panel;
    }

    public static FinishFailPanel BuildFailure(Transform canvas)
    {
        var panel = UiParts.PanelObject<FinishFailPanel>(canvas, "FinishFailPanel");
        Headline(panel.Transform, "LEVEL FAILED", Palette.Failure);
        Earnings(panel.Transform, 0.62f);
        panel.finalUpgradesPanel = UpgradeCardScreen.Row(panel.Transform, 680f, 760f);
        panel.restartButton = UiParts.Button(panel.Transform, "RestartButton", new Vector2(0.5f, 0f), new Vector2(0f, 320f), new Vector2(620f, 170f), Palette.Restart, "RESTART", 80f);
        return panel;
    }

    // Under the headline: the run's earnings, which the coins still in flight keep raising.
    private static void Earnings(Transform root, float height)
    {
        var place = UiParts.Place(root, "Earnings", new Vector2(0.5f, height), Vector2.Zero, new Vector2(900f, 110f));
        var earnings = place.SceneObject.AddComponent<RunEarningsLabel>();
        earnings.label = UiParts.Label(place, RunEarningsLabel.Caption + "0", 70f, Palette.Text);
        // The amount changes with every coin of a run's end: room for it now, so the first coin allocates nothing.
        earnings.label.ReserveText(RunEarningsLabel.Caption.Length + 16);
    }

    private static void Headline(Transform root, string text, Color color)
    {
        UiParts.Panel(UiParts.Fill(root, "Shade"), Palette.BackdropShade, rounded: false);
        var title = UiParts.Place(root, "Title", new Vector2(0.5f, 0.68f), Vector2.Zero, new Vector2(1000f, 160f));
        UiParts.Label(title, text, 110f, color);
    }
}

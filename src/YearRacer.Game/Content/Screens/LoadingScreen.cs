/*
 * Builds the loading layer back to front, backdrop, logo and bar, and returns the LoadingPanel
 * holding the bar's fill image, through which progress is shown.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.UI;
using YearRacer.Game.UI;

namespace YearRacer.Game.Content.Screens;

/// <summary>The loading screen: a full backdrop, the logo and a wide progress bar.</summary>
internal static class LoadingScreen
{
    public static LoadingPanel Build(Transform canvas)
    {
        var panel = UiParts.PanelObject<LoadingPanel>(canvas, "LoadingPanel");
        var root = panel.Transform;
        UiParts.Panel(UiParts.Fill(root, "Backdrop"), Palette.Backdrop, rounded: false);
        var logo = UiParts.Place(root, "Logo", new Vector2(0.5f, 0.6f), Vector2.Zero, new Vector2(420f, 420f));
        logo.SceneObject.AddComponent<UIImage>().Sprite = ScreenPictures.Logo;

        var bar = UiParts.Place(root, "ProgressBar", new Vector2(0.5f, 0.3f), Vector2.Zero, new Vector2(760f, 56f));
        UiParts.Panel(bar, Palette.BarBack);
        var fill = UiParts.Fill(bar.Transform, "Fill");
        // Shrinks the stretched fill by 12 in each direction, leaving a 6-unit border of the bar:
        // 748 × 44 inside 760 × 56.
        fill.SizeDelta = new Vector2(-12f, -12f);
        var progress = UiParts.Panel(fill, Palette.BarFill);
        // Progress uncovers the image from the left through FillAmount; the rectangle keeps its
        // size.
        progress.Type = ImageType.Filled;
        progress.FillMethod = FillMethod.Horizontal;
        progress.FillOrigin = FillOrigin.Left;
        progress.FillAmount = 0f;
        panel.loadingProgress = progress;
        return panel;
    }
}

using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.UI;
using YearRacer.Game.UI;
using YearRacer.Game.UI.Tutorial;

namespace YearRacer.Game.Content.Screens;

/// <summary>
/// The tutorial overlay on its own canvas above every panel: a dimmer with the highlighted spot cut out of it and a
/// ring around the spot, the page text, the two close areas (the whole screen, or the spot only) and a Skip button.
/// </summary>
internal static class TutorialScreen
{
    /// <summary>Above the game's canvas, so the overlay covers every panel and catches their taps.</summary>
    public const int CanvasOrder = 10;

    private static readonly Color Dim = new(0f, 0f, 0f, 0.62f);

    public static TutorialManager Build(World world)
    {
        var canvas = UICanvas.Create(world, "TutorialCanvas");
        canvas.SortOrder = CanvasOrder;
        var manager = canvas.SceneObject.AddComponent<TutorialManager>();
        manager.tutorialTemplate = TutorialContentTemplate.Template;

        var panel = UiParts.Fill(canvas.Transform, "TutorialPanel");
        manager.tutorialPanel = panel.SceneObject;
        BuildMask(panel.Transform, manager);

        var fullscreen = UiParts.Fill(panel.Transform, "FullscreenClose");
        CloseArea(fullscreen, UiParts.Panel(fullscreen, Color.Clear, rounded: false), manager);
        manager.fullscreenCloseTutorialPanel = fullscreen.SceneObject;

        var text = UiParts.Place(panel.Transform, "TutorialText", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(940f, 1420f));
        manager.tutorialText = UiParts.Label(text, string.Empty, 66f, Palette.Text);
        manager.tutorialText.WordWrap = true;
        manager.tutorialText.ShadowColor = new Color(0f, 0f, 0f, 0.7f);

        var skip = UiParts.Button(panel.Transform, "SkipButton", new Vector2(1f, 1f), new Vector2(-150f, -200f), new Vector2(230f, 100f), Palette.BackdropShade, "Skip", 48f);
        skip.OnClick += manager.SkipTutorial;
        panel.SceneObject.SetActive(false);
        return manager;
    }

    // The mask holds the spot's shape; the dimmer under it shows only outside that shape, and taps inside the shape
    // fall through the dimmer to the spot's own close area.
    private static void BuildMask(Transform panel, TutorialManager manager)
    {
        var mask = UiParts.Place(panel, "Mask", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        manager.maskTransform = mask;
        manager.maskImage = UiParts.Picture(mask, BuiltInSprites.Circle, Color.White);
        manager.maskImage.RaycastTarget = false;
        mask.SceneObject.AddComponent<UIMask>().ShowMaskGraphic = false;

        var dimmer = UiParts.Place(mask.Transform, "Dimmer", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(9000f, 9000f));
        var cutout = dimmer.SceneObject.AddComponent<CutoutMaskUI>();
        cutout.Color = Dim;

        var area = UiParts.Fill(mask.Transform, "AreaClose");
        manager.maskCLoseImage = UiParts.Picture(area, BuiltInSprites.Circle, Color.Clear);
        CloseArea(area, manager.maskCLoseImage, manager);
        manager.areaCloseTutorialPanel = area.SceneObject;

        var ring = UiParts.Fill(mask.Transform, "Ring");
        ring.SizeDelta = new Vector2(36f, 36f);
        var outline = UiParts.Picture(ring, TutorialPictures.Ring, Palette.Success);
        outline.RaycastTarget = false;
        outline.MaskInteraction = MaskInteraction.None;
    }

    private static void CloseArea(UIRect rect, UIGraphic graphic, TutorialManager manager)
    {
        var button = rect.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = graphic;
        button.Transition = SelectableTransition.None;
        button.OnClick += manager.CloseTutorialPage;
    }
}

/*
 * Lays out one canvas, backdrop first and logo second, then gives the logo's image to the
 * controller on the canvas object.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.UI;
using YearRacer.Game.Content.Screens;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Content;

/// <summary>The start-up scene: a backdrop and the logo, which starts transparent so its fade-in shows.</summary>
public sealed class StartupScene : Scene
{
    /// <inheritdoc/>
    public override string Name => "Startup";

    /// <inheritdoc/>
    public override void Build(World world)
    {
        var canvas = UICanvas.Create(world, "StartupCanvas").Transform;
        // Made before the logo because later siblings draw on top; the other order would cover it.
        UiParts.Panel(UiParts.Fill(canvas, "Backdrop"), Palette.Backdrop, rounded: false);
        // At the 1920 reference height the centre sits 0.55 × 1920 = 1056 above the bottom, 96
        // over the middle.
        var logoRect = UiParts.Place(canvas, "Logo", new Vector2(0.5f, 0.55f), Vector2.Zero, new Vector2(520f, 520f));
        var logo = logoRect.SceneObject.AddComponent<UIImage>();
        logo.Sprite = ScreenPictures.Logo;
        logo.Color = Color.White.WithAlpha(0f);
        canvas.SceneObject.AddComponent<LogoSceneController>().logoImage = logo;
    }
}

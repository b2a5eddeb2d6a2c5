using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Raylib;
using YearRacer.Engine.Raylib.UI;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.UI;
using EngineColor = YearRacer.Engine.Maths.Color;

namespace YearRacer.Desktop.Tests;

[Collection(DesktopCollection.Name)]
public sealed class UIWindowTests(DisplayFixture display)
{
    [DesktopFact]
    public void A_buttons_pixels_are_where_its_rectangle_says()
    {
        _ = display;
        using var folder = new TempFolder();
        string shot = folder.File("button.png");
        var world = new World(1);
        UIRect? button = null;
        world.SceneOrder = new SceneOrder([new DelegateScene("Button", w => button = BuildScene(w))]);
        world.LoadSceneNow(0);

        var host = new WindowHost(world, new WindowHostOptions { AntiAliasing = false, ScreenshotFile = shot, ScreenshotAtSeconds = 0, MaxFrames = 30 });
        host.AddOverlay(new UIOverlay());
        host.Run();

        var picture = Picture.Load(shot);
        var rect = button!.ScreenRect;
        // Window rows run from the top; UI rectangles from the bottom.
        int left = (int)float.Round(rect.X);
        int right = (int)float.Round(rect.X + rect.Width);
        int top = picture.Height - (int)float.Round(rect.Y + rect.Height);
        int bottom = picture.Height - (int)float.Round(rect.Y);
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        Assert.Equal((85, 235, 705, 765), (left, right, top, bottom));

        static bool Magenta(Raylib_cs.Color c) => c.R > 240 && c.G < 15 && c.B > 240;
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                bool inside = x >= left && x < right && y >= top && y < bottom;
                Assert.True(inside == Magenta(picture[x, y]), $"pixel ({x}, {y}) is {picture[x, y]}, {(inside ? "inside" : "outside")} the button");
            }
        }
    }

    // A black scene and a canvas with one plain magenta button, 300 x 120 units, its bottom-left corner 170 units from
    // the left and 390 units from the bottom; at 540 x 960 the canvas scale is 0.5.
    private static UIRect BuildScene(World world)
    {
        world.CreateObject("Camera").AddComponent<Camera>().BackgroundColor = EngineColor.Black;
        var canvas = UICanvas.Create(world);
        var rect = UIRect.Create(world, "Button", canvas.Root.Transform);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(300f, 120f);
        rect.AnchoredPosition = new Vector2(170f, 390f);
        rect.SceneObject.AddComponent<UIImage>().Color = new EngineColor(1f, 0f, 1f);
        // No state tint: the display's pointer may rest over the button and highlight it.
        rect.SceneObject.AddComponent<UIButton>().Transition = SelectableTransition.None;
        return rect;
    }
}

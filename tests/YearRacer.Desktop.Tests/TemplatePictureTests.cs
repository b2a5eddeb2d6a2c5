/*
 * Checks that TemplatePictures renders a template into a sprite with a see-through background. The
 * scene's build step requests a 64 x 64 picture of a red box, the window runs for three frames,
 * and the sprite's pixels are read afterwards.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Raylib;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.UI;
using EngineColor = YearRacer.Engine.Maths.Color;

namespace YearRacer.Desktop.Tests;

[Collection(DesktopCollection.Name)]
public sealed class TemplatePictureTests(DisplayFixture display)
{
    [DesktopFact]
    public void A_template_picture_shows_the_template_framed_on_a_transparent_ground()
    {
        _ = display;
        var cube = new Template("Red cube", root =>
        {
            var renderer = root.AddComponent<MeshRenderer>();
            renderer.Mesh = MeshBuilder.Box(new Vector3(2f, 1f, 1f));
            renderer.SetMaterials(new Material("Red", EngineColor.Red) { Unlit = true });
        });
        Sprite? picture = null;
        var world = new World(1);
        // The sprite is captured while the scene is built, but its pixels are examined only after
        // the window has run.
        world.SceneOrder = new SceneOrder([new DelegateScene("Pictures", w => picture = TemplatePictures.For(w).Request(cube, 64, 64))]);
        world.LoadSceneNow(0);

        new WindowHost(world, new WindowHostOptions { AntiAliasing = false, MaxFrames = 3 }).Run();

        var pixel = Pixel(picture!, 32, 32);
        Assert.True(pixel is { R: > 240, G: < 20, B: < 20, A: 255 }, $"centre is {pixel}");
        // Opposite corners must be fully transparent, so the box has to fit inside the frame with
        // room around it.
        Assert.Equal(0, Pixel(picture!, 0, 0).A);
        Assert.Equal(0, Pixel(picture!, 63, 63).A);
        // The copy was only a model: nothing of it is left in the scene.
        Assert.DoesNotContain(world.Objects, o => o.Name == cube.Name);
    }

    private static (byte R, byte G, byte B, byte A) Pixel(Sprite sprite, int x, int y)
    {
        // Four bytes a pixel, row after row: pixel (32, 32) of a 64 wide sprite starts at (32 * 64
        // + 32) * 4 = 8,320.
        int i = ((y * sprite.Width) + x) * 4;
        return (sprite.Pixels[i], sprite.Pixels[i + 1], sprite.Pixels[i + 2], sprite.Pixels[i + 3]);
    }
}

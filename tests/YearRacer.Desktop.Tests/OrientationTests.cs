/*
 * Checks that the engine's +x axis points right on the screen, so that a mirrored projection or
 * view is caught. BuildScene places a red and a blue cube on opposite sides of the camera's axis,
 * the window host saves a screenshot, and Picture counts the matching pixels in each half of it.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Raylib;
using YearRacer.Engine.Rendering;
using EngineColor = YearRacer.Engine.Maths.Color;

namespace YearRacer.Desktop.Tests;

[Collection(DesktopCollection.Name)]
public sealed class OrientationTests(DisplayFixture display)
{
    [DesktopFact]
    public void A_red_cube_at_plus_x_shows_on_the_right_and_a_blue_one_at_minus_x_on_the_left()
    {
        _ = display;
        using var folder = new TempFolder();
        string shot = folder.File("orientation.png");
        var world = new World(1);
        world.SceneOrder = new SceneOrder([new DelegateScene("Orientation", BuildScene)]);
        world.LoadSceneNow(0);

        // The screenshot is due at once, and the frame limit ends Run without anyone closing the
        // window.
        var host = new WindowHost(world, new WindowHostOptions { AntiAliasing = false, ScreenshotFile = shot, ScreenshotAtSeconds = 0, MaxFrames = 30 });
        host.Run();

        var picture = Picture.Load(shot);
        int half = picture.Width / 2;
        // The margins around pure red and blue allow small colour differences but reject the black
        // background.
        static bool Red(Raylib_cs.Color c) => c.R > 200 && c.G < 60 && c.B < 60;
        static bool Blue(Raylib_cs.Color c) => c.B > 200 && c.R < 60 && c.G < 60;
        // Each colour must fill over 1,000 pixels on its own side and none on the other, so
        // neither an empty picture nor a swapped one passes.
        Assert.True(picture.Count(half, picture.Width, Red) > 1000, "the red cube is not on the right");
        Assert.Equal(0, picture.Count(0, half, Red));
        Assert.True(picture.Count(0, half, Blue) > 1000, "the blue cube is not on the left");
        Assert.Equal(0, picture.Count(half, picture.Width, Blue));
    }

    // A camera at the origin looking along +z; unlit cubes so their colours come out exactly.
    private static void BuildScene(World world)
    {
        world.CreateObject("Camera").AddComponent<Camera>().BackgroundColor = EngineColor.Black;
        // The cubes sit far enough off the axis that neither reaches the middle column, which the
        // zero counts rely on.
        AddCube(world, new Vector3(2.5f, 0f, 10f), EngineColor.Red);
        AddCube(world, new Vector3(-2.5f, 0f, 10f), EngineColor.Blue);
    }

    private static void AddCube(World world, Vector3 position, EngineColor color)
    {
        var cube = world.CreateObject("Cube").AddComponent<MeshRenderer>();
        cube.Mesh = MeshBuilder.Box(new Vector3(2f));
        cube.SetMaterials(new Material("Cube", color) { Unlit = true });
        cube.Transform.Position = position;
    }
}

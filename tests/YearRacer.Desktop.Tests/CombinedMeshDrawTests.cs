/*
 * Checks that one combined mesh with fewer materials than parts is drawn in as few calls as it has
 * materials, without losing a part. The same scene is run twice in a window: once to count draw
 * calls, once to save a picture. The picture is then split into five vertical strips, one per
 * cube, and each strip is searched for its cube's colour.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Raylib;
using YearRacer.Engine.Rendering;
using EngineColor = YearRacer.Engine.Maths.Color;

namespace YearRacer.Desktop.Tests;

[Collection(DesktopCollection.Name)]
public sealed class CombinedMeshDrawTests(DisplayFixture display)
{
    [DesktopFact]
    public void The_parts_that_share_the_last_material_are_drawn_in_one_call_and_every_part_shows_in_its_colour()
    {
        // Only the fixture's constructor matters here: it has a display ready before a window
        // opens.
        _ = display;
        using var folder = new TempFolder();
        string shot = folder.File("combined.png");

        var calls = new WindowHost(Scene(), new WindowHostOptions { AntiAliasing = false, MaxFrames = 3 });
        // Counts from the first frame, since this run has only three.
        calls.Stats.WarmUpFrames = 0;
        calls.Run();
        // Builds a fresh world for the picture; the 30-frame limit ends the run even if no picture
        // is taken.
        new WindowHost(Scene(), new WindowHostOptions { AntiAliasing = false, ScreenshotFile = shot, ScreenshotAtSeconds = 0, MaxFrames = 30 }).Run();

        // The first part has its own material; the four behind it share the last one and go in one draw.
        Assert.Equal(2, calls.Stats.DrawCallsPerFrame);
        var picture = Picture.Load(shot);
        static bool Green(Raylib_cs.Color c) => c.G > 200 && c.R < 60 && c.B < 60;
        static bool Red(Raylib_cs.Color c) => c.R > 200 && c.G < 60 && c.B < 60;
        int fifth = picture.Width / 5;
        Assert.True(picture.Count(2 * fifth, 3 * fifth, Green) > 500, "the first part is missing from the middle");
        // Visits strips 0, 1, 3 and 4, stepping over the green middle one.
        for (int column = 0; column < 5; column += column == 1 ? 2 : 1)
        {
            Assert.True(picture.Count(column * fifth, (column + 1) * fifth, Red) > 200, $"a red part is missing from fifth {column}");
        }
    }

    // A camera at the origin looking along +z at one mesh of five cubes in a row: the middle one green, the rest red.
    private static World Scene()
    {
        var world = new World(1);
        world.SceneOrder = new SceneOrder([new DelegateScene("Combined", w =>
        {
            w.CreateObject("Camera").AddComponent<Camera>().BackgroundColor = EngineColor.Black;
            var cube = MeshBuilder.Box(new Vector3(1f));
            // Order decides the material: the first part, at x = 0, gets green, and the other four
            // share red.
            float[] places = [0f, -3.6f, -1.8f, 1.8f, 3.6f];
            var renderer = w.CreateObject("Row").AddComponent<MeshRenderer>();
            renderer.Mesh = MeshBuilder.Combine("Row", [.. places.Select(x => new MeshPart(cube, Matrix4x4.CreateTranslation(x, 0f, 0f)))]);
            // Unlit keeps shading from pushing the colours past the test's thresholds.
            renderer.SetMaterials(new Material("Green", EngineColor.Green) { Unlit = true }, new Material("Red", EngineColor.Red) { Unlit = true });
            renderer.Transform.Position = new Vector3(0f, 0f, 16f);
        })]);
        world.LoadSceneNow(0);
        return world;
    }
}

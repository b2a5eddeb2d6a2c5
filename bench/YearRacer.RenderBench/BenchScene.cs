/*
 * Builds the one scene that both sides of the comparison draw. Build fills a world with a camera,
 * a sun, the renderers and a canvas, while BareLoop reads Placement, Palette and RendererCount
 * directly. A change to those three reaches both sides, but the rule that picks a mesh or colour
 * from the index is written out in each and must be kept equal. Everything depends only on the
 * index, so each run gets the same scene.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.UI;

namespace YearRacer.RenderBench;

/// <summary>
/// The measured scene: 1,000 mesh renderers of 20 kinds on and beside a road, all inside the camera's view, and a canvas
/// of 40 UI elements (20 panels, 20 labels).
/// </summary>
internal static class BenchScene
{
    public const int RendererCount = 1000;

    public static readonly Color[] Palette =
    [
        new(1f, 0.55f, 0.15f), new(0.62f, 0.4f, 0.95f), new(0.2f, 0.8f, 0.95f), new(1f, 0.85f, 0.2f),
        new(1f, 0.45f, 0.65f), new(0.35f, 0.85f, 0.45f), new(0.3f, 0.5f, 1f), new(0.95f, 0.95f, 0.95f),
    ];

    /// <summary>The 20 kinds of mesh, as low in detail as the game's track objects.</summary>
    public static Mesh[] Kinds() =>
    [
        MeshBuilder.Box(new Vector3(1f)), MeshBuilder.Box(new Vector3(0.4f, 1.6f, 0.4f)), MeshBuilder.Box(new Vector3(1.6f, 0.3f, 0.8f)),
        MeshBuilder.RoundedBox(new Vector3(1f), 0.2f, 2), MeshBuilder.RoundedBox(new Vector3(1.4f, 0.6f, 0.9f), 0.15f, 2),
        MeshBuilder.Sphere(0.5f, 12, 8), MeshBuilder.Sphere(0.35f, 10, 6), MeshBuilder.Cylinder(0.4f, 1f, 12), MeshBuilder.Cylinder(0.2f, 1.5f, 8),
        MeshBuilder.Cone(0.5f, 1f, 12), MeshBuilder.Cone(0.3f, 1.4f, 8), MeshBuilder.Capsule(0.3f, 1.2f, 12, 3), MeshBuilder.Capsule(0.4f, 1f, 10, 2),
        MeshBuilder.Wedge(new Vector3(1f, 0.6f, 1.2f)), MeshBuilder.Wedge(new Vector3(1.6f, 0.4f, 0.8f)), MeshBuilder.Torus(0.5f, 0.15f, 16, 6),
        MeshBuilder.Torus(0.4f, 0.2f, 12, 6), MeshBuilder.Plane(1f, 1f), MeshBuilder.RoundedBox(new Vector3(0.8f, 1.2f, 0.5f), 0.25f, 2),
        MeshBuilder.Sphere(0.6f, 14, 8),
    ];

    /// <summary>Where renderer <paramref name="i"/> stands: 10 columns across, 100 rows down the road.</summary>
    public static Matrix4x4 Placement(int i)
    {
        // Index 23 gives column 3 and row 2, so x = (3 - 4.5) * 1.6 = -2.4 and z = 6 + 2 * 1.2 =
        // 8.4. The columns are centred on x = 0, from -7.2 to 7.2, and the last row lies at z =
        // 124.8.
        int column = i % 10;
        int row = i / 10;
        var rotation = Quaternion.CreateFromYawPitchRoll(i * 0.37f, 0f, 0f);
        // With row vectors the left matrix applies first: the object turns about its own centre
        // and then moves. Swapped, it would swing around the world origin.
        return Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation((column - 4.5f) * 1.6f, 0.5f, 6f + (row * 1.2f));
    }

    public static void Build(World world, Mesh[] kinds)
    {
        var camera = world.CreateObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 9f, -6f);
        camera.Transform.EulerAngles = new Vector3(24f, 0f, 0f);
        // The last row is about 131 units ahead of the camera along z, so 200 keeps it inside the
        // far plane.
        camera.FarClip = 200f;
        var sun = world.CreateObject("Sun").AddComponent<DirectionalLight>();
        sun.Transform.EulerAngles = new Vector3(50f, -35f, 0f);
        var materials = Palette.Select((c, i) => new Material($"Colour {i}", c)).ToArray();
        for (int i = 0; i < RendererCount; i++)
        {
            var renderer = world.CreateObject($"Object {i}").AddComponent<MeshRenderer>();
            // 20 kinds and 8 colours cycle separately, so a pairing of mesh and colour repeats
            // only after 40 objects.
            renderer.Mesh = kinds[i % kinds.Length];
            renderer.SetMaterials(materials[i % materials.Length]);
            // Placement contains no scaling, so discarding the scale loses nothing.
            Matrix4x4.Decompose(Placement(i), out _, out var rotation, out var position);
            renderer.Transform.SetPositionAndRotation(position, rotation);
        }

        BuildCanvas(world);
    }

    private static void BuildCanvas(World world)
    {
        var canvas = UICanvas.Create(world);
        for (int i = 0; i < 20; i++)
        {
            var panel = UIRect.Create(world, $"Panel {i}", canvas.Root.Transform);
            panel.AnchorMin = panel.AnchorMax = new Vector2(0.5f, 0f);
            panel.SizeDelta = new Vector2(480f, 84f);
            // i / 2 is an integer division, so panels 0 and 1 share the row at 120 and panels 18
            // and 19 the one at 984. Even panels go left and odd ones right; centres 520 apart
            // with a width of 480 leave a gap of 40.
            panel.AnchoredPosition = new Vector2(i % 2 == 0 ? -260f : 260f, 120f + (i / 2 * 96f));
            var image = panel.SceneObject.AddComponent<UIImage>();
            image.Sprite = BuiltInSprites.Panel;
            image.Type = ImageType.Sliced;
            image.Color = new Color(0.1f, 0.15f, 0.3f, 0.8f);

            var text = UIRect.Create(world, $"Label {i}", panel.Transform);
            text.Stretch();
            var label = text.SceneObject.AddComponent<UILabel>();
            label.Text = $"Upgrade {i + 1}  Lv {i * 3}";
            label.FontSize = 40f;
            label.Color = Color.White;
        }
    }
}

/*
 * Sets up the light, fog and camera in Build, then passes the world to one builder per section of
 * the scene. The camera rig has to exist before BuildCar, which receives its transform. AddShape
 * and AddLabel do the common work of creating an object and placing it, and return the new
 * component so that a caller can go on to turn it or attach behaviour. All placement uses fixed
 * numbers in one layout: the road runs along positive z, centred on x 0, with its surface at y 0.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;

namespace YearRacer.Showcase;

/// <summary>
/// A scene that shows what the window host draws: a road with stripes and kerbs, lit primitives of every kind, a stat
/// gate and a car part in their looks, a weaving car with skid marks, a looping particle burst, world labels and an
/// interface with a money counter, a button, a switch and a slider.
/// </summary>
public static partial class ShowcaseScene
{
    private static readonly Vector3 Up = new(0f, 1f, 0f);

    /// <summary>Builds the showcase into <paramref name="world"/>.</summary>
    public static void Build(World world)
    {
        var lighting = SceneLighting.For(world);
        lighting.AmbientColor = new Color(0.5f, 0.55f, 0.65f);
        lighting.FogEnabled = true;
        lighting.FogColor = new Color(0.62f, 0.83f, 0.98f);
        lighting.FogStart = 45f;
        lighting.FogEnd = 110f;

        var sun = world.CreateObject("Sun").AddComponent<DirectionalLight>();
        sun.Transform.EulerAngles = new Vector3(50f, -35f, 0f);
        sun.Color = new Color(1f, 0.96f, 0.88f);
        sun.Intensity = 0.75f;

        // The camera is a child of this rig and keeps a local offset and tilt, so moving the rig
        // carries the view along without disturbing either.
        var rig = world.CreateObject("Camera Rig").Transform;
        var cameraObject = world.CreateObject("Main Camera", rig);
        cameraObject.Tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        // Sharing the fog's colour lets objects that are fully fogged melt into the backdrop. Fog
        // is complete at 110 and the far clip lies at 150, so geometry is cut off only where it
        // has already faded; keep that order when changing either distance.
        camera.BackgroundColor = lighting.FogColor;
        camera.FieldOfView = 60f;
        camera.FarClip = 150f;
        cameraObject.Transform.LocalPosition = new Vector3(0f, 7.5f, -9f);
        cameraObject.Transform.LocalEulerAngles = new Vector3(28f, 0f, 0f);

        BuildRoad(world);
        BuildShapes(world);
        BuildGates(world);
        BuildCar(world, rig);
        BuildEffects(world);
        BuildInterface(world);
        BuildCarPicture(world);
    }

    /// <summary>
    /// Without a parent the position is in world space; with one it is an offset from that parent.
    /// </summary>
    private static MeshRenderer AddShape(World world, string name, Mesh mesh, Material material, Vector3 position, Transform? parent = null)
    {
        var renderer = world.CreateObject(name, parent).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SetMaterials(material);
        if (parent is null)
        {
            renderer.Transform.Position = position;
        }
        else
        {
            renderer.Transform.LocalPosition = position;
        }

        return renderer;
    }

    /// <summary>
    /// Follows the same position rule as AddShape: a gate's sign passes (0, 1.9, -0.1) with the
    /// gate as parent and so lands 1.9 above that gate's own origin.
    /// </summary>
    private static WorldLabel AddLabel(World world, string text, Vector3 position, float size, Color color, Transform? parent = null)
    {
        var label = world.CreateObject("Label", parent).AddComponent<WorldLabel>();
        label.Text = text;
        label.Size = size;
        label.Color = color;
        if (parent is null)
        {
            label.Transform.Position = position;
        }
        else
        {
            label.Transform.LocalPosition = position;
        }

        return label;
    }

    private static void BuildRoad(World world)
    {
        const float length = 400f;
        // The centre at 400 / 2 - 20 = 180 makes the ground run from z -20 to 380, starting behind
        // the camera's initial place at z -9. It lies 0.05 below the road's surface so that the
        // two don't flicker through each other.
        var ground = AddShape(world, "Ground", MeshBuilder.Plane(400f, length), new Material("Grass", new Color(0.42f, 0.78f, 0.36f)), new Vector3(0f, -0.05f, length / 2f - 20f));
        ground.Transform.LocalScale = Vector3.One;
        AddShape(world, "Road", MeshBuilder.Box(new Vector3(9f, 0.2f, length)), new Material("Asphalt", new Color(0.36f, 0.38f, 0.45f)), new Vector3(0f, -0.1f, length / 2f - 20f));

        var stripe = MeshBuilder.Box(new Vector3(0.22f, 0.04f, 2f));
        var stripeMaterial = new Material("Stripe", new Color(0.97f, 0.97f, 0.92f));
        var kerb = MeshBuilder.Box(new Vector3(0.6f, 0.3f, 2f));
        var kerbRed = new Material("Kerb red", new Color(0.92f, 0.22f, 0.22f));
        var kerbWhite = new Material("Kerb white", new Color(0.97f, 0.97f, 0.97f));
        for (int i = 0; i < 110; i++)
        {
            // Steps of 4 with pieces 2 long leave gaps of 2: the first stripes are centred at z
            // -18, the next at -14.
            float z = (i * 4f) - 18f;
            AddShape(world, "Stripe", stripe, stripeMaterial, new Vector3(-1.5f, 0.02f, z));
            AddShape(world, "Stripe", stripe, stripeMaterial, new Vector3(1.5f, 0.02f, z));
            var material = i % 2 == 0 ? kerbRed : kerbWhite;
            AddShape(world, "Kerb", kerb, material, new Vector3(-4.8f, 0.05f, z));
            // The right kerb is shifted by half a step, so its blocks sit opposite the left side's
            // gaps. At x 4.8 and 0.6 wide, a block begins at 4.5, exactly the edge of the 9-wide
            // road.
            AddShape(world, "Kerb", kerb, material, new Vector3(4.8f, 0.05f, z + 2f));
        }
    }

    private static void BuildShapes(World world)
    {
        var shapes = new (Mesh Mesh, Color Color)[]
        {
            (MeshBuilder.Box(new Vector3(1.6f)), new Color(1f, 0.55f, 0.15f)),
            (MeshBuilder.RoundedBox(new Vector3(1.8f, 1.4f, 1.8f), 0.35f), new Color(0.62f, 0.4f, 0.95f)),
            (MeshBuilder.Sphere(0.9f), new Color(0.2f, 0.8f, 0.95f)),
            (MeshBuilder.Cylinder(0.7f, 1.8f), new Color(1f, 0.85f, 0.2f)),
            (MeshBuilder.Cone(0.9f, 1.8f), new Color(1f, 0.45f, 0.65f)),
            (MeshBuilder.Capsule(0.55f, 2f), new Color(0.35f, 0.85f, 0.45f)),
            (MeshBuilder.Wedge(new Vector3(1.8f, 1.2f, 2.2f)), new Color(0.3f, 0.5f, 1f)),
            (MeshBuilder.Torus(0.8f, 0.28f), new Color(1f, 0.75f, 0.1f)),
        };
        // Pairs of shapes on both verges, repeating down the road.
        for (int i = 0; i < 24; i++)
        {
            // Eight shapes over 24 places give three rounds. As eight is even, a shape keeps its
            // side: the box comes at i 0, 8 and 16, on the left each time, at z 4, 44 and 84. An
            // odd number of shapes would make them swap sides from round to round.
            var (mesh, color) = shapes[i % shapes.Length];
            float side = i % 2 == 0 ? -7f : 7f;
            var shape = AddShape(world, mesh.Name, mesh, new Material(mesh.Name, color), new Vector3(side, 1.1f, 4f + (i * 5f)));
            // The tilt depends on the name the mesh builder gives its mesh; if that name changed,
            // the ring would stand untilted without any error.
            shape.Transform.EulerAngles = new Vector3(mesh.Name == "Torus" ? 60f : 0f, i * 20f, 0f);
            // Speeds cycle through 40 to 80 degrees per second in fives, out of step with the
            // eight shapes, so the three boxes turn at 40, 70 and 50.
            shape.SceneObject.AddComponent<ShowcaseSpin>().DegreesPerSecond = new Vector3(0f, 40f + (i % 5 * 10f), 0f);
        }
    }
}

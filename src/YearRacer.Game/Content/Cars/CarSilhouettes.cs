using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;

namespace YearRacer.Game.Content.Cars;

/// <summary>The bodies of the car eras, each recognisable from behind and from above at a glance.</summary>
internal static class CarSilhouettes
{
    private static readonly Color Chrome = Color.FromHex("#d8dce3");
    private static readonly Color Glass = Color.FromHex("#1d2a3a");

    /// <summary>A tall open tourer: long bonnet, upright radiator, windscreen frame, running boards and a spare wheel.</summary>
    public static void Tourer(SceneObject root, CarLook look)
    {
        float half = look.Length / 2f;
        CarParts.Part(root, "Body", MeshBuilder.RoundedBox(new Vector3(1.15f, 0.5f, look.Length), 0.08f), look.Body, new Vector3(0f, 0.62f, 0f));
        CarParts.Part(root, "Bonnet", MeshBuilder.RoundedBox(new Vector3(0.9f, 0.32f, look.Length * 0.4f), 0.1f), look.Body, new Vector3(0f, 0.98f, half * 0.5f));
        CarParts.Part(root, "Radiator", MeshBuilder.Box(new Vector3(0.8f, 0.6f, 0.08f)), Chrome, new Vector3(0f, 0.85f, half + 0.02f));
        CarParts.Part(root, "Seats", MeshBuilder.RoundedBox(new Vector3(1f, 0.45f, look.Length * 0.35f), 0.12f), look.Cabin, new Vector3(0f, 1.05f, -half * 0.4f));
        CarParts.Part(root, "Windscreen", MeshBuilder.Box(new Vector3(1f, 0.45f, 0.05f)), Glass, new Vector3(0f, 1.38f, 0f));
        foreach (float x in new[] { -0.68f, 0.68f })
        {
            CarParts.Part(root, "Running Board", MeshBuilder.Box(new Vector3(0.22f, 0.05f, look.Length * 0.55f)), Chrome, new Vector3(x, 0.42f, 0f));
        }

        var spare = CarParts.Part(root, "Spare Wheel", MeshBuilder.Cylinder(0.3f, 0.18f, 14), Color.FromHex("#222428"), new Vector3(0f, 0.8f, -half - 0.12f));
        spare.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
    }

    /// <summary>A rounded coupe with a bubble cabin, tail fins and chrome bumpers.</summary>
    public static void Coupe(SceneObject root, CarLook look)
    {
        float half = look.Length / 2f;
        CarParts.Part(root, "Body", MeshBuilder.RoundedBox(new Vector3(1.35f, 0.45f, look.Length), 0.22f), look.Body, new Vector3(0f, 0.55f, 0f));
        CarParts.Part(root, "Cabin", MeshBuilder.RoundedBox(new Vector3(1.1f, 0.45f, look.Length * 0.42f), 0.22f), look.Cabin, new Vector3(0f, 0.95f, -0.08f * look.Length));
        foreach (float x in new[] { -0.6f, 0.6f })
        {
            var fin = CarParts.Part(root, "Tail Fin", MeshBuilder.Wedge(new Vector3(0.14f, 0.4f, 0.8f)), look.Cabin, new Vector3(x, 0.97f, -half + 0.4f));
            fin.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        }

        foreach (float z in new[] { half + 0.04f, -half - 0.04f })
        {
            CarParts.Part(root, "Bumper", MeshBuilder.RoundedBox(new Vector3(1.4f, 0.14f, 0.12f), 0.05f), Chrome, new Vector3(0f, 0.42f, z));
        }
    }

    /// <summary>A long, low, wide muscle car with a bonnet scoop, racing stripes and a rear spoiler.</summary>
    public static void Muscle(SceneObject root, CarLook look)
    {
        float half = look.Length / 2f;
        CarParts.Part(root, "Body", MeshBuilder.RoundedBox(new Vector3(1.5f, 0.4f, look.Length), 0.1f), look.Body, new Vector3(0f, 0.5f, 0f));
        CarParts.Part(root, "Cabin", MeshBuilder.RoundedBox(new Vector3(1.15f, 0.32f, look.Length * 0.34f), 0.1f), look.Cabin, new Vector3(0f, 0.85f, -0.15f * look.Length));
        CarParts.Part(root, "Scoop", MeshBuilder.Box(new Vector3(0.4f, 0.14f, 0.5f)), look.Cabin, new Vector3(0f, 0.76f, half * 0.45f));
        foreach (float x in new[] { -0.18f, 0.18f })
        {
            CarParts.Part(root, "Stripe", MeshBuilder.Box(new Vector3(0.14f, 0.02f, look.Length)), Color.FromHex("#f4f4f4"), new Vector3(x, 0.71f, 0f));
        }

        CarParts.Part(root, "Spoiler", MeshBuilder.Box(new Vector3(1.4f, 0.06f, 0.3f)), look.Cabin, new Vector3(0f, 0.95f, -half + 0.15f));
        foreach (float x in new[] { -0.6f, 0.6f })
        {
            CarParts.Part(root, "Spoiler Leg", MeshBuilder.Box(new Vector3(0.06f, 0.25f, 0.1f)), look.Cabin, new Vector3(x, 0.8f, -half + 0.15f));
        }
    }

    /// <summary>A short, tall, boxy hatchback whose cabin runs to the square back, with a roof rack.</summary>
    public static void Hatchback(SceneObject root, CarLook look)
    {
        float half = look.Length / 2f;
        CarParts.Part(root, "Body", MeshBuilder.RoundedBox(new Vector3(1.35f, 0.5f, look.Length), 0.08f), look.Body, new Vector3(0f, 0.55f, 0f));
        CarParts.Part(root, "Cabin", MeshBuilder.RoundedBox(new Vector3(1.25f, 0.55f, look.Length * 0.62f), 0.06f), look.Cabin, new Vector3(0f, 1.05f, -half * 0.36f));
        CarParts.Part(root, "Roof Rack", MeshBuilder.Box(new Vector3(1f, 0.06f, look.Length * 0.5f)), Color.FromHex("#30333a"), new Vector3(0f, 1.38f, -half * 0.36f));
        foreach (float x in new[] { -0.5f, 0.5f })
        {
            CarParts.Part(root, "Tail Light", MeshBuilder.Box(new Vector3(0.25f, 0.12f, 0.04f)), Color.FromHex("#e0322b"), new Vector3(x, 0.7f, -half - 0.01f));
        }
    }

    /// <summary>A sleek electric car: a low wedge under a long tinted canopy, with glowing light bars front and back.</summary>
    public static void Electric(SceneObject root, CarLook look)
    {
        float half = look.Length / 2f;
        CarParts.Part(root, "Body", MeshBuilder.RoundedBox(new Vector3(1.45f, 0.36f, look.Length), 0.16f), look.Body, new Vector3(0f, 0.5f, 0f));
        CarParts.Part(root, "Nose", MeshBuilder.Wedge(new Vector3(1.35f, 0.2f, look.Length * 0.3f)), look.Body, new Vector3(0f, 0.78f, half * 0.62f));
        CarParts.Part(root, "Canopy", MeshBuilder.RoundedBox(new Vector3(1.2f, 0.36f, look.Length * 0.55f), 0.16f), look.Cabin, new Vector3(0f, 0.86f, -0.1f * look.Length));
        Glowing(CarParts.Part(root, "Light Bar", MeshBuilder.Box(new Vector3(1.3f, 0.06f, 0.04f)), Color.FromHex("#7ff6ff"), new Vector3(0f, 0.62f, half + 0.01f)));
        Glowing(CarParts.Part(root, "Tail Bar", MeshBuilder.Box(new Vector3(1.3f, 0.06f, 0.04f)), Color.FromHex("#ff3b4f"), new Vector3(0f, 0.66f, -half - 0.01f)));
    }

    private static void Glowing(SceneObject part)
    {
        var material = part.GetComponent<MeshRenderer>()!.GetMaterial();
        material.Emission = material.BaseColor;
    }
}

/*
 * Makes the body pieces that distinguish one car era from another. CarModels stores one of these
 * methods in each CarLook, and CarModelBuilder calls it through a Lazy and places the returned
 * pieces under the car's root, adding wheels and weapons itself. Positions are piece centres with
 * z forward and y up, so the body runs from -half to +half. Main lengths scale with the look,
 * while widths and heights are fixed numbers that must be changed together to keep pieces
 * touching.
 */
using System.Numerics;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;

namespace YearRacer.Game.Content.Cars;

/// <summary>The bodies of the car eras, each recognisable from behind and from above at a glance.</summary>
internal static class CarSilhouettes
{
    /// <summary>
    /// Shared by the tourer's radiator and running boards and the coupe's bumpers, so a change
    /// recolours both cars.
    /// </summary>
    private static readonly Color Chrome = Color.FromHex("#d8dce3");
    private static readonly Color Glass = Color.FromHex("#1d2a3a");

    /// <summary>A tall open tourer: long bonnet, upright radiator, windscreen frame, running boards and a spare wheel.</summary>
    public static CarBodyPart[] Tourer(CarLook look)
    {
        float half = look.Length / 2f;
        var runningBoard = MeshBuilder.Box(new Vector3(0.22f, 0.05f, look.Length * 0.55f));
        // CarBodyPart.Of would make a new material per call, so the paired boards use the
        // constructor to share this one.
        var chrome = new Material("Running Board", Chrome);
        // The body's top is at 0.62 + 0.25 = 0.87 and the bonnet starts at 0.98 - 0.16 = 0.82, so
        // they overlap and show no gap. At length 2.3 the tail is at -1.15 and the spare wheel,
        // turned to lie along z, spans -1.18 to -1.36, just behind it.
        return
        [
            CarBodyPart.Of("Body", MeshBuilder.RoundedBox(new Vector3(1.15f, 0.5f, look.Length), 0.08f), look.Body, new Vector3(0f, 0.62f, 0f)),
            CarBodyPart.Of("Bonnet", MeshBuilder.RoundedBox(new Vector3(0.9f, 0.32f, look.Length * 0.4f), 0.1f), look.Body, new Vector3(0f, 0.98f, half * 0.5f)),
            CarBodyPart.Of("Radiator", MeshBuilder.Box(new Vector3(0.8f, 0.6f, 0.08f)), Chrome, new Vector3(0f, 0.85f, half + 0.02f)),
            CarBodyPart.Of("Seats", MeshBuilder.RoundedBox(new Vector3(1f, 0.45f, look.Length * 0.35f), 0.12f), look.Cabin, new Vector3(0f, 1.05f, -half * 0.4f)),
            CarBodyPart.Of("Windscreen", MeshBuilder.Box(new Vector3(1f, 0.45f, 0.05f)), Glass, new Vector3(0f, 1.38f, 0f)),
            new("Running Board", runningBoard, chrome, new Vector3(-0.68f, 0.42f, 0f)),
            new("Running Board", runningBoard, chrome, new Vector3(0.68f, 0.42f, 0f)),
            CarBodyPart.Of("Spare Wheel", MeshBuilder.Cylinder(0.3f, 0.18f, 14), Color.FromHex("#222428"), new Vector3(0f, 0.8f, -half - 0.12f), new Vector3(90f, 0f, 0f)),
        ];
    }

    /// <summary>A rounded coupe with a bubble cabin, tail fins and chrome bumpers.</summary>
    public static CarBodyPart[] Coupe(CarLook look)
    {
        float half = look.Length / 2f;
        var fin = MeshBuilder.Wedge(new Vector3(0.14f, 0.4f, 0.8f));
        var finPaint = new Material("Tail Fin", look.Cabin);
        var bumper = MeshBuilder.RoundedBox(new Vector3(1.4f, 0.14f, 0.12f), 0.05f);
        var chrome = new Material("Bumper", Chrome);
        // The half turn about y reverses the wedge end to end, the opposite way round from the
        // nose in Electric, which uses the same kind of mesh unturned.
        var turned = new Vector3(0f, 180f, 0f);
        // The fins are 0.8 long and centred 0.4 ahead of the tail, so their back ends stay flush
        // with it at any length. The bumpers are 0.12 deep and centred 0.04 outside the body, so
        // they sink in by 0.02 and stick out by 0.1.
        return
        [
            CarBodyPart.Of("Body", MeshBuilder.RoundedBox(new Vector3(1.35f, 0.45f, look.Length), 0.22f), look.Body, new Vector3(0f, 0.55f, 0f)),
            CarBodyPart.Of("Cabin", MeshBuilder.RoundedBox(new Vector3(1.1f, 0.45f, look.Length * 0.42f), 0.22f), look.Cabin, new Vector3(0f, 0.95f, -0.08f * look.Length)),
            new("Tail Fin", fin, finPaint, new Vector3(-0.6f, 0.97f, -half + 0.4f), turned),
            new("Tail Fin", fin, finPaint, new Vector3(0.6f, 0.97f, -half + 0.4f), turned),
            new("Bumper", bumper, chrome, new Vector3(0f, 0.42f, half + 0.04f)),
            new("Bumper", bumper, chrome, new Vector3(0f, 0.42f, -half - 0.04f)),
        ];
    }

    /// <summary>A long, low, wide muscle car with a bonnet scoop, racing stripes and a rear spoiler.</summary>
    public static CarBodyPart[] Muscle(CarLook look)
    {
        float half = look.Length / 2f;
        var stripe = MeshBuilder.Box(new Vector3(0.14f, 0.02f, look.Length));
        var stripePaint = new Material("Stripe", Color.FromHex("#f4f4f4"));
        var leg = MeshBuilder.Box(new Vector3(0.06f, 0.25f, 0.1f));
        var legPaint = new Material("Spoiler Leg", look.Cabin);
        // Heights depend on each other here: the body's top is at 0.7, where the stripes begin,
        // and the legs reach from 0.675 inside the body to 0.925, just into the spoiler's
        // underside at 0.92. Moving the body or spoiler alone would leave the legs or stripes
        // floating or buried.
        return
        [
            CarBodyPart.Of("Body", MeshBuilder.RoundedBox(new Vector3(1.5f, 0.4f, look.Length), 0.1f), look.Body, new Vector3(0f, 0.5f, 0f)),
            CarBodyPart.Of("Cabin", MeshBuilder.RoundedBox(new Vector3(1.15f, 0.32f, look.Length * 0.34f), 0.1f), look.Cabin, new Vector3(0f, 0.85f, -0.15f * look.Length)),
            CarBodyPart.Of("Scoop", MeshBuilder.Box(new Vector3(0.4f, 0.14f, 0.5f)), look.Cabin, new Vector3(0f, 0.76f, half * 0.45f)),
            new("Stripe", stripe, stripePaint, new Vector3(-0.18f, 0.71f, 0f)),
            new("Stripe", stripe, stripePaint, new Vector3(0.18f, 0.71f, 0f)),
            CarBodyPart.Of("Spoiler", MeshBuilder.Box(new Vector3(1.4f, 0.06f, 0.3f)), look.Cabin, new Vector3(0f, 0.95f, -half + 0.15f)),
            new("Spoiler Leg", leg, legPaint, new Vector3(-0.6f, 0.8f, -half + 0.15f)),
            new("Spoiler Leg", leg, legPaint, new Vector3(0.6f, 0.8f, -half + 0.15f)),
        ];
    }

    /// <summary>A short, tall, boxy hatchback whose cabin runs to the square back, with a roof rack.</summary>
    public static CarBodyPart[] Hatchback(CarLook look)
    {
        float half = look.Length / 2f;
        var tailLight = MeshBuilder.Box(new Vector3(0.25f, 0.12f, 0.04f));
        var red = new Material("Tail Light", Color.FromHex("#e0322b"));
        // The cabin's centre is 0.18 of the length behind the middle and its half-length is 0.31,
        // so its back reaches 0.49 of the length, almost the tail at 0.5, whatever the length. The
        // tail lights stand 0.03 proud of the body so that their faces don't coincide with its
        // back.
        return
        [
            CarBodyPart.Of("Body", MeshBuilder.RoundedBox(new Vector3(1.35f, 0.5f, look.Length), 0.08f), look.Body, new Vector3(0f, 0.55f, 0f)),
            CarBodyPart.Of("Cabin", MeshBuilder.RoundedBox(new Vector3(1.25f, 0.55f, look.Length * 0.62f), 0.06f), look.Cabin, new Vector3(0f, 1.05f, -half * 0.36f)),
            CarBodyPart.Of("Roof Rack", MeshBuilder.Box(new Vector3(1f, 0.06f, look.Length * 0.5f)), Color.FromHex("#30333a"), new Vector3(0f, 1.38f, -half * 0.36f)),
            new("Tail Light", tailLight, red, new Vector3(-0.5f, 0.7f, -half - 0.01f)),
            new("Tail Light", tailLight, red, new Vector3(0.5f, 0.7f, -half - 0.01f)),
        ];
    }

    /// <summary>A sleek electric car: a low wedge under a long tinted canopy, with glowing light bars front and back.</summary>
    public static CarBodyPart[] Electric(CarLook look)
    {
        float half = look.Length / 2f;
        // Nose and canopy both start at the body's top, 0.5 + 0.18 = 0.68. The nose covers 0.16 to
        // 0.46 of the length ahead of the middle and the canopy reaches 0.175, so they overlap
        // slightly at any length. The two light bars differ in colour, so each gets its own
        // emissive material.
        return
        [
            CarBodyPart.Of("Body", MeshBuilder.RoundedBox(new Vector3(1.45f, 0.36f, look.Length), 0.16f), look.Body, new Vector3(0f, 0.5f, 0f)),
            CarBodyPart.Of("Nose", MeshBuilder.Wedge(new Vector3(1.35f, 0.2f, look.Length * 0.3f)), look.Body, new Vector3(0f, 0.78f, half * 0.62f)),
            CarBodyPart.Of("Canopy", MeshBuilder.RoundedBox(new Vector3(1.2f, 0.36f, look.Length * 0.55f), 0.16f), look.Cabin, new Vector3(0f, 0.86f, -0.1f * look.Length)),
            CarBodyPart.Glowing("Light Bar", MeshBuilder.Box(new Vector3(1.3f, 0.06f, 0.04f)), Color.FromHex("#7ff6ff"), new Vector3(0f, 0.62f, half + 0.01f)),
            CarBodyPart.Glowing("Tail Bar", MeshBuilder.Box(new Vector3(1.3f, 0.06f, 0.04f)), Color.FromHex("#ff3b4f"), new Vector3(0f, 0.66f, -half - 0.01f)),
        ];
    }
}

/*
 * Builds the moving car and a looping particle burst beside the road. BuildCar puts the mesh and
 * materials on one object, hangs the skid marks and the exhaust under it so that they travel
 * along, and finally adds the ShowcaseDrive that moves it all. The drive also receives the camera
 * rig and the trails, since it must carry the one and clear the others when the road starts over.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;

namespace YearRacer.Showcase;

public static partial class ShowcaseScene
{
    private static void BuildCar(World world, Transform rig)
    {
        var car = world.CreateObject("Car").AddComponent<MeshRenderer>();
        car.Mesh = CarMesh();
        car.SetMaterials(CarMaterials());
        var trails = new TrailRenderer[2];
        for (int side = 0; side < 2; side++)
        {
            var wheel = world.CreateObject("Skid mark", car.Transform);
            // Above the rear axle at z = -1.05, the same depth as the rear wheels in CarMesh, and
            // lifted 0.03 so that the mark does not coincide with the ground at height 0.
            wheel.Transform.LocalPosition = new Vector3(side == 0 ? -0.72f : 0.72f, 0.03f, -1.05f);
            var trail = wheel.AddComponent<TrailRenderer>();
            trail.Width = 0.3f;
            trail.Lifetime = 1.6f;
            trail.StartColor = new Color(0.12f, 0.12f, 0.15f, 0.75f);
            // Same colour as the start with alpha 0, so the mark fades out without changing tint.
            trail.EndColor = new Color(0.12f, 0.12f, 0.15f, 0f);
            trails[side] = trail;
        }

        var exhaust = world.CreateObject("Exhaust", car.Transform);
        exhaust.Transform.LocalPosition = new Vector3(0.4f, 0.35f, -1.6f);
        exhaust.Transform.LocalEulerAngles = new Vector3(-70f, 0f, 0f);
        var smoke = exhaust.AddComponent<ParticleEffect>();
        smoke.Looping = true;
        smoke.PlayOnEnable = true;
        smoke.EmissionRate = 18f;
        smoke.Lifetime = 0.9f;
        smoke.MinSpeed = 0.8f;
        smoke.MaxSpeed = 1.6f;
        smoke.SpreadAngle = 20f;
        smoke.StartSize = 0.18f;
        smoke.EndSize = 0.6f;
        smoke.StartColor = new Color(0.95f, 0.95f, 0.95f, 0.6f);
        smoke.EndColor = new Color(0.9f, 0.9f, 0.95f, 0f);

        var drive = car.SceneObject.AddComponent<ShowcaseDrive>();
        drive.CameraRig = rig;
        drive.Trails = trails;
    }

    /// <summary>
    /// The order must follow the parts CarMesh combines: body, cabin, wheels. Reordering one
    /// without the other would swap their colours.
    /// </summary>
    private static Material[] CarMaterials() =>
    [
        new Material("Body", new Color(0.95f, 0.2f, 0.25f)),
        new Material("Cabin", new Color(0.85f, 0.93f, 1f)) { Emission = new Color(0.05f, 0.08f, 0.12f) },
        new Material("Wheels", new Color(0.15f, 0.15f, 0.18f)),
    ];

    private static Mesh CarMesh()
    {
        var body = MeshBuilder.RoundedBox(new Vector3(1.7f, 0.6f, 3.1f), 0.25f);
        var cabin = MeshBuilder.RoundedBox(new Vector3(1.35f, 0.55f, 1.5f), 0.22f);
        var wheel = MeshBuilder.Cylinder(0.36f, 0.32f, 16);
        // A quarter turn about Z lays the upright cylinder on its side, with its axle across the
        // car. It stands left of the translation so that the wheel turns before it is moved into
        // place.
        var turned = Matrix4x4.CreateRotationZ(float.Pi / 2f);
        var wheels = MeshBuilder.Combine(
            "Wheels",
            new MeshPart(wheel, turned * Matrix4x4.CreateTranslation(-0.8f, 0.36f, 1.05f)),
            new MeshPart(wheel, turned * Matrix4x4.CreateTranslation(0.8f, 0.36f, 1.05f)),
            new MeshPart(wheel, turned * Matrix4x4.CreateTranslation(-0.8f, 0.36f, -1.05f)),
            new MeshPart(wheel, turned * Matrix4x4.CreateTranslation(0.8f, 0.36f, -1.05f)));
        return MeshBuilder.Combine(
            "Car",
            new MeshPart(body, Matrix4x4.CreateTranslation(0f, 0.6f, 0f)),
            new MeshPart(cabin, Matrix4x4.CreateTranslation(0f, 1.15f, -0.25f)),
            new MeshPart(wheels, Matrix4x4.Identity));
    }

    private static void BuildEffects(World world)
    {
        var fountain = world.CreateObject("Burst").AddComponent<ParticleEffect>();
        fountain.Transform.Position = new Vector3(3.2f, 0.3f, 34f);
        fountain.Looping = true;
        fountain.PlayOnEnable = true;
        fountain.Duration = 1.4f;
        fountain.Bursts.Add(new ParticleBurst(0f, 45));
        // Shorter than the 1.4 cycle, so one burst has died out before the next begins.
        fountain.Lifetime = 1.3f;
        fountain.MinSpeed = 5f;
        fountain.MaxSpeed = 9f;
        fountain.SpreadAngle = 30f;
        fountain.Gravity = 9f;
        fountain.StartSize = 0.5f;
        fountain.EndSize = 0.2f;
        fountain.StartColor = new Color(1f, 1f, 0.55f);
        fountain.EndColor = new Color(1f, 0.55f, 0.1f, 0.5f);
    }
}

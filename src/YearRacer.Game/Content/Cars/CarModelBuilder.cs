/*
 * Turns a CarLook into a Template whose build step assembles the car under a given root. The look
 * supplies the body pieces, the projectile and the length; wheels, barrels, muzzles, skid marks
 * and trigger volume are common and shift only with the length. The shooter is added before the
 * wheels and muzzles because their results are stored in its fields.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Foundation;
using YearRacer.Game.Player;

namespace YearRacer.Game.Content.Cars;

/// <summary>Builds a car model: its era's body, four turning wheels, two muzzles with flashes, skid marks, the trigger volume and the shooter.</summary>
internal static class CarModelBuilder
{
    private static readonly Mesh BarrelMesh = MeshBuilder.Cylinder(0.08f, 0.6f, 10);
    private static readonly Material BarrelPaint = new("Barrel", Color.FromHex("#3a3d44"));

    /// <summary>The template of a car with <paramref name="look"/>; its body's pieces are made when it is prepared or first built.</summary>
    public static Template Template(CarLook look)
    {
        // The silhouette runs once, on prepare or first build, whichever comes first; later copies
        // reuse the same array, meshes and materials.
        var body = new Lazy<CarBodyPart[]>(() => look.Silhouette(look));
        return new(look.Id, root => Build(root, look, body.Value), () => _ = body.Value);
    }

    private static void Build(SceneObject root, CarLook look, CarBodyPart[] body)
    {
        root.Layer = TagsAndLayers.PlayerLayer;
        float half = look.Length / 2f;
        foreach (var piece in body)
        {
            CarParts.Part(root, piece);
        }

        var shoot = root.AddComponent<PlayerShoot>();
        shoot.bulletKey = look.Projectile;
        // With length 2.3, half is 1.15, so the axles sit at z 0.7 and -0.7.
        foreach (var (name, x, z) in new[] { ("WheelFL", -0.7f, half - 0.45f), ("WheelFR", 0.7f, half - 0.45f), ("WheelRL", -0.7f, 0.45f - half), ("WheelRR", 0.7f, 0.45f - half) })
        {
            shoot.wheels.Add(CarParts.Wheel(root, name, new Vector3(x, 0.32f, z)));
        }

        foreach (float x in new[] { -0.4f, 0.4f })
        {
            // The quarter turn lays the cylinder along z, so its 0.6 length ends at half + 0.1,
            // where the muzzles are placed.
            CarParts.Part(root, new CarBodyPart("Barrel", BarrelMesh, BarrelPaint, new Vector3(x, 0.85f, half - 0.2f), new Vector3(90f, 0f, 0f)));
        }

        var (left, leftFlash) = CarParts.Muzzle(root, "FirePointL", new Vector3(-0.4f, 0.85f, half + 0.1f));
        var (right, rightFlash) = CarParts.Muzzle(root, "FirePointR", new Vector3(0.4f, 0.85f, half + 0.1f));
        shoot.firePoint = [left, right];
        shoot.muzzleParticle = [leftFlash, rightFlash];
        shoot.tyreMarks = [CarParts.SkidMark(root, new Vector3(-0.7f, 0.02f, 0.45f - half)), CarParts.SkidMark(root, new Vector3(0.7f, 0.02f, 0.45f - half))];
        CarParts.TriggerVolume(root, new Vector3(1.4f, 1.2f, look.Length));
    }
}

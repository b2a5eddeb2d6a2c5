using System.Numerics;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;

namespace YearRacer.Game.Content;

/// <summary>
/// The look variants a car part can be drawn with, by the names level files use, and the fill material they share
/// (each part takes its own copy, so its fill is its own). The meshes face the oncoming car.
/// </summary>
public static class CarPartLooks
{
    private static readonly Quaternion FacingCar = Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.Pi / 2f);

    /// <summary>The variants by name, in the order a level gets them when it names none.</summary>
    public static readonly IReadOnlyDictionary<string, Mesh> Variants = new Dictionary<string, Mesh>(StringComparer.Ordinal)
    {
        ["gear"] = Gear(),
        ["tyre"] = MeshBuilder.Combine("Tyre part", new MeshPart(MeshBuilder.Torus(0.5f, 0.22f, 24, 10), Matrix4x4.CreateFromQuaternion(FacingCar))),
        ["engine"] = Engine(),
        ["piston"] = Piston(),
    };

    /// <summary>Grey metal that fills with gold from the bottom as the count grows.</summary>
    public static readonly Material Fill = new("Car part", new Color(0.58f, 0.62f, 0.7f)) { Look = MaterialLook.Fill, FillColor = new Color(1f, 0.76f, 0.12f) };

    /// <summary>The known variant names, for messages.</summary>
    public static string Names => string.Join(", ", Variants.Keys.Order(StringComparer.Ordinal));

    private static Mesh Gear()
    {
        const int teeth = 8;
        var parts = new List<MeshPart> { new(MeshBuilder.Cylinder(0.5f, 0.3f, 20), Matrix4x4.CreateFromQuaternion(FacingCar)) };
        var tooth = MeshBuilder.Box(new Vector3(0.22f, 0.24f, 0.3f));
        for (int i = 0; i < teeth; i++)
        {
            float angle = i * 2f * float.Pi / teeth;
            parts.Add(new MeshPart(tooth, Matrix4x4.CreateRotationZ(angle) * Matrix4x4.CreateTranslation(float.Sin(-angle) * 0.58f, float.Cos(angle) * 0.58f, 0f)));
        }

        return MeshBuilder.Combine("Gear part", [.. parts]);
    }

    private static Mesh Engine()
    {
        var block = MeshBuilder.RoundedBox(new Vector3(1f, 0.7f, 0.7f), 0.1f);
        var cylinder = MeshBuilder.Cylinder(0.14f, 0.3f, 12);
        return MeshBuilder.Combine(
            "Engine part",
            new MeshPart(block, Matrix4x4.Identity),
            new MeshPart(cylinder, Matrix4x4.CreateTranslation(-0.28f, 0.45f, 0f)),
            new MeshPart(cylinder, Matrix4x4.CreateTranslation(0f, 0.45f, 0f)),
            new MeshPart(cylinder, Matrix4x4.CreateTranslation(0.28f, 0.45f, 0f)));
    }

    private static Mesh Piston() => MeshBuilder.Combine(
        "Piston part",
        new MeshPart(MeshBuilder.Cylinder(0.36f, 0.5f, 18), Matrix4x4.CreateTranslation(0f, 0.3f, 0f)),
        new MeshPart(MeshBuilder.Box(new Vector3(0.16f, 0.7f, 0.16f)), Matrix4x4.CreateTranslation(0f, -0.3f, 0f)),
        new MeshPart(MeshBuilder.Torus(0.14f, 0.06f, 12, 6), Matrix4x4.CreateFromQuaternion(FacingCar) * Matrix4x4.CreateTranslation(0f, -0.65f, 0f)));
}

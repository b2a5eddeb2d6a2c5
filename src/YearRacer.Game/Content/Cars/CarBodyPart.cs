using System.Numerics;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;

namespace YearRacer.Game.Content.Cars;

/// <summary>
/// One visible piece of a car model: a mesh in one material, placed and turned on the model's root. Pieces are made once
/// per model and shared by every copy of it, so a model swap in play builds no meshes.
/// </summary>
public sealed record CarBodyPart(string Name, Mesh Mesh, Material Material, Vector3 Position, Vector3 EulerAngles = default)
{
    /// <summary>A piece in its own material of <paramref name="color"/>.</summary>
    public static CarBodyPart Of(string name, Mesh mesh, Color color, Vector3 position, Vector3 eulerAngles = default) =>
        new(name, mesh, new Material(name, color), position, eulerAngles);

    /// <summary>A piece that glows in its own colour.</summary>
    public static CarBodyPart Glowing(string name, Mesh mesh, Color color, Vector3 position) =>
        new(name, mesh, new Material(name, color) { Emission = color }, position);
}

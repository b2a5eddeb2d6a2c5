using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;

namespace YearRacer.Game.Content;

/// <summary>
/// Decoration beside or above the road: a <c>shape</c> ("box", "cylinder", "sphere" or "cone") of <c>size</c>
/// (default 1 × 1 × 1, its bottom on the object's height) and <c>color</c> ("#RRGGBB"), with optional ambient movers
/// (<c>movingObjects</c>, <c>rotator</c>). It has no collider: nothing drives into it or shoots it.
/// </summary>
public static class SceneryKind
{
    public const string Name = "Scenery";

    private static readonly Dictionary<string, Mesh> Shapes = new(StringComparer.Ordinal)
    {
        ["box"] = TrackLooks.UnitBox,
        ["cylinder"] = MeshBuilder.Cylinder(0.5f, 1f, 20),
        ["sphere"] = MeshBuilder.Sphere(0.5f, 20, 12),
        ["cone"] = MeshBuilder.Cone(0.5f, 1f, 20),
    };

    public static TrackObjectKind Create() => new(Name, Name, ["shape", "size", "color", .. AmbientMoverFields.Names], Read);

    private static Action<Transform, TrackObjectPlacement> Read(JsonCursor entry)
    {
        var mesh = Shapes[entry.Property("shape").OneOf([.. Shapes.Keys])];
        var size = entry.SizeOr("size", Vector3.One);
        var paint = entry.TryProperty("color", out var color) ? Paint(color) : Paint("#8a8f99");
        var movers = AmbientMoverFields.Read(entry);
        return (levelRoot, placement) =>
        {
            var scenery = placement.Create(levelRoot);
            var body = scenery.World.CreateObject("Body", scenery.Transform);
            body.Transform.LocalPosition = new Vector3(0f, size.Y / 2f, 0f);
            body.Transform.LocalScale = size;
            var renderer = body.AddComponent<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.SetMaterials(paint);
            movers(scenery);
        };
    }

    // One material per entry, shared by every copy of the level.
    private static Material Paint(JsonCursor value)
    {
        string hex = value.String();
        try
        {
            return Paint(hex);
        }
        catch (FormatException)
        {
            throw value.Fail($"must be a colour of the form \"#RRGGBB\", found \"{hex}\"");
        }
    }

    private static Material Paint(string hex) => new($"Scenery {hex}", Color.FromHex(hex));
}

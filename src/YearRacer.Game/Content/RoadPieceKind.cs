using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Content;

/// <summary>
/// A straight piece of road starting at its position and running <c>length</c> units along its forward axis,
/// <c>width</c> units across: a solid slab on the "Ground" layer with lane markings and curbs, on a wide strip of grass
/// that only shows (it has no collider, so ray casts find the road alone). Its name must contain
/// "Road": track objects find the road below them by that text.
/// </summary>
public static class RoadPieceKind
{
    public const string Name = "RoadPiece";
    public const string NameMarker = "Road";

    /// <summary>The name of the ground strip beside the road, which a level's look recolours.</summary>
    public const string VergeName = "Verge";

    private const float Thickness = 0.4f;
    private const float CurbWidth = 0.35f;
    private const float DashLength = 3f;
    private const float DashGap = 3f;
    private const float VergeWidth = 120f;

    private static readonly Mesh Dash = MeshBuilder.Box(new Vector3(0.18f, 0.02f, DashLength));

    public static TrackObjectKind Create() => new(Name, NameMarker, ["length", "width"], Read);

    private static Action<Transform, TrackObjectPlacement> Read(JsonCursor entry)
    {
        if (entry.TryProperty("name", out var name) && !name.String().Contains(NameMarker, StringComparison.Ordinal))
        {
            throw name.Fail($"a road piece's name must contain \"{NameMarker}\": track objects find the road by it");
        }

        // Every few units of length add a lane mark: the bound keeps a level's build quick and small.
        float length = entry.Property("length").Float(1f, 1_000f);
        float width = entry.Property("width").Float(1f, 100f);
        // The lane marks are one mesh per road, made once for the level at its first build, rather than an object per
        // dash made again at every load.
        var laneMarks = new Lazy<Mesh?>(() => LaneMarks(length));
        return (levelRoot, placement) => Build(placement.Create(levelRoot), length, width, laneMarks);
    }

    // The slab's top is the road object's own height, so the car and the track objects stand at y = 0 on it.
    private static void Build(SceneObject road, float length, float width, Lazy<Mesh?> laneMarks)
    {
        road.Layer = TagsAndLayers.GroundLayer;
        var collider = road.AddComponent<BoxCollider>();
        collider.Size = new Vector3(width, Thickness, length);
        collider.Center = new Vector3(0f, -Thickness / 2f, length / 2f);
        road.AddComponent<RoadGizmo>().length = length;

        TrackLooks.AddBox(road, VergeName, new Vector3(VergeWidth, Thickness, length), new Vector3(0f, -Thickness * 1.5f, length / 2f), TrackLooks.Grass);
        TrackLooks.AddBox(road, "Asphalt", new Vector3(width, Thickness, length), new Vector3(0f, -Thickness / 2f, length / 2f), TrackLooks.Asphalt);
        TrackLooks.AddBox(road, "Curb Left", new Vector3(CurbWidth, 0.12f, length), new Vector3((-width / 2f) + (CurbWidth / 2f), 0.06f, length / 2f), TrackLooks.Curb);
        TrackLooks.AddBox(road, "Curb Right", new Vector3(CurbWidth, 0.12f, length), new Vector3((width / 2f) - (CurbWidth / 2f), 0.06f, length / 2f), TrackLooks.Curb);
        if (laneMarks.Value is { } marks)
        {
            var holder = road.World.CreateObject("Lane Marks", road.Transform);
            holder.Transform.LocalPosition = new Vector3(0f, 0.01f, 0f);
            var renderer = holder.AddComponent<MeshRenderer>();
            renderer.Mesh = marks;
            renderer.SetMaterials(TrackLooks.LaneMark);
        }
    }

    // A dash every few units down the middle of the road, none of them past its end; null on a road too short for one.
    private static Mesh? LaneMarks(float length)
    {
        var dashes = new List<MeshPart>();
        for (float z = DashGap / 2f; z + DashLength <= length; z += DashLength + DashGap)
        {
            dashes.Add(new MeshPart(Dash, Matrix4x4.CreateTranslation(0f, 0f, z + (DashLength / 2f))));
        }

        return dashes.Count == 0 ? null : MeshBuilder.Combine("Lane marks", [.. dashes]);
    }
}

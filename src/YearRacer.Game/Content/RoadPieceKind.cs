using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;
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
        return (levelRoot, placement) => Build(placement.Create(levelRoot), length, width);
    }

    // The slab's top is the road object's own height, so the car and the track objects stand at y = 0 on it.
    private static void Build(SceneObject road, float length, float width)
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
        for (float z = DashGap / 2f; z + DashLength <= length; z += DashLength + DashGap)
        {
            TrackLooks.AddBox(road, "Lane Mark", new Vector3(0.18f, 0.02f, DashLength), new Vector3(0f, 0.01f, z + (DashLength / 2f)), TrackLooks.LaneMark);
        }
    }
}

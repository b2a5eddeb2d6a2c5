using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Content.Props;
using YearRacer.Game.Foundation;
using YearRacer.Game.Track;

namespace YearRacer.Game.Content;

/// <summary>
/// The finish row templates that level files name by id: a row of three walled doors (<see cref="FinishDoors"/>), each
/// with its health label, a trigger box and a burst of wall pieces for when it breaks open. The rows differ in their
/// walls only; a solid wall reads apart from a stat gate's open frame by its shape.
/// </summary>
public static class FinishRows
{
    /// <summary>The id of the plain brick row, the default.</summary>
    public const string BrickRow = "finish-row";

    /// <summary>The id of the steel row, for the stronger rows at the end.</summary>
    public const string SteelRow = "finish-row-steel";

    private static readonly Vector3 WallSize = new(1.5f, 2.4f, 0.4f);

    private static readonly Dictionary<string, Template> Rows = new(StringComparer.Ordinal)
    {
        [BrickRow] = Row(BrickRow, new Material("Brick wall", new Color(0.74f, 0.3f, 0.22f)), new Material("Mortar", new Color(0.86f, 0.82f, 0.74f)), "#b5533c", "#5b2a1f"),
        [SteelRow] = Row(SteelRow, new Material("Steel wall", new Color(0.45f, 0.5f, 0.58f)), new Material("Rivets", new Color(0.25f, 0.27f, 0.32f)), "#9aa4b2", "#3c4350"),
    };

    /// <summary>The row a finish uses when its level names none.</summary>
    public static Template Default => Rows[BrickRow];

    /// <summary>The registered ids in ordinal order.</summary>
    public static IEnumerable<string> Ids => Rows.Keys.Order(StringComparer.Ordinal);

    /// <summary>The row template named by the text at <paramref name="cursor"/>; an unknown id fails there.</summary>
    public static Template Resolve(JsonCursor cursor)
    {
        string id = cursor.String();
        return Rows.TryGetValue(id, out var row) ? row : throw cursor.Fail($"no finish row has the id \"{id}\"; known ids: {string.Join(", ", Ids)}");
    }

    // The wall's look and its burst are made once per row kind and only read by every copy of the row; the wall's
    // mesh waits for the first row built, so reading the levels at start makes none.
    private static Template Row(string id, Material wall, Material lines, string pieceColor, string pieceFade)
    {
        var pieces = new BurstLook(30, 1.1f, 3f, 8f, 75f, 0.35f, 0.2f, pieceColor, pieceFade) { Gravity = 16f };
        var face = new Lazy<MergedPieces>(() => WallFace(id, wall, lines));
        return new Template(id, root =>
        {
            var doors = root.AddComponent<FinishDoors>();
            doors.door1 = Door(root, "Door1", face.Value, pieces);
            doors.door2 = Door(root, "Door2", face.Value, pieces);
            doors.door3 = Door(root, "Door3", face.Value, pieces);
        });
    }

    // The door object is centred 1 above the row (its Init puts it there), so its wall stands on the road.
    private static FinishDoor Door(SceneObject row, string name, MergedPieces face, BurstLook pieces)
    {
        var door = row.World.CreateObject(name, row.Transform);
        door.Layer = TagsAndLayers.DoorLayer;
        var box = door.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = WallSize;
        var finishDoor = door.AddComponent<FinishDoor>();
        finishDoor.coll = box;
        finishDoor.collapeObj = door.World.CreateObject("Wall", door.Transform);
        face.ShowOn(finishDoor.collapeObj);
        finishDoor.text = HealthLabel(finishDoor.collapeObj);
        // The burst comes from the door's own centre, so the door's object plays it.
        var effect = pieces.AddTo(door);
        effect.ParticleMesh = TrackLooks.UnitBox;
        effect.EmitRadius = 0.6f;
        return finishDoor;
    }

    private static MergedPieces WallFace(string id, Material wall, Material lines)
    {
        var boxes = new List<(Vector3, Vector3, Material)> { (WallSize, Vector3.Zero, wall) };
        // Courses across the front: the wall's face reads as built of blocks at any distance.
        for (int course = 1; course < 4; course++)
        {
            float y = (-WallSize.Y / 2f) + (course * WallSize.Y / 4f);
            boxes.Add((new Vector3(WallSize.X, 0.06f, 0.04f), new Vector3(0f, y, (-WallSize.Z / 2f) - 0.02f), lines));
        }

        return MergedPieces.Boxes($"{id} wall", boxes);
    }

    // On the wall, so it goes when the wall does.
    private static WorldLabel HealthLabel(SceneObject wall)
    {
        var label = wall.AddComponent<WorldLabel>();
        label.Offset = new Vector3(0f, 0.3f, -0.4f);
        label.Size = 0.85f;
        return label;
    }
}

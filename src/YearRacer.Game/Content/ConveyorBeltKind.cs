using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Track;

namespace YearRacer.Game.Content;

/// <summary>
/// The level's conveyor belt beside the road, on the lane at x = -5.36 where collected parts slide to: a belt with
/// rails and rollers from its position <c>length</c> units along the road. One per level.
/// </summary>
public static class ConveyorBeltKind
{
    public const string Name = "ConveyorBelt";

    private const float BeltWidth = 1.5f;
    private const float RollerSpacing = 1.5f;

    // The rollers are drawn in rows of this many, one mesh per row rather than one object per roller: a long belt
    // holds hundreds, and each object would be made again at every load of the level.
    private const int RollersPerRow = 32;

    private static readonly Material Belt = new("Belt", Color.FromHex("#2b2d33"));
    private static readonly Material Rail = new("Belt rail", Color.FromHex("#f0b429"));
    private static readonly Material Roller = new("Belt roller", Color.FromHex("#8b9099"));
    private const float RollerRadius = 0.12f;
    private const int RollerSides = 10;

    /// <summary>One roller as drawn: only the part of its surface that can be seen (see <see cref="RollerShell"/>).</summary>
    internal static readonly Mesh RollerMesh = RollerShell();
    private static readonly Mesh FullRollerRow = RollerRow(RollersPerRow);

    public static TrackObjectKind Create() => new(Name, Name, ["length"], Read);

    private static Action<Transform, TrackObjectPlacement> Read(JsonCursor entry)
    {
        FixedLaneRule.Require(entry, CarPart.ConveyorX, "the belt must lie on the parts' lane");
        float length = entry.Property("length").Float(minimum: 1f);
        // The shorter last row is made once for the level, at its first build.
        var lastRow = new Lazy<Mesh>(() => RollerRow(RollerCount(length) % RollersPerRow));
        return (levelRoot, placement) => Build(placement.Create(levelRoot), length, lastRow);
    }

    private static void Build(SceneObject belt, float length, Lazy<Mesh> lastRow)
    {
        belt.AddComponent<ConveyorBelt>();
        float floor = -belt.Transform.LocalPosition.Y;
        TrackLooks.AddBox(belt, "Belt", new Vector3(BeltWidth, 0.25f, length), new Vector3(0f, floor + 0.2f, length / 2f), Belt);
        foreach (float side in new[] { -1f, 1f })
        {
            TrackLooks.AddBox(belt, "Belt Rail", new Vector3(0.14f, 0.4f, length), new Vector3(side * ((BeltWidth / 2f) + 0.07f), floor + 0.25f, length / 2f), Rail);
        }

        int rollers = RollerCount(length);
        for (int first = 0; first < rollers; first += RollersPerRow)
        {
            var row = belt.World.CreateObject("Belt Rollers", belt.Transform);
            row.Transform.LocalPosition = new Vector3(0f, floor + 0.34f, (RollerSpacing / 2f) + (first * RollerSpacing));
            var renderer = row.AddComponent<MeshRenderer>();
            renderer.Mesh = rollers - first >= RollersPerRow ? FullRollerRow : lastRow.Value;
            renderer.SetMaterials(Roller);
        }
    }

    // One roller every spacing from half a spacing on, short of the belt's end.
    private static int RollerCount(float length) => int.Max(0, (int)float.Ceiling((length - (RollerSpacing / 2f)) / RollerSpacing));

    // The upper 6 of a 10-sided roller's sides, down to a little below its axis: the belt's top lies just under the
    // axis and hides the rest, and the rails hide the ends, so the caps are left out too. A full roller has 40
    // triangles, this one 12, and a long belt has hundreds of rollers: they were most of a frame's triangles.
    private static Mesh RollerShell()
    {
        var writer = new MeshWriter();
        const int shown = 6;
        float half = BeltWidth / 2f;
        writer.AddGrid(shown, 1, (column, row) =>
        {
            // Side 0 points up once the roller is laid across the belt; the shell runs from 3 sides before it to 3 after.
            var ring = MeshWriter.Ring(1f, column - (shown / 2), RollerSides);
            return ((ring * RollerRadius) + new Vector3(0f, row == 0 ? -half : half, 0f), ring);
        });
        return writer.ToMesh("Belt roller");
    }

    // Rollers lying across the belt, the first at the row's origin and the others behind it along z.
    private static Mesh RollerRow(int count)
    {
        var across = Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(0f, 0f, 90f));
        var rollers = new MeshPart[count];
        for (int i = 0; i < count; i++)
        {
            rollers[i] = new MeshPart(RollerMesh, across * Matrix4x4.CreateTranslation(0f, 0f, i * RollerSpacing));
        }

        return MeshBuilder.Combine("Belt rollers", rollers);
    }
}

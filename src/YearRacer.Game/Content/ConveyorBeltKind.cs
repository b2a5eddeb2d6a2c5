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

    private static readonly Material Belt = new("Belt", Color.FromHex("#2b2d33"));
    private static readonly Material Rail = new("Belt rail", Color.FromHex("#f0b429"));
    private static readonly Material Roller = new("Belt roller", Color.FromHex("#8b9099"));
    private static readonly Mesh RollerMesh = MeshBuilder.Cylinder(0.12f, BeltWidth, 10);

    public static TrackObjectKind Create() => new(Name, Name, ["length"], Read);

    private static Action<Transform, TrackObjectPlacement> Read(JsonCursor entry)
    {
        FixedLaneRule.Require(entry, CarPart.ConveyorX, "the belt must lie on the parts' lane");
        float length = entry.Property("length").Float(minimum: 1f);
        return (levelRoot, placement) => Build(placement.Create(levelRoot), length);
    }

    private static void Build(SceneObject belt, float length)
    {
        belt.AddComponent<ConveyorBelt>();
        float floor = -belt.Transform.LocalPosition.Y;
        TrackLooks.AddBox(belt, "Belt", new Vector3(BeltWidth, 0.25f, length), new Vector3(0f, floor + 0.2f, length / 2f), Belt);
        foreach (float side in new[] { -1f, 1f })
        {
            TrackLooks.AddBox(belt, "Belt Rail", new Vector3(0.14f, 0.4f, length), new Vector3(side * ((BeltWidth / 2f) + 0.07f), floor + 0.25f, length / 2f), Rail);
        }

        for (float z = RollerSpacing / 2f; z < length; z += RollerSpacing)
        {
            var roller = belt.World.CreateObject("Belt Roller", belt.Transform);
            roller.Transform.LocalPosition = new Vector3(0f, floor + 0.34f, z);
            roller.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
            var renderer = roller.AddComponent<MeshRenderer>();
            renderer.Mesh = RollerMesh;
            renderer.SetMaterials(Roller);
        }
    }
}

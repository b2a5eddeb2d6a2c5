using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;
using YearRacer.Game.Player;
using YearRacer.Game.Track;

namespace YearRacer.Game.Content;

/// <summary>
/// The trigger box past the finish that wins the level when the player's car enters it (<c>size</c> is the box),
/// drawn as a chequered line on the road with two posts. Projectiles fly into it too; only the car counts.
/// </summary>
public static class EndTriggerKind
{
    public const string Name = "EndTrigger";

    private const int Squares = 10;

    public static TrackObjectKind Create() => new(Name, "LevelEnd", ["size"], Read);

    private static Action<Transform, TrackObjectPlacement> Read(JsonCursor entry)
    {
        var size = new Vector3(12f, 6f, 2f);
        if (entry.TryProperty("size", out var value))
        {
            size = value.Vector3(0f, 1_000f);
            if (size.X <= 0f || size.Y <= 0f || size.Z <= 0f)
            {
                throw value.Fail("every side of the trigger box must be greater than 0");
            }
        }

        return (levelRoot, placement) => Build(placement.Create(levelRoot), size);
    }

    private static void Build(SceneObject trigger, Vector3 size)
    {
        var box = trigger.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        var finalScene = trigger.AddComponent<FinalSceneController>();
        trigger.AddComponent<ColliderEventCaller>().onTriggerEnter += other =>
        {
            if (other.SceneObject.GetComponentInParent<PlayerController>(includeInactive: true) is not null)
            {
                finalScene.StartFinalScene();
            }
        };
        AddFinishLine(trigger, size);
        trigger.AddComponent<EndTriggerGizmo>().floorOffset = -trigger.Transform.LocalPosition.Y;
    }

    // The line lies on the road below the box, whose centre stands above it by its own height offset.
    private static void AddFinishLine(SceneObject trigger, Vector3 size)
    {
        float floor = -trigger.Transform.LocalPosition.Y;
        float square = size.X / Squares;
        for (int row = 0; row < 2; row++)
        {
            for (int column = 0; column < Squares; column++)
            {
                var material = (row + column) % 2 == 0 ? TrackLooks.FinishLight : TrackLooks.FinishDark;
                var center = new Vector3((-size.X / 2f) + ((column + 0.5f) * square), floor + 0.015f, (row - 0.5f) * square);
                TrackLooks.AddBox(trigger, "Finish Square", new Vector3(square, 0.03f, square), center, material);
            }
        }

        foreach (float side in new[] { -1f, 1f })
        {
            TrackLooks.AddBox(trigger, "Finish Post", new Vector3(0.3f, size.Y, 0.3f), new Vector3(side * ((size.X / 2f) + 0.3f), floor + (size.Y / 2f), 0f), TrackLooks.FinishPost);
        }

        TrackLooks.AddBox(trigger, "Finish Banner", new Vector3(size.X + 0.9f, 0.6f, 0.2f), new Vector3(0f, floor + size.Y, 0f), TrackLooks.FinishPost);
    }
}

using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;
using YearRacer.Game.Content.Props;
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

        // Made when the level is first built, not when the file is read at start.
        var line = new Lazy<MergedPieces>(() => FinishLineLook.Line(size.X, size.Y));
        return (levelRoot, placement) => Build(placement.Create(levelRoot), size, line.Value);
    }

    private static void Build(SceneObject trigger, Vector3 size, MergedPieces line)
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
        // The line lies on the road below the box, whose centre stands above it by its own height offset.
        line.AddTo(trigger, new Vector3(0f, -trigger.Transform.LocalPosition.Y, 0f));
        trigger.AddComponent<EndTriggerGizmo>().floorOffset = -trigger.Transform.LocalPosition.Y;
    }
}

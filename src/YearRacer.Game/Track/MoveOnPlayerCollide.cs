using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;

namespace YearRacer.Game.Track;

/// <summary>
/// Slides its object from side to side across the road once the car comes near: before its first frame it builds an
/// approach trigger ("CollObj", answered by <see cref="MoveComponent"/>) at <see cref="offset"/> from the object, finds
/// the road below and disables itself. Each frame while enabled it turns at the band's edges, then moves.
/// </summary>
public sealed partial class MoveOnPlayerCollide : Component, IFrameUpdate
{
    /// <summary>The name of the approach trigger's object.</summary>
    public const string TriggerName = "CollObj";

    /// <summary>World offset of the approach trigger from the object (the owner's rotation does not turn it).</summary>
    public Vector3 offset = new(0f, 1f, -10f);

    /// <summary>Size of the approach trigger box (it takes the owner's rotation and scale).</summary>
    public Vector3 size = new(15f, 2f, 1f);

    private Vector3 _originPosition;

    /// <summary>Direction of travel in world space; its x is reversed at the band's edges.</summary>
    public Vector3 moveDirection;

    /// <summary>World units per second.</summary>
    public float speed = 5f;

    /// <summary>The centre of the road below, found before the first frame.</summary>
    public Vector3 OriginPosition => _originPosition;

    /// <summary>Builds the approach trigger, finds the road below, then waits disabled until the car comes near.</summary>
    protected override void OnStart()
    {
        var trigger = World.CreateObject(TriggerName);
        trigger.Transform.SetPositionAndRotation(Transform.Position, Transform.Rotation);
        trigger.Transform.SetParent(Transform, keepWorldPlacement: true);
        var box = trigger.AddComponent<BoxCollider>();
        trigger.AddComponent<MoveComponent>().moveOnPlayerCollide = this;
        box.IsTrigger = true;
        trigger.Transform.Position = Transform.Position + offset;
        box.Size = size;

        _originPosition = SlidingBand.FindRoadOrigin(World, Transform.Position);
        Enabled = false;
    }

    /// <summary>One sliding step: the edge test first, then translation.</summary>
    public void OnUpdate()
    {
        moveDirection = SlidingBand.TurnAtEdges(moveDirection, Transform.Position.X, _originPosition.X);
        SlidingBand.Translate(Transform, moveDirection, speed, World.Time.DeltaTime);
    }
}

using System.Numerics;
using YearRacer.Engine.Core;

namespace YearRacer.Game.Track;

/// <summary>
/// Slides its object from side to side across the road once its owner wakes it (by enabling it when shot). Before its
/// first frame it finds the road below and disables itself; each frame while enabled it moves, then turns at the band's
/// edges.
/// </summary>
public sealed class MoveOnHit : Component, IFrameUpdate
{
    /// <summary>Direction of travel in world space; its x is reversed at the band's edges.</summary>
    public Vector3 moveDirection;

    /// <summary>World units per second.</summary>
    public float speed = 5f;

    private Vector3 _originPosition;

    /// <summary>The centre of the road below, found before the first frame.</summary>
    public Vector3 OriginPosition => _originPosition;

    /// <summary>Finds the road below, then waits disabled until woken.</summary>
    protected override void OnStart()
    {
        _originPosition = SlidingBand.FindRoadOrigin(World, Transform.Position);
        Enabled = false;
    }

    /// <summary>One sliding step: translation first, then the edge test.</summary>
    public void OnUpdate()
    {
        SlidingBand.Translate(Transform, moveDirection, speed, World.Time.DeltaTime);
        moveDirection = SlidingBand.TurnAtEdges(moveDirection, Transform.Position.X, _originPosition.X);
    }
}

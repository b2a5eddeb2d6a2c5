using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Physics;

namespace YearRacer.Game.Track;

/// <summary>
/// What both sliding movers share: the road object below a track object, which centres the band it slides in, and
/// the two halves of a sliding step (the movers run them in opposite orders).
/// </summary>
public static class SlidingBand
{
    /// <summary>Half-width of the band around the road's x.</summary>
    public const float BoundX = 2.75f;

    /// <summary>The marker in a road object's name.</summary>
    public const string RoadMarker = "Road";

    private const float ProbeLength = 10f;
    private const float MinimumDirection = 0.00001f;

    /// <summary>
    /// The world position of the last object named with "Road" that a ray straight down from <paramref name="from"/>
    /// enters within 10 units, in the order the physics world returns hits; zero when none does.
    /// </summary>
    public static Vector3 FindRoadOrigin(World world, Vector3 from)
    {
        var origin = Vector3.Zero;
        foreach (var hit in PhysicsWorld.Of(world).RayCastAll(from, -Vectors.Up, ProbeLength))
        {
            if (hit.Collider.SceneObject.Name.Contains(RoadMarker, StringComparison.Ordinal))
            {
                origin = hit.Collider.Transform.Position;
            }
        }

        return origin;
    }

    /// <summary>Moves <paramref name="transform"/> along the normalised direction; a direction of (almost) no length moves nothing.</summary>
    public static void Translate(Transform transform, Vector3 direction, float speed, float deltaTime)
    {
        if (TryNormalize(direction, out var unit))
        {
            transform.Position += unit * (speed * deltaTime);
        }
    }

    /// <summary>The unit vector along <paramref name="direction"/>; false for a direction of (almost) no length, which leads nowhere.</summary>
    public static bool TryNormalize(Vector3 direction, out Vector3 unit)
    {
        float length = direction.Length();
        unit = length > MinimumDirection ? direction / length : Vector3.Zero;
        return length > MinimumDirection;
    }

    /// <summary>Reverses the x of a direction that leads further out of the band; y and z are never changed.</summary>
    public static Vector3 TurnAtEdges(Vector3 direction, float x, float originX)
    {
        if ((x <= originX - BoundX && direction.X < 0f) || (x >= originX + BoundX && direction.X > 0f))
        {
            direction.X = -direction.X;
        }

        return direction;
    }
}

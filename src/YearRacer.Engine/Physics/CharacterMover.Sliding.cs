using System.Numerics;
using System.Runtime.InteropServices;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Physics;

public sealed partial class CharacterMover
{
    private const int ResolveIterations = 4;
    private const int MaxSubsteps = 64;
    // Room for a busy stretch of road from the start, so the first moves of a new car do not grow the list mid-run.
    private readonly List<WorldShape> _nearby = new(32);

    /// <summary>
    /// Moves the capsule (placed as <paramref name="shape"/> when the object stood at <paramref name="origin"/>) from
    /// <paramref name="from"/> by <paramref name="delta"/> in substeps of at most half its radius, pushing it out of
    /// solids after each, so it cannot tunnel through thin walls and slides along what it meets.
    /// </summary>
    private Vector3 Slide(in WorldShape shape, Vector3 origin, Vector3 from, Vector3 delta, out MoveCollisions collisions, out bool grounded)
    {
        collisions = MoveCollisions.None;
        grounded = false;
        float substep = float.Max(shape.Radius * 0.5f, 1e-3f);
        int steps = Math.Clamp((int)float.Ceiling(delta.Length() / substep), 1, MaxSubsteps);
        var stepDelta = delta / steps;
        var position = from;
        for (int i = 0; i < steps; i++)
        {
            position = Resolve(shape, origin, position + stepDelta, out var touched, out grounded);
            collisions |= touched;
        }

        return position;
    }

    /// <summary>Pushes the capsule out of every solid it sinks into; ground pushes straight up so it does not creep down slopes.</summary>
    private Vector3 Resolve(in WorldShape shape, Vector3 origin, Vector3 position, out MoveCollisions touched, out bool grounded)
    {
        touched = MoveCollisions.None;
        grounded = false;
        float groundCos = float.Cos(Math.Clamp(SlopeLimit, 0f, 90f) * Rotations.Deg2Rad);
        float radius = shape.Radius;
        for (int iteration = 0; iteration < ResolveIterations; iteration++)
        {
            bool pushed = false;
            var offset = position - origin;
            var a = shape.Center + offset;
            var b = shape.End + offset;
            foreach (ref readonly var other in CollectionsMarshal.AsSpan(_nearby))
            {
                var near = new Bounds(Vector3.Min(a, b), Vector3.Max(a, b)).Expanded(radius + SkinWidth);
                if (!near.Intersects(other.Bounds))
                {
                    continue;
                }

                float depth = Penetration(other, a, b, radius, out var normal);
                if (depth < -SkinWidth)
                {
                    continue;
                }

                var side = normal.Y >= groundCos ? MoveCollisions.Below : normal.Y <= -groundCos ? MoveCollisions.Above : MoveCollisions.Sides;
                touched |= side;
                grounded |= side == MoveCollisions.Below;
                if (depth <= 0f)
                {
                    continue;
                }

                var push = side switch
                {
                    MoveCollisions.Below => new Vector3(0f, depth / normal.Y, 0f),
                    // A slope too steep to stand on blocks like a wall instead of lifting the capsule.
                    MoveCollisions.Sides when normal.Y > 0f && (normal with { Y = 0f }).LengthSquared() > 1e-12f => Vector3.Normalize(normal with { Y = 0f }) * depth,
                    _ => normal * depth,
                };
                position += push;
                a += push;
                b += push;
                pushed = true;
            }

            if (!pushed)
            {
                break;
            }
        }

        return position;
    }

    /// <summary>How far the capsule a-b sinks into <paramref name="other"/> (negative: the gap), and the normal pushing it out.</summary>
    private static float Penetration(in WorldShape other, Vector3 a, Vector3 b, float radius, out Vector3 normal)
    {
        if (other.Kind == ShapeKind.Segment)
        {
            float distance = float.Sqrt(ShapeGeometry.SegmentSegmentDistanceSquared(a, b, other.Center, other.End, out var mine, out var theirs));
            normal = distance > 1e-6f ? (mine - theirs) / distance : new Vector3(0f, 1f, 0f);
            return radius + other.Radius - distance;
        }

        float squared = ShapeGeometry.SegmentBoxDistanceSquared(other, a, b, out var onSegment, out var onBox);
        if (squared > 1e-12f)
        {
            float distance = float.Sqrt(squared);
            normal = (onSegment - onBox) / distance;
            return radius - distance;
        }

        // The core is inside the box: leave through the nearest face.
        var local = other.ToBoxLocal(onSegment);
        var room = other.HalfExtents - Vector3.Abs(local);
        int axis = room.X <= room.Y && room.X <= room.Z ? 0 : room.Y <= room.Z ? 1 : 2;
        var direction = axis switch
        {
            0 => other.AxisX,
            1 => other.AxisY,
            _ => other.AxisZ,
        };
        normal = local[axis] < 0f ? -direction : direction;
        return radius + room[axis];
    }
}

/*
 * Draws wire outlines from shapes computed afresh for each collider rather than from the placed
 * shapes the contact tests use, and changes no physics state.
 */
using System.Numerics;
using YearRacer.Engine.Debugging;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>Draws every collider taking part as it stands now: boxes as wire boxes, spheres and capsules as wire spheres joined by lines.</summary>
    internal void DrawColliders(DebugDraw draw)
    {
        for (int slot = 0; slot < _slotCount; slot++)
        {
            // The pattern also fails on null, so an empty slot is skipped like an inactive
            // collider.
            if (_colliders[slot] is not { IsActiveAndEnabled: true } collider)
            {
                continue;
            }

            var shape = collider.ComputeShape();
            var color = collider.IsTrigger ? DebugDraw.TriggerColor : DebugDraw.SolidColor;
            if (shape.Kind == ShapeKind.Box)
            {
                var half = shape.HalfExtents;
                // Scaling each axis by its half extent keeps the box's rotation in the drawing.
                draw.WireBox(shape.Center, shape.AxisX * half.X, shape.AxisY * half.Y, shape.AxisZ * half.Z, color);
                continue;
            }

            draw.WireSphere(shape.Center, shape.Radius, color);
            // Equal ends mean a plain sphere; going on would normalize a zero vector into NaN.
            if (shape.End != shape.Center)
            {
                draw.WireSphere(shape.End, shape.Radius, color);
                DrawCapsuleSides(draw, shape, color);
            }
        }
    }

    private static void DrawCapsuleSides(DebugDraw draw, in WorldShape shape, Color color)
    {
        var axis = Vector3.Normalize(shape.End - shape.Center);
        // Crossing with a near-parallel vector gives almost zero, so a steep axis uses X: (0,1,0)
        // gives (0,0,-1).
        var side = Vector3.Cross(axis, float.Abs(axis.Y) < 0.95f ? Vectors.Up : Vector3.UnitX);
        side = Vector3.Normalize(side) * shape.Radius;
        // Already radius long, since axis is a unit vector perpendicular to side.
        var other = Vector3.Cross(axis, side);
        draw.Line(shape.Center + side, shape.End + side, color);
        draw.Line(shape.Center - side, shape.End - side, color);
        draw.Line(shape.Center + other, shape.End + other, color);
        draw.Line(shape.Center - other, shape.End - other, color);
    }
}

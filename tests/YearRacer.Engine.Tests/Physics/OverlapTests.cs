/*
 * Checks exact overlap between pairs of boxes, spheres and capsules. A row names a layout, Build
 * places its two colliders in a fresh scene, and the test asks for the overlap in both directions.
 * Turned, Rolled and Stretched change a collider's transform and hand the same collider back, so
 * they can wrap a creation call. The distances sit close to the limit in many rows, so changing a
 * coordinate can flip the expected answer.
 */
using System.Numerics;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Physics;

namespace YearRacer.Engine.Tests.Physics;

public sealed class OverlapTests
{
    // Unit boxes unless stated; "45y" = turned 45 degrees about y. Several "false" rows have overlapping bounds, so the
    // exact shape test decides.
    [Theory]
    [InlineData("box apart", false)]
    [InlineData("box faces touching", true)]
    [InlineData("box edges touching", true)]
    [InlineData("box edges a hair apart", false)]
    [InlineData("box 45y corner reaches box", true)]
    [InlineData("box 45y pair diagonal apart", false)]
    [InlineData("box 45y pair diagonal overlapping", true)]
    [InlineData("box sphere near corner apart", false)]
    [InlineData("box sphere near corner overlapping", true)]
    [InlineData("box sphere touching face", true)]
    [InlineData("capsule box top cap reaches", true)]
    [InlineData("capsule box top cap short", false)]
    [InlineData("capsule on its side box reaches", true)]
    [InlineData("capsule on its side box apart", false)]
    [InlineData("scaled box sphere reaches", true)]
    [InlineData("scaled box sphere apart", false)]
    [InlineData("capsules crossing", true)]
    [InlineData("spheres apart", false)]
    public void Shapes_overlap_as_their_geometry_says(string layout, bool expected)
    {
        var scene = new PhysicsScene();
        var (a, b) = Build(scene, layout);

        Assert.Equal(expected, a.Overlaps(b));
        // The answer must not depend on which shape is asked, even when the two are of different
        // kinds.
        Assert.Equal(expected, b.Overlaps(a));
    }

    private static (Collider A, Collider B) Build(PhysicsScene s, string layout)
    {
        var one = Vector3.One;
        switch (layout)
        {
            case "box apart":
                // The centres are 1.5 apart and the half sizes add up to 1, leaving a gap of 0.5.
                return (s.Box("a", Vector3.Zero, one), s.Box("b", new Vector3(1.5f, 0f, 0f), one));
            case "box faces touching":
                // The gap is exactly zero, and touching counts as overlapping.
                return (s.Box("a", Vector3.Zero, one), s.Box("b", new Vector3(1f, 0f, 0f), one));
            case "box edges touching":
                // The boxes share only the edge at x = 0.5, y = 0.5.
                return (s.Box("a", Vector3.Zero, one), s.Box("b", new Vector3(1f, 1f, 0f), one));
            case "box edges a hair apart":
                // A gap of 0.001 must already count as apart, which limits any tolerance in the
                // test of shapes.
                return (s.Box("a", Vector3.Zero, one), s.Box("b", new Vector3(1.001f, 1f, 0f), one));
            case "box 45y corner reaches box":
                // The turned box reaches x = 0.707; the other starts at 0.7.
                return (Turned(s.Box("a", Vector3.Zero, one), 45f), s.Box("b", new Vector3(1.2f, 0f, 0f), one));
            case "box 45y pair diagonal apart":
                // Face to face along the diagonal: 0.8 * sqrt 2 = 1.13 between centres, more than two half sizes.
                return (Turned(s.Box("a", Vector3.Zero, one), 45f), Turned(s.Box("b", new Vector3(0.8f, 0f, 0.8f), one), 45f));
            case "box 45y pair diagonal overlapping":
                // 0.7 * sqrt 2 = 0.99 between centres, just under the two half sizes of 1.
                return (Turned(s.Box("a", Vector3.Zero, one), 45f), Turned(s.Box("b", new Vector3(0.7f, 0f, 0.7f), one), 45f));
            case "box sphere near corner apart":
                // From the corner (0.5, 0.5) the centre is 0.4 away on both axes, so 0.57 in all,
                // beyond the radius of 0.5.
                return (s.Box("a", Vector3.Zero, one), s.Sphere("b", new Vector3(0.9f, 0.9f, 0f), 0.5f));
            case "box sphere near corner overlapping":
                // Here the corner is 0.3 away on both axes, so 0.42 in all, within the radius.
                return (s.Box("a", Vector3.Zero, one), s.Sphere("b", new Vector3(0.8f, 0.8f, 0f), 0.5f));
            case "box sphere touching face":
                return (s.Box("a", Vector3.Zero, one), s.Sphere("b", new Vector3(1f, 0f, 0f), 0.5f));
            case "capsule box top cap reaches":
                // Upright capsule, axis from y -0.75 to 0.75; the box's near face is 0.2 from the axis top.
                return (s.Capsule("a", Vector3.Zero, 0.25f, 2f), s.Box("b", new Vector3(0.7f, 1.2f, 0f), one));
            case "capsule box top cap short":
                // The near face is now 0.3 from the axis, more than the radius of 0.25.
                return (s.Capsule("a", Vector3.Zero, 0.25f, 2f), s.Box("b", new Vector3(0.8f, 1.2f, 0f), one));
            case "capsule on its side box reaches":
                // Lying along x, the capsule reaches x = 1.5 and the box starts at 1.1.
                return (Rolled(s.Capsule("a", Vector3.Zero, 0.25f, 3f)), s.Box("b", new Vector3(1.6f, 0f, 0f), one));
            case "capsule on its side box apart":
                // The box starts at 1.6, which is 0.1 past the capsule's end.
                return (Rolled(s.Capsule("a", Vector3.Zero, 0.25f, 3f)), s.Box("b", new Vector3(2.1f, 0f, 0f), one));
            case "scaled box sphere reaches":
                // The stretched box reaches x = 2 and the sphere starts at 1.8.
                return (Stretched(s.Box("a", Vector3.Zero, one)), s.Sphere("b", new Vector3(2.3f, 0f, 0f), 0.5f));
            case "scaled box sphere apart":
                // The sphere starts at 2.1, beyond the box's end at 2.
                return (Stretched(s.Box("a", Vector3.Zero, one)), s.Sphere("b", new Vector3(2.6f, 0f, 0f), 0.5f));
            case "capsules crossing":
                // The axes cross at right angles, 0.15 apart in z, and the radii add up to 0.2.
                return (s.Capsule("a", Vector3.Zero, 0.1f, 4f), Rolled(s.Capsule("b", new Vector3(0f, 1f, 0.15f), 0.1f, 4f)));
            case "spheres apart":
                // The centres are 0.99 apart and the radii add up to 0.95, although the bounds
                // overlap by 0.25 on both axes.
                return (s.Sphere("a", Vector3.Zero, 0.5f), s.Sphere("b", new Vector3(0.7f, 0.7f, 0f), 0.45f));
            default:
                // A misspelt row fails here instead of testing some other layout.
                throw new ArgumentException(layout);
        }
    }

    private static Collider Turned(Collider collider, float yaw)
    {
        collider.Transform.Rotation = Rotations.FromEuler(0f, yaw, 0f);
        return collider;
    }

    private static Collider Rolled(Collider collider)
    {
        // A quarter turn about z lays the capsule's upright axis along x.
        collider.Transform.Rotation = Rotations.FromEuler(0f, 0f, 90f);
        return collider;
    }

    private static Collider Stretched(Collider collider)
    {
        // Only the transform is scaled, so the overlap test has to apply the scale to the box's
        // size itself.
        collider.Transform.LocalScale = new Vector3(4f, 1f, 1f);
        return collider;
    }
}

using System.Numerics;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Debugging;

public sealed partial class DebugDraw
{
    /// <summary>Segments of each circle of a wire sphere.</summary>
    public const int SphereSegments = 24;

    /// <summary>The twelve edges of a box of <paramref name="size"/> around <paramref name="center"/>, along the world axes.</summary>
    public void WireBox(Vector3 center, Vector3 size, Color color) =>
        WireBox(center, Vector3.UnitX * (size.X / 2f), Vectors.Up * (size.Y / 2f), Vector3.UnitZ * (size.Z / 2f), color);

    /// <summary>The twelve edges of a turned box: <paramref name="halfX"/>, <paramref name="halfY"/> and <paramref name="halfZ"/> run from its centre to the middle of three faces.</summary>
    public void WireBox(Vector3 center, Vector3 halfX, Vector3 halfY, Vector3 halfZ, Color color)
    {
        for (int i = 0; i < 4; i++)
        {
            // The four edges along each axis, at the four sign pairs of the other two.
            float a = (i & 1) == 0 ? -1f : 1f;
            float b = (i & 2) == 0 ? -1f : 1f;
            Line(center - halfX + (halfY * a) + (halfZ * b), center + halfX + (halfY * a) + (halfZ * b), color);
            Line(center - halfY + (halfX * a) + (halfZ * b), center + halfY + (halfX * a) + (halfZ * b), color);
            Line(center - halfZ + (halfX * a) + (halfY * b), center + halfZ + (halfX * a) + (halfY * b), color);
        }
    }

    /// <summary>Three circles of <paramref name="radius"/> around <paramref name="center"/>, one across each world axis.</summary>
    public void WireSphere(Vector3 center, float radius, Color color)
    {
        WireCircle(center, Vector3.UnitX * radius, Vectors.Up * radius, color);
        WireCircle(center, Vectors.Up * radius, Vector3.UnitZ * radius, color);
        WireCircle(center, Vector3.UnitZ * radius, Vector3.UnitX * radius, color);
    }

    private void WireCircle(Vector3 center, Vector3 u, Vector3 v, Color color)
    {
        var previous = center + v;
        for (int i = 1; i <= SphereSegments; i++)
        {
            float angle = i * 2f * float.Pi / SphereSegments;
            var next = center + (u * float.Sin(angle)) + (v * float.Cos(angle));
            Line(previous, next, color);
            previous = next;
        }
    }
}

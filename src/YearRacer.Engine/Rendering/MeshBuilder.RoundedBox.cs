using System.Numerics;

namespace YearRacer.Engine.Rendering;

public static partial class MeshBuilder
{
    /// <summary>A box of <paramref name="size"/> whose edges and corners are rounded with <paramref name="radius"/>.</summary>
    public static Mesh RoundedBox(Vector3 size, float radius, int segments = 4)
    {
        var half = size / 2f;
        radius = float.Clamp(radius, 0f, float.Min(half.X, float.Min(half.Y, half.Z)));
        var inner = half - new Vector3(radius);
        var writer = new MeshWriter();
        foreach (var (n, u, v) in BoxFaces)
        {
            float[] us = EdgeSteps(Vector3.Dot(Vector3.Abs(u), half), radius, segments);
            float[] vs = EdgeSteps(Vector3.Dot(Vector3.Abs(v), half), radius, segments);
            var faceCenter = n * half;
            writer.AddGrid(us.Length - 1, vs.Length - 1, (column, row) =>
            {
                // A point on the sharp box, pulled onto the rounded surface around the inner box.
                var onBox = faceCenter + (u * us[column]) + (v * vs[row]);
                var core = Vector3.Clamp(onBox, -inner, inner);
                var normal = Vector3.Normalize(onBox - core);
                return (core + (normal * radius), normal);
            });
        }

        return writer.ToMesh("RoundedBox");
    }

    // Coordinates across one face: a rounded band at each edge and one flat span between them.
    private static float[] EdgeSteps(float halfExtent, float radius, int segments)
    {
        var steps = new float[(2 * segments) + 2];
        for (int k = 0; k <= segments; k++)
        {
            float t = radius * k / segments;
            steps[k] = -halfExtent + t;
            steps[segments + 1 + k] = halfExtent - radius + t;
        }

        return steps;
    }
}

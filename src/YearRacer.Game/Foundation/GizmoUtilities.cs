using System.Numerics;
using YearRacer.Engine.Debugging;
using YearRacer.Engine.Maths;

namespace YearRacer.Game.Foundation;

/// <summary>
/// Level-editing aids drawn out of straight lines in the gizmo colour the caller has set
/// (<see cref="DebugDraw.Color"/> of the running world): an arrow, a circle and multi-digit numbers. Meant for gizmo
/// hooks, which run only while the gizmo view is on. Positions and vectors are in world space.
/// </summary>
public static partial class GizmoUtilities
{
    // A vector this short normalises to zero instead of to noise.
    private const float NormalizeEpsilon = 0.00001f;

    /// <summary>
    /// Three lines: a shaft of <paramref name="length"/> centred on <paramref name="position"/> along
    /// <paramref name="forward"/> (used as given, not normalised) and two barbs back from the tip, spread by
    /// <paramref name="width"/> across <paramref name="forward"/> × <paramref name="up"/>.
    /// </summary>
    public static void DrawArrow(float length, float width, Vector3 position, Vector3 forward, Vector3 up)
    {
        var draw = Draw;
        var tip = position + (forward * length / 2f);
        draw.Line(tip, position - (forward * length / 2f));
        var barbBase = tip - (forward * width / 2f);
        var side = Vector3.Cross(forward, up) * width / 2f;
        draw.Line(tip, barbBase + side);
        draw.Line(tip, barbBase - side);
    }

    /// <summary>
    /// A circle of <paramref name="segmentCount"/> lines around <paramref name="center"/>, across
    /// <paramref name="normal"/>; it starts and ends on the axis normal × (normal × reference), where the reference is
    /// world up, or world right for a normal within about 18° of vertical. Nothing for zero segments or fewer.
    /// </summary>
    public static void DrawCircle(Vector3 center, Vector3 normal, float radius, int segmentCount)
    {
        var reference = float.Abs(Vector3.Dot(normal, Vectors.Up)) >= 0.95f ? Vector3.UnitX : Vectors.Up;
        var u = SafeNormalize(Vector3.Cross(normal, reference));
        var v = SafeNormalize(Vector3.Cross(normal, u));
        if (segmentCount <= 0)
        {
            return;
        }

        var draw = Draw;
        var previous = center + (v * radius);
        for (int i = 1; i <= segmentCount; i++)
        {
            float theta = (float)i / segmentCount * 2f * float.Pi;
            var next = center + (((u * float.Sin(theta)) + (v * float.Cos(theta))) * radius);
            draw.Line(previous, next);
            previous = next;
        }
    }

    private static DebugDraw Draw => DebugDraw.Of(GameWorldState.Running.World);

    private static Vector3 SafeNormalize(Vector3 vector)
    {
        float length = vector.Length();
        return length > NormalizeEpsilon ? vector / length : Vector3.Zero;
    }
}

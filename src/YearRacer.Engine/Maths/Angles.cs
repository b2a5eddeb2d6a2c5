namespace YearRacer.Engine.Maths;

/// <summary>Helpers on angles in degrees.</summary>
public static class Angles
{
    /// <summary>The angle wrapped into [0, 360).</summary>
    public static float Normalize360(float degrees)
    {
        float wrapped = degrees % 360f;
        if (wrapped < 0f)
        {
            wrapped += 360f;
        }

        // Values a hair under 360 print and compare as 0.
        return wrapped >= 359.9999f ? 0f : wrapped;
    }

    /// <summary>The angle wrapped into (-180, 180].</summary>
    public static float Normalize180(float degrees)
    {
        float wrapped = Normalize360(degrees);
        return wrapped > 180f ? wrapped - 360f : wrapped;
    }

    /// <summary>The shortest signed difference from <paramref name="current"/> to <paramref name="target"/>, in (-180, 180].</summary>
    public static float DeltaAngle(float current, float target) => Normalize180(target - current);

    /// <summary>Moves an angle towards a target by at most <paramref name="maxDelta"/>, the short way round.</summary>
    public static float MoveTowardsAngle(float current, float target, float maxDelta)
    {
        float delta = DeltaAngle(current, target);
        if (-maxDelta < delta && delta < maxDelta)
        {
            return target;
        }

        return Scalar.MoveTowards(current, current + delta, maxDelta);
    }

    /// <summary>Interpolates between angles the short way round.</summary>
    public static float LerpAngle(float a, float b, float t) => a + (DeltaAngle(a, b) * Math.Clamp(t, 0f, 1f));
}

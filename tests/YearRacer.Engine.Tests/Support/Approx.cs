/*
 * Compares vectors by distance and quaternions by rotation, failing the test beyond a tolerance.
 */
using System.Numerics;

namespace YearRacer.Engine.Tests.Support;

public static class Approx
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-4f)
    {
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");
    }

    /// <summary>Two quaternions describe the same rotation (q and -q are equal).</summary>
    public static void SameRotation(Quaternion expected, Quaternion actual, float tolerance = 1e-4f)
    {
        // For unit quaternions this is the cosine of half the angle between them, so the default
        // tolerance allows about 1.6 degrees.
        float dot = float.Abs(Quaternion.Dot(Quaternion.Normalize(expected), Quaternion.Normalize(actual)));
        Assert.True(1f - dot <= tolerance, $"Expected {expected}, got {actual}");
    }
}

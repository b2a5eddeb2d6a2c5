using System.Numerics;

namespace YearRacer.Engine.Maths;

/// <summary>
/// Rotations in the engine's convention: Euler angles in degrees, applied about z, then x, then y (world axes), in a
/// left-handed frame with x right, y up and z forward.
/// </summary>
public static class Rotations
{
    /// <summary>Degrees to radians.</summary>
    public const float Deg2Rad = float.Pi / 180f;

    /// <summary>Radians to degrees.</summary>
    public const float Rad2Deg = 180f / float.Pi;

    /// <summary>The rotation for Euler angles in degrees (z first, then x, then y).</summary>
    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The rotation for Euler angles in degrees (z first, then x, then y).</summary>
    public static Quaternion FromEuler(float x, float y, float z)
    {
        var qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, x * Deg2Rad);
        var qy = Quaternion.CreateFromAxisAngle(Vectors.Up, y * Deg2Rad);
        var qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * Deg2Rad);
        return Quaternion.Normalize(qy * qx * qz);
    }

    /// <summary>Euler angles in degrees, each in [0, 360), such that <see cref="FromEuler(Vector3)"/> gives the rotation back.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var q = Quaternion.Normalize(rotation);
        float m12 = 2f * ((q.Y * q.Z) - (q.W * q.X));
        float x;
        float y;
        float z;
        if (float.Abs(m12) < 0.99999f)
        {
            x = float.Asin(-m12);
            float m02 = 2f * ((q.X * q.Z) + (q.W * q.Y));
            float m22 = 1f - (2f * ((q.X * q.X) + (q.Y * q.Y)));
            float m10 = 2f * ((q.X * q.Y) + (q.W * q.Z));
            float m11 = 1f - (2f * ((q.X * q.X) + (q.Z * q.Z)));
            y = float.Atan2(m02, m22);
            z = float.Atan2(m10, m11);
        }
        else
        {
            // Looking straight up or down: roll and yaw share one axis, so put it all in yaw.
            x = m12 < 0 ? float.Pi / 2f : -float.Pi / 2f;
            float m20 = 2f * ((q.X * q.Z) - (q.W * q.Y));
            float m00 = 1f - (2f * ((q.Y * q.Y) + (q.Z * q.Z)));
            y = float.Atan2(-m20, m00);
            z = 0f;
        }

        return new Vector3(Angles.Normalize360(x * Rad2Deg), Angles.Normalize360(y * Rad2Deg), Angles.Normalize360(z * Rad2Deg));
    }

    /// <summary>A rotation whose forward (+z) looks along <paramref name="forward"/> with up as close to <paramref name="up"/> as possible.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < 1e-12f)
        {
            return Quaternion.Identity;
        }

        var f = Vector3.Normalize(forward);
        var r = Vector3.Cross(up, f);
        if (r.LengthSquared() < 1e-12f)
        {
            // Up and forward are parallel: pick any right axis.
            r = Vector3.Cross(float.Abs(f.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ, f);
            r = Vector3.Cross(f, r);
        }

        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        // Rows of a row-vector rotation matrix are the images of the basis axes.
        var m = new Matrix4x4(
            r.X, r.Y, r.Z, 0,
            u.X, u.Y, u.Z, 0,
            f.X, f.Y, f.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    /// <summary>A rotation looking along <paramref name="forward"/> with world up.</summary>
    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vectors.Up);

    /// <summary>The angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        float dot = float.Min(float.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 1f);
        return 2f * float.Acos(dot) * Rad2Deg;
    }

    /// <summary>Turns <paramref name="from"/> towards <paramref name="to"/> by at most <paramref name="maxDegrees"/>.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        if (angle <= 0f)
        {
            return to;
        }

        return Quaternion.Slerp(from, to, float.Min(1f, maxDegrees / angle));
    }
}

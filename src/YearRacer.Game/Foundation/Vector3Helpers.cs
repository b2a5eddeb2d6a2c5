/*
 * Supplies shared direction constants and per-axis scaling for vector maths, with no mutable
 * state.
 */
using System.Numerics;

namespace YearRacer.Game.Foundation;

/// <summary>Component-wise product and six fixed diagonal directions (not normalised).</summary>
public static class Vector3Helpers
{
    /// <summary>
    /// Length is √2, about 1.414: multiplied by 10 it moves 10 along each axis, about 14.14
    /// overall.
    /// </summary>
    public static readonly Vector3 upRightVector = new(1f, 1f, 0f);
    public static readonly Vector3 upLeftVector = new(-1f, 1f, 0f);
    public static readonly Vector3 upForwardVector = new(0f, 1f, 1f);
    /// <summary>
    /// Back is -Z, the opposite of forward's +Z.
    /// </summary>
    public static readonly Vector3 upBackVector = new(0f, 1f, -1f);
    public static readonly Vector3 forwardRightVector = new(1f, 0f, 1f);
    public static readonly Vector3 forwardLeftVector = new(-1f, 0f, 1f);

    /// <summary>The component-wise product.</summary>
    public static Vector3 Multiply(Vector3 param1, Vector3 param2) => param1 * param2;
}

using System.Numerics;

namespace YearRacer.Engine.Core;

/// <summary>
/// The three columns of a placement matrix that can hold anything but 0, 0, 0, 1: products of scales, rotations and
/// translations always end in those exactly, so a transform keeps 48 bytes of its world matrix instead of 64.
/// </summary>
internal readonly struct AffineMatrix
{
    private readonly Vector3 _row1;
    private readonly Vector3 _row2;
    private readonly Vector3 _row3;
    private readonly Vector3 _row4;

    /// <summary>Keeps the first three columns of <paramref name="matrix"/>.</summary>
    public AffineMatrix(in Matrix4x4 matrix)
    {
        _row1 = new Vector3(matrix.M11, matrix.M12, matrix.M13);
        _row2 = new Vector3(matrix.M21, matrix.M22, matrix.M23);
        _row3 = new Vector3(matrix.M31, matrix.M32, matrix.M33);
        _row4 = new Vector3(matrix.M41, matrix.M42, matrix.M43);
    }

    /// <summary>The placement's translation (the matrix's last row).</summary>
    public Vector3 Translation => _row4;

    /// <summary>The identity placement.</summary>
    public static AffineMatrix Identity { get; } = new(Matrix4x4.Identity);

    /// <summary>The whole matrix, its last column 0, 0, 0, 1.</summary>
    public Matrix4x4 ToMatrix() => new(
        _row1.X, _row1.Y, _row1.Z, 0f,
        _row2.X, _row2.Y, _row2.Z, 0f,
        _row3.X, _row3.Y, _row3.Z, 0f,
        _row4.X, _row4.Y, _row4.Z, 1f);
}

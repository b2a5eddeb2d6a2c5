using System.Numerics;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Rendering;

public static partial class MeshBuilder
{
    /// <summary>
    /// One mesh made of the <paramref name="parts"/>, each placed and tinted (vertex colours), with one sub-mesh per part
    /// so that each part can carry its own material.
    /// </summary>
    public static Mesh Combine(string name, params MeshPart[] parts)
    {
        int vertexCount = parts.Sum(p => p.Mesh.VertexCount);
        int indexCount = parts.Sum(p => p.Mesh.Indices.Length);
        var positions = new Vector3[vertexCount];
        var normals = new Vector3[vertexCount];
        var uvs = new Vector2[vertexCount];
        var colors = new Color[vertexCount];
        var indices = new int[indexCount];
        var subMeshSizes = new int[parts.Length];
        int vertexBase = 0;
        int indexBase = 0;
        for (int p = 0; p < parts.Length; p++)
        {
            var (mesh, transform, tint) = parts[p];
            var normalMatrix = Matrix4x4.Invert(transform, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
            for (int v = 0; v < mesh.VertexCount; v++)
            {
                positions[vertexBase + v] = Vector3.Transform(mesh.Positions[v], transform);
                normals[vertexBase + v] = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[v], normalMatrix));
                uvs[vertexBase + v] = mesh.Uvs[v];
                colors[vertexBase + v] = mesh.Colors[v] * tint;
            }

            // A mirroring placement turns the winding inside out; swap two corners to keep fronts in front.
            bool mirrored = transform.GetDeterminant() < 0f;
            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                indices[indexBase + i] = vertexBase + mesh.Indices[i];
                indices[indexBase + i + 1] = vertexBase + mesh.Indices[mirrored ? i + 2 : i + 1];
                indices[indexBase + i + 2] = vertexBase + mesh.Indices[mirrored ? i + 1 : i + 2];
            }

            subMeshSizes[p] = mesh.Indices.Length;
            vertexBase += mesh.VertexCount;
            indexBase += mesh.Indices.Length;
        }

        var combined = new Mesh(name, positions, normals, indices, uvs, colors);
        combined.SetSubMeshIndexCounts(subMeshSizes);
        return combined;
    }
}

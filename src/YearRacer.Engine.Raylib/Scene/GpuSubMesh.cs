using System.Numerics;
using RaylibMesh = Raylib_cs.Mesh;

namespace YearRacer.Engine.Raylib.Scene;

/// <summary>
/// One sub-mesh of an engine mesh on the GPU: only the vertices its triangles use, with the map back to the engine
/// mesh's vertex numbers so morphed positions can be written into it.
/// </summary>
internal sealed unsafe class GpuSubMesh : IDisposable
{
    private readonly int[] _vertexMap;

    private GpuSubMesh(RaylibMesh mesh, int[] vertexMap, (float Min, float Max) bounds)
    {
        Native = mesh;
        _vertexMap = vertexMap;
        Bounds = bounds;
    }

    /// <summary>The lowest and highest y of the sub-mesh's vertices in object space (the fill look's range).</summary>
    public (float Min, float Max) Bounds { get; }

    /// <summary>The uploaded mesh.</summary>
    public RaylibMesh Native { get; }

    /// <summary>Uploads sub-mesh <paramref name="subMeshIndex"/> of <paramref name="mesh"/>; null when it is empty or too large.</summary>
    public static GpuSubMesh? Upload(Rendering.Mesh mesh, int subMeshIndex, bool dynamic) => Upload(mesh, subMeshIndex, 1, dynamic);

    /// <summary>
    /// Uploads <paramref name="count"/> sub-meshes of <paramref name="mesh"/> from <paramref name="first"/> on as one
    /// native mesh (they lie next to each other in the index list); null when they are empty or too large.
    /// </summary>
    public static GpuSubMesh? Upload(Rendering.Mesh mesh, int first, int count, bool dynamic)
    {
        int indexStart = mesh.SubMeshes[first].IndexStart;
        var last = mesh.SubMeshes[first + count - 1];
        int indexCount = last.IndexStart + last.IndexCount - indexStart;
        if (indexCount == 0)
        {
            return null;
        }

        var local = new Dictionary<int, int>();
        var map = new List<int>();
        var indices = new ushort[indexCount];
        for (int i = 0; i < indexCount; i++)
        {
            int source = mesh.Indices[indexStart + i];
            if (!local.TryGetValue(source, out int target))
            {
                target = map.Count;
                local[source] = target;
                map.Add(source);
            }

            indices[i] = (ushort)target;
        }

        if (map.Count > ushort.MaxValue)
        {
            Core.EngineLog.Error($"Mesh '{mesh.Name}' sub-mesh {(count == 1 ? $"{first}" : $"{first}-{first + count - 1}")} has {map.Count} vertices; at most {ushort.MaxValue} can be drawn. It is skipped.");
            return null;
        }

        var native = new RaylibMesh(map.Count, indexCount / 3);
        native.AllocVertices();
        native.AllocNormals();
        native.AllocTexCoords();
        native.AllocColors();
        native.AllocIndices();
        var positions = native.VerticesAs<Vector3>();
        var normals = native.NormalsAs<Vector3>();
        var uvs = native.TexCoordsAs<Vector2>();
        var colors = native.ColorsAs<Raylib_cs.Color>();
        float minY = float.MaxValue;
        float maxY = float.MinValue;
        for (int v = 0; v < map.Count; v++)
        {
            positions[v] = mesh.Positions[map[v]];
            minY = float.Min(minY, positions[v].Y);
            maxY = float.Max(maxY, positions[v].Y);
            normals[v] = mesh.Normals[map[v]];
            uvs[v] = mesh.Uvs[map[v]];
            colors[v] = mesh.Colors[map[v]].ToRaylib();
        }

        indices.CopyTo(native.IndicesAs<ushort>());
        Raylib_cs.Raylib.UploadMesh(ref native, dynamic);
        return new GpuSubMesh(native, [.. map], (minY, maxY));
    }

    /// <summary>Writes new positions and normals (indexed like the engine mesh) into the GPU buffers.</summary>
    public void UpdateVertices(Vector3[] positions, Vector3[] normals)
    {
        var gpuPositions = Native.VerticesAs<Vector3>();
        var gpuNormals = Native.NormalsAs<Vector3>();
        for (int v = 0; v < _vertexMap.Length; v++)
        {
            gpuPositions[v] = positions[_vertexMap[v]];
            gpuNormals[v] = normals[_vertexMap[v]];
        }

        int bytes = _vertexMap.Length * sizeof(Vector3);
        Raylib_cs.Raylib.UpdateMeshBuffer(Native, 0, Native.Vertices, bytes, 0);
        Raylib_cs.Raylib.UpdateMeshBuffer(Native, 2, Native.Normals, bytes, 0);
    }

    /// <summary>True once the GPU buffers were freed.</summary>
    public bool IsDisposed { get; private set; }

    public void Dispose()
    {
        Raylib_cs.Raylib.UnloadMesh(Native);
        IsDisposed = true;
    }
}

namespace YearRacer.Engine.Raylib.Scene;

/// <summary>
/// An engine mesh on the GPU: one native mesh per sub-mesh, tagged with the mesh version it was made from, and on
/// request the sub-meshes from one on joined into one native mesh, for renderers that draw them all with one material.
/// </summary>
internal sealed class GpuMesh(Rendering.Mesh source, GpuSubMesh?[] subMeshes, bool dynamic) : IDisposable
{
    // Joined tails by their first sub-mesh, made when first asked for; most meshes never need one.
    private GpuSubMesh?[]? _tails;

    /// <summary>The native meshes by sub-mesh (null for empty ones).</summary>
    public GpuSubMesh?[] SubMeshes { get; } = subMeshes;

    /// <summary>The engine mesh's version at upload.</summary>
    public int Version { get; } = source.Version;

    /// <summary>The cache's frame number when this mesh was last asked for.</summary>
    public int LastUsed { get; set; }

    /// <summary>The blend-shape weights version last written (blend-shape copies only).</summary>
    public int WeightsVersion { get; set; } = -1;

    public static GpuMesh Upload(Rendering.Mesh mesh, bool dynamic)
    {
        var subMeshes = new GpuSubMesh?[mesh.SubMeshes.Count];
        for (int i = 0; i < subMeshes.Length; i++)
        {
            subMeshes[i] = GpuSubMesh.Upload(mesh, i, dynamic);
        }

        return new GpuMesh(mesh, subMeshes, dynamic);
    }

    /// <summary>
    /// Sub-meshes <paramref name="first"/> to the last as one native mesh, or null when they cannot be joined (too many
    /// vertices for one draw, or nothing to draw): a combined mesh of many parts then costs one draw instead of one per
    /// part. Not for blend-shape copies, whose morphed vertices are written into <see cref="SubMeshes"/> only.
    /// </summary>
    public GpuSubMesh? Tail(int first)
    {
        if (source.VertexCount > ushort.MaxValue)
        {
            return null;
        }

        _tails ??= new GpuSubMesh?[SubMeshes.Length];
        return _tails[first] ??= GpuSubMesh.Upload(source, first, SubMeshes.Length - first, dynamic);
    }

    public void Dispose()
    {
        foreach (var subMesh in SubMeshes)
        {
            subMesh?.Dispose();
        }

        foreach (var tail in _tails ?? [])
        {
            tail?.Dispose();
        }
    }
}

namespace YearRacer.Engine.Raylib.Scene;

/// <summary>An engine mesh on the GPU: one native mesh per sub-mesh, tagged with the mesh version it was made from.</summary>
internal sealed class GpuMesh(GpuSubMesh?[] subMeshes, int version) : IDisposable
{
    /// <summary>The native meshes by sub-mesh (null for empty ones).</summary>
    public GpuSubMesh?[] SubMeshes { get; } = subMeshes;

    /// <summary>The engine mesh's version at upload.</summary>
    public int Version { get; } = version;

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

        return new GpuMesh(subMeshes, mesh.Version);
    }

    public void Dispose()
    {
        foreach (var subMesh in SubMeshes)
        {
            subMesh?.Dispose();
        }
    }
}

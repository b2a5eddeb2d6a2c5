using YearRacer.Engine.Rendering;

namespace YearRacer.Engine.Raylib.Scene;

/// <summary>
/// Uploads each engine mesh once (again when its version changes) and gives every blend-shape renderer its own
/// dynamic copy, rewritten only when its weights change.
/// </summary>
internal sealed class GpuMeshCache : IDisposable
{
    private readonly Dictionary<Mesh, GpuMesh> _shared = [];
    private readonly Dictionary<BlendShapeRenderer, (Mesh Mesh, GpuMesh Gpu)> _morphed = [];
    private readonly List<BlendShapeRenderer> _stale = [];

    /// <summary>The uploaded form of <paramref name="mesh"/>.</summary>
    public GpuMesh Get(Mesh mesh)
    {
        if (_shared.TryGetValue(mesh, out var gpu) && gpu.Version == mesh.Version)
        {
            return gpu;
        }

        gpu?.Dispose();
        gpu = GpuMesh.Upload(mesh, dynamic: false);
        _shared[mesh] = gpu;
        return gpu;
    }

    /// <summary>The renderer's own morphed copy of its mesh, brought up to date with its weights.</summary>
    public GpuMesh GetMorphed(BlendShapeRenderer renderer, Mesh mesh)
    {
        if (!_morphed.TryGetValue(renderer, out var entry) || !ReferenceEquals(entry.Mesh, mesh) || entry.Gpu.Version != mesh.Version)
        {
            entry.Gpu?.Dispose();
            entry = (mesh, GpuMesh.Upload(mesh, dynamic: true));
            _morphed[renderer] = entry;
        }

        if (entry.Gpu.WeightsVersion != renderer.WeightsVersion)
        {
            var (positions, normals) = renderer.GetMorphedVertices();
            foreach (var subMesh in entry.Gpu.SubMeshes)
            {
                subMesh?.UpdateVertices(positions, normals);
            }

            entry.Gpu.WeightsVersion = renderer.WeightsVersion;
        }

        return entry.Gpu;
    }

    /// <summary>Frees the copies of renderers that were destroyed.</summary>
    public void DropDestroyed()
    {
        foreach (var renderer in _morphed.Keys)
        {
            if (!renderer.IsAlive)
            {
                _stale.Add(renderer);
            }
        }

        foreach (var renderer in _stale)
        {
            _morphed[renderer].Gpu.Dispose();
            _morphed.Remove(renderer);
        }

        _stale.Clear();
    }

    public void Dispose()
    {
        foreach (var gpu in _shared.Values)
        {
            gpu.Dispose();
        }

        foreach (var (_, gpu) in _morphed.Values)
        {
            gpu.Dispose();
        }

        _shared.Clear();
        _morphed.Clear();
    }
}

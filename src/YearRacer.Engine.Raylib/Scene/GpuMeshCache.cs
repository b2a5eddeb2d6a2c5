using YearRacer.Engine.Rendering;

namespace YearRacer.Engine.Raylib.Scene;

/// <summary>
/// Uploads each engine mesh once (again when its version changes) and gives every blend-shape renderer its own
/// dynamic copy, rewritten only when its weights change. Meshes not drawn for a while are freed, since templates can
/// build fresh meshes for every copy (car models, pictures) and the old ones would otherwise stay on the GPU.
/// </summary>
internal sealed class GpuMeshCache : IDisposable
{
    private const int SweepInterval = 120;
    private const int UnusedFrames = 300;

    private readonly Dictionary<Mesh, GpuMesh> _shared = [];
    private readonly List<Mesh> _unused = [];
    private int _frame;
    private readonly Dictionary<BlendShapeRenderer, (Mesh Mesh, GpuMesh Gpu)> _morphed = [];
    private readonly List<BlendShapeRenderer> _stale = [];

    /// <summary>The uploaded form of <paramref name="mesh"/>.</summary>
    public GpuMesh Get(Mesh mesh)
    {
        if (!_shared.TryGetValue(mesh, out var gpu) || gpu.Version != mesh.Version)
        {
            gpu?.Dispose();
            gpu = GpuMesh.Upload(mesh, dynamic: false);
            _shared[mesh] = gpu;
        }

        gpu.LastUsed = _frame;
        return gpu;
    }

    /// <summary>Marks an uploaded mesh as still wanted (its renderer is alive but out of view).</summary>
    public void Touch(Mesh mesh)
    {
        if (_shared.TryGetValue(mesh, out var gpu))
        {
            gpu.LastUsed = _frame;
        }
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

    /// <summary>
    /// Ends a frame: frees the copies of destroyed renderers and, now and then, meshes that have not been drawn for a
    /// while. Returns true when meshes were freed.
    /// </summary>
    public bool EndFrame()
    {
        _frame++;
        bool droppedCopies = DropDestroyed();
        if (_frame % SweepInterval != 0)
        {
            return droppedCopies;
        }

        foreach (var (mesh, gpu) in _shared)
        {
            if (_frame - gpu.LastUsed > UnusedFrames)
            {
                _unused.Add(mesh);
            }
        }

        foreach (var mesh in _unused)
        {
            _shared[mesh].Dispose();
            _shared.Remove(mesh);
        }

        bool freed = _unused.Count > 0;
        _unused.Clear();
        return freed || droppedCopies;
    }

    private bool DropDestroyed()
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

        bool dropped = _stale.Count > 0;
        _stale.Clear();
        return dropped;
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

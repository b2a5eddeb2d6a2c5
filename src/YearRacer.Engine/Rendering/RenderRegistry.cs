using YearRacer.Engine.Core;

namespace YearRacer.Engine.Rendering;

/// <summary>
/// The drawable components of a world that are enabled and active, kept as they enable and disable so the host walks
/// only what it draws. Reach it through <see cref="For"/>.
/// </summary>
public sealed class RenderRegistry : IEngineSystem
{
    private readonly List<MeshRenderer> _renderers = [];
    private readonly List<ParticleEffect> _particles = [];
    private readonly List<TrailRenderer> _trails = [];
    private readonly List<WorldLabel> _labels = [];
    private readonly List<Camera> _cameras = [];
    private readonly List<DirectionalLight> _lights = [];

    // How many components of each list's kind the world holds, enabled or not, indexed as KindOf counts them.
    private readonly int[] _held = new int[6];

    /// <summary>The world's registry, created on first use.</summary>
    public static RenderRegistry For(World world) => world.GetOrAddSystem(_ => new RenderRegistry());

    /// <summary>Mesh renderers in the order they were enabled.</summary>
    public IReadOnlyList<MeshRenderer> Renderers => _renderers;

    /// <summary>Particle effects.</summary>
    public IReadOnlyList<ParticleEffect> Particles => _particles;

    /// <summary>Trails.</summary>
    public IReadOnlyList<TrailRenderer> Trails => _trails;

    /// <summary>World-space labels.</summary>
    public IReadOnlyList<WorldLabel> Labels => _labels;

    /// <summary>Cameras.</summary>
    public IReadOnlyList<Camera> Cameras => _cameras;

    /// <summary>Directional lights; the first one lights the scene.</summary>
    public IReadOnlyList<DirectionalLight> Lights => _lights;

    internal void Add(Component component) => ListFor(component)?.Add(component);

    // Searched from the end by reference: what is disabled in play (projectiles, effects) was mostly enabled lately, so
    // the search and the shift after it stay short; the order of the others is kept.
    internal void Remove(Component component)
    {
        if (ListFor(component) is not { } list)
        {
            return;
        }

        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(list[i], component))
            {
                list.RemoveAt(i);
                return;
            }
        }
    }

    // A component that may be enabled later makes its list's room now, when it is attached (at a load, or in a pool).
    internal void Reserve(Component component)
    {
        int kind = KindOf(component);
        if (kind < 0)
        {
            return;
        }

        int held = ++_held[kind];
        switch (kind)
        {
            case 0: _renderers.EnsureCapacity(held); break;
            case 1: _particles.EnsureCapacity(held); break;
            case 2: _trails.EnsureCapacity(held); break;
            case 3: _labels.EnsureCapacity(held); break;
            case 4: _cameras.EnsureCapacity(held); break;
            default: _lights.EnsureCapacity(held); break;
        }
    }

    internal void Release(Component component)
    {
        int kind = KindOf(component);
        if (kind >= 0)
        {
            _held[kind]--;
        }
    }

    private static int KindOf(Component component) => component switch
    {
        MeshRenderer => 0,
        ParticleEffect => 1,
        TrailRenderer => 2,
        WorldLabel => 3,
        Camera => 4,
        DirectionalLight => 5,
        _ => -1,
    };

    private System.Collections.IList? ListFor(Component component) => component switch
    {
        MeshRenderer => _renderers,
        ParticleEffect => _particles,
        TrailRenderer => _trails,
        WorldLabel => _labels,
        Camera => _cameras,
        DirectionalLight => _lights,
        _ => null,
    };
}

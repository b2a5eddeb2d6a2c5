using YearRacer.Engine.Core;

namespace YearRacer.Engine.Rendering;

/// <summary>
/// The drawable components of a world that are enabled and active, kept as they enable and disable so the host walks
/// only what it draws. Reach it through <see cref="For"/>.
/// </summary>
public sealed class RenderRegistry : IEngineSystem
{
    private readonly Drawables<MeshRenderer> _renderers = new();
    private readonly Drawables<ParticleEffect> _particles = new();
    private readonly Drawables<TrailRenderer> _trails = new();
    private readonly Drawables<WorldLabel> _labels = new();
    private readonly Drawables<Camera> _cameras = new();
    private readonly Drawables<DirectionalLight> _lights = new();

    private interface IDrawables
    {
        void Add(Component component);

        void Remove(Component component);

        void Reserve();

        void Release();
    }

    /// <summary>The world's registry, created on first use.</summary>
    public static RenderRegistry For(World world) => world.GetOrAddSystem(_ => new RenderRegistry());

    /// <summary>Mesh renderers in the order they were enabled.</summary>
    public IReadOnlyList<MeshRenderer> Renderers => _renderers.Enabled;

    /// <summary>Particle effects.</summary>
    public IReadOnlyList<ParticleEffect> Particles => _particles.Enabled;

    /// <summary>Trails.</summary>
    public IReadOnlyList<TrailRenderer> Trails => _trails.Enabled;

    /// <summary>World-space labels.</summary>
    public IReadOnlyList<WorldLabel> Labels => _labels.Enabled;

    /// <summary>Cameras.</summary>
    public IReadOnlyList<Camera> Cameras => _cameras.Enabled;

    /// <summary>Directional lights; the first one lights the scene.</summary>
    public IReadOnlyList<DirectionalLight> Lights => _lights.Enabled;

    internal void Add(Component component) => ListFor(component)?.Add(component);

    internal void Remove(Component component) => ListFor(component)?.Remove(component);

    // A component that may be enabled later makes its list's room now, when it is attached (at a load, or in a pool).
    internal void Reserve(Component component) => ListFor(component)?.Reserve();

    internal void Release(Component component) => ListFor(component)?.Release();

    private IDrawables? ListFor(Component component) => component switch
    {
        MeshRenderer => _renderers,
        ParticleEffect => _particles,
        TrailRenderer => _trails,
        WorldLabel => _labels,
        Camera => _cameras,
        DirectionalLight => _lights,
        _ => null,
    };

    // The enabled ones of a kind, with room for every one the world holds, enabled or not: enabling a pooled one in
    // play (a volley of projectiles with trails) grows no list.
    private sealed class Drawables<T> : IDrawables where T : Component
    {
        private int _held;

        public List<T> Enabled { get; } = [];

        public void Add(Component component) => Enabled.Add((T)component);

        // By reference from the end: what is disabled in play (projectiles, effects) was mostly enabled lately, so the
        // search and the shift after it stay short; the order of the others is kept.
        public void Remove(Component component) => Enabled.RemoveReference((T)component);

        public void Reserve() => Enabled.EnsureCapacity(++_held);

        public void Release() => _held--;
    }
}

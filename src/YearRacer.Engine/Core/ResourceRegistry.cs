namespace YearRacer.Engine.Core;

/// <summary>
/// The templates a game ships as resources. Loading builds each template once under an inactive holder object, so its
/// components can be read like a stored asset without taking part in play (no hooks run on them); copies are made from
/// the template that built a loaded resource. A scene load destroys the holder, and the next load builds it again.
/// Inactive searches (<see cref="World.FindComponent{T}(bool)"/> with inactive objects included) can see loaded resources.
/// </summary>
public sealed class ResourceRegistry(World world) : IEngineSystem
{
    private const string HolderName = "Resources";

    private readonly List<Template> _templates = [];
    private readonly List<SceneObject> _loaded = [];
    private readonly Dictionary<SceneObject, Template> _sources = [];
    private SceneObject? _holder;

    /// <summary>The world's registry, created on first use.</summary>
    public static ResourceRegistry Of(World world) => world.GetOrAddSystem(w => new ResourceRegistry(w));

    /// <summary>Adds a template; adding the same template again changes nothing.</summary>
    public void Add(Template template)
    {
        if (!_templates.Contains(template))
        {
            _templates.Add(template);
        }
    }

    /// <summary>Appends the component <typeparamref name="T"/> of every loaded resource root that carries one, in registration order.</summary>
    public void LoadAll<T>(List<T> results) where T : class
    {
        EnsureLoaded();
        foreach (var resource in _loaded)
        {
            if (resource.GetComponent<T>() is { } match)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>True when <paramref name="sceneObject"/> is the root of a loaded resource.</summary>
    public bool IsResource(SceneObject sceneObject) => _sources.ContainsKey(sceneObject) && sceneObject.IsAlive;

    /// <summary>A fresh copy of the loaded resource <paramref name="resource"/>: its template built at the resource's own placement, at the root.</summary>
    public SceneObject Instantiate(SceneObject resource)
    {
        if (!IsResource(resource))
        {
            throw new ArgumentException($"'{resource.Name}' is not a loaded resource, so there is no template to copy it from.", nameof(resource));
        }

        return _sources[resource].Instantiate(world, resource.Transform.LocalPosition, resource.Transform.LocalRotation);
    }

    private void EnsureLoaded()
    {
        if (!SceneObject.Exists(_holder))
        {
            _loaded.Clear();
            _sources.Clear();
            _holder = world.CreateObject(HolderName);
            _holder.SetActive(false);
        }

        for (int i = _loaded.Count; i < _templates.Count; i++)
        {
            var resource = _templates[i].Instantiate(world, _holder!.Transform);
            _loaded.Add(resource);
            _sources[resource] = _templates[i];
        }
    }
}

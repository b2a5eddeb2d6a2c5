namespace YearRacer.Engine.Core;

public sealed partial class World
{
    /// <summary>The first live component of type (or interface) <typeparamref name="T"/> in the scene, in creation order.</summary>
    public T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && IsFindable(component, includeInactive))
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Appends every live component of type <typeparamref name="T"/> in the scene, in creation order.</summary>
    public void FindComponents<T>(List<T> results, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && IsFindable(component, includeInactive))
            {
                results.Add(match);
            }
        }
    }

    /// <summary>Every live component of type <typeparamref name="T"/> in the scene, in creation order.</summary>
    public List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        FindComponents(results, includeInactive);
        return results;
    }

    /// <summary>The first live, active object with this name, in creation order.</summary>
    public SceneObject? FindObject(string name)
    {
        foreach (var sceneObject in _objects)
        {
            if (sceneObject.ActiveInHierarchy && sceneObject.Name == name)
            {
                return sceneObject;
            }
        }

        return null;
    }

    /// <summary>The first live, active object with this tag, in creation order.</summary>
    public SceneObject? FindWithTag(string tag)
    {
        foreach (var sceneObject in _objects)
        {
            if (sceneObject.ActiveInHierarchy && sceneObject.CompareTag(tag))
            {
                return sceneObject;
            }
        }

        return null;
    }

    private static bool IsFindable(Component component, bool includeInactive) =>
        !component.Destroyed && component.SceneObject.IsAlive && (includeInactive || component.SceneObject.ActiveInHierarchy);
}

using System.Runtime.CompilerServices;

namespace YearRacer.Engine.Core;

public sealed partial class SceneObject
{
    /// <summary>Adds a new component of type <typeparamref name="T"/>; its creation hooks run as the design documents.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        World.Attach(this, component);
        return component;
    }

    /// <summary>The first live component of type (or interface) <typeparamref name="T"/> on this object, in creation order.</summary>
    public T? GetComponent<T>() where T : class
    {
        // UI and physics code asks every frame for sealed component types, whose cast test would otherwise walk the
        // type chain of every other component on the object.
        if (SealedType<T>.Exact is { } type)
        {
            foreach (var component in Components)
            {
                if (!component.Destroyed && ReferenceEquals(component.GetType(), type))
                {
                    return Unsafe.As<T>(component);
                }
            }

            return null;
        }

        foreach (var component in Components)
        {
            if (!component.Destroyed && component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>True and the component when this object has one of type <typeparamref name="T"/>.</summary>
    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class
    {
        component = GetComponent<T>();
        return component is not null;
    }

    /// <summary>Appends every live component of type <typeparamref name="T"/> on this object to <paramref name="results"/>.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in Components)
        {
            if (!component.Destroyed && component is T match)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>Every live component of type <typeparamref name="T"/> on this object.</summary>
    public List<T> GetComponents<T>() where T : class
    {
        var results = new List<T>();
        GetComponents(results);
        return results;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or its parents, nearest first.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var node = Transform; node is not null; node = node.Parent)
        {
            var owner = node.SceneObject;
            if ((includeInactive || owner.ActiveInHierarchy) && owner.GetComponent<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or its descendants, depth first in child order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!IsAlive || (!includeInactive && !ActiveInHierarchy))
        {
            return null;
        }

        if (GetComponent<T>() is { } own)
        {
            return own;
        }

        // By index: enumerating the read-only view of the children would box its enumerator on every call.
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.GetComponentInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Appends every component of type <typeparamref name="T"/> on this object and its descendants, depth first.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!IsAlive || (!includeInactive && !ActiveInHierarchy))
        {
            return;
        }

        GetComponents(results);
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].SceneObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>Every component of type <typeparamref name="T"/> on this object and its descendants, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        GetComponentsInChildren(results, includeInactive);
        return results;
    }
}

namespace YearRacer.Engine.Core;

public sealed partial class World
{
    private static readonly Predicate<Component> IsDeadComponent = component => component.Destroyed;
    private static readonly Predicate<SceneObject> IsDeadObject = sceneObject => sceneObject.Destroyed;
    // Room from the start: the first destroys and shelvings of a world come in play.
    private readonly List<SceneObject> _destroyedObjects = new(QueueRoom);
    private readonly List<Component> _destroyedComponents = new(QueueRoom);

    /// <summary>
    /// Destroys an object and its sub-tree. It reads as absent at once (queries skip it, <see cref="SceneObject.IsAlive"/>
    /// is false, its hooks stop); its disabled and destroyed hooks run at the end of the frame.
    /// </summary>
    public void Destroy(SceneObject? sceneObject)
    {
        if (sceneObject is null || !sceneObject.IsAlive)
        {
            return;
        }

        MarkDestroyed(sceneObject);
        // A tree shelved this frame is listed already; the destroy wins when it is finished.
        if (!sceneObject.ShelfPending)
        {
            _destroyedObjects.Add(sceneObject);
        }
    }

    /// <summary>Destroys one component; it reads as absent at once, its hooks run at the end of the frame.</summary>
    public void Destroy(Component? component)
    {
        if (component is null || component.Destroyed)
        {
            return;
        }

        component.Destroyed = true;
        component.EngineStateChanged();
        _destroyedComponents.Add(component);
    }

    private static void MarkDestroyed(SceneObject sceneObject)
    {
        sceneObject.DestroyQueued = true;
        sceneObject.ActiveInHierarchy = false;
        foreach (var component in sceneObject.Components)
        {
            component.Destroyed = true;
            component.EngineStateChanged();
        }

        var children = sceneObject.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            MarkDestroyed(children[i].SceneObject);
        }
    }

    private void FinishDestroys()
    {
        if (_destroyedObjects.Count == 0 && _destroyedComponents.Count == 0)
        {
            return;
        }

        // Hooks may destroy more; keep going until nothing is left.
        while (_destroyedObjects.Count > 0 || _destroyedComponents.Count > 0)
        {
            for (int i = 0; i < _destroyedComponents.Count; i++)
            {
                var component = _destroyedComponents[i];
                FinishComponent(component);
                component.SceneObject.Components.Remove(component);
                ComponentsVersion++;
            }

            _destroyedComponents.Clear();
            for (int i = 0; i < _destroyedObjects.Count; i++)
            {
                var sceneObject = _destroyedObjects[i];
                if (!sceneObject.DestroyQueued && IsShelving(sceneObject))
                {
                    FinishShelved(sceneObject);
                    continue;
                }

                sceneObject.Transform.Parent?.DetachChild(sceneObject.Transform);
                FinishObject(sceneObject);
            }

            _destroyedObjects.Clear();
        }

        _shelving.Clear();

        _objects.RemoveAll(IsDeadObject);
        _components.RemoveAll(IsDeadComponent);
        _physicsSteps.RemoveDestroyed();
        _updates.RemoveDestroyed();
        _lateUpdates.RemoveDestroyed();
    }

    private void FinishObject(SceneObject sceneObject)
    {
        foreach (var component in sceneObject.Components)
        {
            FinishComponent(component);
        }

        var children = sceneObject.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            FinishObject(children[i].SceneObject);
        }

        sceneObject.Destroyed = true;
        foreach (var listener in _destroyListeners)
        {
            listener.ObjectDestroyed(sceneObject);
        }
    }

    private void FinishComponent(Component component)
    {
        RunDisabled(component);
        component.Detached();
        if (!component.Created)
        {
            return;
        }

        component.Created = false;
        try
        {
            component.OnDestroyed();
        }
        catch (Exception exception)
        {
            ReportException(exception, component, nameof(Component.OnDestroyed));
        }
    }
}

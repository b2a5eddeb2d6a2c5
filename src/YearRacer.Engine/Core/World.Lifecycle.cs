namespace YearRacer.Engine.Core;

public sealed partial class World
{
    // Room for a busy frame from the start: a volley of pooled projectiles first shown in play queues its starts here,
    // and a queue that grew then would allocate in the middle of a run.
    private const int QueueRoom = 256;
    private readonly List<Component> _pendingCreation = new(QueueRoom);
    private readonly List<Component> _startQueue = new(QueueRoom);
    private int _creationBatchDepth;

    /// <summary>
    /// Holds back creation and enabled hooks of everything added until the returned scope ends, then runs them in creation
    /// order; templates and scene builders use it so hooks see the whole tree.
    /// </summary>
    public CreationBatch BeginCreationBatch()
    {
        _creationBatchDepth++;
        return new CreationBatch(this);
    }

    internal void EndCreationBatch()
    {
        if (--_creationBatchDepth > 0)
        {
            return;
        }

        // Hooks may add more components; those run at once since the batch is over.
        for (int i = 0; i < _pendingCreation.Count; i++)
        {
            var component = _pendingCreation[i];
            if (!component.Destroyed && component.SceneObject.ActiveInHierarchy)
            {
                Activate(component);
            }
        }

        _pendingCreation.Clear();
    }

    internal void Attach(SceneObject owner, Component component)
    {
        if (!owner.IsAlive)
        {
            throw new InvalidOperationException($"Cannot add {component.GetType().Name} to destroyed object '{owner.Name}'.");
        }

        component.SceneObject = owner;
        component.Sequence = ++_sequence;
        owner.Components.Add(component);
        ComponentsVersion++;
        _components.Add(component);
        component.Attached();
        if (owner.ActiveInHierarchy)
        {
            Activate(component);
        }
    }

    /// <summary>Called when an enabled flag changes.</summary>
    internal void RefreshComponentState(Component component)
    {
        if (component.Destroyed || !component.Created || !component.SceneObject.ActiveInHierarchy)
        {
            // Not live yet: the hooks run when its object becomes active.
            return;
        }

        if (component.Enabled)
        {
            RunEnabled(component);
        }
        else
        {
            RunDisabled(component);
        }
    }

    /// <summary>Recomputes activity for an object's sub-tree after its flag or parent changed.</summary>
    internal void RefreshActivity(SceneObject sceneObject)
    {
        var parent = sceneObject.Transform.Parent;
        bool active = sceneObject.IsAlive && sceneObject.ActiveSelf && (parent is null || parent.SceneObject.ActiveInHierarchy);
        if (active == sceneObject.ActiveInHierarchy)
        {
            return;
        }

        sceneObject.ActiveInHierarchy = active;
        // Components are walked by index through the object: a hook may add components to this very object.
        for (int i = 0; i < sceneObject.Components.Count; i++)
        {
            var component = sceneObject.Components[i];
            if (component.Destroyed)
            {
                continue;
            }

            if (active)
            {
                Activate(component);
            }
            else
            {
                RunDisabled(component);
            }
        }

        var children = sceneObject.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            RefreshActivity(children[i].SceneObject);
        }
    }

    private void Activate(Component component)
    {
        if (_creationBatchDepth > 0)
        {
            _pendingCreation.Add(component);
            return;
        }

        if (!component.Created)
        {
            component.Created = true;
            try
            {
                component.OnCreate();
            }
            catch (Exception exception)
            {
                ReportException(exception, component, nameof(Component.OnCreate));
            }
        }

        if (component.Enabled && component.SceneObject.ActiveInHierarchy && !component.Destroyed)
        {
            RunEnabled(component);
        }
    }

    private void RunEnabled(Component component)
    {
        if (component.EnabledHookRan)
        {
            return;
        }

        component.EnabledHookRan = true;
        component.EngineStateChanged();
        if (!component.Started && !component.StartQueued)
        {
            component.StartQueued = true;
            _startQueue.Add(component);
        }

        try
        {
            component.OnEnabled();
        }
        catch (Exception exception)
        {
            ReportException(exception, component, nameof(Component.OnEnabled));
        }
    }

    private void RunDisabled(Component component)
    {
        if (!component.EnabledHookRan)
        {
            return;
        }

        component.EnabledHookRan = false;
        component.EngineStateChanged();
        try
        {
            component.OnDisabled();
        }
        catch (Exception exception)
        {
            ReportException(exception, component, nameof(Component.OnDisabled));
        }
    }

    /// <summary>Runs the start hooks of every component waiting for one, including those that start hooks add.</summary>
    private void RunStarts()
    {
        for (int i = 0; i < _startQueue.Count; i++)
        {
            var component = _startQueue[i];
            component.StartQueued = false;
            if (component.Started || !component.IsActiveAndEnabled)
            {
                // Disabled before its start: it is queued again when enabled.
                continue;
            }

            component.Started = true;
            try
            {
                component.OnStart();
            }
            catch (Exception exception)
            {
                ReportException(exception, component, nameof(Component.OnStart));
            }

            AddToPhases(component);
        }

        _startQueue.Clear();
    }
}

/// <summary>The scope of <see cref="World.BeginCreationBatch"/>.</summary>
public readonly struct CreationBatch : IDisposable
{
    private readonly World _world;

    internal CreationBatch(World world) => _world = world;

    /// <summary>Runs the held-back hooks.</summary>
    public void Dispose() => _world.EndCreationBatch();
}

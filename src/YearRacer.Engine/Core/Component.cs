namespace YearRacer.Engine.Core;

/// <summary>
/// A behaviour attached to one <see cref="SceneObject"/>. The engine calls its hooks in this order:
/// <list type="number">
/// <item><see cref="OnCreate"/>: once, when the object is first active in the hierarchy, even while the component is disabled.</item>
/// <item><see cref="OnEnabled"/>: every time it becomes enabled while its object is active.</item>
/// <item><see cref="OnStart"/>: once, at the next start point of the frame (before the update walk), if it is enabled and active then.</item>
/// <item>Per-frame hooks, only for components that implement <see cref="IFrameUpdate"/>, <see cref="ILateFrameUpdate"/>
/// or <see cref="IPhysicsStep"/>, and only after their start ran.</item>
/// <item><see cref="OnDisabled"/>: every time it stops being enabled and active, including before destruction.</item>
/// <item><see cref="OnDestroyed"/>: once, at the end of the frame in which it (or its object) was destroyed, if it was created.</item>
/// </list>
/// Changes in the middle of a frame: disabling or destroying takes the component out of every later walk of the same frame
/// (destruction hooks run at the end of the frame); a component added during the update walk starts and first updates in the
/// next frame; one added before the update walk (physics, input, start hooks) starts in the same frame.
/// Enabling a started component again (or activating its object) puts it back into the walks at once, so it still updates
/// this frame if its turn is yet to come; one that never started follows the rule for added components.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    internal long Sequence;
    internal bool Created;
    internal bool Started;
    internal bool StartQueued;
    internal bool EnabledHookRan;
    internal bool Destroyed;

    // Started before it was shelved: its phase entries are still listed and are replaced when it starts again.
    internal bool Renewed;

    /// <summary>The object this component belongs to.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    /// <summary>The transform of the owning object.</summary>
    public Transform Transform => SceneObject.Transform;

    /// <summary>The world the owning object lives in.</summary>
    public World World => SceneObject.World;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive => !Destroyed && SceneObject.IsAlive;

    /// <summary>True while the component is enabled, alive and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && !Destroyed && SceneObject.ActiveInHierarchy;

    /// <summary>Whether the component takes part; toggling calls the enabled and disabled hooks.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            SceneObject.World.RefreshComponentState(this);
        }
    }

    /// <summary>True for null and for destroyed components.</summary>
    public static bool Exists(Component? component) => component is not null && component.IsAlive;

    /// <summary>Called once when the component first lives on an active object.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Called every time the component becomes enabled and active.</summary>
    protected internal virtual void OnEnabled()
    {
    }

    /// <summary>Called once before the component's first update.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Called every time the component stops being enabled and active.</summary>
    protected internal virtual void OnDisabled()
    {
    }

    /// <summary>Called once when the component is removed for good.</summary>
    protected internal virtual void OnDestroyed()
    {
    }

    /// <summary>
    /// Told when the component starts or stops taking part (its enabled and disabled hooks, its destruction) and when its
    /// object's layer changes, so engine parts that cache who takes part look again. Not for game code: it runs whatever
    /// the component's own hooks do.
    /// </summary>
    internal virtual void EngineStateChanged()
    {
    }

    /// <summary>Told once, when the component is put on its object (active or not), for engine parts that make their room then.</summary>
    internal virtual void Attached()
    {
    }

    /// <summary>Told once, when the component is removed for good (whether or not it ever ran), to give back what <see cref="Attached"/> took.</summary>
    internal virtual void Detached()
    {
    }

    /// <summary>
    /// Makes now what the component's first activation would make (buffers, lists), for a component built ahead and
    /// kept inactive, so that its first showing in play allocates nothing.
    /// </summary>
    public virtual void PrepareAhead()
    {
    }

    /// <summary>Told when its object came back from the shelf with a new creation number (engine parts seeded by it seed again).</summary>
    internal virtual void SequenceRenewed()
    {
    }

    /// <summary>Finds a component of type <typeparamref name="T"/> on the same object.</summary>
    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
}

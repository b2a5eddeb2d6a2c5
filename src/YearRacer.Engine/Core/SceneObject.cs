namespace YearRacer.Engine.Core;

/// <summary>
/// A node of the scene: a name, a tag, a layer, an active flag, a <see cref="Core.Transform"/> and an ordered list of
/// components. Created through <see cref="World.CreateObject"/>.
/// </summary>
public sealed partial class SceneObject
{
    private bool _activeSelf = true;

    internal readonly List<Component> Components = [];

    internal long Sequence;
    internal bool Destroyed;
    internal bool DestroyQueued;

    internal SceneObject(World world, string name)
    {
        World = world;
        Name = name;
        Transform = new Transform(this);
    }

    /// <summary>The world this object lives in.</summary>
    public World World { get; }

    /// <summary>The object's name.</summary>
    public string Name { get; set; }

    /// <summary>The object's tag ("Untagged" unless set).</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>The object's physics and rendering layer number (0 = "Default").</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            foreach (var component in Components)
            {
                component.EngineStateChanged();
            }
        }
    }

    /// <summary>The object's placement and hierarchy.</summary>
    public Transform Transform { get; }

    /// <summary>False once the object has been destroyed (at once, even though hooks run at the end of the frame).</summary>
    public bool IsAlive => !Destroyed && !DestroyQueued;

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this object and all its parents are active and it is alive.</summary>
    public bool ActiveInHierarchy { get; internal set; } = true;

    /// <summary>True for null and for destroyed objects.</summary>
    public static bool Exists(SceneObject? sceneObject) => sceneObject is not null && sceneObject.IsAlive;

    /// <summary>Sets the own active flag; hooks of the whole sub-tree run at once.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active || Destroyed)
        {
            return;
        }

        _activeSelf = active;
        World.RefreshActivity(this);
    }

    /// <summary>Compares the tag.</summary>
    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    /// <inheritdoc/>
    public override string ToString() => Name;
}

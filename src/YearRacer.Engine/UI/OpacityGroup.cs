using YearRacer.Engine.Core;

namespace YearRacer.Engine.UI;

/// <summary>
/// One alpha, an interactable flag and a pointer flag for a whole UI sub-tree: alphas multiply down the tree, and either
/// flag off on any group above an element switches it off for that element.
/// </summary>
public sealed class OpacityGroup : Component, IAlphaTarget
{
    private float _alpha = 1f;

    /// <summary>The sub-tree's opacity in [0, 1].</summary>
    public float Alpha
    {
        get => _alpha;
        set
        {
            _alpha = Math.Clamp(value, 0f, 1f);
            UIEventSystem.MarkChanged(this);
        }
    }

    /// <summary>Whether buttons, toggles and sliders below accept input.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            UIEventSystem.MarkChanged(this);
        }
    } = true;

    /// <summary>Whether the sub-tree receives pointer input at all (false lets the pointer pass through to what is below).</summary>
    public bool ReceivesPointer
    {
        get;
        set
        {
            field = value;
            UIEventSystem.MarkChanged(this);
        }
    } = true;

    /// <inheritdoc/>
    internal override void EngineStateChanged() => UIEventSystem.MarkChanged(this);

    /// <summary>False when an enabled group on <paramref name="transform"/> or above it is not interactable.</summary>
    public static bool AllowsInteraction(Transform transform)
    {
        for (var node = transform; node is not null; node = node.Parent)
        {
            var group = node.SceneObject.GetComponent<OpacityGroup>();
            if (group is not null && group.IsActiveAndEnabled && !group.Interactable)
            {
                return false;
            }
        }

        return true;
    }
}

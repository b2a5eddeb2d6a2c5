using System.Numerics;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.UI;

/// <summary>
/// The base of buttons, toggles and sliders: the interactable flag, the look by <see cref="SelectionState"/> on a
/// target graphic, and the pointer hooks that <see cref="UIEventSystem"/> calls. The pointer reaches a selectable
/// through any graphic on its object or below it.
/// </summary>
public abstract class UISelectable : Component
{
    private UIEventSystem? _system;
    private bool _hasState;

    /// <summary>Whether it takes input (opacity groups above can still switch that off).</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState(instant: false);
        }
    } = true;

    /// <summary>How the state is shown.</summary>
    public SelectableTransition Transition { get; set; } = SelectableTransition.ColorTint;

    /// <summary>Tint colours for <see cref="SelectableTransition.ColorTint"/>.</summary>
    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>Pictures for <see cref="SelectableTransition.SpriteSwap"/>.</summary>
    public SpriteSet Sprites { get; set; }

    /// <summary>The graphic that shows the state; the graphic on the same object unless set.</summary>
    public UIGraphic? TargetGraphic { get; set; }

    /// <summary>The state shown now.</summary>
    public SelectionState CurrentState { get; private set; }

    /// <summary>The pointer is over this selectable (through one of its graphics).</summary>
    public bool IsPointerInside { get; internal set; }

    /// <summary>A press began on this selectable and has not been released.</summary>
    public bool IsPointerDown { get; internal set; }

    /// <summary>True when this object is the UI's current selection.</summary>
    public bool IsSelected => _system?.CurrentSelection == SceneObject;

    /// <summary>Raised with the new state in <see cref="SelectableTransition.Animation"/> mode.</summary>
    public event Action<SelectionState>? StateAnimation;

    /// <summary>True when it is enabled, active, interactable and no opacity group above forbids interaction.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && OpacityGroup.AllowsInteraction(Transform);

    /// <summary>Makes this object the UI's current selection.</summary>
    public void Select() => UIEventSystem.Of(World).SetSelected(SceneObject);

    /// <summary>Works out the state and, when it changed, shows it.</summary>
    public void RefreshState(bool instant)
    {
        if (SceneObject is null || !IsAlive)
        {
            return;
        }

        var state = EvaluateState();
        if (_hasState && state == CurrentState)
        {
            return;
        }

        CurrentState = state;
        _hasState = true;
        DoStateTransition(state, instant);
    }

    /// <summary>Shows <paramref name="state"/> by the transition mode.</summary>
    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        switch (Transition)
        {
            case SelectableTransition.ColorTint:
                TargetGraphic?.CrossFadeTint(Colors.TintFor(state), instant ? 0f : Colors.FadeDuration);
                break;
            case SelectableTransition.SpriteSwap:
                if (TargetGraphic is UIImage image)
                {
                    image.OverrideSprite = Sprites.For(state);
                }

                break;
            case SelectableTransition.Animation:
                StateAnimation?.Invoke(state);
                break;
            case SelectableTransition.None:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state), Transition, "Unknown transition mode.");
        }
    }

    /// <summary>A press began on it.</summary>
    protected internal virtual void OnPointerDown(Vector2 position)
    {
    }

    /// <summary>The press that began on it moved (called every held frame).</summary>
    protected internal virtual void OnDrag(Vector2 position)
    {
    }

    /// <summary>The press that began on it ended, over it or not.</summary>
    protected internal virtual void OnPointerUp(Vector2 position)
    {
    }

    /// <summary>A press began and ended on it while it was interactable.</summary>
    protected internal virtual void OnPointerClick()
    {
    }

    /// <inheritdoc/>
    protected internal override void OnCreate() => TargetGraphic ??= GetComponent<UIGraphic>();

    /// <inheritdoc/>
    protected internal override void OnEnabled()
    {
        _system = UIEventSystem.Of(World);
        _system.AddSelectable(this);
        RefreshState(instant: true);
    }

    /// <inheritdoc/>
    protected internal override void OnDisabled()
    {
        IsPointerDown = false;
        IsPointerInside = false;
        _system?.RemoveSelectable(this);
        RefreshState(instant: true);
    }

    private SelectionState EvaluateState()
    {
        if (!IsInteractable())
        {
            return SelectionState.Disabled;
        }

        if (IsPointerDown && IsPointerInside)
        {
            return SelectionState.Pressed;
        }

        if (IsPointerInside && !IsPointerDown && _system is { PointerHeld: false })
        {
            return SelectionState.Highlighted;
        }

        return IsSelected ? SelectionState.Selected : SelectionState.Normal;
    }
}

using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Input;

namespace YearRacer.Engine.UI;

/// <summary>
/// The UI's pointer handling, run right after input is sampled and before the game's updates: lays the canvases out,
/// casts the pointer against their graphics (topmost first), turns presses and releases into clicks and drags, keeps
/// the current selection and the looks of every button, toggle and slider. A press that lands on a UI graphic is
/// consumed: <see cref="PointerConsumed"/> stays true from that press through its release frame, and the game's input
/// ignores the pointer meanwhile. While a canvas that <see cref="UICanvas.CapturesPointer"/> is enabled, the rest of the
/// frame reads the pointer as lifted (<see cref="InputState.PointerCaptured"/>), so nothing in the game sees it at all. Layout, the walk that collects graphics and the pointer cast run only after something
/// they depend on changed: the rectangles, components and groups tell the system through their own setters, hooks and
/// the transforms they watch, so a frame in which nothing changed costs next to nothing.
/// </summary>
public sealed partial class UIEventSystem : IInputSystem
{
    // The selectables' hooks as the guarded calls take them, made with the system: a lambda (or a static field's
    // value) is made at its first use, and the first press, drag, release or click comes in a frame of play.
    private readonly Action<UISelectable, Vector2> _dragCall = static (selectable, at) => selectable.OnDrag(at);
    private readonly Action<UISelectable, Vector2> _pointerDownCall = static (selectable, at) => selectable.OnPointerDown(at);
    private readonly Action<UISelectable, Vector2> _pointerUpCall = static (selectable, at) => selectable.OnPointerUp(at);
    private readonly Action<UISelectable, Vector2> _pointerClickCall = static (selectable, _) => selectable.OnPointerClick();

    private readonly List<UICanvas> _canvases = [];
    private readonly List<UISelectable> _selectables = [];
    private readonly List<UIElementState> _elements = [];
    private UISelectable? _hovered;
    private UISelectable? _pressed;
    private bool _clearConsumedNextFrame;

    /// <summary>The world's UI event system, created on first use.</summary>
    public static UIEventSystem Of(World world) => world.GetOrAddSystem(_ => new UIEventSystem());

    /// <summary>True when the pointer is over a graphic on the "UI" layer that receives the pointer.</summary>
    public bool PointerOverUI { get; private set; }

    /// <summary>True from a press that landed on the UI through the frame of its release: the game must not use it.</summary>
    public bool PointerConsumed { get; private set; }

    /// <summary>The pointer is held this frame.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>The topmost graphic under the pointer this frame, or null.</summary>
    public UIGraphic? HoveredGraphic { get; private set; }

    /// <summary>The selected object (the last pressed selectable, or one chosen by code), or null.</summary>
    public SceneObject? CurrentSelection { get; private set; }

    /// <summary>Every visible graphic of every canvas from the last layout, in drawing order.</summary>
    public IReadOnlyList<UIElementState> Elements => _elements;

    /// <summary>The enabled canvases in drawing order.</summary>
    public IReadOnlyList<UICanvas> Canvases => _canvases;

    /// <summary>Makes <paramref name="selection"/> the current selection (null clears it).</summary>
    public void SetSelected(SceneObject? selection)
    {
        CurrentSelection = selection;
        RefreshStates();
    }

    /// <summary>
    /// Lays out what changed for the current window and collects the canvases' graphics again when anything they show
    /// changed, or reads their rectangles again when only placements changed (the host calls it before drawing).
    /// </summary>
    public void RefreshLayout()
    {
        SortCanvases();
        for (int i = 0; i < _canvases.Count; i++)
        {
            if (_canvases[i].NeedsFit)
            {
                _canvases[i].Layout();
            }
        }

        RunQueuedLayouts();
        // After moves alone, the collected graphics stand and only their rectangles are read again.
        if (!_treeChanged && (!_placementsChanged || ReadPlacements()))
        {
            _placementsChanged = false;
            return;
        }

        _treeChanged = false;
        _placementsChanged = false;
        _hitsValid = false;
        _elements.Clear();
        for (int i = 0; i < _canvases.Count; i++)
        {
            _canvases[i].CollectGraphics(_elements);
        }
    }

    /// <summary>The topmost graphic at <paramref name="position"/> (window pixels) that catches the pointer, or null.</summary>
    public UIGraphic? Raycast(Vector2 position)
    {
        for (int i = _elements.Count - 1; i >= 0; i--)
        {
            if (Catches(_elements[i], position))
            {
                return _elements[i].Graphic;
            }
        }

        return null;
    }

    /// <summary>Appends every graphic at <paramref name="position"/> that catches the pointer, topmost first.</summary>
    public void RaycastAll(Vector2 position, List<UIGraphic> results)
    {
        for (int i = _elements.Count - 1; i >= 0; i--)
        {
            if (Catches(_elements[i], position))
            {
                results.Add(_elements[i].Graphic);
            }
        }
    }

    /// <summary>True when a graphic on the "UI" layer catches the pointer at <paramref name="position"/>.</summary>
    public bool IsPointerOverUI(Vector2 position)
    {
        for (int i = _elements.Count - 1; i >= 0; i--)
        {
            if (Catches(_elements[i], position) && _elements[i].Graphic.SceneObject.Layer == UILayer.Index)
            {
                return true;
            }
        }

        return false;
    }

    /// <inheritdoc/>
    public void AfterInput(InputState input)
    {
        if (_clearConsumedNextFrame)
        {
            PointerConsumed = false;
            _clearConsumedNextFrame = false;
        }

        RefreshLayout();
        var position = input.PointerPosition;
        if (!_hitsValid || position != _hitPosition)
        {
            HoveredGraphic = Raycast(position);
            PointerOverUI = IsPointerOverUI(position);
            SetHovered(FindSelectable(HoveredGraphic));
            _hitPosition = position;
            _hitsValid = true;
        }

        if (PointerHeld != input.PointerHeld)
        {
            PointerHeld = input.PointerHeld;
            _statesChanged = true;
        }

        if (input.PointerDown)
        {
            Press(position);
        }

        if (input.PointerHeld && _pressed is not null)
        {
            Guarded(_pressed, nameof(UISelectable.OnDrag), _dragCall, position);
        }

        if (input.PointerUp)
        {
            Release(position);
        }

        if (_statesChanged)
        {
            RefreshStates();
        }

        input.SetPointerCaptured(AnyCanvasCapturesPointer());
    }

    internal void AddCanvas(UICanvas canvas)
    {
        if (!_canvases.Contains(canvas))
        {
            _canvases.Add(canvas);
            MarkChanged();
        }
    }

    internal void RemoveCanvas(UICanvas canvas)
    {
        _canvases.Remove(canvas);
        MarkChanged();
    }

    internal void AddSelectable(UISelectable selectable)
    {
        if (!_selectables.Contains(selectable))
        {
            _selectables.Add(selectable);
            MarkChanged();
        }
    }

    internal void RemoveSelectable(UISelectable selectable)
    {
        _selectables.Remove(selectable);
        MarkChanged();
        if (_hovered == selectable)
        {
            _hovered = null;
        }

        if (_pressed == selectable)
        {
            _pressed = null;
        }
    }

    private static bool Catches(in UIElementState element, Vector2 position) =>
        element.ReceivesPointer && element.Graphic.RaycastTarget && element.ScreenRect.Contains(position) && !element.IsMaskedAt(position);

    /// <summary>The nearest enabled selectable on the graphic's object or above it.</summary>
    private static UISelectable? FindSelectable(UIGraphic? graphic)
    {
        for (var node = graphic?.Transform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.GetComponent<UISelectable>() is { IsActiveAndEnabled: true } selectable)
            {
                return selectable;
            }
        }

        return null;
    }

    private void Press(Vector2 position)
    {
        _statesChanged = true;
        PointerConsumed = HoveredGraphic is not null;
        _pressed = _hovered is not null && _hovered.IsInteractable() ? _hovered : null;
        CurrentSelection = _pressed?.SceneObject;
        if (_pressed is not null)
        {
            _pressed.IsPointerDown = true;
            Guarded(_pressed, nameof(UISelectable.OnPointerDown), _pointerDownCall, position);
        }
    }

    private void Release(Vector2 position)
    {
        // The consumed flag covers the release frame too, so the game never sees half of a UI tap.
        _clearConsumedNextFrame = true;
        _statesChanged = true;
        var pressed = _pressed;
        _pressed = null;
        if (pressed is null)
        {
            return;
        }

        pressed.IsPointerDown = false;
        Guarded(pressed, nameof(UISelectable.OnPointerUp), _pointerUpCall, position);
        if (pressed == _hovered && pressed.IsInteractable())
        {
            Guarded(pressed, nameof(UISelectable.OnPointerClick), _pointerClickCall, position);
        }
    }

    // The game's click and value-change handlers run inside these calls: a throwing handler is reported like any
    // other hook and the frame goes on.
    private static void Guarded(UISelectable selectable, string hook, Action<UISelectable, Vector2> call, Vector2 position)
    {
        try
        {
            call(selectable, position);
        }
        catch (Exception exception)
        {
            selectable.World.ReportException(exception, selectable, hook);
        }
    }

    private bool AnyCanvasCapturesPointer()
    {
        for (int i = 0; i < _canvases.Count; i++)
        {
            if (_canvases[i].CapturesPointer)
            {
                return true;
            }
        }

        return false;
    }

    private void SetHovered(UISelectable? hovered)
    {
        if (_hovered == hovered)
        {
            return;
        }

        if (_hovered is not null)
        {
            _hovered.IsPointerInside = false;
        }

        _hovered = hovered;
        _statesChanged = true;
        if (hovered is not null)
        {
            hovered.IsPointerInside = true;
        }
    }

    private void RefreshStates()
    {
        _statesChanged = false;
        for (int i = 0; i < _selectables.Count; i++)
        {
            _selectables[i].RefreshState(instant: false);
        }
    }

    private void SortCanvases()
    {
        // Insertion sort: stable, allocation-free and quick for the handful of canvases a scene has.
        for (int i = 1; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            int j = i - 1;
            while (j >= 0 && _canvases[j].SortOrder > canvas.SortOrder)
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }

            _canvases[j + 1] = canvas;
        }
    }
}

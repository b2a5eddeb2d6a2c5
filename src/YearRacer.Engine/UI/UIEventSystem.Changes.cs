using System.Numerics;
using System.Runtime.InteropServices;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.UI;

public sealed partial class UIEventSystem
{
    private readonly List<UIRect> _layoutQueue = [];
    private bool _treeChanged = true;
    private bool _hitsValid;
    private Vector2 _hitPosition;
    private bool _statesChanged = true;
    private bool _placementsChanged;

    /// <summary>
    /// Something the collected graphics depend on changed (a placement, a component's state, a group's alpha or pointer
    /// flag, a canvas's order): the next layout collects again, and the pointer is cast and the looks refreshed again.
    /// </summary>
    internal void MarkChanged()
    {
        _treeChanged = true;
        _hitsValid = false;
        _statesChanged = true;
    }

    /// <summary>
    /// A collected rectangle moved, turned or was scaled, and nothing else changed: the next layout reads the collected
    /// graphics' rectangles again instead of collecting them again (a cursor or a finger moving over the screen moves
    /// one graphic every frame), and the pointer is cast and the looks refreshed again.
    /// </summary>
    internal void MarkMoved()
    {
        _placementsChanged = true;
        _hitsValid = false;
        _statesChanged = true;
    }

    /// <summary>
    /// Brings every collected graphic's rectangle, and the rectangle of the mask over it, up to date with the placements;
    /// false when one of them has no rectangle any more, which only collecting again can settle.
    /// </summary>
    private bool ReadPlacements()
    {
        var elements = CollectionsMarshal.AsSpan(_elements);
        UIMask? mask = null;
        var maskRect = default(Rect);
        for (int i = 0; i < elements.Length; i++)
        {
            ref var element = ref elements[i];
            if (element.Graphic.Rect is not { } rect)
            {
                return false;
            }

            if (element.Mask is { } elementMask && elementMask != mask)
            {
                // The mask's rectangle is that of the graphic on its object, as collecting takes it.
                if (UINodeParts.Of(elementMask.SceneObject).Graphic?.Rect is not { } maskOwner)
                {
                    return false;
                }

                mask = elementMask;
                maskRect = maskOwner.ScreenRect;
            }

            element = element with { ScreenRect = rect.ScreenRect, MaskRect = element.Mask is null ? element.MaskRect : maskRect };
        }

        return true;
    }

    /// <summary>
    /// Tells the event system of <paramref name="component"/>'s world that something it collects changed; setters that run
    /// before the component is on an object (in a constructor) tell nobody.
    /// </summary>
    internal static void MarkChanged(Component component)
    {
        if (component.SceneObject is { } sceneObject)
        {
            Of(sceneObject.World).MarkChanged();
        }
    }

    /// <summary>The rectangle's own placement and every rectangle below it are laid out again at the next layout.</summary>
    internal void QueueLayout(UIRect rect)
    {
        MarkChanged();
        if (rect.LayoutQueued)
        {
            return;
        }

        rect.LayoutQueued = true;
        _layoutQueue.Add(rect);
    }

    private void RunQueuedLayouts()
    {
        // Indexed: a layout may queue further rectangles, which run in the same pass.
        for (int i = 0; i < _layoutQueue.Count; i++)
        {
            var rect = _layoutQueue[i];
            rect.LayoutQueued = false;
            if (rect.IsAlive)
            {
                rect.RelayoutSubtree();
            }
        }

        _layoutQueue.Clear();
    }
}

using System.Numerics;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.UI;

public sealed partial class UIEventSystem
{
    private readonly List<UIRect> _layoutQueue = [];
    private bool _treeChanged = true;
    private bool _hitsValid;
    private Vector2 _hitPosition;
    private bool _statesChanged = true;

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

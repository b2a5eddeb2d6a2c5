using System.Numerics;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.UI;

public sealed partial class UIRect
{
    private UIEventSystem? _events;

    /// <summary>Waiting in the event system's layout queue.</summary>
    internal bool LayoutQueued { get; set; }

    /// <summary>Creates an object on the UI layer with a rectangle, under <paramref name="parent"/>.</summary>
    public static UIRect Create(World world, string name, Transform? parent)
    {
        var sceneObject = world.CreateObject(name, parent);
        sceneObject.Layer = UILayer.Index;
        return sceneObject.AddComponent<UIRect>();
    }

    /// <summary>Brings the transform in step with the anchors (after the parent resized or the transform moved).</summary>
    internal void Relayout()
    {
        AbsorbTransformMove();
        Apply();
    }

    /// <summary>Lays out this rectangle and every rectangle below it.</summary>
    internal void RelayoutSubtree()
    {
        Relayout();
        RelayoutChildren(Transform);
    }

    /// <summary>Lays out every rectangle below <paramref name="parent"/>, parents before children.</summary>
    internal static void RelayoutChildren(Transform parent)
    {
        var children = parent.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.SceneObject.GetComponent<UIRect>()?.Relayout();
            RelayoutChildren(child);
        }
    }

    /// <inheritdoc/>
    void ITransformWatcher.TransformChanged(bool parentChanged)
    {
        // A move changes only what is collected; a new parent changes the anchors' reference area too. A rectangle that
        // is not collected (a pulse running on a hidden panel) changes nothing until it is shown, which collects again.
        if (parentChanged)
        {
            QueueLayout();
        }
        else if (UICanvas.IsCollected(Transform))
        {
            Events?.MarkMoved();
        }
    }

    /// <inheritdoc/>
    internal override void EngineStateChanged()
    {
        Transform.Watch(this);
        QueueLayout();
    }

    // A rectangle built inside a hidden panel first watches its transform when the panel is shown, in play.
    internal override void Attached() => Transform.ReserveWatcher();

    /// <summary>The world's event system, once the rectangle is on an object (setters may run before).</summary>
    private UIEventSystem? Events => _events ??= SceneObject is null ? null : UIEventSystem.Of(World);

    private void QueueLayout() => Events?.QueueLayout(this);

    /// <summary>A transform move since the last write becomes a change of the anchored position.</summary>
    private void AbsorbTransformMove()
    {
        if (!_written)
        {
            return;
        }

        var local = Transform.LocalPosition;
        var current = new Vector2(local.X, local.Y);
        if (current != _writtenLocal)
        {
            _anchoredPosition = current - _writtenReference;
            _writtenLocal = current;
        }
    }

    private void Apply()
    {
        var reference = AnchorReference();
        var target = reference + _anchoredPosition;
        var local = Transform.LocalPosition;
        if (!_written || local.X != target.X || local.Y != target.Y)
        {
            Transform.LocalPosition = new Vector3(target, local.Z);
        }

        _writtenLocal = target;
        _writtenReference = reference;
        _written = true;
    }

    /// <summary>Where the pivot sits, in the parent's local space, at a zero anchored position.</summary>
    private Vector2 AnchorReference()
    {
        if (ParentRect is not { } parent)
        {
            return Vector2.Zero;
        }

        var parentRect = parent.LocalRect;
        var anchor = Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
        return parentRect.Min + (parentRect.Size * anchor);
    }
}

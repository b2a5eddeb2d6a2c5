using System.Numerics;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.UI;

/// <summary>
/// The rectangle of a UI element, placed in its parent rectangle by anchors: the anchors (fractions of the parent,
/// minimum and maximum) give a reference area, the size is that area's size plus <see cref="SizeDelta"/>, and the
/// <see cref="Pivot"/> (a fraction of the element's own size) sits at <see cref="AnchoredPosition"/> from the anchors'
/// reference point. Units are the canvas's reference pixels; the canvas scales them to the window, so a UI element's
/// world position is its pivot in window pixels (bottom-left origin). The transform's local position is kept in step:
/// moving the transform moves the anchored position, and a parent that changes size moves its children by their anchors.
/// </summary>
public sealed partial class UIRect : Component, ITransformWatcher
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _anchoredPosition;
    private Vector2 _writtenLocal;
    private Vector2 _writtenReference;
    private bool _written;

    // The parent's rectangle, looked for again when the parent changes or a component comes or goes anywhere in the
    // world: every size asks for it at each level up to the canvas, and layout and collection ask for every size.
    private UIRect? _parentRect;
    private Transform? _parentRectOf;
    private int _parentRectVersion = -1;

    /// <summary>Lower-left anchor as a fraction of the parent rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => ChangeLayout(ref _anchorMin, value);
    }

    /// <summary>Upper-right anchor as a fraction of the parent rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => ChangeLayout(ref _anchorMax, value);
    }

    /// <summary>The point of the rectangle, as a fraction of its size, that the anchored position places.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => ChangeLayout(ref _pivot, value);
    }

    /// <summary>The size beyond the area between the anchors (the plain size when both anchors are equal).</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => ChangeLayout(ref _sizeDelta, value);
    }

    /// <summary>The pivot's offset from the anchors' reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            AbsorbTransformMove();
            return _anchoredPosition;
        }
        set
        {
            _anchoredPosition = value;
            Apply();
        }
    }

    /// <summary>The rectangle's size in canvas units.</summary>
    public Vector2 Size => (ParentSize * (_anchorMax - _anchorMin)) + _sizeDelta;

    /// <summary>The rectangle in its own local space (the pivot at the origin).</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot * size, size);
        }
    }

    /// <summary>The rectangle in window pixels, bottom-left origin (the bounds of its corners under the transform).</summary>
    public Rect ScreenRect
    {
        get
        {
            var local = LocalRect;
            var toWorld = Transform.LocalToWorld;
            var a = Vector3.Transform(new Vector3(local.Min, 0f), toWorld);
            var b = Vector3.Transform(new Vector3(local.Max, 0f), toWorld);
            return Rect.FromCorners(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
        }
    }

    /// <summary>The rectangle of the nearest parent that has one, or null at the top.</summary>
    public UIRect? ParentRect
    {
        get
        {
            var parent = Transform.Parent;
            int version = SceneObject.World.ComponentsVersion;
            if (parent != _parentRectOf || version != _parentRectVersion || _parentRect is { Destroyed: true })
            {
                _parentRect = parent?.SceneObject.GetComponent<UIRect>();
                _parentRectOf = parent;
                _parentRectVersion = version;
            }

            return _parentRect;
        }
    }

    /// <summary>Sets the size for the current anchors (the size delta that gives it).</summary>
    public void SetSize(Vector2 size) => SizeDelta = size - (ParentSize * (_anchorMax - _anchorMin));

    /// <summary>Anchors to the parent's edges with zero offsets, so the rectangle always fills its parent.</summary>
    public void Stretch()
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _sizeDelta = Vector2.Zero;
        _anchoredPosition = Vector2.Zero;
        Apply();
        QueueLayout();
    }

    private Vector2 ParentSize => ParentRect?.Size ?? Vector2.Zero;

    private void ChangeLayout(ref Vector2 field, Vector2 value)
    {
        // Anchors, pivot and size change the reference point; the anchored position is what stays.
        AbsorbTransformMove();
        field = value;
        Apply();
        QueueLayout();
    }
}

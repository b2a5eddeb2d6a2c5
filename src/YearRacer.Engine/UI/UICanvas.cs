using System.Numerics;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.UI;

/// <summary>
/// The root of a screen-space UI tree. Layout happens at a reference resolution (1080 × 1920, portrait) scaled to the
/// window by the fit rule: scale = min(window width / 1080, window height / 1920), so the whole reference area is always
/// visible and nothing is cut off in a landscape or unusually tall window; the spare room goes to whichever axis has
/// more, where edge-anchored elements follow the window's edges. The canvas rectangle fills the window, its origin at the
/// bottom-left corner, so world positions under it are window pixels.
/// </summary>
public sealed class UICanvas : Component
{
    private Vector2 _laidOutWindow;
    private Vector2 _laidOutReference;

    /// <summary>The reference resolution the UI is laid out for.</summary>
    public static readonly Vector2 DefaultReferenceResolution = new(1080f, 1920f);

    /// <summary>The resolution the UI is authored at.</summary>
    public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

    /// <summary>Canvases draw in ascending order (later ones on top and first to catch the pointer).</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            UIEventSystem.MarkChanged(this);
        }
    }

    /// <summary>While this canvas is enabled the game does not see the pointer (a modal tool panel over the game).</summary>
    public bool CapturesPointer { get; set; }

    /// <summary>Window pixels per canvas unit, from the last layout.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>True when the window or the reference resolution changed since the last <see cref="Layout"/>.</summary>
    internal bool NeedsFit =>
        _laidOutReference != ReferenceResolution
        || _laidOutWindow != new Vector2(Math.Max(1, World.Screen.Width), Math.Max(1, World.Screen.Height));

    /// <summary>The canvas's own rectangle.</summary>
    public UIRect Root => GetComponent<UIRect>() ?? throw new InvalidOperationException($"Canvas '{SceneObject.Name}' has no UIRect.");

    /// <summary>Creates a canvas object (with its rectangle) at the root of the scene.</summary>
    public static UICanvas Create(World world, string name = "Canvas")
    {
        var rect = UIRect.Create(world, name, null);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        var canvas = rect.SceneObject.AddComponent<UICanvas>();
        // Sized at once (also inside a template build, before any hook), so rectangles built next see the window.
        canvas.Layout();
        return canvas;
    }

    /// <summary>The fit rule: window pixels per reference unit.</summary>
    public static float ScaleFor(Vector2 window, Vector2 reference) =>
        reference.X <= 0f || reference.Y <= 0f ? 1f : Math.Max(1e-4f, Math.Min(window.X / reference.X, window.Y / reference.Y));

    /// <summary>Fits the canvas to the window and brings every rectangle below in step.</summary>
    public void Layout()
    {
        var window = new Vector2(Math.Max(1, World.Screen.Width), Math.Max(1, World.Screen.Height));
        Scale = ScaleFor(window, ReferenceResolution);
        var root = Root;
        var size = window / Scale;
        if (root.SizeDelta != size)
        {
            root.SizeDelta = size;
        }

        // Writing the transform marks the whole tree for new matrices, so only write what changed.
        var scale = new Vector3(Scale, Scale, 1f);
        if (Transform.LocalScale != scale)
        {
            Transform.LocalScale = scale;
        }

        if (Transform.LocalPosition != Vector3.Zero)
        {
            Transform.LocalPosition = Vector3.Zero;
        }

        root.Relayout();
        UIRect.RelayoutChildren(Transform);
        _laidOutWindow = window;
        _laidOutReference = ReferenceResolution;
    }

    /// <summary>Appends the canvas's visible graphics in drawing order (parents before children, children in order).</summary>
    public void CollectGraphics(List<UIElementState> results) => Collect(Transform, 1f, true, null, default, results);

    /// <summary>
    /// True when <paramref name="node"/> is collected: active, and not under groups that make it both invisible and
    /// deaf to the pointer (a hidden panel), so a change there cannot change what is drawn or hit.
    /// </summary>
    internal static bool IsCollected(Transform node)
    {
        if (!node.SceneObject.ActiveInHierarchy)
        {
            return false;
        }

        float alpha = 1f;
        bool receivesPointer = true;
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.SceneObject.GetComponent<OpacityGroup>() is { IsActiveAndEnabled: true } group)
            {
                alpha *= group.Alpha;
                receivesPointer &= group.ReceivesPointer;
            }
        }

        return !IsHidden(alpha, receivesPointer);
    }

    /// <inheritdoc/>
    protected internal override void OnEnabled()
    {
        UIEventSystem.Of(World).AddCanvas(this);
        Layout();
    }

    /// <inheritdoc/>
    protected internal override void OnDisabled() => UIEventSystem.Of(World).RemoveCanvas(this);

    // Nothing below draws, and nothing below can catch the pointer.
    private static bool IsHidden(float alpha, bool receivesPointer) => alpha <= 0f && !receivesPointer;

    private static void Collect(Transform node, float alpha, bool receivesPointer, UIMask? mask, Rect maskRect, List<UIElementState> results)
    {
        var sceneObject = node.SceneObject;
        if (!sceneObject.ActiveInHierarchy)
        {
            return;
        }

        var parts = UINodeParts.Of(sceneObject);
        if (parts.Group is { IsActiveAndEnabled: true } group)
        {
            alpha *= group.Alpha;
            receivesPointer &= group.ReceivesPointer;
        }

        if (IsHidden(alpha, receivesPointer))
        {
            return;
        }

        if (parts.Graphic is { IsActiveAndEnabled: true } graphic && graphic.Rect is { } rect)
        {
            var screenRect = rect.ScreenRect;
            results.Add(new UIElementState(graphic, alpha, receivesPointer, screenRect, mask, maskRect));
            if (parts.Mask is { IsActiveAndEnabled: true } ownMask)
            {
                mask = ownMask;
                maskRect = screenRect;
            }
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Collect(children[i], alpha, receivesPointer, mask, maskRect, results);
        }
    }
}

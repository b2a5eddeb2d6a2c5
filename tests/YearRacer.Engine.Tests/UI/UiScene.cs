using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Hosting;
using YearRacer.Engine.Input;
using YearRacer.Engine.UI;

namespace YearRacer.Engine.Tests.UI;

/// <summary>A world with one canvas, a scripted pointer and a headless host, for UI tests.</summary>
internal sealed class UiScene
{
    public UiScene(int width = 540, int height = 960)
    {
        World = new World(seed: 1);
        World.Screen.Width = width;
        World.Screen.Height = height;
        World.Input.Source = Pointer;
        Host = new HeadlessHost(World);
        Canvas = UICanvas.Create(World);
        Events = UIEventSystem.Of(World);
    }

    public World World { get; }

    public HeadlessHost Host { get; }

    public ScriptedInput Pointer { get; } = new();

    public UICanvas Canvas { get; }

    public UIEventSystem Events { get; }

    /// <summary>A rectangle under <paramref name="parent"/> (the canvas by default) with the given placement.</summary>
    public UIRect Rect(string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta, UIRect? parent = null)
    {
        var rect = UIRect.Create(World, name, (parent ?? Canvas.Root).Transform);
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = pivot;
        rect.SizeDelta = sizeDelta;
        rect.AnchoredPosition = anchoredPosition;
        return rect;
    }

    /// <summary>A centred box of <paramref name="size"/> at <paramref name="anchoredPosition"/> from the parent's centre.</summary>
    public UIRect Box(string name, Vector2 anchoredPosition, Vector2 size, UIRect? parent = null) =>
        Rect(name, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), anchoredPosition, size, parent);

    /// <summary>A button with an image over a centred box.</summary>
    public UIButton Button(string name, Vector2 anchoredPosition, Vector2 size, UIRect? parent = null)
    {
        var rect = Box(name, anchoredPosition, size, parent);
        rect.SceneObject.AddComponent<UIImage>();
        return rect.SceneObject.AddComponent<UIButton>();
    }

    /// <summary>Taps at a window pixel and runs the frame.</summary>
    public void TapAt(Vector2 position)
    {
        Pointer.Tap(position);
        Host.StepFrame();
    }

    /// <summary>Clears the selection and runs a frame.</summary>
    public void UnselectAndStep()
    {
        Events.SetSelected(null);
        Host.StepFrame();
    }

    /// <summary>Lays out the canvas for the current window without running a frame.</summary>
    public void Layout() => Events.RefreshLayout();
}

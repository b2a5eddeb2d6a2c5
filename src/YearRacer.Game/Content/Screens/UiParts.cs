using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.UI;

namespace YearRacer.Game.Content.Screens;

/// <summary>Small builders for the game's screens: rectangles, images, labels and buttons in reference pixels (1080 × 1920).</summary>
internal static class UiParts
{
    /// <summary>A rectangle that fills its parent.</summary>
    public static UIRect Fill(Transform parent, string name)
    {
        var rect = UIRect.Create(parent.SceneObject.World, name, parent);
        rect.Stretch();
        return rect;
    }

    /// <summary>A rectangle of <paramref name="size"/> whose centre sits at <paramref name="anchor"/> (a fraction of the parent) plus <paramref name="offset"/>.</summary>
    public static UIRect Place(Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var rect = UIRect.Create(parent.SceneObject.World, name, parent);
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = offset;
        return rect;
    }

    /// <summary>A rounded (or plain), tinted image on <paramref name="rect"/>.</summary>
    public static UIImage Panel(UIRect rect, Color color, bool rounded = true) =>
        Picture(rect, rounded ? BuiltInSprites.Panel : null, color, rounded ? ImageType.Sliced : ImageType.Simple);

    /// <summary>An image of <paramref name="sprite"/> on <paramref name="rect"/>.</summary>
    public static UIImage Picture(UIRect rect, Sprite? sprite, Color color, ImageType type = ImageType.Simple)
    {
        var image = rect.SceneObject.AddComponent<UIImage>();
        image.Sprite = sprite;
        image.Type = type;
        image.Color = color;
        return image;
    }

    /// <summary>A label on <paramref name="rect"/>.</summary>
    public static UILabel Label(UIRect rect, string text, float fontSize, Color color, bool bold = true)
    {
        var label = rect.SceneObject.AddComponent<UILabel>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Bold = bold;
        label.Alignment = TextAlignment.Midline;
        return label;
    }

    /// <summary>A capsule button with a centred caption.</summary>
    public static UIButton Button(Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Color color, string caption, float fontSize)
    {
        var rect = Place(parent, name, anchor, offset, size);
        var image = Picture(rect, BuiltInSprites.Pill, color, ImageType.Sliced);
        var button = rect.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = image;
        Label(Fill(rect.Transform, "Caption"), caption, fontSize, Palette.Text);
        return button;
    }

    /// <summary>A panel object: a full-screen rectangle with the opacity group every panel shows and hides through.</summary>
    public static T PanelObject<T>(Transform canvas, string name) where T : Component, new()
    {
        var rect = Fill(canvas, name);
        rect.SceneObject.AddComponent<OpacityGroup>();
        return rect.SceneObject.AddComponent<T>();
    }
}

using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Input;
using YearRacer.Engine.Maths;
using YearRacer.Engine.UI;
using YearRacer.Game.Content.Screens;
using YearRacer.Game.UI;
using YearRacer.Game.UI.Tutorial;

namespace YearRacer.Game.Content;

/// <summary>
/// What the tutorial brings on first play: the content root that switches on the levels' tutorial triggers, and a
/// drawn cursor that shows every press and drag while the tutorial runs (the C key toggles it; Space starts a run).
/// </summary>
public static class TutorialContentTemplate
{
    /// <summary>The key that toggles the drawn cursor.</summary>
    public const Key CursorKey = Key.C;

    private static readonly Color Pressed = new(1f, 0.85f, 0.3f, 1f);

    /// <summary>The tutorial content template.</summary>
    public static readonly Template Template = new("TutorialContent", Build);

    private static void Build(SceneObject root)
    {
        root.Layer = UILayer.Index;
        root.AddComponent<UIRect>().Stretch();
        root.AddComponent<TutorialContent>();

        var cursor = UiParts.Place(root.Transform, "Cursor", Vector2.Zero, Vector2.Zero, new Vector2(110f, 110f));
        var widget = root.AddComponent<ImageCursorWidget>();
        widget.cursorTransform = cursor.Transform;
        widget.cursorOpacityGroup = cursor.SceneObject.AddComponent<OpacityGroup>();
        widget.cursorOpacityGroup.Interactable = false;
        widget.cursorOpacityGroup.ReceivesPointer = false;
        widget.cursorImageOpen = Picture(cursor.Transform, "Open", TutorialPictures.Ring, Vector2.One * 110f);
        widget.cursorImageClosed = Picture(cursor.Transform, "Closed", BuiltInSprites.Circle, Vector2.One * 80f);
        widget.clickImage = Picture(cursor.Transform, "Click", TutorialPictures.Ring, Vector2.One * 130f);
        widget.clickImage.SceneObject.SetActive(false);
        widget.clickColor = Pressed;
        widget.cursorIsEnabled = true;
        widget.cursorVisibilityKey = CursorKey;
    }

    private static UIImage Picture(Transform parent, string name, Sprite sprite, Vector2 size)
    {
        var rect = UiParts.Place(parent, name, new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        var image = UiParts.Picture(rect, sprite, Color.White);
        image.RaycastTarget = false;
        image.MaskInteraction = MaskInteraction.None;
        return image;
    }
}

using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;
using YearRacer.Game.UI.Tutorial;

namespace YearRacer.Game.Content;

/// <summary>
/// A tutorial page on the road: a trigger box (<c>size</c>, across the whole band by default) that shows its page when
/// the car drives into it. The page's members are the page's own fields; its highlight targets the object named by
/// <c>target</c> (looked up when the page shows), or a point of the level (<c>targetPosition</c>), or a fixed place on
/// the overlay (<c>maskPosition</c>). The box is built switched off: the tutorial content switches it on.
/// </summary>
public static class TutorialTriggerKind
{
    public const string Name = "TutorialTrigger";

    private static readonly string[] TextPositions = Enum.GetNames<TutorialTextPosition>();

    public static TrackObjectKind Create() => new(Name, "TutorialTrigger",
        ["size", "text", "showMask", "clickMaskToClose", "target", "targetPosition", "maskPosition", "maskScale", "textPosition", "textPadding"], Read);

    private static Action<Transform, TrackObjectPlacement> Read(JsonCursor entry)
    {
        var size = entry.TryProperty("size", out var sizeValue) ? Positive(sizeValue) : new Vector3(20f, 6f, 1f);
        var page = new TutorialInfo
        {
            text = entry.Property("text").String(),
            showMask = Flag(entry, "showMask"),
            clickMaskToClose = Flag(entry, "clickMaskToClose"),
            maskPosition = Pair(entry, "maskPosition", Vector2.Zero),
            maskScale = Pair(entry, "maskScale", new Vector2(300f, 300f)),
            textPosition = entry.TryProperty("textPosition", out var position) ? TextPosition(position) : TutorialTextPosition.Bottom,
            changeTextPadding = entry.TryProperty("textPadding", out _),
            textPadding = Pair(entry, "textPadding", Vector2.Zero),
        };
        string? targetName = entry.TryProperty("target", out var target) ? target.String() : null;
        Vector3? targetPosition = entry.TryProperty("targetPosition", out var point) ? point.Vector3() : null;
        if (targetName is not null && targetPosition is not null)
        {
            throw point.Fail("give either \"target\" or \"targetPosition\", not both");
        }

        return (levelRoot, placement) => Build(levelRoot, placement, size, page, targetName, targetPosition);
    }

    private static void Build(Transform levelRoot, TrackObjectPlacement placement, Vector3 size, TutorialInfo page, string? targetName, Vector3? targetPosition)
    {
        var sceneObject = placement.Create(levelRoot);
        var box = sceneObject.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        if (targetPosition is { } spot)
        {
            var marker = levelRoot.SceneObject.World.CreateObject(placement.Name + " Spot", levelRoot);
            marker.Transform.LocalPosition = spot;
            page.targetObject = marker.Transform;
        }

        var trigger = sceneObject.AddComponent<TutorialTrigger>();
        trigger.tutorialInfo = page;
        trigger.targetName = targetName;
        sceneObject.SetActive(false);
    }

    private static bool Flag(JsonCursor entry, string name) => entry.TryProperty(name, out var value) && value.Bool();

    private static Vector2 Pair(JsonCursor entry, string name, Vector2 fallback)
    {
        if (!entry.TryProperty(name, out var value))
        {
            return fallback;
        }

        var numbers = value.Numbers(2);
        return new Vector2(numbers[0], numbers[1]);
    }

    private static Vector3 Positive(JsonCursor value)
    {
        var size = value.Vector3();
        return size.X > 0f && size.Y > 0f && size.Z > 0f ? size : throw value.Fail("every side of the trigger box must be greater than 0");
    }

    private static TutorialTextPosition TextPosition(JsonCursor value)
    {
        string text = value.String();
        return Enum.TryParse<TutorialTextPosition>(text, ignoreCase: false, out var position) && TextPositions.Contains(text)
            ? position
            : throw value.Fail($"must be one of {string.Join(", ", TextPositions)}, found \"{text}\"");
    }
}

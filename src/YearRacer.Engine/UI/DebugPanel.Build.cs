/*
 * Builds the debug panel's objects from the categories of options, each time Open finds it closed.
 * Build lays the parts out from top to bottom, calling AddAction or AddInteger for each option,
 * and these use the small static helpers to place rectangles and add images, buttons and labels.
 * Button clicks lead to Press, Step, StartEditing or Close. Each number field is also put in
 * _fields, through which Update refreshes it every frame while the panel is open.
 */
using System.Numerics;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Services;

namespace YearRacer.Engine.UI;

public sealed partial class DebugPanel
{
    // Reference units (1080 x 1920): the panel's width, its inner margin and the heights of its parts.
    private const float Width = 1000f;
    private const float Margin = 40f;
    private const float TitleHeight = 110f;
    private const float HeaderHeight = 78f;
    private const float RowHeight = 112f;
    /// <summary>
    /// A control is 16 units lower than its row and centred in it, which leaves 8 units free above
    /// and below.
    /// </summary>
    private const float ControlHeight = 96f;
    private const float FooterHeight = 80f;
    private const float StepButtonWidth = 110f;
    private const float ValueWidth = 250f;
    private const float ControlGap = 14f;

    private static readonly Color BackdropColor = new(0.02f, 0.03f, 0.06f, 0.6f);
    private static readonly Color PanelColor = Color.FromHex("#1A2130F8");
    private static readonly Color HeaderColor = Color.FromHex("#8AB4FF");
    private static readonly Color ActionColor = Color.FromHex("#33425E");
    private static readonly Color StepColor = Color.FromHex("#44587E");
    private static readonly Color CloseColor = Color.FromHex("#C2413A");
    private static readonly Color TextColor = Color.White;
    private static readonly Color HintColor = Color.FromHex("#9AA6BA");

    /// <summary>
    /// Expects no live panel, which Open checks. The fields and the edit are cleared first because
    /// a scene load can destroy the old objects before Update has noticed, and stale fields would
    /// point at them.
    /// </summary>
    private void Build()
    {
        _fields.Clear();
        _editing = null;
        var canvas = UICanvas.Create(_world, "DebugPanel");
        canvas.SortOrder = CanvasSortOrder;
        canvas.CapturesPointer = true;
        // IsOpen looks at this canvas, so the panel counts as open from here on.
        _canvas = canvas;

        var backdrop = UIRect.Create(_world, "Backdrop", canvas.Transform);
        backdrop.Stretch();
        backdrop.SceneObject.AddComponent<UIImage>().Color = BackdropColor;

        int rows = _categories.Sum(c => c.Options.Count);
        // This sum must match what the loop below uses up. Two categories with three options in
        // total give 40 + 110 + 156 + 336 + 80 + 20 = 742.
        float height = Margin + TitleHeight + (_categories.Count * HeaderHeight) + (rows * RowHeight) + FooterHeight + (Margin / 2f);
        var panel = Place(backdrop, "Panel", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(Width, height));
        Image(panel, BuiltInSprites.Panel, PanelColor);

        // The top edge of the next part, measured from the panel's top. It is negative because
        // positions grow upwards, so each part placed lowers it by its own height.
        float top = -Margin;
        // The width leaves both side margins, the close button and one more margin as a gap: 1000
        // - 120 - 96 = 784.
        Label(Place(panel, "Title", new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(Margin, top), new Vector2(Width - (3f * Margin) - ControlHeight, TitleHeight - 20f)), "Debug options", 58f, TextColor, TextAlignment.MidlineLeft);
        var close = Button(panel, "Close", new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-Margin, top), new Vector2(ControlHeight, ControlHeight), CloseColor);
        // The icon ignores the pointer so that a click on it reaches the button underneath. It is
        // drawn Simple because the cross has no nine-slice border.
        Image(Place(close, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(56f, 56f)), BuiltInSprites.Cross, TextColor, ImageType.Simple).RaycastTarget = false;
        close.SceneObject.GetComponent<UIButton>()!.OnClick += Close;
        top -= TitleHeight;

        foreach (var (category, options) in _categories)
        {
            Label(Row(panel, $"{category} Header", top, HeaderHeight), category, 40f, HeaderColor, TextAlignment.MidlineLeft);
            top -= HeaderHeight;
            foreach (var option in options)
            {
                var row = Row(panel, option.Name, top, RowHeight);
                // A kind other than Action gets the number field, so a new kind of option needs
                // its own branch here.
                if (option.Kind == DebugOptionKind.Action)
                {
                    AddAction(row, option);
                }
                else
                {
                    AddInteger(row, option);
                }

                top -= RowHeight;
            }
        }

        Label(Row(panel, "Hint", top, FooterHeight), "F1 closes  ·  F3 gizmos  ·  click a number, type, Enter", 32f, HintColor, TextAlignment.Midline);
    }

    private void AddAction(UIRect row, DebugOption option)
    {
        var button = Button(row, $"{option.Name} Button", new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(Width - (2f * Margin), ControlHeight), ActionColor);
        Caption(button, option.Label, TextAlignment.Midline);
        // The handler captures this call's option, so each button keeps its own. Press also drops
        // a pending edit and logs an action that throws.
        button.SceneObject.GetComponent<UIButton>()!.OnClick += () => Press(option);
    }

    /// <summary>
    /// Places the controls from the row's right edge inwards: plus, value box, minus. They take 220
    /// + 250 + 28 = 498 of the row's 920 units, and after one more gap the label gets 408.
    /// </summary>
    private void AddInteger(UIRect row, DebugOption option)
    {
        float controls = (2f * StepButtonWidth) + ValueWidth + (2f * ControlGap);
        Label(Place(row, "Label", new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(Width - (2f * Margin) - controls - ControlGap, ControlHeight)), option.Label, 44f, TextColor, TextAlignment.MidlineLeft);

        var plus = Button(row, $"{option.Name} Plus", new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(StepButtonWidth, ControlHeight), StepColor);
        Caption(plus, "+", TextAlignment.Midline);
        // The value box is a button too, so that clicking it can start the typing.
        var box = Button(row, $"{option.Name} Value", new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-StepButtonWidth - ControlGap, 0f), new Vector2(ValueWidth, ControlHeight), FieldColor);
        var text = Caption(box, string.Empty, TextAlignment.Midline);
        var minus = Button(row, $"{option.Name} Minus", new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-StepButtonWidth - ValueWidth - (2f * ControlGap), 0f), new Vector2(StepButtonWidth, ControlHeight), StepColor);
        Caption(minus, "-", TextAlignment.Midline);

        var field = new IntegerField(option, box.SceneObject.GetComponent<UIImage>()!, text);
        _fields.Add(field);
        // Fills in the current value at once; the caption was created empty and would stay so
        // until the next Update.
        field.Show(null);
        minus.SceneObject.GetComponent<UIButton>()!.OnClick += () => Step(option, -1);
        plus.SceneObject.GetComponent<UIButton>()!.OnClick += () => Step(option, +1);
        // StartEditing takes the field rather than the option because Update compares fields to
        // find the one that shows the typed text. An option that cannot be written ends any edit
        // instead.
        box.SceneObject.GetComponent<UIButton>()!.OnClick += () => StartEditing(field);
    }

    /// <summary>A full-width strip of the panel whose top edge is <paramref name="top"/> below the panel's top.</summary>
    private static UIRect Row(UIRect panel, string name, float top, float height) =>
        Place(panel, name, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(Margin, top), new Vector2(Width - (2f * Margin), height));

    /// <summary>
    /// Both anchors are set to the same point, so the size is fixed and does not follow the
    /// parent's. The position is the offset of the pivot from that point, and a negative y moves
    /// the rectangle down.
    /// </summary>
    private static UIRect Place(UIRect parent, string name, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var rect = UIRect.Create(parent.World, name, parent.Transform);
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = pivot;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>
    /// Sliced is the default because the panel sprite's rounded corners would be distorted if it
    /// were simply stretched to size.
    /// </summary>
    private static UIImage Image(UIRect rect, Sprite sprite, Color color, ImageType type = ImageType.Sliced)
    {
        var image = rect.SceneObject.AddComponent<UIImage>();
        image.Sprite = sprite;
        image.Type = type;
        image.Color = color;
        return image;
    }

    /// <summary>
    /// Returns the rectangle, not the button, so that callers can put a caption or icon inside it;
    /// they fetch the UIButton from it to attach a click handler.
    /// </summary>
    private static UIRect Button(UIRect parent, string name, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size, Color color)
    {
        var rect = Place(parent, name, anchor, pivot, position, size);
        var image = Image(rect, BuiltInSprites.Panel, color);
        rect.SceneObject.AddComponent<UIButton>().TargetGraphic = image;
        return rect;
    }

    /// <summary>
    /// The caption fills the button and is returned so that a number field can go on changing its
    /// text.
    /// </summary>
    private static UILabel Caption(UIRect button, string text, TextAlignment alignment)
    {
        var rect = UIRect.Create(button.World, "Caption", button.Transform);
        rect.Stretch();
        return Label(rect, text, 44f, TextColor, alignment);
    }

    private static UILabel Label(UIRect rect, string text, float size, Color color, TextAlignment alignment)
    {
        var label = rect.SceneObject.AddComponent<UILabel>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Bold = true;
        label.Alignment = alignment;
        return label;
    }
}

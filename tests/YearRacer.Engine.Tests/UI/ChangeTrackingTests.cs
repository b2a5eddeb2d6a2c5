/*
 * Checks that the UI's change tracking gives the same result as laying out everything from
 * scratch. A named change from the table is applied to a small, already laid out tree, the scene
 * lays out in its own way, and the result is saved as text. The canvas is then laid out and
 * collected directly, and both texts must agree. Two further tests step whole frames with a
 * pointer at rest, to see that hover and hits follow a graphic that changes beneath it.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.UI;

namespace YearRacer.Engine.Tests.UI;

/// <summary>
/// The UI lays out and collects only after a change: whatever changed between two layouts, the graphics and rectangles
/// it then holds are the ones a full layout of the whole tree gives.
/// </summary>
public sealed class ChangeTrackingTests
{
    /// <summary>
    /// The key is both the test case name and the way to find the action, so a new change only
    /// needs an entry here. An action may call Layout itself when the change matters only after an
    /// earlier state has been laid out. The last layout is left to the test.
    /// </summary>
    private static readonly Dictionary<string, Action<Tree>> Changes = new()
    {
        ["panel resized"] = tree => tree.Panel.SizeDelta = new Vector2(300f, 900f),
        ["panel anchors stretched"] = tree => tree.Panel.Stretch(),
        ["panel pivot"] = tree => tree.Panel.Pivot = Vector2.Zero,
        ["panel transform moved"] = tree => tree.Panel.Transform.LocalPosition += new Vector3(40f, -30f, 0f),
        ["panel transform scaled"] = tree => tree.Panel.Transform.LocalScale = new Vector3(0.5f, 2f, 1f),
        ["item anchored position"] = tree => tree.Item.AnchoredPosition = new Vector2(-70f, 20f),
        ["item hidden"] = tree => tree.Item.SceneObject.SetActive(false),
        ["hidden item moved and shown"] = tree =>
        {
            // Moved while inactive, so the new place must still be picked up once the object is
            // shown.
            tree.Hidden.Transform.LocalPosition += new Vector3(25f, 25f, 0f);
            tree.Hidden.SceneObject.SetActive(true);
        },
        ["item graphic disabled"] = tree => tree.Item.SceneObject.GetComponent<UIImage>()!.Enabled = false,
        ["item destroyed"] = tree => tree.World.Destroy(tree.Item.SceneObject),
        ["item moved to the other panel"] = tree => tree.Item.Transform.SetParent(tree.Other.Transform, keepWorldPlacement: false),
        ["new item added"] = tree => tree.Image("added", new Vector2(10f, 10f), tree.Other),
        ["group alpha"] = tree => tree.Group.Alpha = 0.25f,
        ["group lets the pointer through"] = tree => tree.Group.ReceivesPointer = false,
        ["group disabled"] = tree => tree.Group.Enabled = false,
        ["group hidden from sight and pointer"] = tree =>
        {
            tree.Group.Alpha = 0f;
            tree.Group.ReceivesPointer = false;
        },
        ["item of a hidden group moved, then the group shown"] = tree =>
        {
            // First the group is neither seen nor hit, and this state gets its own layout. The
            // item then moves inside the hidden group, and another layout runs. Showing the group
            // again changes nothing on the item itself, so the move made meanwhile must not have
            // been lost.
            tree.Group.Alpha = 0f;
            tree.Group.ReceivesPointer = false;
            tree.Scene.Layout();
            tree.Item.Transform.LocalPosition += new Vector3(30f, -20f, 0f);
            tree.Scene.Layout();
            tree.Group.Alpha = 1f;
            tree.Group.ReceivesPointer = true;
        },
        ["invisible group still catching the pointer, its item moved"] = tree =>
        {
            // Alpha 0 alone does not take the group out of pointer handling, so its item's
            // rectangle must stay current although nothing of it can be seen.
            tree.Group.Alpha = 0f;
            tree.Scene.Layout();
            tree.Item.Transform.LocalPosition += new Vector3(30f, -20f, 0f);
        },
        ["mask added"] = tree => tree.Panel.SceneObject.AddComponent<UIMask>(),
        ["masked panel moved, and its item inside it"] = tree =>
        {
            // The mask is laid out at its old place first, so a mask rectangle kept from that
            // layout would show up as a difference. Within the canvas the item moves by the sum of
            // both steps: (40 - 15, -30 + 10) = (25, -20).
            tree.Panel.SceneObject.AddComponent<UIMask>();
            tree.Scene.Layout();
            tree.Panel.Transform.LocalPosition += new Vector3(40f, -30f, 0f);
            tree.Item.Transform.LocalPosition += new Vector3(-15f, 10f, 0f);
        },
        ["item moved, then its graphic disabled in the same frame"] = tree =>
        {
            // The disabled image is no longer a graphic to collect, but the rectangle has still
            // moved. Only the comparison of placements can notice if that move is dropped.
            tree.Item.Transform.LocalPosition += new Vector3(30f, -20f, 0f);
            tree.Item.SceneObject.GetComponent<UIImage>()!.Enabled = false;
        },
        ["window resized"] = tree => tree.World.Screen.Width = 1080,
        ["canvas reference resolution"] = tree => tree.Canvas.ReferenceResolution = new Vector2(720f, 1280f),
    };

    /// <summary>
    /// Only the names go to the theory; the test looks up the action by name.
    /// </summary>
    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void After_a_change_the_layout_matches_a_full_layout(string change)
    {
        var tree = new Tree();
        // The second layout runs on an unchanged tree, so the change is applied to a settled state
        // and not to the first build.
        tree.Scene.Layout();
        tree.Scene.Layout();

        Changes[change](tree);
        tree.Scene.Layout();
        // Both results are turned into strings before the full layout below, which works on the
        // same canvas and rectangles and would otherwise overwrite what is being compared.
        var incremental = Snapshot(tree.Scene.Events.Elements);
        var placements = tree.Placements();

        // Collecting into a fresh list straight from the canvas bypasses the elements held by the
        // event system.
        var full = new List<UIElementState>();
        tree.Canvas.Layout();
        tree.Canvas.CollectGraphics(full);

        // Elements are compared in order, so a changed drawing order fails too. Placements are
        // sorted and also cover rectangles without a graphic.
        Assert.Equal(Snapshot(full), incremental);
        Assert.Equal(tree.Placements(), placements);
    }

    [Fact]
    public void A_graphic_that_moves_away_from_a_still_pointer_stops_being_hovered()
    {
        var tree = new Tree();
        var position = new Vector2(270f, 480f);
        var button = tree.Scene.Button("button", Vector2.Zero, new Vector2(200f, 200f));
        tree.Scene.Pointer.MoveTo(position);
        tree.Scene.Host.StepFrame();
        Assert.Equal(button.SceneObject, tree.Scene.Events.HoveredGraphic?.SceneObject);

        // The pointer stays put; only the button moves, by far more than its half height of 100
        // units. The panel's right edge lies at x 270, right at the pointer, so the check is that
        // the button is not hovered, not that nothing is.
        button.Transform.LocalPosition += new Vector3(0f, 600f, 0f);
        tree.Scene.Host.StepFrame();

        Assert.NotEqual(button.SceneObject, tree.Scene.Events.HoveredGraphic?.SceneObject);
        Assert.False(button.IsPointerInside);
    }

    [Fact]
    public void A_graphic_that_stops_catching_the_pointer_under_a_still_pointer_is_no_longer_hit()
    {
        var tree = new Tree();
        var position = new Vector2(270f, 480f);
        var button = tree.Scene.Button("button", Vector2.Zero, new Vector2(200f, 200f));
        tree.Scene.Pointer.MoveTo(position);
        tree.Scene.Host.StepFrame();

        button.SceneObject.GetComponent<UIImage>()!.RaycastTarget = false;
        tree.Scene.Host.StepFrame();

        Assert.NotEqual(button.SceneObject, tree.Scene.Events.HoveredGraphic?.SceneObject);
    }

    /// <summary>
    /// Text makes a failed comparison readable. Alpha is rounded to three decimals, and an element
    /// without a mask gets an empty mask name.
    /// </summary>
    private static List<string> Snapshot(IReadOnlyList<UIElementState> elements) =>
        [.. elements.Select(e => $"{e.Graphic.SceneObject.Name} {e.ScreenRect} alpha {e.GroupAlpha:0.###} pointer {e.ReceivesPointer} mask {e.Mask?.SceneObject.Name} {e.MaskRect}")];

    /// <summary>
    /// canvas
    ///   panel (image, group) with item, hidden item and a stretched child holding a label
    ///   other panel (image)
    /// </summary>
    private sealed class Tree
    {
        public Tree()
        {
            Panel = Image("panel", new Vector2(-200f, 0f), null);
            Panel.SizeDelta = new Vector2(400f, 600f);
            Group = Panel.SceneObject.AddComponent<OpacityGroup>();
            Group.Alpha = 0.8f;
            Item = Image("item", new Vector2(50f, 100f), Panel);
            Hidden = Image("hidden", new Vector2(-50f, -100f), Panel);
            Hidden.SceneObject.SetActive(false);
            // The anchors span 0.8 x 0.4 of the 400 x 600 panel, which is 320 x 240, and the size
            // delta takes 10 off both, leaving 310 x 230. Its size therefore depends on the
            // panel's, unlike the item's.
            var fill = Scene.Rect("fill", new Vector2(0.1f, 0.1f), new Vector2(0.9f, 0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(-10f, -10f), Panel);
            fill.SceneObject.AddComponent<UILabel>().Text = "label";
            Other = Image("other", new Vector2(250f, 0f), null);
            Other.SizeDelta = new Vector2(300f, 300f);
        }

        /// <summary>
        /// Set by an initializer, which runs before the constructor body, where Image already needs
        /// the scene.
        /// </summary>
        public UiScene Scene { get; } = new();

        public World World => Scene.World;

        public UICanvas Canvas => Scene.Canvas;

        public UIRect Panel { get; }

        public UIRect Other { get; }

        public UIRect Item { get; }

        public UIRect Hidden { get; }

        public OpacityGroup Group { get; }

        /// <summary>
        /// A null parent leaves the placing to Scene.Box. The size starts at 80 x 80; panel and
        /// other panel are resized afterwards.
        /// </summary>
        public UIRect Image(string name, Vector2 position, UIRect? parent)
        {
            var rect = Scene.Box(name, position, new Vector2(80f, 80f), parent);
            rect.SceneObject.AddComponent<UIImage>();
            return rect;
        }

        /// <summary>Every live rectangle's window rectangle, by name.</summary>
        public List<string> Placements() =>
            [.. World.FindComponents<UIRect>(includeInactive: true).Where(r => r.IsAlive).Select(r => $"{r.SceneObject.Name} {r.ScreenRect}").Order()];
    }
}

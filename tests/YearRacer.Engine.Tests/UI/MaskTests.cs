/*
 * Checks how masks limit what is seen and hit. Pointer hits are tested through Raycast on a laid
 * out scene: content of a mask counts only inside the mask's rectangle, while a graphic set to
 * show outside the mask gets a hole in the mask picture's shape. The last tests cover the inverted
 * pictures of sprites and their renewal after pixels change.
 */
using System.Numerics;
using YearRacer.Engine.UI;

namespace YearRacer.Engine.Tests.UI;

public sealed class MaskTests
{
    // Window 540 x 960. The mask is a 200 x 200 unit circle at the centre: pixels x 220..320, y 430..530.
    private static readonly Vector2 InHole = new(270f, 480f);
    private static readonly Vector2 OutsideHole = new(270f, 800f);

    [Fact]
    public void A_cut_out_dimmer_lets_taps_through_its_hole_only()
    {
        // button under everything (full screen)
        // mask (circle, hidden)
        //   dimmer (cut out, 4000 x 4000 units, so it covers the window)
        var scene = new UiScene();
        var button = scene.Button("button", Vector2.Zero, new Vector2(1080f, 1920f));
        var mask = scene.Box("mask", Vector2.Zero, new Vector2(200f, 200f));
        mask.SceneObject.AddComponent<UIImage>().Sprite = BuiltInSprites.Circle;
        mask.SceneObject.AddComponent<UIMask>().ShowMaskGraphic = false;
        // The mask's own image fills the hole and would otherwise take the tap before the button.
        mask.SceneObject.GetComponent<UIImage>()!.RaycastTarget = false;
        var dimmer = scene.Box("dimmer", Vector2.Zero, new Vector2(4000f, 4000f), mask);
        dimmer.SceneObject.AddComponent<UIImage>().MaskInteraction = MaskInteraction.VisibleOutsideMask;
        scene.Layout();

        Assert.Same(button.GetComponent<UIImage>(), scene.Events.Raycast(InHole));
        Assert.Equal("dimmer", scene.Events.Raycast(OutsideHole)?.SceneObject.Name);
    }

    // The mask's box is 100 x 100 pixels from (220, 430); its corner (225, 435) lies outside the circle inscribed in it.
    [Theory]
    [InlineData(true, 270f, 480f, "button")]
    [InlineData(true, 225f, 435f, "dimmer")]
    [InlineData(false, 270f, 480f, "button")]
    [InlineData(false, 225f, 435f, "dimmer")]
    public void The_hole_has_the_mask_picture_s_shape_a_circle_by_default_and_taps_pass_only_through_that_shape(bool withSprite, float x, float y, string hit)
    {
        var scene = new UiScene();
        scene.Button("button", Vector2.Zero, new Vector2(1080f, 1920f));
        var mask = scene.Box("mask", Vector2.Zero, new Vector2(200f, 200f));
        var image = mask.SceneObject.AddComponent<UIImage>();
        // Without a sprite on the mask, the hole still has to be a circle.
        image.Sprite = withSprite ? BuiltInSprites.Circle : null;
        image.RaycastTarget = false;
        mask.SceneObject.AddComponent<UIMask>().ShowMaskGraphic = false;
        var dimmer = scene.Box("dimmer", Vector2.Zero, new Vector2(4000f, 4000f), mask);
        var picture = dimmer.SceneObject.AddComponent<UIImage>();
        // The dimmer gets a different picture from the mask, so the test would notice if the hole
        // took its shape from the dimmer.
        picture.Sprite = BuiltInSprites.Panel;
        picture.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        scene.Layout();

        // From the centre (270, 480) to (225, 435) is 45 pixels both ways, about 64 in a straight
        // line. That is beyond the radius of 50, so the dimmer is hit although the point lies in
        // the mask's box.
        Assert.Equal(hit, scene.Events.Raycast(new Vector2(x, y))?.SceneObject.Name);
        Assert.Same(BuiltInSprites.Circle, CutoutShape.For(mask.SceneObject.GetComponent<UIMask>()!));
    }

    [Fact]
    public void Graphics_inside_a_mask_are_clipped_to_its_rectangle()
    {
        var scene = new UiScene();
        var mask = scene.Box("mask", Vector2.Zero, new Vector2(200f, 200f));
        mask.SceneObject.AddComponent<UIImage>().RaycastTarget = false;
        mask.SceneObject.AddComponent<UIMask>();
        scene.Box("content", Vector2.Zero, new Vector2(1000f, 1000f), mask).SceneObject.AddComponent<UIImage>();
        scene.Layout();

        Assert.Equal("content", scene.Events.Raycast(InHole)?.SceneObject.Name);
        // The content is 500 pixels high and reaches up to y 730, but the mask ends at 530, so a
        // hit at 600 is clipped away.
        Assert.Null(scene.Events.Raycast(new Vector2(270f, 600f)));
    }

    [Fact]
    public void Inverted_sprites_swap_opaque_and_clear()
    {
        var circle = BuiltInSprites.Circle;
        // Pixels are stored row by row with four bytes each, alpha last, so this is the first byte
        // of the middle pixel and + 3 its alpha.
        int middle = (((circle.Height / 2) * circle.Width) + (circle.Width / 2)) * 4;

        Assert.Equal(255, circle.Pixels[middle + 3]);
        Assert.Equal(0, circle.Inverted.Pixels[middle + 3]);
        // Index 3 is the alpha of the very first pixel, a corner outside the circle.
        Assert.Equal(255, circle.Inverted.Pixels[3]);
        // The inverted sprite is made once and kept, so repeated reads give the same object.
        Assert.Same(circle.Inverted, circle.Inverted);
    }

    [Fact]
    public void Pixels_declared_changed_give_a_new_version_and_a_fresh_inverted_picture()
    {
        var sprite = new Sprite("dot", 1, 1, [255, 255, 255, 0]);
        // Reading the inverted picture first makes the sprite hold one, which must be replaced
        // after the change below.
        Assert.Equal(255, sprite.Inverted.Pixels[3]);

        sprite.Pixels[3] = 255;
        // Writing into the array alone tells the sprite nothing; this call raises the version and
        // drops the old inverted picture.
        sprite.MarkPixelsChanged();

        Assert.Equal(1, sprite.Version);
        Assert.Equal(0, sprite.Inverted.Pixels[3]);
    }
}

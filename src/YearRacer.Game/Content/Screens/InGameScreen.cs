/*
 * Builds the driving display as an object tree and returns its InGamePanel with the references
 * filled in. Build adds the damage overlay, the level plate and the car progress widget in turn;
 * BuildCarProgress makes the widget's UICars, which the panel keeps so that play code can reach
 * the pictures, years and slider. Texts and colours set here are starting values, and the widget's
 * pictures get no sprite yet.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.UI;
using YearRacer.Game.UI;

namespace YearRacer.Game.Content.Screens;

/// <summary>
/// The heads-up display: the level line at the top, below the money counter's row so their plates never meet, the car
/// progress widget under it and the damage overlay.
/// </summary>
internal static class InGameScreen
{
    /// <summary>
    /// Scales the overlay's own alpha: an image alpha of 1 shows as 0.4, and 0.5 shows as 0.2.
    /// </summary>
    private const float DamageTint = 0.4f;

    public static InGamePanel Build(Transform canvas)
    {
        var panel = UiParts.PanelObject<InGamePanel>(canvas, "InGamePanel");
        var root = panel.Transform;
        var damage = UiParts.Fill(root, "DamageOverlay");
        // The traps flash the overlay to full; a full flash tints the road red without hiding the car and the trap.
        var tint = damage.SceneObject.AddComponent<OpacityGroup>();
        tint.Alpha = DamageTint;
        tint.ReceivesPointer = false;
        // Palette.Damage has alpha 0, so the overlay is invisible until its colour is raised. It
        // covers the whole screen, hence no raycasts: taps must pass through.
        panel.damagedUI = UiParts.Panel(damage, Palette.Damage, rounded: false);
        panel.damagedUI.RaycastTarget = false;

        var plate = UiParts.Place(root, "LevelPlate", new Vector2(0.5f, 1f), new Vector2(0f, -185f), new Vector2(460f, 110f));
        UiParts.Picture(plate, BuiltInSprites.Pill, Palette.Hud, ImageType.Sliced);
        panel.levelText = UiParts.Label(UiParts.Fill(plate.Transform, "LevelText"), "LEVEL 1", 72f, Palette.Text);
        panel.uICars = BuildCarProgress(root);
        return panel;
    }

    private static UICars BuildCarProgress(Transform root)
    {
        var widget = UiParts.Place(root, "CarProgress", new Vector2(0.5f, 1f), new Vector2(0f, -345f), new Vector2(900f, 150f));
        UiParts.Panel(widget, Palette.Hud);
        var cars = widget.SceneObject.AddComponent<UICars>();
        var area = widget.Transform;
        // Picture and year label share an x, so each year stays under its car. The slider ends 240
        // units from the middle, short of the labels, which begin at 370 - 80 = 290.
        cars.currentCarSprite = CarPicture(area, "CurrentCar", -370f);
        cars.nextCarSprite = CarPicture(area, "NextCar", 370f);
        cars.car1Text = YearLabel(area, "Car1Text", -370f);
        cars.car2Text = YearLabel(area, "Car2Text", 370f);

        var sliderRect = UiParts.Place(area, "YearSlider", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(480f, 34f));
        UiParts.Panel(sliderRect, Palette.BarBack);
        var fill = UiParts.Fill(sliderRect.Transform, "Fill");
        UiParts.Panel(fill, Palette.Success);
        var slider = sliderRect.SceneObject.AddComponent<UISlider>();
        slider.FillRect = fill;
        // The bar displays progress, so the player must not be able to drag it.
        slider.Interactable = false;
        cars.slider = slider;
        return cars;
    }

    private static UIImage CarPicture(Transform area, string name, float x)
    {
        var rect = UiParts.Place(area, name, new Vector2(0.5f, 0.5f), new Vector2(x, 16f), new Vector2(120f, 90f));
        var image = rect.SceneObject.AddComponent<UIImage>();
        // Keeps a sprite's proportions inside the 120 × 90 box, so cars of different shapes are
        // not stretched.
        image.PreserveAspect = true;
        return image;
    }

    private static UILabel YearLabel(Transform area, string name, float x)
    {
        var rect = UiParts.Place(area, name, new Vector2(0.5f, 0.5f), new Vector2(x, -50f), new Vector2(160f, 44f));
        return UiParts.Label(rect, string.Empty, 38f, Palette.Text);
    }
}

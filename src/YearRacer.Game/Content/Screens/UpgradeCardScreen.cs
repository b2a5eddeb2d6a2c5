using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.UI;
using YearRacer.Game.UI;

namespace YearRacer.Game.Content.Screens;

/// <summary>
/// The upgrade card template and the upgrade rows of the menu and the failure screen. A card, top to bottom: the name,
/// the icon on a light disc, the level line and the price on a dark capsule, with
/// a pulsing arrow on the corner while it can be bought.
/// </summary>
internal static class UpgradeCardScreen
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>One card; the upgrades panel places the copies and fills in the item.</summary>
    public static readonly Template Card = new("UpgradeCard", BuildCard);

    /// <summary>An upgrades panel on a row of <paramref name="width"/> whose centre sits <paramref name="height"/> above the bottom edge.</summary>
    public static UpgradesPanel Row(Transform parent, float height, float width)
    {
        var row = UiParts.Place(parent, "UpgradeCards", new Vector2(0.5f, 0f), new Vector2(0f, height), new Vector2(width, UpgradePictures.CardSize.Y));
        var panel = row.SceneObject.AddComponent<UpgradesPanel>();
        panel.itemsContainer = row.Transform;
        panel.upgradeItemWidgetTemplate = Card;
        return panel;
    }

    private static void BuildCard(SceneObject root)
    {
        root.Layer = UILayer.Index;
        var rect = root.AddComponent<UIRect>();
        rect.SizeDelta = UpgradePictures.CardSize;
        var card = rect.Transform;

        var shadow = UiParts.Place(card, "Shadow", Middle, new Vector2(0f, -12f), UpgradePictures.CardSize + new Vector2(56f, 56f));
        UiParts.Picture(shadow, BuiltInSprites.Shadow, Palette.Text, ImageType.Sliced).RaycastTarget = false;
        var background = UiParts.Picture(UiParts.Fill(card, "Background"), null, Palette.Text);

        var title = UiParts.Place(card, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(310f, 64f));
        var titleText = UiParts.Label(title, string.Empty, 46f, Palette.Text);

        var disc = UiParts.Place(card, "IconDisc", Middle, new Vector2(0f, 32f), new Vector2(168f, 168f));
        UiParts.Picture(disc, BuiltInSprites.Circle, Palette.CardBadge).RaycastTarget = false;
        var icon = UiParts.Place(card, "Icon", Middle, new Vector2(0f, 32f), new Vector2(136f, 136f));
        var iconImage = UiParts.Picture(icon, null, Palette.Text);
        iconImage.PreserveAspect = true;
        iconImage.RaycastTarget = false;

        var level = UiParts.Place(card, "Level", Middle, new Vector2(0f, -82f), new Vector2(310f, 48f));
        var levelText = UiParts.Label(level, string.Empty, 38f, Palette.TextShade);

        var pill = UiParts.Place(card, "PricePill", new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(286f, 78f));
        UiParts.Picture(pill, BuiltInSprites.Pill, Palette.CardPrice, ImageType.Sliced).RaycastTarget = false;
        var priceText = UiParts.Label(UiParts.Fill(pill.Transform, "Price"), string.Empty, 48f, Palette.Text);

        // Last, so it draws over the card's corner.
        var badge = UiParts.Place(card, "AffordableBadge", Vector2.One, new Vector2(-14f, -14f), new Vector2(72f, 72f));
        UiParts.Picture(badge, BuiltInSprites.Circle, Palette.Text).RaycastTarget = false;
        var green = UiParts.Fill(badge.Transform, "Green");
        green.SizeDelta = new Vector2(-10f, -10f);
        UiParts.Picture(green, BuiltInSprites.Circle, Palette.Start).RaycastTarget = false;
        var arrow = UiParts.Fill(green.Transform, "Arrow");
        arrow.SizeDelta = new Vector2(-20f, -20f);
        UiParts.Picture(arrow, BuiltInSprites.ArrowUp, Palette.Text).RaycastTarget = false;

        root.AddComponent<UIButton>().TargetGraphic = background;
        var controller = root.AddComponent<UpgradeCardController>();
        controller.titleText = titleText;
        controller.levelText = levelText;
        controller.priceText = priceText;
        controller.iconImage = iconImage;
        controller.backgroundImage = background;
        controller.affordableBadge = badge.SceneObject.AddComponent<OpacityGroup>();
    }
}

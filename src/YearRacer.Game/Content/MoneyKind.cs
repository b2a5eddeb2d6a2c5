/*
 * Defines the coin as a track-object kind without fields of its own, so an entry may carry only
 * the common ones. Reading an entry yields a delegate that creates the coin's object each time the
 * level template is built.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;
using YearRacer.Game.Content.Props;
using YearRacer.Game.Foundation;
using YearRacer.Game.Track;

namespace YearRacer.Game.Content;

/// <summary>A money pickup: a turning gold coin that pays the income value into the wallet when the car touches it.</summary>
public static class MoneyKind
{
    public const string Name = "Money";

    private static readonly BurstLook Sparkle = new(24, 0.6f, 2f, 5f, 180f, 0.25f, 0.05f, "#fff3b0", "#ffc83a");

    public static TrackObjectKind Create() => new(Name, Name, [], static _ => static (levelRoot, placement) => Build(placement.Create(levelRoot)));

    private static void Build(SceneObject root)
    {
        root.Layer = TagsAndLayers.MoneyLayer;
        var box = root.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        // Centred on the coin's height, the box reaches 0.9 above and below it.
        box.Size = new Vector3(1.2f, 1.8f, 1.2f);
        box.Center = new Vector3(0f, CoinLook.Height, 0f);
        var money = root.AddComponent<Money>();
        money.coll = box;
        money.texture = CoinLook.AddCoin(root);
        money.ps = Sparkle.AddTo(root, new Vector3(0f, CoinLook.Height, 0f));
    }
}

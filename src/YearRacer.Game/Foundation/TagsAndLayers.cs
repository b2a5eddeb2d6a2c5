using YearRacer.Engine.Physics;

namespace YearRacer.Game.Foundation;

/// <summary>The layer numbers of the nine named layers and their single-bit masks, resolved once on first read.</summary>
public static class TagsAndLayers
{
    /// <summary>The tag of the player's car root, which tutorial triggers look for.</summary>
    public const string PlayerTag = "Player";

    public static readonly int CollectableMask;
    public static readonly int DefaultMask;
    public static readonly int GroundMask;
    public static readonly int PlayerMask;
    public static readonly int IgnoreRaycastMask;
    public static readonly int ObstacleMask;
    public static readonly int BulletMask;
    public static readonly int DoorMask;
    public static readonly int DefaultLayer;
    public static readonly int GroundLayer;
    public static readonly int PlayerLayer;
    public static readonly int IgnoreRaycastLayer;
    public static readonly int CollectableLayer;
    public static readonly int ObstacleLayer;
    public static readonly int BulletLayer;
    public static readonly int DoorLayer;
    public static readonly int MoneyLayer;

    // Field initialisers would run in declared order (masks before numbers); the numbers must come first, and the names
    // must be in the engine's table before they are looked up.
    static TagsAndLayers()
    {
        GameLayers.Register();
        DefaultLayer = Layers.NameToLayer(GameLayers.Default);
        GroundLayer = Layers.NameToLayer(GameLayers.Ground);
        PlayerLayer = Layers.NameToLayer(GameLayers.Player);
        CollectableLayer = Layers.NameToLayer(GameLayers.Collectable);
        IgnoreRaycastLayer = Layers.NameToLayer(GameLayers.IgnoreRaycast);
        ObstacleLayer = Layers.NameToLayer(GameLayers.Obstacle);
        BulletLayer = Layers.NameToLayer(GameLayers.Bullet);
        DoorLayer = Layers.NameToLayer(GameLayers.Door);
        MoneyLayer = Layers.NameToLayer(GameLayers.Money);

        CollectableMask = MaskOf(CollectableLayer);
        DefaultMask = MaskOf(DefaultLayer);
        GroundMask = MaskOf(GroundLayer);
        PlayerMask = MaskOf(PlayerLayer);
        IgnoreRaycastMask = MaskOf(IgnoreRaycastLayer);
        ObstacleMask = MaskOf(ObstacleLayer);
        BulletMask = MaskOf(BulletLayer);
        DoorMask = MaskOf(DoorLayer);
    }

    /// <summary>1 shifted left by the layer number modulo 32 (a missing layer, -1, gives the sign bit).</summary>
    internal static int MaskOf(int layer) => 1 << (layer & 31);
}

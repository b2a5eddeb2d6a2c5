using YearRacer.Engine.Physics;

namespace YearRacer.Game.Foundation;

/// <summary>
/// The game's nine named layers and their numbers ("Default" 0 and "Ignore Raycast" 2 are the engine's, the rest are
/// ours), named in the engine's layer table before anything looks them up.
/// </summary>
public static class GameLayers
{
    public const string Default = Layers.DefaultName;
    public const string IgnoreRaycast = Layers.IgnoreRaycastName;
    public const string Ground = "Ground";
    public const string Player = "Player";
    public const string Collectable = "Collectable";
    public const string Obstacle = "Obstacle";
    public const string Bullet = "Bullet";
    public const string Door = "Door";
    public const string Money = "Money";

    /// <summary>Every named layer with its number, in number order.</summary>
    public static readonly (string Name, int Number)[] All =
    [
        (Default, Layers.Default),
        (IgnoreRaycast, Layers.IgnoreRaycast),
        (Ground, 3),
        (Player, 6),
        (Collectable, 7),
        (Obstacle, 8),
        (Bullet, 9),
        (Door, 10),
        (Money, 11),
    ];

    /// <summary>Names the game's layers in the engine's layer table; naming them again changes nothing.</summary>
    public static void Register()
    {
        foreach (var (name, number) in All)
        {
            Layers.Define(number, name);
        }
    }
}

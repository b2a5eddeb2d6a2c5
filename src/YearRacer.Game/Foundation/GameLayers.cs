namespace YearRacer.Game.Foundation;

/// <summary>
/// The game's layer table: the nine named layers and their numbers ("Default" 0 and "Ignore Raycast" 2 are fixed, the
/// rest are ours). Registered with the physics layer table at start.
/// </summary>
public static class GameLayers
{
    public const string Default = "Default";
    public const string IgnoreRaycast = "Ignore Raycast";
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
        (Default, 0),
        (IgnoreRaycast, 2),
        (Ground, 3),
        (Player, 6),
        (Collectable, 7),
        (Obstacle, 8),
        (Bullet, 9),
        (Door, 10),
        (Money, 11),
    ];

    /// <summary>The number of the named layer, or -1 when the table has no such name.</summary>
    public static int NameToLayer(string name)
    {
        foreach (var (layerName, number) in All)
        {
            if (string.Equals(layerName, name, StringComparison.Ordinal))
            {
                return number;
            }
        }

        return -1;
    }
}

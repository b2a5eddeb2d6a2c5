namespace YearRacer.Game.Content;

/// <summary>
/// The player's car, built at its start place directly under the level root (the car drives in the road's frame).
/// The level holds exactly one.
/// </summary>
public static class PlayerCarKind
{
    public const string Name = "PlayerCar";

    public static TrackObjectKind Create() => new(Name, Name, [], static _ => static (levelRoot, placement) => PlayerCarBuilder.Build(placement.Create(levelRoot)));
}

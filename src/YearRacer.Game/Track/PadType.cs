namespace YearRacer.Game.Track;

/// <summary>What a speed pad does to the car's forward speed while the car is on it.</summary>
public enum PadType
{
    /// <summary>Twice the base speed.</summary>
    Accelerate = 0,

    /// <summary>Half the base speed.</summary>
    Decelerate = 1,
}

namespace YearRacer.Game.Foundation;

/// <summary>What a pool does when every object is in use.</summary>
public enum ExpandType
{
    /// <summary>Hand out nothing.</summary>
    None = 0,

    /// <summary>Create one more object and hand it out.</summary>
    Expand = 1,

    /// <summary>Take the object at the head of the list, move it to the tail and hand it out although it is in use.</summary>
    UseLast = 2,
}

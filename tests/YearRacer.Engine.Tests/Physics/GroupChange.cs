namespace YearRacer.Engine.Tests.Physics;

/// <summary>What happens in play to a group of colliders with kinematic bodies.</summary>
public enum GroupChange
{
    /// <summary>They are disabled.</summary>
    Leave,

    /// <summary>They grow too large for grid cells.</summary>
    OutgrowTheGrid,

    /// <summary>Their bodies turn dynamic and start to fall.</summary>
    TurnDynamic,
}

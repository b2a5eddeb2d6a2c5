using System.Numerics;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Tweening;

namespace YearRacer.Game.Player;

/// <summary>The main camera found last, its resting placement and its shake, as one world keeps them.</summary>
public sealed class CameraState
{
    /// <summary>The main camera found last.</summary>
    public Camera? MainCamera { get; set; }

    /// <summary>The follower on the camera's parent (the rig).</summary>
    public ObjectFollower? CameraFollower { get; set; }

    /// <summary>The camera's local position when it was found.</summary>
    public Vector3 DefaultPosition { get; set; }

    /// <summary>The camera's local Euler angles when it was found.</summary>
    public Vector3 DefaultRotation { get; set; }

    /// <summary>The rig's world x before it began to follow the car sideways, or null while it does not.</summary>
    public float? SidewaysFrom { get; set; }

    /// <summary>The shake in progress.</summary>
    public TweenHandle ShakeTween { get; set; }
}

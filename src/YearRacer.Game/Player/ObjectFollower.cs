using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;

namespace YearRacer.Game.Player;

/// <summary>
/// Moves its object after a target with a fixed world offset, optionally smoothed and only on chosen axes. It runs after
/// every update, so it sees the target's placement of the same frame; with the defaults a camera rig follows the car
/// forward and up and down but not sideways.
/// </summary>
public class ObjectFollower : Component, ILateFrameUpdate
{
    /// <summary>The object to follow; none stops following.</summary>
    public Transform? target;

    /// <summary>Smooth the motion instead of jumping.</summary>
    public bool smoothFollow = true;

    /// <summary>Smoothing time in seconds.</summary>
    public float smoothTime = 0.2f;

    /// <summary>Follow the target's world x.</summary>
    public bool followOnX;

    /// <summary>Follow the target's world y.</summary>
    public bool followOnY = true;

    /// <summary>Follow the target's world z.</summary>
    public bool followOnZ = true;

    /// <summary>Smoothing state: the current velocity.</summary>
    public Vector3 velocity;

    /// <summary>World offset from the target.</summary>
    public Vector3 offset;

    /// <summary>The position computed in the current frame.</summary>
    public Vector3 targetPosition;

    /// <summary>Own transform.</summary>
    public Transform myTransform = null!;

    /// <summary>Takes the offset from the placement the scene was built with.</summary>
    protected override void OnStart()
    {
        myTransform = Transform;
        if (target is not null)
        {
            offset = myTransform.Position - target.Position;
        }
    }

    /// <summary>The follow step, after all updates.</summary>
    public void OnLateUpdate() => FollowStep();

    /// <summary>Follows <paramref name="newTarget"/> with <paramref name="newOffset"/>.</summary>
    public void SetTarget(Transform newTarget, Vector3 newOffset)
    {
        target = newTarget;
        offset = newOffset;
    }

    /// <summary>Follows <paramref name="newTarget"/> with the offset kept.</summary>
    public void SetTarget(Transform newTarget) => target = newTarget;

    /// <summary>Stops following; the object stays where it is.</summary>
    public void DisableFollow() => target = null;

    /// <summary>Moves towards the target plus offset on the followed axes.</summary>
    protected virtual void FollowStep()
    {
        // A target destroyed with its level reads as absent.
        if (target is null || !target.SceneObject.IsAlive)
        {
            return;
        }

        var current = myTransform.Position;
        targetPosition = target.Position + offset;
        if (smoothFollow)
        {
            targetPosition = Vectors.SmoothDamp(current, targetPosition, ref velocity, smoothTime, World.Time.DeltaTime);
        }

        if (!followOnX)
        {
            targetPosition.X = current.X;
        }

        if (!followOnY)
        {
            targetPosition.Y = current.Y;
        }

        if (!followOnZ)
        {
            targetPosition.Z = current.Z;
        }

        myTransform.Position = targetPosition;
    }
}

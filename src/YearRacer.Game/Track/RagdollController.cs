using YearRacer.Engine.Animation;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;

namespace YearRacer.Game.Track;

/// <summary>
/// Switches a character's body parts between animated (kinematic bodies, animator on) and physical (bodies fall and
/// rest, animator off). A part's own colliders take part only while it is physical, so an animated character never
/// blocks the car.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The editor field and its state property are named as the game's names are given.")]
public sealed class RagdollController : Component
{
    /// <summary>Every body on the object and its children, gathered at creation.</summary>
    public PhysicsBody[] ragdollBodies = [];

    /// <summary>The character's animator, if any.</summary>
    public Animator? animator;

    /// <summary>The state to start in.</summary>
    public bool isRagdoll;

    private readonly List<Collider> _colliders = [];

    /// <summary>The current state.</summary>
    public bool IsRagdoll { get; private set; }

    /// <summary>Gathers the bodies; starting as a ragdoll only switches the animator off and keeps the bodies as authored.</summary>
    protected override void OnCreate()
    {
        ragdollBodies = [.. SceneObject.GetComponentsInChildren<PhysicsBody>(includeInactive: true)];
        if (isRagdoll)
        {
            if (animator is not null)
            {
                animator.Enabled = false;
            }

            return;
        }

        SetRagdollState(false);
    }

    /// <summary>The body parts become physical.</summary>
    public void EnableRagdoll() => SetRagdollState(true);

    /// <summary>The body parts follow the animator again.</summary>
    public void DisableRagdoll() => SetRagdollState(false);

    /// <summary>Bodies kinematic exactly when not a ragdoll; the animator enabled exactly then too.</summary>
    public void SetRagdollState(bool ragdollIsActive)
    {
        foreach (var body in ragdollBodies)
        {
            body.IsKinematic = !ragdollIsActive;
            body.Velocity = System.Numerics.Vector3.Zero;
            _colliders.Clear();
            body.SceneObject.GetComponents(_colliders);
            foreach (var collider in _colliders)
            {
                collider.Enabled = ragdollIsActive;
            }
        }

        IsRagdoll = ragdollIsActive;
        if (animator is not null)
        {
            animator.Enabled = !ragdollIsActive;
        }
    }
}

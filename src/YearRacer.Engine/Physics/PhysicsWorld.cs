using System.Numerics;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.Physics;

/// <summary>
/// The physics of one world: its colliders, bodies, contacts, ray casts and gravity. Each fixed step, after the
/// components' physics-step hooks, it runs in this order:
/// <list type="number">
/// <item>dynamic bodies fall and land;</item>
/// <item>colliders that were enabled since the last step join; the shapes of colliders that moved or changed (their
/// transforms tell them) are placed again, and nothing else is looked at;</item>
/// <item>the broad phase (a grid of cells on the ground plane) and the exact shape tests find every touching pair with a
/// collider placed afresh; pairs of two unmoved colliders keep their state;</item>
/// <item>callbacks run: first the exits owed for colliders that left since the last step, then this step's enters and
/// exits in the order they were found.</item>
/// </list>
/// Contact rules: a pair is reported when at least one side is a trigger (trigger enter and exit), or when both are solid
/// and at least one has a body (collision enter). Colliders of the same object never touch each other, and the layer
/// collision table filters pairs. Touching counts as overlapping. A collider that is disabled, whose object is
/// deactivated, or that is destroyed leaves at once: it gets no further callbacks and starts no contact, its contacts
/// end, and the partner of each (if it was told of the enter) gets the exit in the next step. A callback may do anything
/// to objects and colliders; an enter still waiting when its contact ended, or when either side left, is not delivered
/// to anyone. Colliders enabled during a step or a frame take part from the next step.
/// </summary>
public sealed partial class PhysicsWorld : IFixedStepSystem
{
    private readonly World _world;

    /// <summary>The physics of <paramref name="world"/>; use <see cref="Of"/> to share the world's one instance.</summary>
    public PhysicsWorld(World world)
    {
        _world = world;
        // The runtime makes its sorter of ints at the first sort of two or more: here, not at the car's first move.
        Span<int> firstSort = [1, 0];
        firstSort.Sort();
    }

    /// <summary>Acceleration of dynamic bodies and character moves, units per second squared.</summary>
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Which layers meet.</summary>
    public LayerCollisionTable LayerCollisions { get; } = new();

    /// <summary>The physics of <paramref name="world"/>, created on first use.</summary>
    public static PhysicsWorld Of(World world) => world.GetOrAddSystem(static w => new PhysicsWorld(w));

    /// <inheritdoc/>
    public void FixedStep(float stepSeconds)
    {
        StepBodies(stepSeconds);
        PrepareColliders();
        FindContacts();
        Dispatch();
    }
}

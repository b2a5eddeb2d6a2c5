using System.Numerics;
using YearRacer.Engine.Animation;
using YearRacer.Game.Track;

namespace YearRacer.Game.Content.Characters;

/// <summary>
/// The clips of a character built by <see cref="EnemyBuilder"/> and the state machine that plays them: idle, running
/// in place while it slides, a flinch at every hit it survives, and a death (a stagger, then one of two falls picked at
/// random). Clips are shared by every character.
/// </summary>
public static class CharacterClips
{
    /// <summary>The float parameter that picks the fall.</summary>
    public const string DieIndex = "DieIndex";

    private const AnimatedProperty Turn = AnimatedProperty.LocalEulerAngles;
    private const AnimatedProperty Move = AnimatedProperty.LocalPosition;

    private static readonly AnimationClip Idle = new AnimationClip("Idle", 2f, loop: true)
        .Add(EnemyBuilder.Body, Move, (0f, Vector3.Zero), (1f, new Vector3(0f, 0.02f, 0f)), (2f, Vector3.Zero))
        .Add(EnemyBuilder.Head, Turn, (0f, Vector3.Zero), (0.6f, Yaw(14f)), (1.4f, Yaw(-14f)), (2f, Vector3.Zero))
        .Add(EnemyBuilder.ArmLeft, Turn, (0f, Roll(-6f)), (1f, Roll(-10f)), (2f, Roll(-6f)))
        .Add(EnemyBuilder.ArmRight, Turn, (0f, Roll(6f)), (1f, Roll(10f)), (2f, Roll(6f)));

    private static readonly AnimationClip Run = new AnimationClip("Run", 0.5f, loop: true)
        .Add(EnemyBuilder.Body, Move, (0f, Vector3.Zero), (0.125f, Up(0.07f)), (0.25f, Vector3.Zero), (0.375f, Up(0.07f)), (0.5f, Vector3.Zero))
        .Add(EnemyBuilder.Body, Turn, (0f, Facing(8f)))
        .Add(EnemyBuilder.LegLeft, Turn, (0f, Pitch(-35f)), (0.25f, Pitch(35f)), (0.5f, Pitch(-35f)))
        .Add(EnemyBuilder.LegRight, Turn, (0f, Pitch(35f)), (0.25f, Pitch(-35f)), (0.5f, Pitch(35f)))
        .Add(EnemyBuilder.ArmLeft, Turn, (0f, Pitch(40f)), (0.25f, Pitch(-40f)), (0.5f, Pitch(40f)))
        .Add(EnemyBuilder.ArmRight, Turn, (0f, Pitch(-40f)), (0.25f, Pitch(40f)), (0.5f, Pitch(-40f)));

    private static readonly AnimationClip Hit = new AnimationClip("Hit", 0.35f, loop: false)
        .Add(EnemyBuilder.Body, Turn, (0f, Facing(0f)), (0.08f, Facing(-18f)), (0.35f, Facing(0f)))
        .Add(EnemyBuilder.Head, Turn, (0f, Vector3.Zero), (0.08f, Pitch(-25f)), (0.35f, Vector3.Zero))
        .Add(EnemyBuilder.ArmLeft, Turn, (0f, Vector3.Zero), (0.08f, Roll(-70f)), (0.35f, Vector3.Zero))
        .Add(EnemyBuilder.ArmRight, Turn, (0f, Vector3.Zero), (0.08f, Roll(70f)), (0.35f, Vector3.Zero));

    private static readonly AnimationClip Stagger = new AnimationClip("Die", 0.2f, loop: false)
        .Add(EnemyBuilder.Body, Turn, (0f, Facing(0f)), (0.2f, Facing(-12f)))
        .Add(EnemyBuilder.ArmLeft, Turn, (0f, Vector3.Zero), (0.2f, Roll(-90f)))
        .Add(EnemyBuilder.ArmRight, Turn, (0f, Vector3.Zero), (0.2f, Roll(90f)));

    private static readonly AnimationClip FallBack = Fall("Fall Back", -88f, Roll(-100f), Roll(100f));

    private static readonly AnimationClip FallForward = Fall("Fall Forward", 84f, Pitch(-160f), Pitch(-150f));

    /// <summary>Gives <paramref name="animator"/> the states, parameters and transitions of a character.</summary>
    public static void Apply(Animator animator)
    {
        animator.AddState("Idle", Idle);
        animator.AddState("Run", Run);
        animator.AddState("Hit", Hit);
        animator.AddState("Die", Stagger).AddHook(new PlayRandomAnimationWithIndex { length = 2, keyName = DieIndex });
        animator.AddState("Fall Back", FallBack);
        animator.AddState("Fall Forward", FallForward);

        animator.AddParameter(Enemy.RunningBool, AnimatorParameterType.Bool);
        animator.AddParameter(Enemy.HitTrigger, AnimatorParameterType.Trigger);
        animator.AddParameter(Enemy.DieTrigger, AnimatorParameterType.Trigger);
        animator.AddParameter(DieIndex, AnimatorParameterType.Float);

        animator.AddTransition("Idle", "Run", 0.15f).When(Enemy.RunningBool, AnimatorConditionMode.If);
        animator.AddTransition("Run", "Idle", 0.15f).When(Enemy.RunningBool, AnimatorConditionMode.IfNot);
        foreach (string from in (string[])["Idle", "Run", "Hit"])
        {
            animator.AddTransition(from, "Hit", 0.04f).When(Enemy.HitTrigger, AnimatorConditionMode.If);
        }

        animator.AddTransition("Hit", "Run", 0.1f).AfterPasses(1f).When(Enemy.RunningBool, AnimatorConditionMode.If);
        animator.AddTransition("Hit", "Idle", 0.1f).AfterPasses(1f).When(Enemy.RunningBool, AnimatorConditionMode.IfNot);
        animator.AddTransition(null, "Die", 0.05f).When(Enemy.DieTrigger, AnimatorConditionMode.If);
        animator.AddTransition("Die", "Fall Back", 0.05f).AfterPasses(1f).When(DieIndex, AnimatorConditionMode.Less, 0.5f);
        animator.AddTransition("Die", "Fall Forward", 0.05f).AfterPasses(1f).When(DieIndex, AnimatorConditionMode.Greater, 0.5f);
    }

    // The body turns about its feet; it is raised a little so that it lies on the road instead of in it.
    private static AnimationClip Fall(string name, float pitch, Vector3 armLeft, Vector3 armRight) => new AnimationClip(name, 0.6f, loop: false)
        .Add(EnemyBuilder.Body, Turn, (0f, Facing(-12f)), (0.45f, Facing(pitch)), (0.6f, Facing(pitch)))
        .Add(EnemyBuilder.Body, Move, (0f, Vector3.Zero), (0.45f, Up(0.18f)))
        .Add(EnemyBuilder.ArmLeft, Turn, (0f, Roll(-90f)), (0.45f, armLeft))
        .Add(EnemyBuilder.ArmRight, Turn, (0f, Roll(90f)), (0.45f, armRight))
        .Add(EnemyBuilder.LegLeft, Turn, (0f, Vector3.Zero), (0.45f, Pitch(-12f)))
        .Add(EnemyBuilder.LegRight, Turn, (0f, Vector3.Zero), (0.45f, Pitch(10f)));

    private static Vector3 Pitch(float degrees) => new(degrees, 0f, 0f);

    // The body's turn keeps the half turn it was built with, facing the oncoming car, and leans by its own pitch.
    private static Vector3 Facing(float pitch) => new(pitch, 180f, 0f);

    private static Vector3 Yaw(float degrees) => new(0f, degrees, 0f);

    private static Vector3 Roll(float degrees) => new(0f, 0f, degrees);

    private static Vector3 Up(float height) => new(0f, height, 0f);
}

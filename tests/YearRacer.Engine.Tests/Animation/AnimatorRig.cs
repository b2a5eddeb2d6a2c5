using System.Numerics;
using YearRacer.Engine.Animation;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;

namespace YearRacer.Engine.Tests.Animation;

/// <summary>
/// A character with an arm and a face, and an animator of five states, advanced by hand:
/// Idle (loop 1 s, arm x 0 to 1) ⇄ Run (Speed above / below 0.5, blend 0.2 s; loop 0.5 s, arm x 2);
/// Run → Hit on the trigger Hit (no blend; 0.4 s, arm y 1, face shape 0 to 100) → Run after one pass (blend 0.1 s);
/// Idle → Fall when Grounded is off and Mood is 2; any state → Die on the trigger Die.
/// Every state logs its enter and exit hooks unless the rig is made without them.
/// </summary>
internal sealed class AnimatorRig
{
    public AnimatorRig(bool withLog = true)
    {
        WithLog = withLog;
        var world = new World(seed: 1);
        var character = world.CreateObject("Character");
        Arm = world.CreateObject("Arm", character.Transform).Transform;
        Arm.LocalScale = new Vector3(1f, 2f, 1f);
        Face = world.CreateObject("Face", character.Transform).AddComponent<BlendShapeRenderer>();
        Animator = character.AddComponent<Animator>();
        Animator.Enabled = false;

        Add("Idle", new AnimationClip("Idle", 1f, loop: true).Add("Arm", AnimatedProperty.LocalPosition, (0f, Vector3.Zero), (1f, Vector3.UnitX)));
        Add("Run", new AnimationClip("Run", 0.5f, loop: true).Add("Arm", AnimatedProperty.LocalPosition, (0f, new Vector3(2f, 0f, 0f))));
        Add("Hit", new AnimationClip("Hit", 0.4f, loop: false)
            .Add("Arm", AnimatedProperty.LocalPosition, (0f, Vectors.Up))
            .AddBlendShape("Face", 0, (0f, 0f), (0.4f, 100f)));
        Add("Fall", new AnimationClip("Fall", 0.5f, loop: false).Add("Arm", AnimatedProperty.LocalScale, (0f, Vector3.One)));
        Add("Die", new AnimationClip("Die", 1f, loop: false).Add("Arm", AnimatedProperty.LocalEulerAngles, (0f, Vector3.Zero), (1f, new Vector3(90f, 0f, 0f))));

        Animator.AddParameter("Speed", AnimatorParameterType.Float);
        Animator.AddParameter("Mood", AnimatorParameterType.Int);
        Animator.AddParameter("Grounded", AnimatorParameterType.Bool, 1f);
        Animator.AddParameter("Hit", AnimatorParameterType.Trigger);
        Animator.AddParameter("Die", AnimatorParameterType.Trigger);

        Animator.AddTransition("Idle", "Run", 0.2f).When("Speed", AnimatorConditionMode.Greater, 0.5f);
        Animator.AddTransition("Run", "Idle", 0.2f).When("Speed", AnimatorConditionMode.Less, 0.5f);
        Animator.AddTransition("Run", "Hit", 0f).When("Hit", AnimatorConditionMode.If);
        Animator.AddTransition("Hit", "Run", 0.1f).AfterPasses(1f);
        Animator.AddTransition("Idle", "Fall", 0f).When("Grounded", AnimatorConditionMode.IfNot).When("Mood", AnimatorConditionMode.Equals, 2f);
        Animator.AddTransition(null, "Die", 0f).When("Die", AnimatorConditionMode.If);
    }

    public Animator Animator { get; }

    public Transform Arm { get; }

    public BlendShapeRenderer Face { get; }

    public List<string> Log { get; } = [];

    /// <summary>One frame of 1/60 s.</summary>
    public void Frame() => Animator.Advance(1f / 60f);

    public void Seconds(float seconds)
    {
        for (int i = 0; i < (int)float.Round(seconds * 60f); i++)
        {
            Frame();
        }
    }

    private bool WithLog { get; }

    private void Add(string name, AnimationClip clip)
    {
        var state = Animator.AddState(name, clip);
        if (WithLog)
        {
            state.AddHook(new LogHook(Log));
        }
    }

    private sealed class LogHook(List<string> log) : AnimatorStateHook
    {
        public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => log.Add($"enter {stateInfo.Name}");

        public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => log.Add($"exit {stateInfo.Name}");
    }
}

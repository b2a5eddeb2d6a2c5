/*
 * Checks when the Animator changes state, when triggers are used up and what the state hooks are
 * told. Most cases are small scripts that Run splits into commands and applies to an AnimatorRig,
 * whose hooks write a log that is compared with the expected order. The other tests drive the rig
 * directly, to add a transition late, watch a trigger, record hook arguments or provoke
 * exceptions.
 */
using System.Globalization;
using YearRacer.Engine.Animation;

namespace YearRacer.Engine.Tests.Animation;

public sealed class AnimatorTransitionTests
{
    // Each command is followed by one frame; "wait S" runs S seconds of frames. The log lists the hooks in order.
    [Theory]
    [InlineData("", "Idle", "enter Idle")]
    [InlineData("float Speed 1", "Run", "enter Idle, exit Idle, enter Run")]
    [InlineData("float Speed 0.5", "Idle", "enter Idle")]
    [InlineData("float Speed 1; float Speed 0.2", "Idle", "enter Idle, exit Idle, enter Run, exit Run, enter Idle")]
    [InlineData("float Speed 1; trigger Hit", "Hit", "enter Idle, exit Idle, enter Run, exit Run, enter Hit")]
    [InlineData("float Speed 1; trigger Hit; wait 0.3", "Hit", "enter Idle, exit Idle, enter Run, exit Run, enter Hit")]
    [InlineData("float Speed 1; trigger Hit; wait 0.45", "Run", "enter Idle, exit Idle, enter Run, exit Run, enter Hit, exit Hit, enter Run")]
    [InlineData("trigger Hit", "Idle", "enter Idle")]
    [InlineData("trigger Hit; float Speed 1; wait 0.05", "Hit", "enter Idle, exit Idle, enter Run, exit Run, enter Hit")]
    [InlineData("trigger Die", "Die", "enter Idle, exit Idle, enter Die")]
    [InlineData("float Speed 1; trigger Hit; trigger Die", "Die", "enter Idle, exit Idle, enter Run, exit Run, enter Hit, exit Hit, enter Die")]
    [InlineData("trigger Die; trigger Die; wait 1", "Die", "enter Idle, exit Idle, enter Die")]
    [InlineData("trigger Die; float Speed 1", "Die", "enter Idle, exit Idle, enter Die")]
    [InlineData("int Mood 2; bool Grounded false", "Fall", "enter Idle, exit Idle, enter Fall")]
    [InlineData("int Mood 1; bool Grounded false", "Idle", "enter Idle")]
    [InlineData("bool Grounded false; int Mood 2", "Fall", "enter Idle, exit Idle, enter Fall")]
    public void Parameters_move_the_machine_and_the_hooks_are_told_in_order(string script, string state, string log)
    {
        var rig = new AnimatorRig();
        // The first frame enters Idle, which is why each expected log opens with it, even for the
        // empty script.
        rig.Frame();
        // In "float Speed 1; trigger Hit; wait 0.45" the second command's frame enters Hit, and 27
        // more frames outlast its 0.4 s pass, so Run is entered again; a wait of 0.3 is 18 frames
        // and stays in Hit. With the trigger set first, it is kept through Idle and fires soon
        // after Run is entered, while the 0.2 s blend is still going.
        Run(rig, script);

        Assert.Equal(state, rig.Animator.CurrentState!.Name);
        Assert.Equal(log, string.Join(", ", rig.Log));
    }

    // Grounded is declared (on) from the start; Late only after the transition that tests it. The machine that stood
    // still for a second had nothing to test until the transition came.
    [Theory]
    [InlineData("Late", 0f)]
    [InlineData("Grounded", 1f)]
    public void A_transition_added_later_fires_once_it_holds(string parameter, float secondsBefore)
    {
        var rig = new AnimatorRig(withLog: false);
        rig.Frame();
        // Zero seconds runs no extra frames; one second lets the machine settle in Idle first.
        rig.Seconds(secondsBefore);

        // For Late this names a parameter that does not exist yet, which must be accepted here.
        rig.Animator.AddTransition("Idle", "Hit", 0f).When(parameter, AnimatorConditionMode.If);
        if (!rig.Animator.HasParameter(parameter))
        {
            rig.Animator.AddParameter(parameter, AnimatorParameterType.Bool, 1f);
        }

        // One frame has to be enough, so a machine that had been idle must notice the new
        // transition at once.
        rig.Frame();

        Assert.Equal("Hit", rig.Animator.CurrentState!.Name);
    }

    [Fact]
    public void A_trigger_is_consumed_by_the_transition_that_fires_and_kept_until_one_does()
    {
        var rig = new AnimatorRig();
        rig.Frame();
        rig.Animator.SetTrigger("Hit");
        // No transition out of Idle tests Hit, so 60 frames must leave the trigger set.
        rig.Seconds(1f);
        Assert.True(rig.Animator.IsTriggerSet("Hit"));

        rig.Animator.SetFloat("Speed", 1f);
        // Six frames are enough to enter Run and then fire Hit from it, which clears the trigger.
        rig.Seconds(0.1f);

        Assert.False(rig.Animator.IsTriggerSet("Hit"));
    }

    [Fact]
    public void Hooks_are_told_the_state_and_the_time_spent_in_it()
    {
        var rig = new AnimatorRig();
        var seen = new List<AnimatorStateInfo>();
        // Added before the first frame, because that frame enters Idle and the enter call would
        // otherwise be missed.
        rig.Animator.FindState("Idle")!.AddHook(new Recorder(seen));
        rig.Frame();
        rig.Seconds(0.5f);
        rig.Animator.SetTrigger("Die");
        rig.Frame();

        Assert.Equal(2, seen.Count);
        Assert.Equal(("Idle", 0f), (seen[0].Name, seen[0].Time));
        // The frame that fires the transition counts towards the state it leaves.
        Assert.Equal(0.5f + (1f / 60f), seen[1].Time, 3);
        // Idle's clip lasts one second, so passes through the clip and seconds in the state are
        // the same number.
        Assert.Equal(seen[1].Time, seen[1].NormalizedTime, 3);
    }

    [Fact]
    public void Parameters_of_the_wrong_kind_or_undeclared_are_refused()
    {
        var rig = new AnimatorRig();

        // Speed is declared as a float, Pace is not declared at all, and the rig already has a
        // state named Idle.
        Assert.Throws<ArgumentException>(() => rig.Animator.SetTrigger("Speed"));
        Assert.Throws<ArgumentException>(() => rig.Animator.SetFloat("Pace", 1f));
        Assert.Throws<ArgumentException>(() => rig.Animator.AddState("Idle", new AnimationClip("Again", 1f, loop: false)));
    }

    private static void Run(AnimatorRig rig, string script)
    {
        // Empty pieces are dropped, so an empty script runs no command and no frame.
        foreach (string command in script.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] words = command.Split(' ');
            switch (words[0])
            {
                case "wait":
                    rig.Seconds(Number(words[1]));
                    // Skips the frame after the switch, since the wait has already run its own;
                    // one more would shift the timed cases.
                    continue;
                case "trigger":
                    rig.Animator.SetTrigger(words[1]);
                    break;
                case "float":
                    rig.Animator.SetFloat(words[1], Number(words[2]));
                    break;
                case "int":
                    rig.Animator.SetInteger(words[1], (int)Number(words[2]));
                    break;
                case "bool":
                    rig.Animator.SetBool(words[1], bool.Parse(words[2]));
                    break;
                default:
                    // A misspelt command stops the test instead of passing as a frame in which
                    // nothing was set.
                    throw new ArgumentException($"unknown command {command}");
            }

            rig.Frame();
        }
    }

    /// <summary>
    /// The scripts write decimals with a point, which a machine's own culture might read
    /// differently.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Enter and exit go into one list, so the order of its entries is the order of the calls.
    /// </summary>
    private sealed class Recorder(List<AnimatorStateInfo> seen) : AnimatorStateHook
    {
        public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => seen.Add(stateInfo);

        public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => seen.Add(stateInfo);
    }
}

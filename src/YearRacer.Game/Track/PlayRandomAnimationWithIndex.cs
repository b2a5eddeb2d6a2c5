using YearRacer.Engine.Animation;

namespace YearRacer.Game.Track;

/// <summary>A state hook that picks a variant when its state is entered: a uniform whole number in [0, <see cref="length"/>) into the float parameter <see cref="keyName"/>.</summary>
public sealed class PlayRandomAnimationWithIndex : AnimatorStateHook
{
    /// <summary>How many variants there are.</summary>
    public int length;

    /// <summary>The float parameter that selects the variant.</summary>
    public string keyName = "";

    /// <inheritdoc/>
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        animator.SetFloat(keyName, animator.World.Random.Range(0, length));
}

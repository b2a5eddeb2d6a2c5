namespace YearRacer.Engine.Animation;

/// <summary>Behaviour attached to one animator state: told when the animator enters and leaves that state.</summary>
public abstract class AnimatorStateHook
{
    /// <summary>The state was entered (a transition into it started, or it is the default state's first frame).</summary>
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
    }

    /// <summary>The state was left (a transition out of it started).</summary>
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
    }
}

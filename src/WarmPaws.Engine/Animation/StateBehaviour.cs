namespace WarmPaws.Engine.Animation;

/// <summary>A state as it plays. Its normalised time is 1 at the end of its motion, and counts on from there.</summary>
public readonly record struct StateInfo(string Name, float NormalizedTime, int Layer);

/// <summary>
/// Code on a state of a <see cref="StateMachine"/>. Its steps run during the animation step, and may set parameters,
/// play a state, reset the animator, and deactivate or destroy the node. <see cref="Animator"/> says when each runs.
/// </summary>
public abstract class StateBehaviour
{
    /// <summary>Runs on all the behaviours of a layer whenever it comes in through its default state.</summary>
    public virtual void OnMachineEnter(Animator animator)
    {
    }

    public virtual void OnEnter(Animator animator, StateInfo state)
    {
    }

    /// <summary>Runs in each frame after the one it was entered in, including the one it is left in.</summary>
    public virtual void OnUpdate(Animator animator, StateInfo state)
    {
    }

    public virtual void OnExit(Animator animator, StateInfo state)
    {
    }
}

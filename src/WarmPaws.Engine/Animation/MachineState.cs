namespace WarmPaws.Engine.Animation;

/// <summary>The description of one state of a <see cref="StateMachine"/>.</summary>
internal sealed class MachineState(string name, Motion motion, float speed)
{
    public string Name => name;

    public Motion Motion => motion;

    public float Speed => speed;

    public List<Transition> Transitions { get; } = [];

    public List<Func<StateBehaviour>> Behaviours { get; } = [];
}

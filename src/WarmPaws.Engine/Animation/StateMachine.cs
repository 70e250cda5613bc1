namespace WarmPaws.Engine.Animation;

/// <summary>
/// The states and transitions that any number of <see cref="Animator"/>s can share. Each step of the description adds
/// to the state or layer named last. It can't be changed once an animator has it.
/// <code>
/// new StateMachine()
///     .State("closed").To("opening", When.On("open"))
///     .State("opening", swing).With(() => new Creak()).Then("open")
///     .State("open", ajar).To("closed", fade: 0.3f, When.Off("open"));
/// </code>
/// Transitions are tried in the order written, those from any state first.
/// </summary>
public sealed class StateMachine
{
    private readonly List<MachineLayer> layers = [new MachineLayer(false, null)];
    private bool isSealed;

    internal Dictionary<string, float> Defaults { get; } = [];

    private MachineLayer LastLayer => layers[^1];

    private MachineState LastState => LastLayer.States.Count > 0
        ? LastLayer.States.GetAt(LastLayer.States.Count - 1).Value
        : throw new InvalidOperationException("Name a state first.");

    /// <summary>Gives a parameter a first value other than 0 or false. Parameters need no declaring.</summary>
    public StateMachine Parameter(string name, float value) => Describe(() => Defaults.Add(name, value));

    /// <summary>A layer starts in its first state. One without a motion rests, and is at its end at once.</summary>
    public StateMachine State(string name, Motion? motion = null, float speed = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(speed);
        return Describe(() => LastLayer.States.Add(name, new MachineState(name, motion ?? Clip.Still(name), speed)));
    }

    /// <summary>Puts a behaviour on the state. Each animator makes its own.</summary>
    public StateMachine With(Func<StateBehaviour> behaviour) => Describe(() => LastState.Behaviours.Add(behaviour));

    /// <summary>Leaves as soon as all the conditions hold.</summary>
    public StateMachine To(string target, params When[] conditions) => To(target, 0, conditions);

    /// <param name="fade">Seconds over which the old pose gives way to the new.</param>
    public StateMachine To(string target, float fade, params When[] conditions) =>
        Describe(() => LastState.Transitions.Add(new Transition(target, fade, null, conditions)));

    /// <summary>Leaves when the motion has ended, or as a round of a loop ends, if all the conditions hold.</summary>
    public StateMachine Then(string target, params When[] conditions) => ThenAt(1, target, 0, conditions);

    public StateMachine Then(string target, float fade, params When[] conditions) =>
        ThenAt(1, target, fade, conditions);

    /// <summary>Leaves from a normalised time on. A loop can leave only as it passes that time, once a round.</summary>
    public StateMachine ThenAt(float exitTime, string target, float fade = 0, params When[] conditions) =>
        Describe(() => LastState.Transitions.Add(new Transition(target, fade, exitTime, conditions)));

    /// <summary>Leads there from every other state of the layer. A trigger also restarts the target itself.</summary>
    public StateMachine FromAny(string target, params When[] conditions) => FromAny(target, 0, conditions);

    public StateMachine FromAny(string target, float fade, params When[] conditions) =>
        Describe(() => LastLayer.FromAnyState.Add(new Transition(target, fade, null, conditions)));

    /// <summary>Begins a layer whose clips replace the layers before it, in the properties that they drive.</summary>
    /// <param name="weight">A float parameter that says how strongly, from 0 to 1. Without one, fully.</param>
    public StateMachine OverrideLayer(string? weight = null) =>
        Describe(() => layers.Add(new MachineLayer(false, weight)));

    /// <summary>Begins a layer whose relative tracks start from the pose of the layers before it.</summary>
    public StateMachine AdditiveLayer(string? weight = null) =>
        Describe(() => layers.Add(new MachineLayer(true, weight)));

    internal List<MachineLayer> Seal()
    {
        if (!isSealed)
        {
            layers.ForEach(layer => layer.Validate());
            isSealed = true;
        }

        return layers;
    }

    private StateMachine Describe(Action addition)
    {
        if (isSealed)
        {
            throw new InvalidOperationException("A state machine can't change once an animator has it.");
        }

        addition();
        return this;
    }
}

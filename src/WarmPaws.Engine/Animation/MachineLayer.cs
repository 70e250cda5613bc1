/*
 * Holds the states and transitions that StateMachine adds step by step, and checks them when the
 * machine is sealed. Validate must pass before DefaultState or a transition's target can be relied
 * on.
 */
namespace WarmPaws.Engine.Animation;

/// <summary>The description of one layer of a <see cref="StateMachine"/>. Its first state is the default.</summary>
internal sealed class MachineLayer(bool additive, string? weightParameter)
{
    public bool IsAdditive => additive;

    public string? WeightParameter => weightParameter;

    public OrderedDictionary<string, MachineState> States { get; } = [];

    public List<Transition> FromAnyState { get; } = [];

    /// <summary>
    /// The dictionary keeps the order of adding, so this is the state described first. It throws
    /// while the layer is empty.
    /// </summary>
    public MachineState DefaultState => States.GetAt(0).Value;

    public void Validate()
    {
        if (States.Count == 0)
        {
            throw new InvalidOperationException("A layer of a state machine has no state.");
        }

        var transitions = States.Values.SelectMany(state => state.Transitions).Concat(FromAnyState);
        if (transitions.FirstOrDefault(transition => !States.ContainsKey(transition.Target)) is { } lost)
        {
            throw new InvalidOperationException($"A transition leads to {lost.Target}, which its layer lacks.");
        }
    }
}

namespace WarmPaws.Engine.Animation;

/// <summary>Walks one layer of a state machine for one animator, and calls its behaviours.</summary>
internal sealed class LayerPlayer
{
    private readonly Animator animator;
    private readonly Parameters parameters;
    private readonly MachineLayer layer;
    private readonly int index;
    private readonly Dictionary<MachineState, StateBehaviour[]> behaviours;

    private (MachineState State, float Time)? request;
    private bool hasEntered;

    // A behaviour rewound the layer, so the rest of this step no longer applies.
    private bool isInterrupted;

    // The version of the parameters with which the state came to a standstill.
    private long? stillSince;

    // The version of the parameters since which the layer rests in a state that only they can make it leave: until
    // they change, a step only moves its clock on.
    private long? dormantSince;

    // The version of the parameters with which no transition that waits for them alone could be taken from the
    // current state. Until they change, only those that wait for an exit time need looking at.
    private long? unmovedBy;

    public LayerPlayer(Animator animator, Parameters parameters, MachineLayer layer, int index)
    {
        this.animator = animator;
        this.parameters = parameters;
        this.layer = layer;
        this.index = index;
        behaviours = layer.States.Values.ToDictionary(
            state => state, state => state.Behaviours.Select(make => make()).ToArray());
        Motions = new CrossFade(parameters);
        Rewind();
    }

    public CrossFade Motions { get; }

    public StateInfo Info => new(Motions.State.Name, (float)Motions.Time, index);

    public bool Has(string state) => layer.States.ContainsKey(state);

    public void Request(string state, float time) => request = (layer.States[state], time);

    /// <summary>Goes back to just before the default state, and tells no behaviour.</summary>
    public void Rewind()
    {
        Motions.Start(layer.DefaultState, 0, 0);
        request = null;
        stillSince = null;
        dormantSince = null;
        unmovedBy = null;
        hasEntered = false;
        isInterrupted = true;
    }

    /// <summary>Answers whether the pose may have changed.</summary>
    public bool Step(float seconds)
    {
        isInterrupted = false;
        if (request is null && dormantSince == parameters.Version)
        {
            Motions.Advance(seconds);
            return false;
        }

        dormantSince = null;
        var isEntering = request is not null || !hasEntered;
        if (isEntering)
        {
            var (state, time) = request ?? (layer.DefaultState, 0);
            request = null;
            Switch(state, time, 0);
        }

        if (!isInterrupted)
        {
            Play(isEntering ? 0 : seconds, isEntering);
        }

        var ignoresParameters = Motions.State.Motion is Clip && layer.WeightParameter is null;
        var wasStill = ignoresParameters ? stillSince is not null : stillSince == parameters.Version;
        if (!wasStill)
        {
            stillSince = Motions.IsStill() ? parameters.Version : null;
        }

        if (stillSince is not null && CanOnlyLeaveByParameters())
        {
            dormantSince = parameters.Version;
        }

        return !wasStill;
    }

    public void MixInto(PoseMixer mixer)
    {
        var weight = layer.WeightParameter is { } name ? Scalar.Clamp01(parameters[name]) : 1;
        Motions.MixInto(mixer, weight, layer.IsAdditive);
    }

    private void Play(float seconds, bool isEntering)
    {
        var from = Motions.Time;
        Motions.Advance(seconds);
        var clip = Motions.MainClip;
        clip.RaiseEvents(animator, from, Motions.Time);
        if (!isEntering)
        {
            Tell(Motions.State, static call => call.Behaviour.OnUpdate(call.Animator, call.State));
        }

        if (!isInterrupted && request is null && TakeTransition(clip, from) is { } transition)
        {
            Switch(layer.States[transition.Target], 0, transition.Fade);
        }
    }

    // At rest past the end of clips that don't loop, no event is left to raise, and no behaviour needs telling: a
    // transition that waits for an exit time it has passed, like any other, waits only for the parameters.
    private bool CanOnlyLeaveByParameters()
    {
        var state = Motions.State;
        if (isInterrupted || request is not null || !hasEntered || state.Speed < 0 || behaviours[state].Length > 0)
        {
            return false;
        }

        foreach (var transition in state.Transitions)
        {
            if (transition.ExitTime > Motions.Time)
            {
                return false;
            }
        }

        return !Motions.MainClip.HasEventsAfter(Motions.Time);
    }

    private Transition? TakeTransition(Clip clip, double from)
    {
        var version = parameters.Version;
        if (unmovedBy != version)
        {
            foreach (var transition in layer.FromAnyState)
            {
                var mayFire = transition.Target != Motions.State.Name || transition.HasTrigger;
                if (mayFire && transition.TryTake(parameters))
                {
                    return transition;
                }
            }
        }

        foreach (var transition in Motions.State.Transitions)
        {
            var isDue = transition.ExitTime is { } exit
                ? clip.Loops ? clip.Passes(exit, from, Motions.Time) : Motions.Time >= exit
                : unmovedBy != version;
            if (isDue && transition.TryTake(parameters))
            {
                return transition;
            }
        }

        unmovedBy = version;
        return null;
    }

    private void Switch(MachineState next, float time, float fade)
    {
        if (hasEntered)
        {
            Tell(Motions.State, static call => call.Behaviour.OnExit(call.Animator, call.State));
        }

        if (isInterrupted)
        {
            return;
        }

        Motions.Start(next, time, fade);
        hasEntered = true;
        stillSince = null;
        unmovedBy = null;
        if (next == layer.DefaultState)
        {
            foreach (var state in layer.States.Values)
            {
                Tell(state, static call => call.Behaviour.OnMachineEnter(call.Animator));
            }
        }

        Tell(next, static call => call.Behaviour.OnEnter(call.Animator, call.State));
    }

    private void Tell(MachineState state, Action<(StateBehaviour Behaviour, Animator Animator, StateInfo State)> step)
    {
        foreach (var behaviour in behaviours[state])
        {
            if (!isInterrupted)
            {
                animator.Guarded(step, (behaviour, animator, Info));
            }
        }
    }
}

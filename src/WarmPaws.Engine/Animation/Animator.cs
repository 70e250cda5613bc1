namespace WarmPaws.Engine.Animation;

/// <summary>Plays a <see cref="StateMachine"/> on its node and the nodes below.</summary>
/// <remarks>
/// <para>
/// States change only in the animation step, by at most one transition a layer. The old state's exit runs, then the
/// new state's enter, both as the transition begins. A cross-fade is only for the eye: the new state is current from
/// its first moment, and may be left again at any time.
/// </para>
/// <para>
/// Deactivating the node or disabling the animator runs no exit, and cuts short any callbacks still due. The pose and
/// the parameters stay, but triggers are cleared. When it runs again it enters its default states anew.
/// </para>
/// <para>Once every layer has come to the end of its motion, nothing is written until something changes.</para>
/// </remarks>
public sealed class Animator : Component
{
    private readonly StateMachine machine;
    private readonly Parameters parameters;
    private readonly PoseMixer mixer;
    private readonly LayerPlayer[] layers;
    private bool isStepping;
    private bool needsPose = true;

    public Animator(StateMachine machine)
    {
        this.machine = machine;
        parameters = new Parameters(machine);
        mixer = new PoseMixer(this);
        layers = [.. machine.Seal().Select((layer, index) => new LayerPlayer(this, parameters, layer, index))];
    }

    /// <summary>Scales the time of all its states and fades. It can't be less than 0.</summary>
    public float Speed { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>It goes on while the game is paused.</summary>
    public bool UnscaledTime { get; init; }

    /// <summary>Every clip that it may play.</summary>
    public IEnumerable<Clip> Clips =>
        machine.Seal().SelectMany(layer => layer.States.Values).SelectMany(state => state.Motion.Clips).Distinct();

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public void SetInt(string name, int value) => parameters[name] = value;

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => parameters.Fire(name);

    public void ResetTrigger(string name) => parameters[name] = 0;

    public bool GetBool(string name) => parameters[name] != 0;

    public int GetInt(string name) => (int)parameters[name];

    public float GetFloat(string name) => parameters[name];

    public StateInfo CurrentState(int layer = 0) => layers[layer].Info;

    /// <summary>The clip that weighs most in the current state. Without a motion, an empty one of its name.</summary>
    public Clip CurrentClip(int layer = 0) => layers[layer].Motions.MainClip;

    public bool IsInTransition(int layer = 0) => layers[layer].Motions.IsFading;

    public bool HasState(string state, int layer = 0) => layers[layer].Has(state);

    /// <summary>Jumps to the state in the next animation step, with exit and enter as in a transition.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0)
    {
        if (!HasState(state, layer))
        {
            throw new ArgumentException($"{this} has no state named {state} in layer {layer}.", nameof(state));
        }

        layers[layer].Request(state, normalizedTime);
    }

    /// <summary>Goes back to the first parameter values and the default states. No exit runs.</summary>
    public void Reset()
    {
        parameters.Reset();
        mixer.Rebind();
        Rewind();
    }

    /// <summary>Takes an animation step now, as for a picture that can't wait. Ignored inside a callback.</summary>
    public void Advance(float seconds)
    {
        if (isStepping)
        {
            return;
        }

        isStepping = true;
        try
        {
            StepLayers(seconds * Speed);
            PoseIfNeeded();
        }
        finally
        {
            isStepping = false;
        }
    }

    protected internal override void OnAnimate() => Advance(UnscaledTime ? Time.UnscaledDelta : Time.Delta);

    // What was switched on after the animation step must not be drawn unposed.
    protected internal override void OnLateFrame() => PoseIfNeeded();

    protected internal override void OnEnable() => needsPose = true;

    protected internal override void OnDisable()
    {
        parameters.ClearTriggers();
        Rewind();
        needsPose = false;
    }

    private void StepLayers(float seconds)
    {
        var wasRunning = IsRunning;
        foreach (var layer in layers)
        {
            var hasChanged = layer.Step(seconds);
            if (wasRunning && !IsRunning)
            {
                return;
            }

            needsPose |= hasChanged;
        }
    }

    private void Rewind()
    {
        needsPose = true;
        foreach (var layer in layers)
        {
            layer.Rewind();
        }
    }

    private void PoseIfNeeded()
    {
        if (!needsPose)
        {
            return;
        }

        needsPose = false;
        foreach (var layer in layers)
        {
            layer.MixInto(mixer);
        }

        mixer.Apply();
    }
}

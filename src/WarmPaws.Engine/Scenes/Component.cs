namespace WarmPaws.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.Node"/>. It is created when its node is first active in the scene, and
/// started before its first step. An exception in any of its steps is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private Node? node;
    private bool enabled = true;
    private bool isInCreation;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>
    /// Lower numbers are created, started and stepped first. Equal ones go by their place in the hierarchy at the
    /// time they were created.
    /// </summary>
    public int Order { get; init; }

    /// <summary>A disabled component is still created, but it is not started and takes no steps.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;

            // One that waits for its creation keeps its place in the order.
            if (IsCreated)
            {
                Refresh();
            }
        }
    }

    /// <summary>It is enabled and its node is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>Its place in the order of creation.</summary>
    internal long Serial { get; private set; }

    /// <summary>The step lists that hold it now.</summary>
    internal Steps Listed { get; set; }

    private bool ShouldRun => enabled && !IsDestroyed && node is { ActiveInScene: true };

    /// <summary>Removes this component at the end of the frame. Its node stays.</summary>
    public void Destroy() => Scheduler.DestroyLater(this);

    /// <summary>
    /// Runs the routine up to its first wait, and on from there in later frames. It ends early when the node is
    /// deactivated or this component destroyed.
    /// </summary>
    public Routine Run(IEnumerable<Wait> routine) => Routines.Start(this, routine);

    /// <summary>Calls the action once after some game time, as a routine of this component.</summary>
    public Routine After(float seconds, Action action) => Run(Routines.Delayed(seconds, action));

    public override string ToString() => $"{GetType().Name} on {node?.Path ?? "no node"}";

    /// <summary>
    /// Starts making the meshes, textures and sounds that it will need, and adds the workers to the list. Called while
    /// its scene loads, before it is created, and only in a run that draws.
    /// </summary>
    protected internal virtual void Prefetch(List<Task> workers)
    {
    }

    /// <summary>Runs once. Everything that entered the scene with it is in place, though maybe not created.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Runs whenever <see cref="IsRunning"/> becomes true, which is never before creation is over.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Runs once, after the creation steps of everything that entered the scene with it.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Runs once for each <see cref="Time.FixedDelta"/> of game time.</summary>
    protected internal virtual void OnFixedStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Runs after the frame steps and routines. It is for components that play animation.</summary>
    protected internal virtual void OnAnimate()
    {
    }

    /// <summary>Runs after animation.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    /// <summary>Runs whenever <see cref="IsRunning"/> becomes false, also before <see cref="OnDestroy"/>.</summary>
    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Runs on every created component when the app quits, before any is destroyed.</summary>
    protected internal virtual void OnQuit()
    {
    }

    /// <summary>Runs once, and only if <see cref="OnCreate"/> ran.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    internal void AttachTo(Node owner)
    {
        if (node is not null)
        {
            throw new InvalidOperationException($"{this} can't be added to a second node.");
        }

        node = owner;
    }

    /// <summary>Catches up with its node's state. Any step that this calls may change that state again.</summary>
    internal void Refresh()
    {
        if (!IsCreated && !IsDestroyed && node is { ActiveInScene: true })
        {
            Create();
        }

        if (IsCreated && node is { ActiveInScene: false })
        {
            Routines.StopAll(this);
        }

        if (isInCreation || IsRunning == ShouldRun)
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Scheduler.Enlist(this);
            Guarded(static component => component.OnEnable());
        }
        else
        {
            Guarded(static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        if (IsRunning && !IsStarted)
        {
            IsStarted = true;
            Guarded(static component => component.OnStart());
        }
    }

    internal void LeaveNode() => node?.Forget(this);

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Refresh();
        if (IsCreated)
        {
            Guarded(static component => component.OnDestroy());
        }

        Routines.StopAll(this);
    }

    internal void Guarded(Action<Component> step) => Guarded(step, this);

    internal void Guarded<T>(Action<T> step, T argument)
    {
        try
        {
            step(argument);
        }
        catch (Exception exception)
        {
            Log.Fault(this, exception);
        }
    }

    private void Create()
    {
        IsCreated = true;
        Serial = Scheduler.NextSerial();
        isInCreation = true;
        Guarded(static component => component.OnCreate());
        isInCreation = false;
    }
}

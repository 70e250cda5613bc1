namespace WarmPaws.Engine.Animation;

/// <summary>An animator's values by name. All kinds are kept as numbers, and one that was never set is 0.</summary>
internal sealed class Parameters(StateMachine machine)
{
    private readonly Dictionary<string, float> values = new(machine.Defaults);
    private readonly HashSet<string> triggers = [];

    /// <summary>Rises with every change, so that a resting state need not look at anything else.</summary>
    public long Version { get; private set; }

    public float this[string name]
    {
        get => values.GetValueOrDefault(name);
        set
        {
            if (this[name] != value)
            {
                values[name] = value;
                Version++;
            }
        }
    }

    public void Fire(string trigger)
    {
        triggers.Add(trigger);
        this[trigger] = 1;
    }

    public void ClearTriggers()
    {
        foreach (var trigger in triggers)
        {
            this[trigger] = 0;
        }
    }

    public void Reset()
    {
        values.Clear();
        Version++;
        foreach (var (name, value) in machine.Defaults)
        {
            values[name] = value;
        }
    }
}

namespace WarmPaws.Engine.Animation;

/// <summary>
/// A piece of animation that any number of nodes can share. It never changes: each describing step answers a new clip.
/// <code>
/// Clip.Loop("wag", 0.4f)
///     .Turn("Tail", t => new Vector3(0, 30 * Wave.Sine(t), 0))
///     .Scale(Clip.Self, Keys.From(1).To(1.05f, at: 0.5f).To(1));
/// </code>
/// A moment in a clip runs from 0 to 1, whatever its length.
/// </summary>
public sealed partial class Clip : Motion
{
    private readonly (float Moment, Action<Node> Action)[] events;

    private Clip(string name, float length, bool loops, Track[] tracks, (float, Action<Node>)[] events)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Name = name;
        Length = length;
        Loops = loops && length > 0;
        Tracks = tracks;
        this.events = events;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal Track[] Tracks { get; }

    internal override IEnumerable<Clip> Clips => [this];

    /// <summary>A clip that plays once and then keeps its last pose.</summary>
    public static Clip Once(string name, float seconds) => new(name, seconds, false, [], []);

    public static Clip Loop(string name, float seconds) => new(name, seconds, true, [], []);

    /// <summary>A pose: a clip that is at its end at once.</summary>
    public static Clip Still(string name) => Once(name, 0);

    /// <summary>Calls the action with the animated node whenever playing, not scrubbing, passes the moment.</summary>
    public Clip Event(float at, Action<Node> action) =>
        new(Name, Length, Loops, Tracks, [.. events.Append((Moment: at, action)).OrderBy(timed => timed.Moment)]);

    /// <summary>This clip with the tracks of another on top.</summary>
    public Clip Plus(Clip other) => new(Name, Length, Loops, [.. Tracks, .. other.Tracks], events);

    /// <summary>The same tracks played backwards, without the events.</summary>
    public Clip Reversed(string name) =>
        new(name, Length, Loops, [.. Tracks.Select(track => track with { Curve = t => track.Curve(1 - t) })], []);

    /// <summary>The targets that this tree lacks. Playing skips them, so a clip fits a tailless animal too.</summary>
    public IEnumerable<string> MissingTargets(Node root) =>
        Tracks.Where(track => track.FindOwner(root) is null).Select(track => track.Target).Distinct();

    public override string ToString() => Name;

    internal override void Collect(Parameters parameters, float weight, List<(Clip Clip, float Weight)> clips) =>
        clips.Add((this, weight));

    /// <summary>Where in the clip a normalised time lies, which may have counted past its end.</summary>
    internal float MomentAt(double time) => (float)(Loops ? time - Math.Floor(time) : Math.Clamp(time, 0, 1));

    /// <summary>Whether going on between two normalised times reaches the moment, in any round of a loop.</summary>
    internal bool Passes(float moment, double from, double to)
    {
        var next = Loops ? moment + Math.Max(0, Math.Floor(from - moment) + 1) : moment;
        return (from < next && next <= to) || (moment == 0 && from == 0 && to > 0);
    }

    /// <summary>Whether an event lies beyond the normalised time, so that playing on may still raise it.</summary>
    internal bool HasEventsAfter(double time)
    {
        foreach (var (moment, _) in events)
        {
            if (moment > time)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Raises the events between two normalised times, either way, while the player keeps running.</summary>
    internal void RaiseEvents(Component player, double from, double to)
    {
        var forwards = to >= from;
        for (var i = 0; i < events.Length && player.IsRunning; i++)
        {
            var (moment, action) = events[forwards ? i : events.Length - 1 - i];
            if (forwards ? Passes(moment, from, to) : Passes(1 - moment, 1 - from, 1 - to))
            {
                player.Guarded(action, player.Node);
            }
        }
    }
}

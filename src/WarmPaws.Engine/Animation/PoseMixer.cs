namespace WarmPaws.Engine.Animation;

/// <summary>Mixes clips onto a tree: <see cref="Add"/> them layer by layer, then <see cref="Apply"/>.</summary>
internal sealed class PoseMixer(Component player)
{
    private readonly OrderedDictionary<(object Owner, AnimatedProperty Property), Channel> channels = [];
    private readonly Dictionary<Clip, (Channel Channel, Track[] Tracks)[]> bindings = [];

    public void Add(Clip clip, float moment, float weight = 1, bool additive = false)
    {
        if (weight <= 0)
        {
            return;
        }

        if (!bindings.TryGetValue(clip, out var bound))
        {
            bound = Bind(clip);
            bindings.Add(clip, bound);
        }

        foreach (var (channel, tracks) in bound)
        {
            channel.Add(tracks, moment, weight, additive);
        }
    }

    public void EndLayer()
    {
        foreach (var channel in channels.Values)
        {
            channel.EndLayer();
        }
    }

    public void Apply()
    {
        // By index, because switching a node on runs code that may play another clip here.
        for (var i = 0; i < channels.Count; i++)
        {
            channels.GetAt(i).Value.Apply();
        }
    }

    /// <summary>Makes the clips look for their targets again.</summary>
    public void Rebind() => bindings.Clear();

    private (Channel, Track[])[] Bind(Clip clip) =>
    [
        .. from track in clip.Tracks
           let owner = track.FindOwner(player.Node)
           where owner is not null
           group track by ChannelOf(owner, track.Property) into tracks
           select (tracks.Key, tracks.ToArray()),
    ];

    private Channel ChannelOf(object owner, AnimatedProperty property)
    {
        channels.TryAdd((owner, property), new Channel(owner, property));
        return channels[(owner, property)];
    }
}

namespace WarmPaws.Engine.Collision;

/// <summary>Remembers what is inside one trigger and reports the changes.</summary>
internal sealed class TriggerWatch(Collider trigger)
{
    private List<Collider> inside = [];
    private List<Collider> before = [];

    public Collider Trigger => trigger;

    /// <summary>The trigger has stopped and owes no exit.</summary>
    public bool IsOver => !trigger.IsRunning && inside.Count == 0;

    public void Sense(List<Collider> colliders)
    {
        (inside, before) = (before, inside);
        inside.Clear();
        if (!trigger.IsRunning)
        {
            return;
        }

        foreach (var other in colliders)
        {
            if (other.IsOn(trigger.TriggerMask) && other.Node != trigger.Node && trigger.Overlaps(other))
            {
                inside.Add(other);
            }
        }
    }

    // Enters come first, so that a door stays open when one animal takes another's place.
    public void Report()
    {
        Tell(inside, before, static call => call.Listener.OnTriggerEnter(call.Other));
        Tell(before, inside, static call => call.Listener.OnTriggerExit(call.Other));
    }

    private void Tell(
        List<Collider> these, List<Collider> except, Action<(ITriggerListener Listener, Collider Other)> step)
    {
        var components = trigger.Node.Components;
        foreach (var other in these)
        {
            if (except.Contains(other))
            {
                continue;
            }

            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is ITriggerListener listener and Component { IsDestroyed: false })
                {
                    components[i].Guarded(step, (listener, other));
                }
            }
        }
    }
}

namespace WarmPaws.Engine.Collision;

/// <summary>Questions about the running colliders. They see the nodes' poses as they are at that moment.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    // A scene has a few hundred colliders, and a layer mask rules out most: a plain list beats keeping a tree.
    private static readonly List<Collider> Colliders = [];
    private static readonly List<TriggerWatch> Watches = [];

    /// <summary>Finds the nearest collider on the mask's layers. One that the ray starts in is passed over.</summary>
    public static bool Raycast(in Ray ray, float maxDistance, int layerMask, out RaycastHit hit)
    {
        hit = default;
        var isHit = false;
        foreach (var collider in Colliders)
        {
            if (collider.IsOn(layerMask) && collider.Raycast(ray, maxDistance, out var nearer))
            {
                hit = nearer;
                maxDistance = nearer.Distance;
                isHit = true;
            }
        }

        return isHit;
    }

    internal static void Add(Collider collider)
    {
        Colliders.Add(collider);
        if (collider.IsTrigger)
        {
            Watch(collider);
        }
    }

    internal static void Remove(Collider collider) => Colliders.Remove(collider);

    // All triggers sense before any reports, because a listener may switch colliders on and off.
    internal static void StepTriggers()
    {
        foreach (var watch in Watches)
        {
            watch.Sense(Colliders);
        }

        for (var i = 0; i < Watches.Count; i++)
        {
            Watches[i].Report();
        }

        Watches.RemoveAll(static watch => watch.IsOver);
    }

    private static void Watch(Collider trigger)
    {
        if (!Watches.Exists(watch => watch.Trigger == trigger))
        {
            Watches.Add(new TriggerWatch(trigger));
        }
    }
}

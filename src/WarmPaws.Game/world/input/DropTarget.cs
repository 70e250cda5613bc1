namespace WarmPaws.Rules.World;

/// <summary>
/// Where an item was let go: <see cref="none"/> over the bare scene, <see cref="undef"/> over a plain panel.
/// </summary>
public enum DropTargetType
{
    undef,
    none,
    all,
    inventory,
    animal,
    food,
    water,
    clean,
    stamp,
    head,
    rear,
}

/// <summary>A zone of the interface that takes dragged items. Its node must stop the pointer.</summary>
public sealed class DropTarget(DropTargetType _type) : Component
{
    public DropTargetType type => _type;

    /// <summary>The type of the frontmost zone at a screen point.</summary>
    public static DropTargetType TypeAt(Vector2 _screenPoint)
    {
        List<UiNode> hits = [];
        Canvas.HitAll(_screenPoint, hits);
        hits.RemoveAll(hit => hit.Get<SceneInput>() is not null);
        var zone = hits.Select(hit => hit.Get<DropTarget>()).FirstOrDefault(target => target is not null);
        return zone?.type ?? (hits.Count == 0 ? DropTargetType.none : DropTargetType.undef);
    }

    /// <summary>Its own type and "all" switch its collider on; "none", or any other if exclusive, off.</summary>
    public void EnableColliders(DropTargetType _wanted, bool _exclusive)
    {
        var isWanted = _wanted == DropTargetType.all || (_wanted == type && _wanted != DropTargetType.none);
        if (isWanted || _exclusive || _wanted == DropTargetType.none)
        {
            Node.Get<Collider>()?.Enabled = isWanted;
        }
    }

    public void DisableColliders(DropTargetType _unwanted)
    {
        if (_unwanted == type)
        {
            Node.Get<Collider>()?.Enabled = false;
        }
    }
}

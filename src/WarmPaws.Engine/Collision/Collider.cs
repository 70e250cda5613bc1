namespace WarmPaws.Engine.Collision;

/// <summary>A shape that rays hit and triggers sense while it runs. It follows its node's pose and scale.</summary>
public abstract class Collider : Component
{
    private Matrix4x4? placedAt;
    private Solid solid;
    private Bounds bounds;

    private protected Collider()
    {
    }

    /// <summary>Its middle in the node's space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>It reports what comes and goes: see <see cref="ITriggerListener"/>. Rays still hit it.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The layers that it senses as a trigger.</summary>
    public int TriggerMask { get; init; } = Physics.AllLayers;

    public Vector3 WorldCenter => Node.ToWorld(Center);

    public Bounds WorldBounds
    {
        get
        {
            FollowNode();
            return bounds;
        }
    }

    /// <summary>Casts a ray against this collider alone, running or not. A ray that starts inside misses.</summary>
    public bool Raycast(in Ray ray, float maxDistance, out RaycastHit hit)
    {
        FollowNode();
        var isHit = solid.Raycast(ray, out var distance, out var normal) && distance <= maxDistance;
        hit = isHit ? new RaycastHit(this, ray.At(distance), normal, distance) : default;
        return isHit;
    }

    public bool Overlaps(Collider other) => WorldBounds.Overlaps(other.WorldBounds) && solid.Overlaps(other.solid);

    internal bool IsOn(int layerMask) => (layerMask & (1 << Node.Layer)) != 0;

    protected internal override void OnEnable() => Physics.Add(this);

    protected internal override void OnDisable() => Physics.Remove(this);

    /// <summary>Its shape when the node's axes have those lengths in the world.</summary>
    private protected abstract Solid Shape(Vector3 scale);

    private void FollowNode()
    {
        ref readonly var matrix = ref Node.WorldMatrix;
        if (placedAt == matrix)
        {
            return;
        }

        placedAt = matrix;
        solid = Shape(new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length()));
        bounds = solid.Bounds;
    }
}

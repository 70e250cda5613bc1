namespace WarmPaws.Engine.Collision;

/// <summary>A capsule along the node's y. Its height includes both caps, and its section stays round.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    public float Radius => radius;

    public float Height => height;

    private protected override Solid Shape(Vector3 scale)
    {
        var worldRadius = radius * Math.Max(scale.X, scale.Z);
        var halfBarrel = Math.Max(0, (height * scale.Y / 2) - worldRadius);
        return new Solid(WorldCenter, Node.Rotation, Vector3.UnitY * halfBarrel, worldRadius);
    }
}

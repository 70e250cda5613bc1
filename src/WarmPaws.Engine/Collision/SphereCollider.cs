namespace WarmPaws.Engine.Collision;

/// <summary>A ball. On a stretched node it stays round and takes the largest scale.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    public float Radius => radius;

    private protected override Solid Shape(Vector3 scale) =>
        new(WorldCenter, Quaternion.Identity, Vector3.Zero, radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}

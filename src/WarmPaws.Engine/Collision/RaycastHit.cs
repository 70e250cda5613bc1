namespace WarmPaws.Engine.Collision;

/// <summary>Where a ray met a collider, in the world. The normal points out of the surface.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}

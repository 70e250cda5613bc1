namespace WarmPaws.Engine.Collision;

/// <summary>A rectangle in the node's x and y, which rays hit from either side.</summary>
public sealed class QuadCollider(float width = 1, float height = 1) : Collider
{
    public Vector2 Size => new(width, height);

    private protected override Solid Shape(Vector3 scale) =>
        new(WorldCenter, Node.Rotation, new Vector3(Size, 0) * scale / 2, 0);
}

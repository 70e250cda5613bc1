namespace WarmPaws.Engine.Collision;

public sealed class BoxCollider(Vector3 size) : Collider
{
    public BoxCollider(float width, float height, float depth)
        : this(new Vector3(width, height, depth))
    {
    }

    public Vector3 Size => size;

    private protected override Solid Shape(Vector3 scale) => new(WorldCenter, Node.Rotation, size * scale / 2, 0);
}

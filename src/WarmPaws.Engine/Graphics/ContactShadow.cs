namespace WarmPaws.Engine.Graphics;

/// <summary>
/// A soft, tinted oval on the floor under its node, which grounds a thing at every level of quality. It turns and
/// scales with the node. All of them together are one draw.
/// </summary>
public sealed class ContactShadow(float width, float length) : Renderer
{
    public ContactShadow(float diameter)
        : this(diameter, diameter)
    {
    }

    /// <summary>Along the node's x and z, to where it has faded away: about 1.5 times the footprint.</summary>
    public Vector2 Size { get; set; } = new(width, length);

    /// <summary>From 0 to 1.</summary>
    public float Strength { get; set; } = 1;

    /// <summary>The floor's height in the world, for a thing that leaves it. When null, that of the node.</summary>
    public float? FloorHeight { get; set; }
}

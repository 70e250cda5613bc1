namespace WarmPaws.Engine.Graphics;

/// <summary>
/// Casts a spot of coloured light straight down on whatever is below its node. Nothing shades the spot, and a mesh
/// shows one spot at a time.
/// </summary>
public sealed class SpotProjector : Renderer
{
    /// <summary>Its alpha is the strength of the spot.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>From one side of the cone to the other, in degrees.</summary>
    public float Cone { get; set; } = 20;

    /// <summary>How far down it reaches, in metres.</summary>
    public float Range { get; set; } = 5;

    /// <summary>The radius of the spot at the end of its range.</summary>
    public float WidestRadius => Range * MathF.Tan(float.DegreesToRadians(Cone) / 2);

    /// <summary>Holds all that it can light.</summary>
    public Bounds Reach => new(
        Node.Position - new Vector3(WidestRadius, Range, WidestRadius),
        Node.Position + new Vector3(WidestRadius, 0, WidestRadius));
}

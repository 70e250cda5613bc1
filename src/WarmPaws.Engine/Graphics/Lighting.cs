namespace WarmPaws.Engine.Graphics;

/// <summary>
/// The light that a camera sees the world in: see <see cref="Camera.Lighting"/>. Its colours multiply a surface's own,
/// and may exceed 1.
/// </summary>
public sealed record Lighting
{
    /// <summary>A high, warm sun from the left of someone who looks along +z.</summary>
    public static readonly Lighting Daylight = new();

    /// <summary>From the camera's upper left, so that a model looks well from any side.</summary>
    public static readonly Lighting Studio = new() { ToSun = new(-0.45f, 0.6f, -0.66f), FollowsCamera = true };

    /// <summary>The way to the sun, of any length.</summary>
    public Vector3 ToSun { get; init; } = new(-0.32f, 0.76f, -0.57f);

    /// <summary><see cref="ToSun"/> is in the camera's space, not the world's.</summary>
    public bool FollowsCamera { get; init; }

    /// <summary>On surfaces that face the sun.</summary>
    public Color Sun { get; init; } = new(1.02f, 1, 0.96f);

    /// <summary>On surfaces that face away from the sun, and in shadows.</summary>
    public Color Shade { get; init; } = new(0.76f, 0.71f, 0.88f);

    /// <summary>Takes the place of the shade on undersides, as light thrown back by the floor.</summary>
    public Color Bounce { get; init; } = new(0.8f, 0.68f, 0.72f);

    /// <summary>Added along outlines.</summary>
    public Color Rim { get; init; } = new(0.24f, 0.2f, 0.17f);
}

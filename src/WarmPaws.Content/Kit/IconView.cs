using WarmPaws.Engine;

namespace WarmPaws.Content.Kit;

/// <summary>How a model that faces +z is shown in its icon.</summary>
/// <param name="Heading">Degrees that the camera has walked around it from the front, towards +x.</param>
/// <param name="Pitch">Degrees that the camera looks down on it.</param>
public sealed record IconView(float Heading, float Pitch)
{
    public static IconView Front { get; } = new(0, 5);

    public static IconView ThreeQuarter { get; } = new(-28, 16);

    public static IconView FromAbove { get; } = new(-28, 42);

    /// <summary>The part of the model that fills the picture, such as its head. All of it when null.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>It gets a white rim and a soft shadow, to stand out on any ground.</summary>
    public bool IsSticker { get; init; }

    /// <summary>The picture's width and height.</summary>
    public int Pixels { get; init; } = 256;
}

using WarmPaws.Engine;

namespace WarmPaws.Content.Animals;

/// <summary>The colours of one animal of a species.</summary>
/// <param name="Coat">Most of the fur.</param>
/// <param name="Light">Pale fur, as on muzzle, bib and paws.</param>
/// <param name="Dark">Dark fur, as on ears, masks and brows.</param>
public sealed record Look(Color Coat, Color Light, Color Dark)
{
    public Color Iris { get; init; } = Color.Hex(0xC9781E);

    public Color Nose { get; init; } = Color.Hex(0x3A2426);

    public Color Blush { get; init; } = Color.Hex(0xFF8F85, 0.85f);

    /// <summary>A pale ring that sets the eyes off against dark fur. The shut lids take this colour too.</summary>
    public Color? EyeRim { get; init; }

    public Color Brows { get; init; } = Dark;

    public Color Whiskers { get; init; } = Color.Hex(0xFFFDF8);

    /// <summary>Null for an animal that wears none.</summary>
    public Color? Collar { get; init; }

    /// <summary>The petals of a flower by its ear, if it wears one.</summary>
    public Color? Flower { get; init; }

    /// <summary>The ground colour of a blanket on its back, if it wears one.</summary>
    public Color? Blanket { get; init; }

    public bool HasLashes { get; init; }
}

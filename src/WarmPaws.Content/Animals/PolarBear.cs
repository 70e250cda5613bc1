/*
 * Sets up the shared bear as a polar bear, with its own ears, snout and looks, and one soft patch
 * of light fur painted low on its front.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>A polar bear cub: snow white, with a long snout and small, low ears.</summary>
public static class PolarBear
{
    private static readonly Look Boy = new(Color.Hex(0xF2F7FF), Color.Hex(0xFFFFFF), Color.Hex(0xAFC0DC))
    {
        Collar = Color.Hex(0x3E9BE8),
        Iris = Color.Hex(0x3F97DB),
        Nose = Color.Hex(0x33303F),
    };

    /// <summary>
    /// Built afresh and not copied from Boy, so iris and nose are the defaults of Look, not his
    /// blue and near-black.
    /// </summary>
    private static readonly Look Girl = new(Color.Hex(0xFFFAF2), Color.Hex(0xFFFFFF), Color.Hex(0xDCC2A8))
    {
        Collar = Color.Hex(0xB583EA),
        HasLashes = true,
    };

    public static Species Species { get; } = new Bear
    {
        Ear = new(0.355f, 1.385f, 0.22f, 0.115f),
        Snout = 0.62f,
        EarColors = look => (look.Coat, Color.Hex(0xFFBFC0)),
        BodyMarks = look => new Sculpt().Paint(Form.Ball(new(0, 0.45f, 0.36f), 0.2f), look.Light, 0.1f),
    }.ToSpecies("polar_bear", Boy, Girl);
}

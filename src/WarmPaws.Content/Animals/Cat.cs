/*
 * Describes one species as a Feline with a Hunter body, ringed tail, cheek tufts, ears and
 * stripes. The ears are fitted to the same Body that the Feline gets, so the two stay aligned.
 * Species reads Body, Boy and Girl during static initialisation, so they must be declared above
 * it.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>A tabby kitten with pointed ears, which carries its tail like a question mark.</summary>
public static class Cat
{
    /// <summary>
    /// The tail's height climbs from 0.53 to 1.28 and drops to 1.07 at the last knot, which forms
    /// the hook. Its x runs from 0 to -0.66, so it swings to the animal's left.
    /// </summary>
    private static readonly Proportions Body = Hunter.Body(
        plumpness: 1,
        earRoot: new(0.24f, 1.25f, 0.27f, 0.1f),
        earEnd: new(0.4f, 1.58f, 0.27f),
        tail:
        [
            new(0, 0.53f, -0.4f, 0.07f), new(-0.05f, 0.56f, -0.68f, 0.068f), new(-0.24f, 0.8f, -0.7f, 0.072f),
            new(-0.32f, 1.1f, -0.52f, 0.076f), new(-0.54f, 1.28f, -0.66f, 0.078f), new(-0.66f, 1.07f, -0.8f, 0.074f),
        ]);

    private static readonly PrickedEars Ears = new(0.18f, 0.6f);
    private static readonly Color EarLining = Color.Hex(0xFFB9BC);

    private static readonly Look Boy = new(Color.Hex(0xB9C2D9), Color.Hex(0xFFFAF2), Color.Hex(0x7C86A8))
    {
        Iris = Color.Hex(0x9BDC4E),
        Nose = Color.Hex(0xF7798F),
        Blush = Color.Hex(0xFFA0AC, 0.85f),
        Collar = Color.Hex(0xF2594B),
    };

    /// <summary>
    /// This is no copy of Boy: a value left out here, such as Blush, comes from Look itself and not
    /// from him.
    /// </summary>
    private static readonly Look Girl = new(Color.Hex(0xFFBE78), Color.Hex(0xFFFAF0), Color.Hex(0xEB843A))
    {
        Iris = Color.Hex(0x4CD6C4),
        Nose = Color.Hex(0xF7798F),
        Collar = Color.Hex(0xB08CEB),
        HasLashes = true,
    };

    public static Species Species { get; } = new Feline
    {
        Body = Body,
        TailRings = 4,
        HeadFur = look => Hunter.CheekTufts(0.54f, look.Coat),
        Trimmings = (look, sculpt) =>
            Shape.Group(Ears.On(Body, look.Coat, EarLining, look.Coat), Stripes(sculpt, look.Dark)),
    }.ToSpecies("cat", Boy, Girl);

    /// <summary>
    /// Each mark is aimed from a point in the body along a direction, so its depth comes from the
    /// sculpt. Those on the head share one starting point; those on the back start at height 0.46
    /// and are spaced 0.12 apart along z.
    /// </summary>
    private static Shape Stripes(Sculpt sculpt, Color color)
    {
        var head = new Vector3(0, 1.06f, 0.25f);
        Shape AcrossTheBack(float z) =>
            Markings.Spot(0.036f, 0.125f, color).OnFur(sculpt, new(0, 0.46f, z), new(0.7f, 1, 0));

        return Shape.Group(
            Markings.Spot(0.026f, 0.1f, color).OnFur(sculpt, head, new(0, 1, 0.85f)),
            Markings.Spot(0.022f, 0.075f, color).OnFur(sculpt, head, new(0.32f, 1, 0.72f)),
            Markings.Spot(0.12f, 0.03f, color).OnFur(sculpt, head, new(0.4f, 0.45f, -1)),
            Markings.Spot(0.13f, 0.03f, color).OnFur(sculpt, head, new(0.45f, 0, -1)),
            AcrossTheBack(-0.09f),
            AcrossTheBack(-0.21f),
            AcrossTheBack(-0.33f));
    }
}

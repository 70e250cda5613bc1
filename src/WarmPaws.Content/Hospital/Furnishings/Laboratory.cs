/*
 * Models a laboratory bench and a trolley from small glassware shapes, then places them with the
 * style's own pieces. The glassware stands on its origin, so one flask shape serves both bench and
 * trolley at different scales.
 */
using WarmPaws.Content.Hospital.Furnishings.Styles;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Furnishings;

/// <summary>A long bench with a giant microscope and coloured flasks.</summary>
internal static class Laboratory
{
    /// <summary>
    /// Everything on the bench stands at 0.7, the height given to the cupboard; change them
    /// together.
    /// </summary>
    private static readonly Prop Bench = new("Bench", 4.2f, 0.8f, Shape.Group(
        Dressing.Cupboard(7, 0.7f, Lavender),
        Microscope().Scaled(1.25f).At(1.35f, 0.7f, 0.05f),
        Flask(Mint).Scaled(1.3f).At(-0.85f, 0.7f, 0.1f),
        Flask(Rose).At(-1.35f, 0.7f, 0.2f),
        Flask(Sunflower).Scaled(0.85f).At(-1.8f, 0.7f, 0.1f),
        TestTubes().At(0.1f, 0.7f, 0.2f)));

    /// <summary>
    /// Takes palette entries 0 and 3. The index does not wrap, so a third flask would ask for entry
    /// 6.
    /// </summary>
    private static readonly Prop Trolley =
        Dressing.Trolley(Sunflower, Row(2, 0.4f, i => Flask(Sweets[3 * i]).Scaled(0.7f)));


    public static Template For(FurnitureStyle style, int level) => Furnishing.Of(
        level,
        () =>
        [
            Bench.At(0, 1.78f), style.Stool.At(-1.8f, 0.6f), Trolley.At(1.95f, -0.2f, turn: 70),
            style.Rug.At(0, -0.4f), style.Bin.At(-2.05f, -1.6f), style.Plant.At(2.1f, -1.95f, scale: 0.9f),
        ],
        () => [style.Lamp.At(-2.15f, -0.45f), style.Toy.At(2.1f, -1.25f, turn: -30)]);

    /// <summary>
    /// The barrel leans 22 degrees towards the arm: 0.43 along it from (-0.14, 0.42) is about
    /// (0.02, 0.82), where the arm ends.
    /// </summary>
    private static Shape Microscope() => Shape.Group(
        Block(0.7f, 0.12f, 0.5f, Teal),
        Shape.Tube([new(0.2f, 0.1f, 0), new(0.46f, 0.5f, 0), new(0.05f, 0.82f, 0)], 0.085f, Teal),
        Block(0.5f, 0.05f, 0.36f, Ink, 0.02f).At(-0.02f, 0.28f, 0),
        Plaque(0.1f, 0.3f, Sunflower).At(0.3f, 0.42f, 0.15f),
        Shape.Group(
            Drum(0.06f, 0.14f, Sunflower),
            Drum(0.12f, 0.46f, Milk).At(0, 0.12f, 0),
            Drum(0.085f, 0.2f, Ink).At(0, 0.56f, 0)).Turned(0, 0, -22).At(-0.14f, 0.42f, 0)).Glossy(0.6f);

    /// <summary>
    /// The liquid's profile ends at radius 0.12 and height 0.25, exactly where the glass neck
    /// begins, so the two must change together.
    /// </summary>
    private static Shape Flask(Color liquid) => Shape.Group(
        Shape.Lathe([new(0, 0), new(0.25f, 0), new(0.12f, 0.25f)], liquid, 0.08f),
        Shape.Lathe([new(0.12f, 0.25f), new(0.06f, 0.35f), new(0.06f, 0.48f), new(0, 0.48f)], Glass),
        Shape.Torus(0.07f, 0.025f, Milk).At(0, 0.48f, 0)).Glossy();

    /// <summary>
    /// The tubes' round ends reach down to 0.05, hidden in the 0.12 high rack. Colours are taken
    /// without wrapping, so the palette needs at least four.
    /// </summary>
    private static Shape TestTubes() => Shape.Group(
        Block(0.8f, 0.12f, 0.22f, Pine, 0.03f),
        Row(4, 0.18f, i => Shape.Capsule(new(0, 0.1f, 0), new(0, 0.32f, 0), 0.05f, Sweets[i]).Glossy()));
}

/*
 * Four looks of hedge, made in two ways: sculpts of blended forms turned into a shape by cell
 * size, and groups of ready shapes. Clipped makes the leafy box that both the plain hedge and the
 * holly one start from, and the holly one then lays sprigs on its tufts. Measures of the box, the
 * tufts and the sprigs therefore depend on each other. The props are built once, and All lists
 * them in the order of their numbers, 0 to 3.
 */
using WarmPaws.Content.Hospital;
using WarmPaws.Content.Hospital.Garden;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Decorations.Garden.GardenBits;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Decorations.Garden;

/// <summary>Hedges: a clipped one, a row of balls, a bunny topiary, and at Christmas one of holly.</summary>
internal static class Hedges
{
    private const float Cell = 0.12f;
    private const float Length = 2.4f;
    private const float Height = 0.9f;
    private const float ClippedCell = 0.08f;
    /// <summary>
    /// At least 2, since the spacing divides by Tufts - 1.
    /// </summary>
    private const int Tufts = 7;
    private const float TuftBlend = 0.12f;

    // Holly stands out of the tufts of a clipped hedge.
    private const float SprigLift = 0.13f;

    private static readonly Prop Box = GardenPiece.Model(DecoType.hedge, 0, 2.6f, 1, Clipped(Leaf, Lime));

    private static readonly Prop Balls = GardenPiece.Model(DecoType.hedge, 1, 2.6f, 1, Shape.Group(
        Plants.Crown(Leaf, Lime, Cell).Scaled(0.5f).At(-0.85f, 0.45f, 0),
        Plants.Crown(DeepLeaf, Lime, Cell).Scaled(0.62f).At(0, 0.55f, 0),
        Plants.Crown(Leaf, Lime, Cell).Scaled(0.5f).At(0.85f, 0.45f, 0)));

    /// <summary>
    /// The sculpt stands on the planter, 0.3 up, and the eyes add that lift themselves: 1.53 is
    /// 1.23 in the sculpt's own measure. Whoever moves the head must move them too.
    /// </summary>
    private static readonly Prop Bunny = GardenPiece.Model(DecoType.hedge, 2, 1.4f, 1.2f, Shape.Group(
        Block(1.1f, 0.3f, 0.9f, Pine),
        Shape.Of(BunnyForm(), Cell).FadingUpTo(Lime).At(0, 0.3f, 0),
        Shape.Ball(0.05f, Ink).Glossy().At(0.1f, 1.53f, 0.3f).BothSides()));

    /// <summary>
    /// The top tufts reach 0.82 + 0.22 = 1.04 and the front ones 0.3 + 0.17 = 0.47 forward. Sprigs
    /// at 1.03 and 0.49 thus rest about on the leaves; other tuft sizes need another SprigLift.
    /// Those in front are tipped by 80 degrees before they are placed, so each turns about its own
    /// middle.
    /// </summary>
    private static readonly Prop Holly = GardenPiece.Model(DecoType.hedge, 3, 2.6f, 1, Shape.Group(
        Clipped(Color.Hex(0x2E8F55), DeepLeaf),
        Shape.Group(Enumerable.Range(0, 9).Select(i =>
            Sprig().At(-1.05f + (0.26f * i), Height + SprigLift, 0.12f * ((i % 3) - 1)))),
        Shape.Group(Enumerable.Range(0, 7).Select(i => Sprig().Turned(-80, 0, 0)
            .At(-0.95f + (0.32f * i), 0.35f + (0.2f * (i % 2)), 0.36f + SprigLift)))));

    public static IEnumerable<DecoPiece> All => GardenPiece.Series(DecoType.hedge, Box, Balls, Bunny, Holly);

    // Clipped, but leafy: tufts swell out of the top and the sides, as a real hedge grows between two cuts.
    private static Shape Clipped(Color below, Color above)
    {
        // A form is placed by its middle, so half the height puts the box's foot on the ground.
        var sculpt = new Sculpt().Add(Form.Box(new(0, Height / 2, 0), new(Length, Height, 0.7f), 0.25f), below);
        for (var i = 0; i < Tufts; i++)
        {
            // Spread evenly, 0.25 in from either end: with 7 tufts x runs from -0.95 to 0.95 in
            // steps of about 0.317.
            var x = (-Length / 2) + 0.25f + (i * (Length - 0.5f) / (Tufts - 1));
            // One ball on top, one in front, one at the back. Their heights repeat after three
            // tufts in front and after two at the back, and x is shifted either way, so the sides
            // do not mirror each other.
            sculpt = sculpt
                .Add(Form.Ball(new(x, Height - 0.08f, (i % 2 * 0.16f) - 0.08f), 0.22f), below, blend: TuftBlend)
                .Add(Form.Ball(new(x + 0.12f, 0.45f + (i % 3 * 0.1f), 0.3f), 0.17f), below, blend: TuftBlend)
                .Add(Form.Ball(new(x - 0.1f, 0.5f + (i % 2 * 0.12f), -0.3f), 0.17f), below, blend: TuftBlend);
        }

        return Shape.Of(sculpt, ClippedCell).FadingUpTo(above);
    }

    /// <summary>
    /// The head reaches 0.08 into the body and the ears start inside the head, which gives the
    /// blends something to join.
    /// </summary>
    private static Sculpt BunnyForm() => new Sculpt()
        .Add(Form.Ellipsoid(new(0, 0.45f, 0), new(0.42f, 0.45f, 0.38f)), Leaf)
        .Add(Form.Ball(new(0, 1.12f, 0.08f), 0.3f), Leaf, blend: 0.08f)
        .Add(Form.Limb(new(0.1f, 1.3f, 0), 0.09f, new(0.16f, 1.85f, -0.04f), 0.07f), Leaf, blend: 0.04f)
        .Add(Form.Limb(new(-0.1f, 1.3f, 0), 0.09f, new(-0.16f, 1.85f, -0.04f), 0.07f), Leaf, blend: 0.04f)
        .Add(Form.Ball(new(0, 0.35f, -0.42f), 0.16f), Lime, blend: 0.04f);

    // Two spiky leaves and three red berries.
    private static Shape Sprig() => Shape.Group(
        Shape.Patch(Outline.Star(0.34f, 7), Color.Hex(0x2E8F55)).Scaled(1.3f, 0.55f, 1).Lying(0.02f)
            .Turned(0, 35, 0).At(0.07f, 0, 0).BothSides(),
        Shape.Ball(0.045f, Coral).Glossy().At(0.03f, 0.05f, 0).Around(3));
}

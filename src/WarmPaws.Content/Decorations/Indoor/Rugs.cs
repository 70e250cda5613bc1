/*
 * Models carpets, doormats and entrance runners as a thin mat with flat pictures stacked on it.
 * Mats and pictures are drawn upright in x and y, then laid down, so y in a drawing becomes depth
 * on the floor. Each picture names a layer, counted from 1, that sets its height above the mat;
 * what overlaps needs different layers, while shapes side by side can share one. The egg, holly
 * and cloud helpers are open to other decorations, so changing them can alter more than the rugs.
 */
using WarmPaws.Content.Hospital;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Decorations.Indoor;

/// <summary>What lies on the floor: carpets, doormats and the runner that leads in, all thinner than 1.5 cm.</summary>
internal static class Rugs
{
    /// <summary>
    /// Both the mat's height and the base from which picture layers are counted, so changing it
    /// moves the pictures along with the mat's top.
    /// </summary>
    private const float Thickness = 0.012f;

    /// <summary>
    /// Every read builds the shapes afresh. Variation numbers start again at 0 for each type.
    /// </summary>
    public static IEnumerable<DecoPiece> All =>
    [
        Mounts.Flat(DecoType.carpet, 0, StripedRunner()),
        Mounts.Flat(DecoType.carpet, 1, PawRug()),
        Mounts.Flat(DecoType.carpet, 2, CloudRug()),
        Mounts.Flat(DecoType.carpet, 3, HeartRug()),
        Mounts.Flat(DecoType.doormat, 0, CoirMat()),
        Mounts.Flat(DecoType.doormat, 1, SunMat()),
        Mounts.Flat(DecoType.doormat, 2, BoneMat()),
        Mounts.Flat(DecoType.doormat, 3, EggMat()),
        Mounts.Flat(DecoType.doormat, 4, HollyMat()),
        Mounts.Flat(DecoType.rugentrance, 0, RedRunner()),
        Mounts.Flat(DecoType.rugentrance, 1, PawTrail()),
        Mounts.Flat(DecoType.rugentrance, 2, RainbowRunner()),
    ];

    /// <summary>A soft mat cut to an outline, lying on the floor.</summary>
    private static Shape Mat(Outline outline, Color color) =>
        Shape.Slab(outline, Thickness, color, Thickness / 2).Lying(Thickness / 2);

    /// <summary>A picture on a mat, the first layer lowest. Pictures read the right way up from the viewer.</summary>
    private static Shape On(int layer, Shape flat) => flat.Lying(Thickness + (layer * Coat)).ToViewer();

    /// <summary>
    /// Stripes and dots share layer 1 because they don't meet: the stripes end 0.66 from the middle
    /// and the dots begin at 0.71. The inner row is turned a quarter so that its five dots run
    /// across the rug.
    /// </summary>
    private static Shape StripedRunner() => Shape.Group(
        Mat(Outline.Rectangle(1.7f, 0.9f, 0.12f), Coral),
        On(1, Row(5, 0.3f, _ => Shape.Quad(0.12f, 0.78f, Milk))),
        On(1, Row(2, 1.52f, _ => Row(5, 0.16f, _ => Shape.Disc(0.05f, Sunflower)).Turned(0, 0, 90))));

    /// <summary>
    /// A corner radius of 0.75, half the side, turns the square into a circle. The discs of 0.64
    /// and 0.58 leave a pale ring 0.06 wide between them.
    /// </summary>
    private static Shape PawRug() => Shape.Group(
        Mat(Outline.Rectangle(1.5f, 1.5f, 0.75f), Mint),
        On(1, Shape.Disc(0.64f, Milk)),
        On(2, Shape.Disc(0.58f, Mint.Pale(0.45f))),
        On(3, Emblems.Paw(Mint).Scaled(0.82f))).Finer(1.5f);

    /// <summary>
    /// Everything lies on layer 1, so the stars, oval and dots have to stay clear of each other.
    /// The second dot lands at x 0.12, one step of 0.22 from the first.
    /// </summary>
    private static Shape CloudRug() => Shape.Group(
        Mat(Cloud(0.78f, 0.5f), Sky.Pale(0.55f)),
        On(1, Shape.Group(
            Emblems.Star(Sunflower).Scaled(0.26f).At(-0.36f, 0.08f, 0),
            Emblems.Star(Sunflower).Scaled(0.18f).At(0.38f, -0.1f, 0),
            Emblems.Oval(0.2f, 0.13f, Milk).At(0.02f, 0.1f, 0),
            Shape.Disc(0.05f, Rose).At(-0.1f, -0.16f, 0).Repeated(2, new(0.22f, 0, 0))))).Finer(1.5f);

    /// <summary>
    /// Hearts of shrinking size, each a layer higher, so that every one leaves a rim of the one
    /// below.
    /// </summary>
    private static Shape HeartRug() => Shape.Group(
        Mat(Outline.Heart(1.35f), Rose),
        On(1, Shape.Patch(Outline.Heart(1.05f), Milk).At(0, 0.02f, 0)),
        On(2, Shape.Patch(Outline.Heart(0.92f), Rose.Pale(0.4f)).At(0, 0.02f, 0)),
        On(3, Emblems.Heart(Coral).Scaled(0.4f).At(0, 0.04f, 0))).Finer(1.5f);

    private static Shape CoirMat() => Shape.Group(
        Mat(Outline.Rectangle(1.05f, 0.62f, 0.1f), Walnut),
        On(1, Panel(0.9f, 0.48f, Pine, 0.07f)),
        On(2, Emblems.Paw(Walnut).Scaled(0.36f)));

    /// <summary>
    /// The mat, the rays and the sun are each shifted by the same -0.26 along the floor after being
    /// laid down. Change all three together, or the picture slides off the mat.
    /// </summary>
    private static Shape SunMat()
    {
        var half = new Outline([.. ArchPoints(1.1f, 0.6f, steps: 10)], 0.04f);
        // Each ray is pushed 0.3 out and then turned, which fans them from -60 to 60 degrees in
        // steps of 30. Their inner ends, at 0.17, stop just outside the sun's radius of 0.16.
        return Shape.Group(
            Mat(half, Sunflower).At(0, 0, -0.26f),
            On(1, Shape.Group(Enumerable.Range(0, 5).Select(i =>
                Shape.Quad(0.06f, 0.26f, Apricot).At(0, 0.3f, 0).Turned(0, 0, -60 + (30 * i))))).At(0, 0, -0.26f),
            On(2, Shape.Disc(0.16f, Milk)).At(0, 0, -0.26f));
    }

    private static Shape BoneMat()
    {
        // A cylinder is placed by its middle, so half the thickness puts its foot on the floor and
        // its top level with the bar's.
        var knob = Shape.Cylinder(0.17f, Thickness, Milk.Pale(0.2f), Thickness / 2).At(0, Thickness / 2, 0);
        // One knob becomes four: repeated at z 0.13 and -0.13, then mirrored in x. Their centres
        // at 0.42 are close enough to the bar's end at 0.4 for the parts to merge into one bone.
        return Shape.Group(
            Mat(Outline.Rectangle(0.8f, 0.28f, 0.04f), Milk.Pale(0.2f)),
            knob.At(0.42f, 0, 0.13f).Repeated(2, new(0, 0, -0.26f)).BothSides(),
            On(1, Emblems.Paw(Pine).Scaled(0.22f).Turned(0, 0, 90).At(-0.2f, 0, 0).Repeated(2, new(0.4f, 0, 0))));
    }

    /// <summary>
    /// The eggs take colours 1, 3 and 5 with bands of 0, 2 and 4, so the palette needs at least six
    /// entries. They tilt by 12, 0 and -12 degrees.
    /// </summary>
    private static Shape EggMat() => Shape.Group(
        Mat(Outline.Rectangle(1.05f, 0.62f, 0.1f), Lavender.Pale(0.55f)),
        On(1, Row(3, 0.3f, i => PaintedEgg(Sweets[(i * 2) + 1], Sweets[i * 2]).Turned(0, 0, 12 - (12 * i)))),
        On(1, Row(2, 0.98f, _ => Row(4, 0.15f, _ => Shape.Disc(0.035f, Mint)).Turned(0, 0, 90))));

    private static Shape HollyMat() => Shape.Group(
        Mat(Outline.Rectangle(1.05f, 0.62f, 0.1f), Coral),
        On(1, Panel(0.92f, 0.5f, Milk, 0.07f)),
        On(2, Panel(0.86f, 0.44f, Coral.Pale(0.15f), 0.06f)),
        On(3, Holly(0.36f).At(-0.22f, 0, 0)),
        On(3, Emblems.Star(Sunflower).Scaled(0.22f).At(0.24f, 0, 0)));

    /// <summary>
    /// Turning the row a quarter sets the hearts along the runner's length, 0.7 apart, and turns
    /// each heart with it.
    /// </summary>
    private static Shape RedRunner() => Shape.Group(
        Mat(Outline.Rectangle(1, 2.3f, 0.08f), Coral),
        On(1, Shape.Quad(0.07f, 2.1f, Sunflower).At(0.38f, 0, 0).BothSides()),
        On(1, Row(3, 0.7f, _ => Emblems.Heart(Coral.Pale(0.35f)).Scaled(0.3f)).Turned(0, 0, 90)));

    /// <summary>
    /// Even steps go left and odd ones right, from y -0.84 to 0.84, like the prints of a walking
    /// animal.
    /// </summary>
    private static Shape PawTrail() => Shape.Group(
        Mat(Outline.Rectangle(1, 2.3f, 0.45f), Mint.Pale(0.2f)),
        On(1, Panel(0.84f, 2.14f, Milk, 0.38f)),
        On(2, Shape.Group(Enumerable.Range(0, 5).Select(i =>
            Emblems.Paw(Mint).Scaled(0.26f).At(i % 2 == 0 ? -0.16f : 0.16f, -0.84f + (0.42f * i), 0)))));

    /// <summary>
    /// After the quarter turn each stripe is 0.88 across and 0.3 along, with gaps of 0.06. The
    /// blossoms at -0.9 and 0.9 sit on the middles of the end stripes, hence the higher layer.
    /// </summary>
    private static Shape RainbowRunner() => Shape.Group(
        Mat(Outline.Rectangle(1, 2.3f, 0.12f), Milk),
        On(1, Row(6, 0.36f, i => Shape.Quad(0.3f, 0.88f, Sweets[i])).Turned(0, 0, 90)),
        On(2, Emblems.Blossom(Milk).Scaled(0.16f).At(0, -0.9f, 0).Repeated(2, new(0, 1.8f, 0))));

    /// <summary>An egg with a zigzag band, about 0.26 tall.</summary>
    public static Shape PaintedEgg(Color color, Color band) => Layers(
        Emblems.Oval(0.1f, 0.13f, color),
        Shape.Tube([new(-0.09f, 0, 0), new(-0.045f, 0.03f, 0), new(0, 0, 0), new(0.045f, 0.03f, 0), new(0.09f, 0, 0)],
            0.015f, band, bend: 0).Scaled(1, 1, 0.3f),
        Shape.Disc(0.022f, Milk).At(-0.03f, 0.07f, 0));

    /// <summary>Two holly leaves and three berries, about that wide.</summary>
    public static Shape Holly(float size) => Layers(
        Shape.Patch(Outline.Leaf(0.5f), Leaf).Turned(0, 0, 60).At(-0.14f, 0.02f, 0).BothSides(),
        Shape.Group(
            Shape.Disc(0.07f, Coral).At(0, 0.06f, 0),
            Shape.Disc(0.07f, Coral).At(-0.06f, -0.04f, 0).BothSides())).Scaled(size / 0.5f);

    /// <summary>A cloud of bumps round an oval with those half widths.</summary>
    public static Outline Cloud(float halfWidth, float halfHeight)
    {
        // The last corner falls one step short of a full turn, so the first point isn't repeated.
        const int Corners = 36;
        var corners = Enumerable.Range(0, Corners).Select(i =>
        {
            // Without the cast this would be a whole-number division, giving 0 for every corner.
            var turn = (float)i / Corners;
            // Taking the absolute value of four sine waves gives eight bumps per turn, which push
            // outwards only, by up to 12 percent. Corner 1 is at 40 degrees of its wave, so it
            // gets 1 + 0.12 * 0.64, about 1.08; corner 9, a quarter turn round, gets exactly 1.
            var bump = 1 + (0.12f * MathF.Abs(MathF.Sin(turn * MathF.Tau * 4)));
            return Mounts.OnCircle(turn) * new Vector2(halfWidth, halfHeight) * bump;
        });
        return new Outline([.. corners], 0.04f);
    }
}

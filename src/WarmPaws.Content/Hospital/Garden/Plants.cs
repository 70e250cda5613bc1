/*
 * Models the garden's trees, shrubs and flowers, each as a Prop whose copies share one mesh. Puff
 * gives the lumpy body that Crown turns into a mesh and that Studs probes for places to set fruit
 * or blossom. Tree and Shrub then scale crown and studs together, which keeps the studs on the
 * surface.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Garden;

/// <summary>What grows in the garden.</summary>
internal static class Plants
{
    private const float LawnShade = 0.5f;
    private const float TreeCell = 0.11f;
    /// <summary>
    /// Larger than TreeCell, yet finer once scaled: a tree's crown grows by 1.65, to cells of about
    /// 0.18, while a shrub's shrinks by 0.8 or less, to at most 0.12.
    /// </summary>
    private const float ShrubCell = 0.15f;
    private const float GoldenAngle = 137.5f;

    public static readonly Prop GreenTree = Tree("Tree", Crown(Leaf, Lime));
    public static readonly Prop CherryTree = Tree("Cherry tree", Crown(Rose, Rose.Pale(0.6f)));

    public static readonly Prop AppleTree = Tree("Apple tree", Shape.Group(
        Crown(Color.Hex(0x3FAE6C), Color.Hex(0x8AD662)),
        Studs(9, Shape.Ball(0.1f, Coral).Finer(1.4f).Glossy())));

    public static readonly Prop Bush = Shrub("Bush", Crown(Leaf, Lime, ShrubCell));

    public static readonly Prop RoseBush = Shrub("Rose bush", Shape.Group(
        Crown(Color.Hex(0x3FAE6C), Color.Hex(0x7FD068), ShrubCell),
        Studs(8, Emblems.Blossom(Rose.Pale(0.3f)).Scaled(0.34f).Finer(0.6f).At(0, 0, 0.04f))));

    public static readonly Prop[] Flowers = [Posy(Milk), Posy(Rose), Posy(Coral), Posy(Lavender)];

    /// <summary>A puffy lump, about 1 in radius.</summary>
    private static Sculpt Puff(Color color)
    {
        // Even, so that the low, larger lobes and the high, smaller ones alternate all the way
        // round; an odd count would put two low ones side by side. A low lobe reaches 0.54 + 0.48
        // = 1.02 from the axis.
        const int Lobes = 6;
        var sculpt = new Sculpt().Add(Form.Ball(new(0, 0.22f, 0), 0.68f), color);
        for (var i = 0; i < Lobes; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / Lobes);
            var lobe = Form.Ball(new(0.54f * cos, -0.12f + (i % 2 * 0.14f), 0.54f * sin), 0.48f - (i % 2 * 0.04f));
            sculpt = sculpt.Add(lobe, color, blend: 0.06f);
        }

        return sculpt;
    }

    /// <summary>
    /// The lowest lobes reach 0.6 * 0.7 = 0.42 below the crown's middle, so a lift of 0.3 leaves
    /// them sunk 0.12 into the ground, with no gap beneath.
    /// </summary>
    private static Prop Shrub(string name, Shape crown) =>
        new(name, 1.5f, 1.4f, crown.Scaled(0.8f, 0.7f, 0.75f).At(0, 0.3f, 0)) { Shade = LawnShade };

    /// <summary>A puffy crown of leaves, about 1 in radius.</summary>
    internal static Shape Crown(Color below, Color above, float cell = TreeCell) =>
        Shape.Of(Puff(below), cell).FadingUpTo(above);

    /// <summary>
    /// The trunk ends at 1.8, inside the crown, whose middle ball begins at 2.35 - 0.46 * 1.65 =
    /// 1.59. A higher or smaller crown needs a longer trunk.
    /// </summary>
    private static Prop Tree(string name, Shape crown) => new(name, 2.6f, 2.4f, Shape.Group(
        Shape.Lathe([new(0.48f, -0.05f), new(0.27f, 0.3f), new(0.22f, 1.8f)], Walnut, 0.3f).Finer(0.6f),
        crown.Scaled(1.65f).At(0, 2.35f, 0)))
    {
        Shade = LawnShade,
    };

    /// <summary>Fruit or blossom, spread evenly over the upper part of a crown.</summary>
    private static Shape Studs(int count, Shape stud)
    {
        // Only its form matters here, not its colour. It has to match the one in Crown, or the
        // studs would float or sink.
        var crown = Puff(Leaf);
        // Steps of the golden angle keep the studs from lining up, while the pitch climbs from
        // level towards 65 degrees: the last of 9 points up by 65 * 8 / 9, about 58.
        return Shape.Group(Enumerable.Range(0, count)
            .Select(i => Vector3.Transform(Vector3.UnitZ, Angles.ToRotation(-65f * i / count, GoldenAngle * i, 0)))
            .Select(way => stud.On(crown.Outermost(Vector3.Zero, way))));
    }

    private static Prop Posy(Color color) => new("Flowers", 0.5f, 0.35f, Shape.Group(
        Flower(color, 0.46f),
        Flower(color, 0.3f).Turned(0, 25, 0).At(0.3f, 0, 0.12f),
        Flower(color, 0.24f).Turned(0, -25, 0).At(-0.27f, 0, 0.18f)));

    /// <summary>
    /// The blossom is tipped up by 42 degrees, towards cameras that look down. The stem starts just
    /// below the ground, and the leaves are left out of the leanest meshes.
    /// </summary>
    private static Shape Flower(Color color, float height) => Shape.Group(
        Rod(0.02f, height, Leaf).At(0, -0.02f, 0),
        Shape.Patch(Outline.Leaf(0.24f), Leaf).Finer(0.6f)
            .At(0, 0.12f, 0).Turned(-35, 0, 40).BothSides().OnlyFrom(MeshDetail.Coarse),
        Emblems.Blossom(color).Finer(1.3f).Scaled(0.36f).Glowing(0.3f).Turned(-42, 0, 0).At(0, height, 0.03f));
}

/*
 * Builds the food models out of simple painted solids, in units where an item is about 1 long.
 * Each public property makes a new ItemModel, with its mesh and icon, whenever it is read, so a
 * caller that needs one repeatedly should keep it, as ItemModels.All does. The private shapes are
 * described around their own handy origin, and the property that uses them turns them first and
 * then moves them into place. Hidden overlaps between solids are what make the pieces look joined.
 */
using WarmPaws.Content.Kit;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Items.Paints;
using static WarmPaws.Engine.Modelling.Shape;

namespace WarmPaws.Content.Items;

/// <summary>The premium foods, each shown as the thing itself.</summary>
internal static class Foods
{
    /// <summary>
    /// The bone runs up to 0.5 while the meat starts at 0.34, so the joint is buried, and the ring
    /// of 8 small balls at 0.36 thickens the lower edge around it. The two knuckles have radius
    /// 0.095 and sit at height 0.095, so they just touch the ground.
    /// </summary>
    public static ItemModel Meat => new(
        "meat",
        Group(
            Capsule(new(0, 0.08f, 0), new(0, 0.5f, 0), 0.07f, Ivory),
            Ball(0.095f, Ivory).At(0.07f, 0.095f, 0).BothSides(),
            Lathe(
                [new(0, 0.34f), new(0.13f, 0.34f), new(0.36f, 0.66f), new(0.27f, 1.02f), new(0, 1.02f)],
                Color.Hex(0xB9482B),
                Smooth).FadingUpTo(Color.Hex(0xEE8A3C)).Glossy(0.7f),
            Ball(0.055f, Color.Hex(0xB9482B)).At(0.1f, 0.36f, 0).Around(8)),
        IconView.Front,
        lean: 42);

    /// <summary>
    /// The body is centred on the origin and 0.29 is its half height, so the final lift by 0.29
    /// stands the whole fish on the ground. BothSides mirrors left and right, which is no use for a
    /// fish seen from its side, so the far eye and fin come from scaling z by -1.
    /// </summary>
    public static ItemModel Fish => new(
        "fish",
        Group(
            Ellipsoid(new(0.42f, 0.29f, 0.15f), Ice).FadingUpTo(Blue).Glossy(),
            Slab(Outline.Heart(0.44f), 0.07f, Blue).Turned(0, 0, 90).At(-0.48f, 0, 0),
            Slab(Outline.Leaf(0.36f), 0.06f, Blue).Turned(0, 0, 70).At(-0.06f, 0.27f, 0),
            FishSide,
            FishSide.Scaled(1, 1, -1),
            Ball(0.04f, Coral).At(0.41f, -0.03f, 0).Repeated(2, new(0, 0.05f, 0))).At(0, 0.29f, 0),
        IconView.Front,
        lean: 22);

    public static ItemModel Cereals => new(
        "cereals",
        Group(
            Lathe([new(0, 0), new(0.4f, 0), new(0.38f, 0.3f), new(0.28f, 0.48f), new(0, 0.48f)], Caramel, 0.12f),
            Torus(0.29f, 0.06f, Wood).At(0, 0.46f, 0),
            Ellipsoid(new(0.27f, 0.12f, 0.27f), Yellow).At(0, 0.49f, 0),
            Ear.At(0, 0.52f, 0),
            Ear.Turned(0, 0, -32).At(0.1f, 0.47f, 0).BothSides(),
            Emblems.Face.Scaled(0.5f).At(0, 0.24f, 0.375f)),
        ItemModel.LabelView);

    public static ItemModel Plants => new(
        "plants",
        Group(
            Leaf(Green).Turned(0, 0, -38).At(0, 0.05f, -0.1f),
            Leaf(Lime).Scaled(1.12f).Turned(0, 0, -8).At(0, 0.05f, -0.05f),
            Carrot.Turned(0, 0, 28).At(0.08f, 0.04f, 0.12f)),
        IconView.Front);

    public static ItemModel Fruits => new(
        "fruits",
        Group(
            Banana.At(0, 0, -0.1f),
            Apple.At(0.16f, 0.24f, 0.12f),
            Grapes.At(-0.24f, 0.08f, 0.2f)),
        ItemModel.LabelView);

    private static Shape FishSide => Group(
        Ellipsoid(new(0.08f, 0.08f, 0.04f), White).At(0.23f, 0.06f, 0.11f),
        Ellipsoid(new(0.048f, 0.048f, 0.03f), Ink).Glossy().At(0.24f, 0.06f, 0.135f),
        Slab(Outline.Leaf(0.22f), 0.04f, Blue).Turned(0, 0, 115).At(-0.04f, -0.05f, 0.15f));

    /// <summary>
    /// Three pairs of grains sit at heights 0.2, 0.3 and 0.4, and a single one at 0.49 closes the
    /// tip. The grain is tilted before BothSides, so its partner leans the opposite way.
    /// </summary>
    private static Shape Ear => Group(
        Capsule(default, new(0, 0.4f, 0), 0.016f, Yellow),
        Grain.Turned(0, 0, -35).At(0.05f, 0.2f, 0).BothSides().Repeated(3, new(0, 0.1f, 0)),
        Grain.At(0, 0.49f, 0));

    private static Shape Grain => Ellipsoid(new(0.042f, 0.075f, 0.04f), Yellow);

    /// <summary>
    /// The root widens from 0.035 to 0.15, and the two rings must follow it to stay visible. At
    /// height 0.25 an even taper gives a radius of about 0.081, and the ring reaches 0.075 + 0.012
    /// = 0.087.
    /// </summary>
    private static Shape Carrot => Group(
        Tube([new(0, 0.03f, 0), new(0, 0.58f, 0)], 0.035f, Orange, endRadius: 0.15f),
        Torus(0.075f, 0.012f, Coral).At(0, 0.25f, 0),
        Torus(0.112f, 0.012f, Coral).At(0, 0.43f, 0),
        Tube([new(0, 0.7f, 0), new(0, 0.92f, 0)], 0.025f, Green, endRadius: 0.055f),
        Tube([new(0, 0.7f, 0), new(0.11f, 0.87f, 0)], 0.025f, Green, endRadius: 0.05f).BothSides());

    /// <summary>
    /// Two tilted halves, 0.05 either side of the middle, leave a dip at the top for the stalk. The
    /// origin is the centre of the apple, so Fruits lifts it by 0.24, about its half height.
    /// </summary>
    private static Shape Apple => Group(
        Ellipsoid(new(0.21f, 0.24f, 0.23f), Red).Glossy().Turned(0, 0, -12).At(0.05f, 0, 0).BothSides(),
        Capsule(new(0, 0.2f, 0), new(0.02f, 0.32f, 0), 0.02f, Brown),
        Slab(Outline.Leaf(0.2f), 0.03f, Green).Turned(0, 0, -60).At(0.12f, 0.32f, 0));

    private static Shape Banana => Group(
        Arc(0.42f, 100, 0.1f, Yellow).Turned(0, 0, 70).At(0.08f, 0.42f, 0),
        Tube([new(-0.07f, 0.81f, 0), new(0.06f, 0.85f, 0)], 0.09f, Yellow, endRadius: 0.035f),
        Capsule(new(0.07f, 0.855f, 0), new(0.12f, 0.87f, 0), 0.035f, Brown));

    /// <summary>
    /// Row 0 has one grape and row 2 has three, so the bunch hangs point down. Shifting each row
    /// left by half a step per extra grape keeps it centred: row 2 lies at -0.13, 0 and 0.13.
    /// </summary>
    private static Shape Grapes => Group(Enumerable.Range(0, 3).Select(row =>
        Ball(0.08f, Purple).Glossy().At(-0.065f * row, 0.11f * row, 0).Repeated(row + 1, new(0.13f, 0, 0))));

    private static Shape Leaf(Color color) => Group(
        Slab(Outline.Leaf(0.72f), 0.05f, color).At(0, 0.5f, 0),
        Tube([new(0, 0, 0.02f), new(0, 0.7f, 0.02f)], 0.025f, Ivory, endRadius: 0.012f),
        Capsule(new(0, 0.3f, 0.02f), new(0.12f, 0.42f, 0.02f), 0.012f, Ivory)
            .BothSides()
            .Repeated(2, new(0, 0.14f, 0)));
}

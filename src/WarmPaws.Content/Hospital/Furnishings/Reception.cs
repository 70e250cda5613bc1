/*
 * Models the reception desk and the sofa and places them with the style's pieces. Unlike the desk
 * and sofa, the rug, plants and toy come from the style, so they change with the room's look.
 */
using WarmPaws.Content.Hospital.Furnishings.Styles;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Furnishings;

/// <summary>A desk with a bell, and a sofa to wait on.</summary>
internal static class Reception
{
    /// <summary>
    /// The worktop ends at 0.86 + 0.14 = 1, the height at which the things on it stand. The sign's
    /// 0.425 is half the body's depth, which puts it on the front.
    /// </summary>
    private static readonly Prop Desk = new("Desk", 2.1f, 1, Shape.Group(
        Block(2, 0.9f, 0.85f, Coral, 0.2f),
        Block(2.2f, 0.14f, 1.02f, Milk, 0.07f).At(0, 0.86f, 0),
        Layers(Shape.Disc(0.3f, Milk), Emblems.Paw(Coral).Scaled(0.44f)).At(0, 0.45f, 0.425f),
        Dressing.Screen(0.7f, 0.52f, Mint, Emblems.Heart(Rose).Scaled(0.28f))
            .Turned(-12, -15, 0).At(0.55f, 1.34f, -0.1f),
        Drum(0.14f, 0.12f, Mint).At(0.55f, 1, -0.12f),
        Bell().At(-0.7f, 1, 0.15f),
        Block(0.36f, 0.06f, 0.44f, Sky, 0.03f).Turned(0, 12, 0).At(-0.15f, 1, 0.12f)));

    /// <summary>
    /// Seat cushions reach from 0.01 to 0.63 on either side, just fitting between the middle and
    /// the arms, which begin at 0.64.
    /// </summary>
    private static readonly Prop Sofa = new("Sofa", 1.7f, 0.8f, Shape.Group(
        Block(1.6f, 0.32f, 0.75f, Mint, 0.1f),
        Block(1.6f, 0.85f, 0.26f, Mint, 0.13f).At(0, 0, -0.28f),
        Block(0.24f, 0.58f, 0.78f, Mint, 0.12f).At(0.76f, 0, 0).BothSides(),
        Block(0.62f, 0.16f, 0.58f, Mint.Pale(0.5f), 0.08f).At(0.32f, 0.28f, 0.1f).BothSides(),
        Shape.Slab(Outline.Heart(0.36f), 0.14f, Rose, 0.07f).Turned(-18, 0, 10).At(0.3f, 0.64f, -0.04f)));


    public static Template For(FurnitureStyle style, int level) => Furnishing.Of(
        level,
        () =>
        [
            Desk.At(-1.25f, 1.6f), Sofa.At(1.5f, 1.75f), style.Rug.At(0, -0.3f),
            style.Plant.At(-2.05f, -1.4f), style.Plant.At(2.05f, -1.4f), style.Toy.At(1.95f, 0.4f, turn: -30),
        ],
        () => [style.Lamp.At(-2.15f, 0.45f), style.Stool.At(-2.05f, -0.45f)]);

    /// <summary>
    /// The dome is a whole ball reaching 0.09 below the bell's origin, so the bell needs a solid
    /// top at least that thick to hide it.
    /// </summary>
    private static Shape Bell() => Shape.Group(
        Drum(0.18f, 0.05f, Walnut, 0.02f),
        Shape.Ball(0.15f, Sunflower).At(0, 0.06f, 0),
        Shape.Ball(0.04f, Sunflower).At(0, 0.23f, 0)).Glossy();
}

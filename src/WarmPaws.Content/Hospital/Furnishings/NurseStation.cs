/*
 * Models a medicine cabinet, a filled bathtub and a trolley of bottles, and sets them out with the
 * style's pieces. The tub is put together from helpers for foam, duck and shower, whose heights
 * only make sense relative to its water and rim.
 */
using WarmPaws.Content.Hospital.Furnishings.Styles;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Furnishings;

/// <summary>A medicine cabinet, and a tub full of foam.</summary>
internal static class NurseStation
{
    /// <summary>
    /// The upper case's front is at -0.14 + 0.21 = 0.07, where the glass door lies. The bottles
    /// stand before it on the worktop, at the cupboard's height of 0.75.
    /// </summary>
    private static readonly Prop Cabinet = new("Cabinet", 1.4f, 0.8f, Shape.Group(
        Dressing.Cupboard(2, 0.75f, Coral),
        Block(1.3f, 1.05f, 0.42f, Milk, 0.1f).At(0, 0.72f, -0.14f),
        Layers(Panel(1.08f, 0.74f, Glass), Emblems.Cross(Coral).Scaled(0.66f)).At(0, 1.3f, 0.07f),
        Dressing.Bottles(4, 1).At(0, 0.75f, 0.26f)));

    /// <summary>
    /// Only basin, rim and water are stretched into an oval; feet, foam and duck stay outside that
    /// group to keep their form. The water is at 0.68, so the duck, whose underside is at 0.62,
    /// sits slightly in it.
    /// </summary>
    private static readonly Prop Tub = new("Tub", 2, 1.2f, Shape.Group(
        Shape.Group(
            Shape.Lathe([new(0, 0.12f), new(0.5f, 0.12f), new(0.62f, 0.72f)], Milk, 0.25f).Glossy(),
            Shape.Torus(0.6f, 0.07f, Sky).Glossy().At(0, 0.72f, 0),
            Shape.Disc(0.6f, Water).Lying(0.68f)).Scaled(1.55f, 1, 0.95f),
        Shape.Ball(0.11f, Sunflower).At(0, 0.1f, 0).AtCorners(1.05f, 0.55f),
        Foam().At(0.45f, 0.72f, -0.05f),
        Duck().Turned(0, 40, 0).At(-0.3f, 0.74f, 0.1f),
        Shower().At(-0.95f, 0.7f, -0.1f)));

    private static readonly Prop Trolley = Dressing.Trolley(Mint, Dressing.Bottles(3, 3));

    public static Template For(FurnitureStyle style, int level) => Furnishing.Of(
        level,
        () =>
        [
            Cabinet.At(-1.65f, 1.8f), Tub.At(1.3f, 1.55f), Trolley.At(-1.95f, -0.2f, turn: -70),
            style.Rug.At(0, -0.4f), style.Bin.At(2.05f, -0.2f), style.Plant.At(2.05f, -1.6f),
            style.Stool.At(-2, -1.55f),
        ],
        () => [style.Lamp.At(-2.15f, 0.8f), style.Toy.At(2.15f, 0.6f, turn: -30)]);

    /// <summary>
    /// The head is centred at 0.5 and 0.14 high, so it encloses the pipe's end at 0.55.
    /// </summary>
    private static Shape Shower() => Shape.Group(
        Shape.Tube([new(0, 0, 0), new(0, 0.75f, 0), new(0.4f, 0.75f, 0), new(0.4f, 0.55f, 0)], 0.045f, Steel),
        Shape.Cone(0.16f, 0.05f, 0.14f, Sunflower).At(0.4f, 0.5f, 0));

    /// <summary>
    /// The glassy bubble hovers clear of the foam below it.
    /// </summary>
    private static Shape Foam() => Shape.Group(
        Shape.Ball(0.22f, Milk),
        Shape.Ball(0.15f, Milk).At(0.24f, 0, 0).Around(4),
        Shape.Ball(0.08f, Glass).Glossy().At(0.1f, 0.4f, 0));

    /// <summary>
    /// The eyes lie about 0.109 from the head's centre, almost its radius of 0.11, so half of each
    /// shows.
    /// </summary>
    private static Shape Duck() => Shape.Group(
        Shape.Ellipsoid(new(0.15f, 0.12f, 0.2f), Sunflower),
        Shape.Ball(0.11f, Sunflower).At(0, 0.17f, 0.08f),
        Shape.Ellipsoid(new(0.06f, 0.025f, 0.06f), Coral).At(0, 0.15f, 0.2f),
        Shape.Ball(0.018f, Ink).At(0.055f, 0.21f, 0.165f).BothSides()).Glossy(0.5f);
}

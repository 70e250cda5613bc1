/*
 * Models four types of flower decoration, and chains their series into one sequence in All. The
 * props are built once, when the class is initialised, and the pieces share them. Beds go through
 * GardenPiece.Model at true size; the other types go through GardenPiece.Small, which enlarges
 * shape and footprint alike, so their measures here are those before scaling. A prop's variation
 * number must equal its place in its Series call, since the number names the model and the place
 * numbers the piece.
 */
using WarmPaws.Content.Hospital;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Decorations.Garden.GardenBits;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Decorations.Garden;

/// <summary>Flowers in pots, buckets and beds, and flowers for show.</summary>
internal static class Flowers
{
    /// <summary>
    /// Both the length of the stem and the lift of the bloom in Tulips, so that the two stay joined
    /// when it changes.
    /// </summary>
    private const float Tulip = 0.5f;

    /// <summary>
    /// Series and Concat are lazy: pieces are made as the sequence is read, and made again from the
    /// same props on a second reading. Variations count from 0 within each type.
    /// </summary>
    public static IEnumerable<DecoPiece> All =>
        GardenPiece.Series(DecoType.plantsoutdoor, PottedBall, PottedSunflowers, PottedCactus)
            .Concat(GardenPiece.Series(DecoType.flowerbed, RoundBed, HeartBed, TulipBorder, EggBed))
            .Concat(GardenPiece.Series(DecoType.flowerbucket, TinBucket, WateringCan, Barrel))
            .Concat(GardenPiece.Series(DecoType.flowerdeco, TieredStand, HangingBasket, Wheelbarrow));

    /// <summary>
    /// Plants needs its path from Hospital on, because a bare Garden would mean the namespace of
    /// these decorations.
    /// </summary>
    private static Prop PottedBall { get; } = GardenPiece.Small(DecoType.plantsoutdoor, 0, 0.9f, 0.9f, Shape.Group(
        Pot(0.3f, 0.5f, Terracotta),
        Hospital.Garden.Plants.Crown(Leaf, Lime, 0.12f).Scaled(0.42f).At(0, 0.82f, 0)));

    /// <summary>
    /// The stems start at 0.4, inside the pot of height 0.5, so that no gap shows above the soil.
    /// </summary>
    private static Prop PottedSunflowers { get; } = GardenPiece.Small(DecoType.plantsoutdoor, 1, 0.9f, 0.9f,
        Shape.Group(
            Pot(0.3f, 0.5f, Sky),
            BigSunflower(1.25f).At(0.05f, 0.4f, 0),
            BigSunflower(0.95f).Turned(0, 30, 10).At(-0.12f, 0.4f, 0.05f)));

    /// <summary>
    /// The arms start 0.1 from the axis, inside the trunk's radius of 0.16, so that they join it
    /// without a gap. The trunk ends at 1.05 + 0.16 = 1.21, and the blossom lies on it at 1.2; a
    /// taller trunk must take the blossom along.
    /// </summary>
    private static Prop PottedCactus { get; } = GardenPiece.Small(DecoType.plantsoutdoor, 2, 0.8f, 0.8f, Shape.Group(
        Pot(0.28f, 0.42f, Rose.Pale(0.2f)),
        Shape.Capsule(new(0, 0.4f, 0), new(0, 1.05f, 0), 0.16f, Mint).FadingUpTo(Lime),
        Shape.Tube([new(0.1f, 0.62f, 0), new(0.3f, 0.62f, 0), new(0.3f, 0.85f, 0)], 0.08f, Mint).FadingUpTo(Lime),
        Shape.Tube([new(-0.1f, 0.72f, 0), new(-0.26f, 0.72f, 0), new(-0.26f, 0.9f, 0)], 0.07f, Mint)
            .FadingUpTo(Lime),
        Emblems.Blossom(Rose).Scaled(0.22f).Lying(1.2f)));

    /// <summary>
    /// The pebbles run along a radius of 1.1, just outside the soil's 1.05, and so cover its edge.
    /// </summary>
    private static Prop RoundBed { get; } = GardenPiece.Model(DecoType.flowerbed, 0, 2.2f, 2.2f, Shape.Group(
        Shape.Disc(1.05f, Soil).Lying(Coat),
        Rim([.. Circle(14, 1.1f)], 0.17f),
        PosyRing(6, 0.6f, 0.9f),
        Posy(Sunflower, 1.1f)));

    /// <summary>
    /// The soil heart is scaled to 2.1 over a white one of 2.4, and the difference shows as a
    /// border.
    /// </summary>
    private static Prop HeartBed { get; } = GardenPiece.Model(DecoType.flowerbed, 1, 2.2f, 2, Shape.Group(
        Layers(Emblems.Heart(Milk).Scaled(2.4f), Emblems.Heart(Soil).Scaled(2.1f)).Lying(0).At(0, 0, 0.1f),
        Posy(Coral, 0.9f).At(-0.45f, 0, 0.45f), Posy(Rose, 0.9f).At(0.45f, 0, 0.45f),
        Posy(Coral, 0.8f).At(0, 0, -0.45f), Posy(Rose, 1.1f).At(0, 0, 0.15f)));

    /// <summary>
    /// Seven plants 0.34 apart span 2.04 and six span 1.7, so about a common middle the second row
    /// fills the gaps of the first. Its colours start three further on in Bright: Lavender against
    /// Coral for i = 0.
    /// </summary>
    private static Prop TulipBorder { get; } = GardenPiece.Model(DecoType.flowerbed, 2, 2.6f, 1, Shape.Group(
        Block(2.6f, 0.16f, 0.9f, Pine, 0.05f),
        Block(2.45f, 0.02f, 0.75f, Soil, 0.01f).At(0, 0.15f, 0),
        Row(7, 0.34f, i => Tulips(Bright[i % Bright.Length]).Scaled(1.25f)).At(0, 0.15f, -0.17f),
        Row(6, 0.34f, i => Tulips(Bright[(i + 3) % Bright.Length]).Scaled(1.1f)).At(0, 0.15f, 0.17f)));

    /// <summary>
    /// The circle of pebbles is stretched to 1.2 by 0.9 to go round the oval soil of 1.15 by 0.85.
    /// The five eggs stand 1.3 radians apart, close to a fifth of a turn (1.26), so they ring the
    /// big one almost evenly.
    /// </summary>
    private static Prop EggBed { get; } = GardenPiece.Model(DecoType.flowerbed, 3, 2.2f, 1.8f, Shape.Group(
        Emblems.Oval(1.15f, 0.85f, Soil).Lying(Coat),
        Rim([.. Circle(14, 1).Select(point => point * new Vector2(1.2f, 0.9f))], 0.14f),
        PosyRing(4, 0.55f, 0.75f, firstColor: 2),
        Shape.Group(Enumerable.Range(0, 5).Select(i =>
            Egg(i, 1.3f).Turned(0, 40 * i, 8).At(0.75f * MathF.Cos(1.3f * i), 0, 0.45f * MathF.Sin(1.3f * i)))),
        Egg(4, 1.8f)));

    /// <summary>
    /// The posies start at 0.35, below the pail's closed top at 0.48, which hides the feet of their
    /// stems.
    /// </summary>
    private static Prop TinBucket { get; } = GardenPiece.Small(DecoType.flowerbucket, 0, 0.8f, 0.8f, Shape.Group(
        Pail(Steel),
        Shape.Arc(0.3f, 180, 0.015f, Steel).At(0, 0.5f, 0),
        Posy(Coral, 0.9f).At(0, 0.35f, 0), Posy(Sunflower, 0.8f).Turned(0, 120, 0).At(0, 0.35f, 0)));

    private static Prop WateringCan { get; } = GardenPiece.Small(DecoType.flowerbucket, 1, 1, 0.7f, Shape.Group(
        Drum(0.24f, 0.42f, Mint, 0.06f).Glossy(0.4f),
        Shape.Tube([new(0.18f, 0.12f, 0), new(0.45f, 0.38f, 0), new(0.55f, 0.55f, 0)], 0.04f, Mint),
        Shape.Cone(0.06f, 0.11f, 0.08f, Mint.Pale(0.3f)).Turned(0, 0, -40).At(0.57f, 0.58f, 0),
        Shape.Arc(0.2f, 180, 0.03f, Mint).Turned(0, 90, 0).At(-0.05f, 0.42f, 0),
        Posy(Lavender, 0.8f).At(0, 0.3f, 0)));

    /// <summary>
    /// The hoops follow the bulge: at 0.12 the wall's radius is about 0.39 and the hoop's 0.405, at
    /// 0.38 they are about 0.41 and 0.415. The soil lies at 0.505, clear of the lid at 0.5, as two
    /// faces at one height would flicker.
    /// </summary>
    private static Prop Barrel { get; } = GardenPiece.Small(DecoType.flowerbucket, 2, 1, 1, Shape.Group(
        Shape.Lathe([new(0, 0), new(0.36f, 0), new(0.42f, 0.25f), new(0.4f, 0.5f), new(0, 0.5f)], Walnut, 0.04f),
        Shape.Torus(0.405f, 0.02f, Steel).At(0, 0.12f, 0), Shape.Torus(0.415f, 0.02f, Steel).At(0, 0.38f, 0),
        Shape.Disc(0.36f, Soil).Lying(0.505f),
        PosyRing(3, 0.15f, 0.8f, firstColor: 3).At(0, 0.5f, 0),
        Shape.Ball(0.07f, Rose).At(0.38f, 0.36f, 0.14f), Shape.Ball(0.06f, Lavender).At(-0.3f, 0.3f, 0.28f)));

    /// <summary>
    /// Drums of height 0.25 are stacked, so the flowers stand at 0.25, 0.5 and 0.75. Each ring's
    /// radius falls on the open step: 0.44 between 0.38 and 0.55, 0.28 between 0.22 and 0.38.
    /// </summary>
    private static Prop TieredStand { get; } = GardenPiece.Small(DecoType.flowerdeco, 0, 1.2f, 1.2f, Shape.Group(
        Drum(0.55f, 0.25f, Pine), Drum(0.38f, 0.25f, Pine.Pale(0.2f)).At(0, 0.25f, 0),
        Drum(0.22f, 0.25f, Pine.Pale(0.4f)).At(0, 0.5f, 0),
        PosyRing(7, 0.44f, 0.55f).At(0, 0.25f, 0), PosyRing(5, 0.28f, 0.5f, 2).At(0, 0.5f, 0),
        Posy(Coral, 0.6f).At(0, 0.75f, 0)));

    // A shepherd's crook on a round foot, and a full basket with flowers spilling over its rim.
    private static Prop HangingBasket { get; } = GardenPiece.Small(DecoType.flowerdeco, 1, 0.9f, 0.8f, Shape.Group(
        Drum(0.2f, 0.08f, Milk, 0.03f),
        Rod(0.05f, 1.9f, Milk),
        Shape.Tube([new(0, 1.8f, 0), new(0.45f, 1.85f, 0), new(0.55f, 1.75f, 0)], 0.035f, Milk),
        Rod(0.012f, 0.3f, Ink.Pale(0.4f)).At(0.55f, 1.45f, 0),
        Shape.Lathe([new(0, 1.08f), new(0.26f, 1.13f), new(0.36f, 1.36f), new(0, 1.36f)], Pine, 0.03f)
            .At(0.55f, 0, 0),
        Shape.Group(Enumerable.Range(0, 10).Select(i =>
            Shape.Ball(0.085f, i % 3 == 2 ? Leaf : Bright[i % 4]).At(0.36f, 1.34f - (i % 2 * 0.14f), 0)
                .Turned(0, 36 * i, 0))).At(0.55f, 0, 0),
        Posy(Rose, 0.6f).At(0.55f, 1.34f, 0), Posy(Sunflower, 0.5f).Turned(0, 140, 0).At(0.55f, 1.34f, 0)));

    /// <summary>
    /// Tub and soil share the stretch of 1.3 along x; change one alone and the soil pokes out or
    /// leaves a gap.
    /// </summary>
    private static Prop Wheelbarrow { get; } = GardenPiece.Small(DecoType.flowerdeco, 2, 1.5f, 0.8f, Shape.Group(
        Shape.Cone(0.3f, 0.45f, 0.3f, Coral, 0.06f).Scaled(1.3f, 1, 1).At(0, 0.45f, 0),
        Shape.Torus(0.17f, 0.05f, Ink.Pale(0.4f)).Turned(0, 0, 90).At(0.5f, 0.2f, 0),
        Rod(0.03f, 0.6f, Walnut).Turned(0, 0, 100).At(-0.25f, 0.45f, 0.16f).BothSides(),
        Rod(0.03f, 0.32f, Walnut).At(-0.3f, 0, 0.16f).BothSides(),
        Shape.Disc(0.42f, Soil).Scaled(1.3f, 1, 1).Lying(0.58f),
        PosyRing(4, 0.25f, 0.7f, 1).At(0, 0.58f, 0), Posy(Sunflower, 0.8f).At(0, 0.58f, 0)));

    /// <summary>
    /// The dark centre is shifted by 0.02 up and 0.03 forward, which is roughly along the normal of
    /// a head tilted by 30 degrees, so it sits on the petals instead of in them.
    /// </summary>
    private static Shape BigSunflower(float height) => Shape.Group(
        Rod(0.025f, height, Leaf),
        Shape.Patch(Outline.Leaf(0.3f), Leaf).Turned(-30, 0, 40).At(0.02f, height * 0.5f, 0),
        Emblems.Blossom(Sunflower).Scaled(0.5f).Glowing(0.3f).Turned(-30, 0, 0).At(0, height, 0.02f),
        Shape.Disc(0.1f, Walnut).Turned(-30, 0, 0).At(0, height + 0.02f, 0.05f));

    /// <summary>
    /// The profile returns to the axis at 0.12, below the lip at 0.17, which leaves the bloom
    /// hollow like a cup.
    /// </summary>
    private static Shape Tulips(Color color) => Shape.Group(
        Rod(0.018f, Tulip, Leaf),
        Shape.Lathe([new(0, 0), new(0.08f, 0.04f), new(0.09f, 0.14f), new(0.05f, 0.17f), new(0, 0.12f)], color, 0.02f)
            .Glowing(0.2f).At(0, Tulip, 0),
        Shape.Patch(Outline.Leaf(0.25f), Leaf).Turned(-20, 0, 25).At(0, 0.08f, 0.02f));

    private static Shape Pail(Color color) => Shape.Group(
        Shape.Lathe([new(0, 0), new(0.24f, 0), new(0.3f, 0.45f), new(0.32f, 0.48f), new(0, 0.48f)], color, 0.03f)
            .Glossy(0.6f),
        Shape.Torus(0.31f, 0.02f, color.Pale(0.4f)).At(0, 0.47f, 0));

    /// <summary>
    /// Points on the ground as x and z, starting at (radius, 0). The end stops short of the start,
    /// so a closed rim gets no doubled pebble; a count of 0 gives no points.
    /// </summary>
    private static IEnumerable<Vector2> Circle(int count, float radius)
    {
        for (var i = 0; i < count; i++)
        {
            // SinCosPi counts in half turns, hence the 2. It is a float so that the division keeps
            // its fraction: in integers 2 * 1 / 14 would be 0.
            var (sin, cos) = float.SinCosPi(2f * i / count);
            yield return new Vector2(radius * cos, radius * sin);
        }
    }
}

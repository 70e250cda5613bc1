/*
 * Models the pictures and awards that hang on walls and hands them out as flat pieces without a
 * footprint. Each shape has its back at z 0 and grows towards the viewer, with painted details
 * stacked in thin layers just in front of the frame or board. Framed supplies a common wooden
 * frame for three of the paintings, while the others bring their own. Hill and OvalOutline compute
 * the outlines that the stock shapes do not give.
 */
using WarmPaws.Content.Hospital;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Decorations.Indoor;

/// <summary>Pictures and awards on a wall. Each hangs by its back, whose middle is the origin.</summary>
internal static class Frames
{
    /// <summary>
    /// A slab is centred on its own thickness, so it is placed at Depth / 2 to bring its back to
    /// the wall and its front to Depth. Pictures then start at Depth + 0.001, clear of that front.
    /// </summary>
    private const float Depth = 0.05f;
    /// <summary>
    /// With Height this sets the canvas: Framed takes 0.12 off both, leaving 0.66 by 0.48. The
    /// framed pictures and Hill repeat those numbers, so they must change along with these.
    /// </summary>
    private const float Width = 0.78f;
    private const float Height = 0.6f;

    /// <summary>
    /// Each read models the shapes and creates the props again, so copies share a mesh only when
    /// they come from the same piece. Variations are counted from 0 within each type, and a type
    /// and variation together must stay unique because they form the prop's name.
    /// </summary>
    public static IEnumerable<DecoPiece> All =>
    [
        Mounts.Flat(DecoType.painting, 0, Framed(Pine, Landscape())),
        Mounts.Flat(DecoType.painting, 1, Portrait()),
        Mounts.Flat(DecoType.painting, 2, Seaside()),
        Mounts.Flat(DecoType.painting, 3, Framed(Coral, Wreath())),
        Mounts.Flat(DecoType.painting, 4, Framed(Lavender, Bunny())),
        Mounts.Flat(DecoType.certificate, 0, Diploma()),
        Mounts.Flat(DecoType.certificate, 1, Rosette()),
        Mounts.Flat(DecoType.certificate, 2, TrophyShelf()),
    ];

    /// <summary>A wooden frame round a canvas; the picture is drawn on the canvas, centred.</summary>
    private static Shape Framed(Color frame, Shape picture) => Shape.Group(
        Shape.Slab(Outline.Rectangle(Width, Height, 0.05f), Depth, frame, 0.02f).At(0, 0, Depth / 2),
        Layers(Panel(Width - 0.12f, Height - 0.12f, Milk, 0.02f), picture).At(0, 0, Depth + 0.001f)).Finer(1.5f);

    /// <summary>
    /// The small z steps act as layers by hand: sky at 0, far hill at 0.001, near hill at 0.002,
    /// flowers at 0.003. Surfaces at equal depth would flicker where they overlap.
    /// </summary>
    private static Shape Landscape() => Shape.Group(
        Panel(0.66f, 0.48f, Sky.Pale(0.5f), 0.02f),
        Hill(0.66f, -0.06f, 0.1f, Lime).At(0, 0, 0.001f),
        Hill(0.66f, -0.12f, -0.08f, Leaf).At(0, 0, 0.002f),
        Shape.Disc(0.08f, Sunflower).At(0.18f, 0.12f, 0.001f),
        Emblems.Blossom(Milk).Scaled(0.08f).At(-0.2f, -0.16f, 0.003f).Repeated(3, new(0.12f, 0.02f, 0)));

    /// <summary>The lower part of a canvas 0.48 tall under a gentle slope from one height to the other.</summary>
    private static Shape Hill(float width, float left, float right, Color color)
    {
        const int Steps = 8;
        // Nine points along the slope, from left to right.
        var top = Enumerable.Range(0, Steps + 1).Select(i =>
        {
            var share = (float)i / Steps;
            // The sine adds a bulge that is zero at both edges and 0.04 in the middle. From -0.06
            // to 0.1, the middle point is 0.02 + 0.04 = 0.06.
            var height = float.Lerp(left, right, share) + (0.04f * float.SinPi(share));
            return new Vector2((-width / 2) + (width * share), height);
        });
        // The outline runs along the bottom to the right, so the top must be reversed to come back
        // to the left; otherwise the edge would cross itself. The bottom at -0.24 is half the
        // canvas height.
        Vector2[] corners = [new(-width / 2, -0.24f), new(width / 2, -0.24f), .. top.Reverse()];
        return Shape.Patch(new Outline(corners, 0), color);
    }

    /// <summary>
    /// Later layers cover earlier ones: the ears come before the head so that it hides their inner
    /// edges, and the glints come last, on top of the eyes.
    /// </summary>
    private static Shape Portrait() => Shape.Group(
        Plaque(0.36f, Depth, Sunflower).Glossy(0.4f).At(0, 0, Depth),
        Layers(
            Shape.Disc(0.29f, Rose.Pale(0.5f)),
            Emblems.Oval(0.07f, 0.13f, Walnut).Turned(0, 0, 20).At(0.13f, 0.04f, 0).BothSides(),
            Emblems.Oval(0.14f, 0.12f, Pine.Pale(0.3f)).At(0, -0.01f, 0),
            Emblems.Oval(0.065f, 0.05f, Milk).At(0, -0.06f, 0),
            Shape.Group(
                Shape.Disc(0.022f, Ink).At(0.05f, 0.02f, 0).BothSides(),
                Emblems.Oval(0.028f, 0.02f, Ink).At(0, -0.04f, 0)),
            Shape.Disc(0.008f, Milk).At(0.055f, 0.027f, 0).BothSides()).At(0, 0, Depth + 0.001f)).Finer(1.5f);

    /// <summary>
    /// The waves are half rings squashed to a fifth in z, so that they lie almost flat on the
    /// water.
    /// </summary>
    private static Shape Seaside() => Shape.Group(
        Shape.Slab(OvalOutline(0.42f, 0.3f), Depth, Sky, 0.02f).At(0, 0, Depth / 2),
        Layers(
            Shape.Patch(OvalOutline(0.35f, 0.24f), Water.Pale(0.35f)),
            Shape.Group(Enumerable.Range(0, 3).Select(i =>
                Shape.Arc(0.05f, 180, 0.01f, Milk).Scaled(1, 0.6f, 0.2f).At(-0.18f + (0.18f * i), -0.14f, 0))),
            Emblems.Fish(Apricot).Scaled(0.2f).At(0.05f, 0.03f, 0),
            Shape.Disc(0.025f, Milk).At(-0.14f, 0.08f, 0).Repeated(2, new(0.05f, 0.06f, 0)))
            .At(0, 0, Depth + 0.001f)).Finer(1.5f);

    /// <summary>
    /// Leaves and berries are first moved up by 0.16 and then turned, which carries them round the
    /// centre in a ring. Turning first would leave them all in one place. The even count of 14 lets
    /// the two greens alternate without a break where the ring closes.
    /// </summary>
    private static Shape Wreath() => Shape.Group(
        Panel(0.66f, 0.48f, Ink.Pale(0.15f), 0.02f),
        Shape.Group(Enumerable.Range(0, 14).Select(i =>
            Shape.Patch(Outline.Leaf(0.09f), i % 2 == 0 ? Leaf : Lime).At(0, 0.16f, 0).Turned(0, 0, 360f * i / 14)))
            .At(0, 0, 0.001f),
        Shape.Group(Enumerable.Range(0, 5).Select(i =>
            Shape.Disc(0.02f, Coral).At(0, 0.16f, 0).Turned(0, 0, 36 + (72f * i)))).At(0, 0, 0.002f),
        Emblems.Heart(Coral).Scaled(0.09f).At(0, -0.15f, 0.003f),
        Shape.Disc(0.012f, Milk).At(-0.26f, 0.18f, 0.001f).Repeated(3, new(0.26f, -0.03f, 0)));

    /// <summary>
    /// Ears and body come before the head, which covers the places where they join it.
    /// </summary>
    private static Shape Bunny() => Shape.Group(
        Panel(0.66f, 0.48f, Mint.Pale(0.65f), 0.02f),
        Hill(0.66f, -0.14f, -0.1f, Lime).At(0, 0, 0.001f),
        Layers(
            Emblems.Oval(0.03f, 0.09f, Milk).Turned(0, 0, 10).At(0.035f, 0.13f, 0).BothSides(),
            Emblems.Oval(0.1f, 0.08f, Milk).At(0, -0.07f, 0),
            Emblems.Oval(0.07f, 0.06f, Milk).At(0, 0.03f, 0),
            Shape.Disc(0.01f, Ink).At(0.025f, 0.04f, 0).BothSides(),
            Shape.Disc(0.012f, Rose).At(0, 0.02f, 0)).At(-0.05f, 0, 0.002f),
        Rugs.PaintedEgg(Sunflower, Coral).Scaled(0.45f).At(0.17f, -0.15f, 0.003f),
        Rugs.PaintedEgg(Sky, Milk).Scaled(0.4f).At(0.25f, -0.12f, 0.003f),
        Rugs.PaintedEgg(Rose, Mint).Scaled(0.4f).At(-0.22f, -0.16f, 0.003f));

    /// <summary>
    /// Taller than wide, so it has its own frame rather than Framed's. The lines of writing shorten
    /// from 0.28 to 0.22 and 0.16, and the seal is layered over the tops of its two ribbons.
    /// </summary>
    private static Shape Diploma() => Shape.Group(
        Shape.Slab(Outline.Rectangle(0.5f, 0.64f, 0.03f), Depth, Walnut, 0.02f).At(0, 0, Depth / 2),
        Layers(
            Panel(0.42f, 0.56f, Milk, 0.01f),
            Emblems.Paw(Mint).Scaled(0.14f).At(0, 0.17f, 0),
            Shape.Group(Enumerable.Range(0, 3).Select(i => Shape.Quad(0.28f - (0.06f * i), 0.018f, Steel)
                .At(0, 0.04f - (0.06f * i), 0))),
            Shape.Group(
                Shape.Quad(0.04f, 0.1f, Coral).Turned(0, 0, 20).At(0.11f, -0.24f, 0),
                Shape.Quad(0.04f, 0.1f, Coral).Turned(0, 0, -20).At(0.15f, -0.24f, 0)),
            Shape.Disc(0.05f, Sunflower).At(0.13f, -0.18f, 0),
            Emblems.Star(Milk).Scaled(0.05f).At(0.13f, -0.18f, 0)).At(0, 0, Depth + 0.001f)).Finer(1.5f);

    /// <summary>
    /// Twelve petals stand 30 degrees apart. The ribbon's lower edge rises from -0.28 at the
    /// corners to -0.24 in the middle, which cuts the notch in its tail, and BothSides mirrors it
    /// into a pair.
    /// </summary>
    private static Shape Rosette() => Shape.Group(
        Shape.Group(Enumerable.Range(0, 12).Select(i =>
            Shape.Ellipsoid(new(0.06f, 0.1f, 0.025f), Sky).At(0, 0.13f, 0).Turned(0, 0, 30f * i))).At(0, 0.08f, 0.03f),
        Plaque(0.15f, 0.04f, Sunflower).Glossy(0.6f).At(0, 0.08f, 0.09f),
        Emblems.Star(Milk).Scaled(0.15f).At(0, 0.08f, 0.092f),
        Shape.Slab(new Outline([new(-0.05f, 0), new(0.05f, 0), new(0.06f, -0.28f), new(0, -0.24f), new(-0.06f, -0.28f)],
            0.01f), 0.02f, Sky, 0.008f).Turned(0, 0, 14).At(0.05f, -0.05f, 0.02f).BothSides()).Finer(1.5f);

    /// <summary>
    /// The cup's profile climbs to its rim at 0.32 and then drops back to the axis at 0.26, which
    /// makes the bowl hollow. The shelf is 0.2 deep and centred at z 0.1, so its back touches the
    /// wall.
    /// </summary>
    private static Shape TrophyShelf() => Shape.Group(
        Block(0.6f, 0.05f, 0.2f, Pine, 0.02f).At(0, -0.2f, 0.1f),
        Shape.Capsule(new(0, -0.16f, 0.01f), new(0, -0.3f, 0.16f), 0.018f, Walnut).At(0.22f, 0, 0).BothSides(),
        Shape.Lathe([new(0, 0), new(0.08f, 0), new(0.06f, 0.03f), new(0.025f, 0.06f), new(0.03f, 0.12f),
            new(0.11f, 0.2f), new(0.12f, 0.32f), new(0, 0.26f)], Sunflower, 0.015f).Glossy().At(0, -0.15f, 0.1f),
        Shape.Torus(0.05f, 0.012f, Sunflower).Turned(90, 90, 0).At(0.12f, 0.09f, 0.1f).BothSides(),
        Emblems.Star(Coral).Scaled(0.09f).At(0, 0.08f, 0.21f),
        Shape.Ball(0.05f, Coral).At(-0.2f, -0.125f, 0.08f),
        Block(0.09f, 0.14f, 0.12f, Mint, 0.02f).At(0.2f, -0.175f, 0.09f)).Finer(1.5f);

    private static Outline OvalOutline(float halfWidth, float halfHeight)
    {
        const int Corners = 32;
        // Stretches a unit circle by the two half sizes. For 0.42 by 0.3, corner 0 is (0.42, 0)
        // and corner 8, a quarter turn on, is (0, 0.3). The last corner stops at 31/32 of a turn,
        // so the first is not repeated.
        var corners = Enumerable.Range(0, Corners)
            .Select(i => Mounts.OnCircle((float)i / Corners) * new Vector2(halfWidth, halfHeight));
        return new Outline([.. corners], 0);
    }
}

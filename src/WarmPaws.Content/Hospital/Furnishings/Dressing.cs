/*
 * Builds the pieces that several rooms share, in two forms. Finished props are ready to be placed
 * in a room, while bare shapes such as cupboards, screens and bottles are set into a room's own
 * larger props. Shapes that stand on something have their origin at the base, so a caller lifts
 * them by the height of the surface below; a screen is centred instead.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Furnishings;

/// <summary>Small things that any room may have.</summary>
internal static class Dressing
{
    /// <summary>
    /// The rim spans 0.32 to 0.42 and the fronds start at 0.34, so their lower ends are hidden in
    /// it. Five lean far out and two stand nearly upright.
    /// </summary>
    public static readonly Prop Plant = new("Plant", 0.6f, 0.6f, Shape.Group(
        Shape.Cone(0.19f, 0.27f, 0.36f, Coral).At(0, 0.18f, 0),
        Drum(0.3f, 0.1f, Coral.Pale(0.25f)).At(0, 0.32f, 0),
        Frond(0.34f, 42).Around(5),
        Frond(0.42f, 14).Turned(0, 30, 0).Around(2)));

    public static readonly Prop Bin = new("Bin", 0.5f, 0.5f, Shape.Group(
        Shape.Cone(0.2f, 0.25f, 0.5f, Milk).At(0, 0.25f, 0),
        Shape.Ellipsoid(new(0.27f, 0.12f, 0.27f), Sky).Glossy(0.5f).At(0, 0.52f, 0)));

    /// <summary>
    /// The ring reaches 0.205 + 0.055 = 0.26 from the centre, just beyond the ball's 0.24, so it
    /// shows as a raised band.
    /// </summary>
    public static readonly Prop Ball = new("Ball", 0.4f, 0.4f, Shape.Group(
        Shape.Ball(0.24f, Coral),
        Shape.Torus(0.205f, 0.055f, Milk).Turned(30, 0, 25)).Glossy().At(0, 0.24f, 0));

    /// <summary>
    /// The legs end at 0.42, inside a seat that starts at 0.4, so no gap shows.
    /// </summary>
    public static Prop Stool(Color color) => new("Stool", 0.6f, 0.6f, Shape.Group(
        Shape.Capsule(new(0.24f, 0.04f, 0), new(0.15f, 0.42f, 0), 0.045f, Pine).Around(3),
        Drum(0.32f, 0.16f, color, 0.08f).At(0, 0.4f, 0)));

    /// <summary>A trolley with two trays, and something on the upper one.</summary>
    public static Prop Trolley(Color color, Shape load) => new("Trolley", 0.9f, 0.6f, Shape.Group(
        Shape.Group(Rod(0.03f, 0.7f, Steel), Shape.Ball(0.07f, Ink).At(0, 0.07f, 0)).AtCorners(0.74f, 0.44f),
        Block(0.9f, 0.09f, 0.6f, color).At(0, 0.22f, 0).Repeated(2, new(0, 0.44f, 0)),
        Towels(2).At(0, 0.31f, 0),
        load.At(0, 0.75f, 0)));

    /// <summary>A round rug for the patient to stand on.</summary>
    public static Prop Rug(Color color) => new("Rug", 0, 0, Shape.Group(
        Shape.Disc(1.25f, color.Pale(0.1f)).Lying(1.5f * Coat),
        Shape.Disc(1.1f, Milk).Lying(2 * Coat),
        Shape.Disc(1.02f, color.Pale(0.35f)).Lying(2.5f * Coat),
        Emblems.Paw(color.Pale(0.65f)).Scaled(1.1f).Lying(3 * Coat).ToViewer()).Finer(2));

    /// <summary>A white cupboard with coloured doors and a worktop at that height.</summary>
    public static Shape Cupboard(int doors, float height, Color color) => Shape.Group(
        Block((doors * 0.6f) + 0.1f, height - 0.05f, 0.7f, Milk),
        Block((doors * 0.6f) + 0.22f, 0.12f, 0.82f, color).At(0, height - 0.12f, 0),
        Row(doors, 0.6f, _ => Layers(
            Panel(0.5f, height - 0.32f, color.Pale(0.4f)),
            Shape.Disc(0.05f, Milk).At(0, height * 0.16f, 0))).At(0, (height / 2) - 0.04f, 0.35f));

    /// <summary>A lit screen in a rounded case, centred.</summary>
    public static Shape Screen(float width, float height, Color color, Shape picture) => Shape.Group(
        Shape.Box(new(width, height, 0.16f), color, 0.07f),
        Layers(Panel(width - 0.16f, height - 0.16f, Ink), picture).Glowing().At(0, 0, 0.08f));

    /// <summary>
    /// The cap starts at 0.23, just inside the 0.24 high body.
    /// </summary>
    public static Shape Bottle(Color color) => Shape.Group(
        Drum(0.1f, 0.24f, color, 0.05f).Glossy(),
        Drum(0.06f, 0.09f, Milk, 0.02f).At(0, 0.23f, 0));

    /// <summary>
    /// Colours wrap round the palette, so a large count is fine, but a negative first colour could
    /// give a negative index.
    /// </summary>
    public static Shape Bottles(int count, int firstColor = 0) =>
        Row(count, 0.26f, i => Bottle(Sweets[(firstColor + i) % Sweets.Length]));

    /// <summary>
    /// Towels are 0.11 thick and 0.1 apart, so each sinks slightly into the one below. Colours take
    /// every second palette entry from 3 on, wrapping round.
    /// </summary>
    public static Shape Towels(int count) => Shape.Group(Enumerable.Range(0, count).Select(i =>
        Block(0.5f, 0.11f, 0.38f, Sweets[(3 + (2 * i)) % Sweets.Length].Pale(0.35f)).At(0, 0.1f * i, 0)));

    /// <summary>
    /// The order matters: raising the ellipsoid by its half height puts its lower tip at the
    /// origin, so the lean bends it from its root, and only then is it lifted to the pot.
    /// </summary>
    private static Shape Frond(float length, float lean) =>
        Shape.Ellipsoid(new(0.14f, length, 0.05f), Leaf).Finer(0.5f).FadingUpTo(Lime)
            .At(0, length, 0).Turned(lean, 0, 0).At(0, 0.34f, 0);
}

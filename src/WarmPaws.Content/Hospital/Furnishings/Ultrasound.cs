/*
 * Furnishes one room from its own machines and the pieces of the chosen look. The three props here
 * are built once and shared by all looks and levels, while For places them with the look's stool,
 * rug, plant and bin. It hands Furnishing.Of two functions, one for these and one for the lamp and
 * toy, together with the level. The HidableObject goes on where the trolley is placed, not on the
 * shared prop.
 */
using WarmPaws.Content.Hospital.Furnishings.Styles;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Furnishings;

/// <summary>A scanner with its fan-shaped picture on its screen, and a couch to lie on.</summary>
internal static class Ultrasound
{
    /// <summary>
    /// The desk and its knobs tilt as one group before they are lifted, so the knobs stay on the
    /// slope. Their colours are Sweets 2, 3, 4 and 0, as the index wraps at five.
    /// </summary>
    private static readonly Prop Scanner = new("Scanner", 1.3f, 0.9f, Shape.Group(
        Shape.Ball(0.1f, Ink).At(0, 0.1f, 0).AtCorners(0.8f, 0.55f),
        Block(1, 0.75f, 0.7f, Milk, 0.12f).At(0, 0.14f, 0),
        Panel(0.7f, 0.18f, Teal).At(0, 0.36f, 0.355f).Repeated(2, new(0, 0.25f, 0)),
        Shape.Group(
            Block(1.25f, 0.14f, 0.7f, Sunflower, 0.07f),
            Row(4, 0.25f, i => Drum(0.08f, 0.06f, Sweets[(i + 2) % 5], 0.03f)).At(0, 0.13f, 0.12f))
            .Turned(14, 0, 0).At(0, 0.86f, 0.15f),
        Rod(0.08f, 0.5f, Steel).At(0, 0.85f, -0.2f),
        Dressing.Screen(1.3f, 0.95f, Milk, Emblems.Scan(Teal).Scaled(0.78f)).Turned(-14, 0, 0).At(0, 1.6f, -0.12f),
        Shape.Tube([new(-0.5f, 0.6f, 0), new(-0.85f, 0.1f, 0.2f), new(-0.8f, 0.9f, 0.3f)], 0.03f, Ink),
        Shape.Cone(0.06f, 0.13f, 0.3f, Coral).At(-0.78f, 1.02f, 0.3f)));

    /// <summary>
    /// Each layer sinks a little into the one below to hide the seam. The mattress tops out at 0.34
    /// + 0.24 = 0.58, and the star lies just above at 0.59.
    /// </summary>
    private static readonly Prop Couch = new("Couch", 2.2f, 1.1f, Shape.Group(
        Drum(0.08f, 0.3f, Pine).AtCorners(1.8f, 0.8f),
        Block(2.2f, 0.14f, 1.1f, Milk).At(0, 0.24f, 0),
        Block(2.1f, 0.24f, 1.02f, Lavender, 0.12f).At(0, 0.34f, 0),
        Block(0.48f, 0.18f, 0.74f, Milk, 0.09f).At(-0.72f, 0.55f, 0),
        Emblems.Star(Milk).Scaled(0.5f).Lying(0.59f).At(0.25f, 0, 0)));

    private static readonly Prop Trolley = Dressing.Trolley(Coral, Dressing.Bottles(2, 2));

    // The trolley by the door steps aside while the probe is in use.
    public static Template For(FurnitureStyle style, int level) => Furnishing.Of(
        level,
        () =>
        [
            Scanner.At(-1.6f, 1.6f, turn: -10), Couch.At(1.2f, 1.6f), style.Stool.At(-1.95f, 0),
            style.Rug.At(0, -0.4f),
            Trolley.At(1.95f, -0.3f, turn: 70).With(new HidableObject { type = HidableObjectType.ultrasonic }),
            style.Plant.At(-2.05f, -1.6f), style.Bin.At(2.05f, -1.7f),
        ],
        () => [style.Lamp.At(2.2f, 0.75f), style.Toy.At(-2.15f, 0.8f, turn: 30)]);
}

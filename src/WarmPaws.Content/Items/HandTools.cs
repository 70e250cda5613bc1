/*
 * Builds the models of the tools that are worked by hand, each with its working end at or near the
 * origin and its handle above, as ItemModel expects. A property builds its mesh and icon anew on
 * each read. Lean and hint affect the icon alone, so the tool in the hand stays upright and has no
 * drops around it.
 */
using WarmPaws.Content.Kit;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Items.Paints;
using static WarmPaws.Engine.Modelling.Shape;

namespace WarmPaws.Content.Items;

/// <summary>What the vet pinches, snips and squirts with.</summary>
internal static class HandTools
{
    /// <summary>
    /// Only one arm is described, and BothSides mirrors it. The tips are 0.12 apart at their
    /// centres and 0.02 thick in radius, which leaves a gap of 0.08, while at the top the arms
    /// overlap and close the bend. The grip marks shift by -0.01 per step to follow the arm
    /// inwards.
    /// </summary>
    public static ItemModel Tweezers => new(
        "tweezers",
        Group(
            Tube([new(0.06f, 0.02f, 0), new(0.17f, 0.26f, 0), new(0.14f, 0.45f, 0)], 0.02f, Steel, endRadius: 0.05f),
            Tube([new(0.145f, 0.42f, 0), new(0.11f, 0.68f, 0), new(0.02f, 0.95f, 0)], 0.062f, Mint),
            Capsule(new(0.11f, 0.46f, 0.052f), new(0.165f, 0.47f, 0.052f), 0.014f, White)
                .Repeated(3, new(-0.01f, 0.07f, 0))).BothSides().Glossy(),
        IconView.Front,
        lean: 42);

    public static ItemModel Scissors => new(
        "scissors",
        Group(ScissorHalf, ScissorHalf.Turned(0, 180, 0), Ball(0.055f, Yellow)).Glossy().At(0, 0.46f, 0),
        IconView.Front,
        lean: 40);

    /// <summary>
    /// The parts are stacked by their centres and overlap slightly, so changing one height means
    /// moving its neighbours: the mint part spans 0.28 to 0.58 and the ice part 0.54 to 0.78. Both
    /// ends of a white mark lie about 0.122 from the axis, so it hugs the barrel of radius 0.125.
    /// </summary>
    public static ItemModel Injection => new(
        "injection",
        Group(
            Capsule(new(0, 0.015f, 0), new(0, 0.24f, 0), 0.016f, Steel),
            Cone(0.035f, 0.08f, 0.1f, Blue).At(0, 0.25f, 0),
            Cylinder(0.125f, 0.3f, Mint).At(0, 0.43f, 0),
            Cylinder(0.125f, 0.24f, Ice).At(0, 0.66f, 0),
            Capsule(new(0, 0.37f, 0.122f), new(-0.07f, 0.37f, 0.1f), 0.013f, White).Repeated(3, new(0, 0.075f, 0)),
            Box(new(0.42f, 0.06f, 0.24f), Blue).At(0, 0.78f, 0),
            Cylinder(0.045f, 0.2f, Steel).At(0, 0.88f, 0),
            Cylinder(0.13f, 0.06f, Blue).At(0, 0.99f, 0)).Glossy(),
        IconView.Front,
        lean: 45);

    /// <summary>A soft rinsing bulb, so that it is never taken for the injection.</summary>
    public static ItemModel Syringe => new(
        "syringe",
        Group(
            Cone(0.03f, 0.085f, 0.36f, Steel).At(0, 0.33f, 0),
            Torus(0.09f, 0.04f, Yellow).At(0, 0.5f, 0),
            Emblems.Drop(Coral).Scaled(0.72f, 0.66f, 0.72f).Turned(0, 0, 180).At(0, 0.74f, 0),
            Emblems.Drop(White).Scaled(0.27f, 0.27f, 0.12f).Turned(0, 0, -40).At(0, 0.83f, 0.25f))
            .Glossy()
            .At(0, -0.15f, 0),
        IconView.Front,
        lean: 40,
        hint: Emblems.Drop(Sky).Scaled(0.19f).Turned(0, 0, -35).At(-0.04f, -0.12f, 0));

    private static Outline Blade =>
        new([new(-0.05f, 0.08f), new(0.06f, 0.08f), new(0.08f, -0.25f), new(-0.03f, -0.52f)], 0.08f);

    /// <summary>
    /// The origin is the pivot, so the turn swings blade and grip together around it. The shift of
    /// 0.02 along z becomes -0.02 in the half that Scissors turns by 180 degrees, which keeps the
    /// two blades side by side instead of inside each other.
    /// </summary>
    private static Shape ScissorHalf => Group(
            Slab(Blade, 0.04f, Steel),
            Capsule(new(0, 0.07f, 0), new(0, 0.22f, 0), 0.05f, Coral),
            Torus(0.115f, 0.045f, Coral).Turned(90, 0, 0).At(0.02f, 0.36f, 0))
        .Turned(0, 0, -24)
        .At(0, 0, 0.02f);
}

/*
 * Builds the models of the ointments, washes and sprays, with their emblems and the bubbles or
 * mist that only the icons show. Each read of a property creates a fresh mesh and icon. Most
 * models are plain groups of solids, but the ointment tube also passes its vertices through
 * Crimped, which relies on the cylinder still being centred on the origin. Flame, Duck, Bubble and
 * Mist are made around their own origin and placed by their users.
 */
using WarmPaws.Content.Kit;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Items.Paints;
using static WarmPaws.Engine.Modelling.Shape;

namespace WarmPaws.Content.Items;

/// <summary>What goes onto fur and skin.</summary>
internal static class SkinCare
{
    /// <summary>
    /// Crimped has to run before the lift by 0.56, because it expects heights from -0.4 to 0.4. At
    /// the seam the tube becomes 0.22 * 1.3 * 2 = 0.572 wide and 0.066 deep, which the green bar of
    /// 0.58 by 0.08 just covers. The medal is tipped by 12 degrees to follow the slope of the
    /// flattened front.
    /// </summary>
    public static ItemModel HealingOintment => new(
        "healing ointment",
        Group(
            Cylinder(0.22f, 0.8f, Mint, 0.08f).WithVertices(Crimped).Glossy().At(0, 0.56f, 0),
            Box(new(0.58f, 0.1f, 0.08f), Green).At(0, 0.96f, 0),
            Vessels.Cap(0.13f, 0.17f, Red),
            Emblems.Cross(Green).OnMedal(0.2f).Scaled(1, 1, 0.6f).Turned(-12, 0, -40).At(0, 0.56f, 0.155f)),
        IconView.Front,
        lean: 40);

    public static ItemModel CoolingGel => new(
        "cooling gel",
        Group(
            Cylinder(0.42f, 0.56f, Blue, 0.1f).FadingUpTo(Sky).Glossy().At(0, 0.28f, 0),
            Torus(0.36f, 0.045f, White).At(0, 0.57f, 0),
            Vessels.Swirl(Ice).Scaled(0.66f).Glossy().At(0, 0.56f, 0),
            Emblems.Snowflake(Blue).OnMedal(0.25f).At(0, 0.29f, 0.43f)),
        ItemModel.LabelView);

    /// <summary>
    /// The lid has the same radius as the tin. It is turned to face the front, then tipped back
    /// with its flame as one piece, and its lower edge ends at about 0.19, close to the rim at
    /// 0.22.
    /// </summary>
    public static ItemModel WarmingBalm => new(
        "warming balm",
        Group(
            Cylinder(0.42f, 0.22f, Orange, 0.05f).Glossy().At(0, 0.11f, 0),
            Torus(0.38f, 0.035f, Yellow).Glossy().At(0, 0.22f, 0),
            Ellipsoid(new(0.36f, 0.08f, 0.36f), Ivory).At(0, 0.21f, 0),
            Group(Cylinder(0.42f, 0.12f, Orange, 0.05f).Glossy().Turned(90, 0, 0), Flame)
                .Turned(-15, 0, 0)
                .At(0, 0.6f, -0.36f)),
        ItemModel.BowlView);

    public static ItemModel Shampoo => new(
        "shampoo",
        Group(
            Vessels.Bottle(0.3f, 0.55f, 0.11f, 0.72f, Lavender).Scaled(1, 1, 0.8f),
            Vessels.Cap(0.12f, 0.1f, Rose).At(0, 0.68f, 0),
            Cylinder(0.04f, 0.16f, White).At(0, 0.84f, 0),
            Tube([new(-0.07f, 0.93f, 0), new(0.24f, 0.94f, 0), new(0.27f, 0.87f, 0)], 0.06f, Rose, endRadius: 0.035f),
            Duck.OnMedal(0.225f).At(0, 0.3f, 0.26f)),
        ItemModel.LabelView,
        hint: Group(
            Bubble(0.12f).At(-0.38f, 0.7f, 0),
            Bubble(0.07f).At(-0.3f, 0.93f, 0),
            Bubble(0.13f).At(0.38f, 0.13f, 0.1f),
            Bubble(0.08f).At(0.43f, 0.38f, 0.05f)));

    /// <summary>
    /// The mist is placed at the same point as the nozzle, 0.28 and 0.86, so its three jets fan out
    /// from there. Move both together.
    /// </summary>
    public static ItemModel Disinfectant => new(
        "disinfectant",
        Group(
            Vessels.Bottle(0.27f, 0.44f, 0.1f, 0.72f, Lime).Scaled(1, 1, 0.8f),
            Vessels.Cap(0.11f, 0.09f, White).At(0, 0.68f, 0),
            Box(new(0.44f, 0.18f, 0.18f), Coral, 0.07f).Glossy().At(0.04f, 0.85f, 0),
            Cylinder(0.06f, 0.09f, White).Turned(0, 0, 90).At(0.28f, 0.86f, 0),
            Tube([new(0.15f, 0.8f, 0), new(0.17f, 0.68f, 0), new(0.25f, 0.6f, 0)], 0.035f, Coral),
            Emblems.Sparkle(Teal).OnMedal(0.2f).At(0, 0.25f, 0.235f)),
        ItemModel.LabelView,
        hint: Group(Mist(-35), Mist(0), Mist(35)).At(0.28f, 0.86f, 0));

    private static Shape Flame => Emblems.Flame.OnMedal(0.32f).Scaled(1, 1, 0.5f).At(0, 0, 0.08f);

    /// <summary>
    /// Drawn about 1 wide around the origin, from -0.5 at the tail to 0.51 at the beak, and brought
    /// to size by OnMedal.
    /// </summary>
    private static Shape Duck => Group(
        Ellipsoid(new(0.38f, 0.26f, 0.14f), Yellow).At(-0.04f, -0.18f, 0),
        Capsule(new(-0.25f, -0.15f, 0), new(-0.42f, 0.02f, 0), 0.08f, Yellow),
        Ellipsoid(new(0.22f, 0.22f, 0.16f), Yellow).At(0.12f, 0.2f, 0),
        Ellipsoid(new(0.14f, 0.07f, 0.08f), Orange).At(0.37f, 0.16f, 0),
        Ball(0.045f, Ink).At(0.17f, 0.25f, 0.14f));

    /// <summary>
    /// Built with radius 1 and scaled last, so the highlight keeps its proportions at any size. The
    /// arc has radius 0.62 at z 0.76, which is about 0.98 from the centre, so it lies on the
    /// surface of the ball.
    /// </summary>
    private static Shape Bubble(float radius) => Group(
        Ball(1, Sky).FadingUpTo(Ice).Glossy().Glowing(0.4f),
        Arc(0.62f, 60, 0.11f, White).Glowing().Turned(0, 0, -40).At(0, 0, 0.76f)).Scaled(radius);

    /// <summary>
    /// The jet starts 0.13 from the origin, which leaves a gap in front of the nozzle, and turning
    /// it around that origin sets its direction.
    /// </summary>
    private static Shape Mist(float degrees) =>
        Tube([new(0.13f, 0, 0), new(0.27f, 0, 0)], 0.015f, Sky, endRadius: 0.045f).Turned(0, 0, degrees);

    // A tube is round at its nozzle and pressed flat and wide at its seam.
    private static Vertex Crimped(Vertex vertex)
    {
        // The share is 0 at the nozzle and 1 at the seam. Halfway, at height 0, it is 0.5, and the
        // tube is stretched to 1.15 in width and 0.575 in depth.
        var share = Scalar.Share(-0.4f, 0.4f, vertex.Position.Y);
        var stretch = new Vector3(float.Lerp(1, 1.3f, share), 1, float.Lerp(1, 0.15f, share));
        // Normals change by the inverse of a stretch, so they are divided where positions are
        // multiplied, and then brought back to length 1. The stretch never gets to zero between
        // nozzle and seam, its smallest part being 0.15.
        var normal = Vector3.Normalize(vertex.Normal / stretch);
        return vertex with { Position = vertex.Position * stretch, Normal = normal };
    }
}

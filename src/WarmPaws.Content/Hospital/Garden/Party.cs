/*
 * Dresses both sides of the entrance with a string of flags on a pole and a bunch of swaying
 * balloons on a weight. Build puts them under one node at FloorPlan.Porch, so positions here count
 * from that point. The bunting is a single static mesh, mirrored to the other side, while both
 * bunches share one balloon mesh that a looping clip turns.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Garden;

/// <summary>The bunting and balloons that dress the entrance.</summary>
internal static class Party
{
    private const float SwaySeconds = 5;

    /// <summary>
    /// Stays above Bunting: static fields are set in the order they are written, and Garland and
    /// Pole read this one while Bunting is built.
    /// </summary>
    private static readonly Vector3 PoleTop = new(6.5f, 3.2f, -2.4f);

    private static readonly Mesh Bunting =
        Shape.Group(Garland(new(2.3f, 2.95f, -0.8f), PoleTop, 8), Pole()).BothSides().ToScenery("Bunting");

    private static readonly Mesh Balloons = Shape.Group(
        Balloon(new(0, 2.75f, 0), Coral),
        Balloon(new(0.45f, 2.25f, -0.1f), Sunflower),
        Balloon(new(-0.4f, 2.15f, -0.15f), Sky)).ToScenery("Balloons");

    private static readonly Prop Weight = new("Weight", 0.4f, 0.4f, Block(0.3f, 0.26f, 0.3f, Lavender));

    public static Node Build() => new Node("Party").At(FloorPlan.Porch.X, 0, FloorPlan.Porch.Y).Holding(
        Prop.Fixed(Bunting),
        Bunch(-4.9f, lag: 0),
        Bunch(4.9f, lag: 0.4f));

    private static Node Bunch(float x, float lag)
    {
        // The turn is about the node's origin, where the strings meet inside the weight, so they
        // stay put below while a tilt of 2.5 degrees moves the top balloon about 0.12. The extra
        // 0.25 keeps twist and tilt out of step.
        var sway = Clip.Loop("sway", SwaySeconds)
            .Turn(Clip.Self, t => new Vector3(0, 12 * Wave.Sine(t, 1, lag + 0.25f), 2.5f * Wave.Sine(t, 1, lag)));
        return new Node("Bunch").At(x, 0, -2.2f).Holding(
            Weight.At(0, 0),
            new Node("Balloons").With(new MeshRenderer(Balloons), new ClipPlayer(sway) { PlaysByItself = true }));
    }

    private static Shape Balloon(Vector3 place, Color color) => Shape.Group(
        Shape.Capsule(Vector3.Zero, place, 0.01f, Milk),
        Shape.Ellipsoid(new(0.32f, 0.38f, 0.32f), color).Glossy().At(place),
        Shape.Cone(0.06f, 0.02f, 0.08f, color).At(place - new Vector3(0, 0.4f, 0)));

    private static Shape Pole() => Shape.Group(
        Rod(0.07f, PoleTop.Y, Milk),
        Shape.Ball(0.15f, Sunflower).Glossy().At(0, PoleTop.Y + 0.08f, 0)).At(PoleTop with { Y = 0 });

    private static Shape Garland(Vector3 from, Vector3 to, int flags)
    {
        const float Sag = 0.45f;
        // The term 4 * share * (1 - share) is 0 at both ends and 1 halfway, so the ends stay fixed
        // and the middle hangs by the full Sag.
        Vector3 Along(float share) => Vector3.Lerp(from, to, share) - (Vector3.UnitY * Sag * 4 * share * (1 - share));
        var pennant = new Outline([new(-0.22f, 0), new(0.22f, 0), new(0, -0.5f)], 0.04f);
        // Each flag hangs at the middle of its stretch of cord, turned along it. The cord is
        // straight between its points; with 8 flags the curve dips only 0.007 below it there,
        // within the cord's radius of 0.02.
        Shape Flag(int i) => Shape.Slab(pennant, 0.02f, Sweets[(i + 1) % Sweets.Length], 0.01f).Glowing(0.4f)
            .Turned(0, 90, 0)
            .Turned(Angles.Facing(Along((i + 1f) / flags) - Along((float)i / flags)))
            .At(Along((i + 0.5f) / flags));

        return Shape.Group(
            Shape.Tube([.. Enumerable.Range(0, flags + 1).Select(i => Along((float)i / flags))], 0.02f, Milk, bend: 0),
            Shape.Group(Enumerable.Range(0, flags).Select(Flag)));
    }
}

using WarmPaws.Content.Hospital.Furnishings.Styles;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Furnishings;

/// <summary>A treadmill, a heart monitor and things to exercise with.</summary>
internal static class Cardio
{
    /// <summary>How high the belt's top stands: the patient walks there.</summary>
    public const float BeltTop = 0.14f;

    private const float BeltLength = 2.2f;
    private const float SlatStep = 0.22f;
    private const int Slats = 10;

    // One round of the belt moves each slat on by one step, so the belt seems to run on without end.
    private const float BeltRound = 0.5f;

    private static readonly Prop Treadmill = new("Treadmill", 2.5f, 1.2f, Shape.Group(
        Block(2.5f, 0.1f, 1.2f, Teal, 0.05f).Glossy(0.4f),
        Block(BeltLength + 0.1f, BeltTop - 0.02f, 0.92f, Ink, 0.02f),
        // One rail only, on the far side: a near one would cross the patient's face.
        Handrail(-0.55f),
        Dressing.Screen(0.95f, 0.55f, Milk, Emblems.Heart(Rose).Scaled(0.32f))
            .Turned(-25, -40, 0).At(1.02f, 1.35f, 0)));

    private static readonly Mesh Slat = Shape.Group(
        Block(0.07f, 0.012f, 0.86f, Glass, 0.005f),
        Emblems.Paw(Sunflower).Scaled(0.12f).Lying(0.014f)).ToScenery("Treadmill slat");

    private static readonly Prop Monitor = new("Monitor", 0.9f, 0.7f, Shape.Group(
        Drum(0.36f, 0.1f, Steel),
        Rod(0.06f, 0.8f, Steel),
        Dressing.Screen(1.15f, 0.8f, Milk, Emblems.Pulse(Lime).Scaled(0.95f)).Turned(-15, 0, 0).At(0, 1.05f, 0.05f)));

    private static readonly Prop Dumbbell = new("Dumbbell", 0.7f, 0.3f, Shape.Group(
        Shape.Capsule(new(-0.25f, 0, 0), new(0.25f, 0, 0), 0.05f, Steel),
        Shape.Ball(0.16f, Lavender).Glossy().At(0.26f, 0, 0).BothSides()).At(0, 0.16f, 0));


    public static Template For(FurnitureStyle style, int level) => Furnishing.Of(
        level,
        () =>
        [
            Treadmill.At(0, 0), Belt(), Monitor.At(2.05f, 1.2f, turn: 20), style.Rug.At(0, -1.2f),
            style.Ball.At(-2.1f, 1.7f, scale: 1.7f), Dumbbell.At(-1.9f, -1.7f, turn: 35), style.Bin.At(2.05f, -1.6f),
        ],
        () => [style.Lamp.At(-2.15f, 0.3f), style.Toy.At(-2.1f, -0.7f, turn: 30)]);

    /// <summary>The belt's slats, which run while the treadmill does.</summary>
    private static Node Belt()
    {
        var belt = new Node("Belt").At(0, BeltTop - 0.014f, 0);
        for (var i = 0; i < Slats; i++)
        {
            belt.Holding(Prop.Fixed(Slat).Named($"Slat{i}").At((i * SlatStep) - (BeltLength / 2) + 0.05f, 0, 0));
        }

        // The patient faces +x on the belt, so the belt runs the other way.
        var run = Clip.Loop("run", BeltRound).Move(Clip.Self, t => new Vector3(-t * SlatStep, 0, 0));
        return new Node("Treadmill belt").Holding(belt).With(
            new SpecialObject { type = SpecialObjectType.cardioTreadmill },
            new ClipPlayer(run));
    }

    private static Shape Handrail(float z) =>
        Shape.Tube([new(1.1f, 0.2f, z), new(1, 1.15f, z), new(0.1f, 1.05f, z)], 0.06f, Sunflower, bend: 0.25f).Glossy();
}

using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Furnishings;

/// <summary>A treadmill, a heart monitor and things to exercise with.</summary>
internal static class Cardio
{
    private static readonly Prop Treadmill = new("Treadmill", 2.5f, 1.2f, Shape.Group(
        Block(2.5f, 0.3f, 1.2f, Teal, 0.15f).Glossy(0.4f),
        Block(2.2f, 0.1f, 0.9f, Ink, 0.05f).At(0, 0.24f, 0),
        Row(4, 0.5f, i => Emblems.Paw(Glass).Scaled(0.3f).Turned(0, 0, -90).At(0, (i % 2 * 0.34f) - 0.17f, 0))
            .Lying(0.346f),
        Handrail(0.52f),
        Handrail(-0.52f),
        Dressing.Screen(0.95f, 0.55f, Milk, Emblems.Heart(Rose).Scaled(0.32f))
            .Turned(-25, -40, 0).At(1.02f, 1.35f, 0)));

    private static readonly Prop Monitor = new("Monitor", 0.9f, 0.7f, Shape.Group(
        Drum(0.36f, 0.1f, Steel),
        Rod(0.06f, 0.8f, Steel),
        Dressing.Screen(1.15f, 0.8f, Milk, Emblems.Pulse(Lime).Scaled(0.95f)).Turned(-15, 0, 0).At(0, 1.05f, 0.05f)));

    private static readonly Prop Dumbbell = new("Dumbbell", 0.7f, 0.3f, Shape.Group(
        Shape.Capsule(new(-0.25f, 0, 0), new(0.25f, 0, 0), 0.05f, Steel),
        Shape.Ball(0.16f, Lavender).Glossy().At(0.26f, 0, 0).BothSides()).At(0, 0.16f, 0));

    private static readonly Prop Rug = Dressing.Rug(Coral);

    public static Template Template { get; } = Furnishing.Of(() =>
    [
        Treadmill.At(-1, 1.45f, scale: 1.08f), Monitor.At(1.65f, 0.9f, turn: 20), Rug.At(0, -0.4f),
        Dressing.Ball.At(-1.9f, -0.5f, scale: 1.7f), Dumbbell.At(1.9f, -0.7f, turn: 35),
        Dressing.Bin.At(2.05f, -1.6f),
    ]);

    private static Shape Handrail(float z) =>
        Shape.Tube([new(1.1f, 0.2f, z), new(1, 1.15f, z), new(0.1f, 1.05f, z)], 0.06f, Sunflower, bend: 0.25f).Glossy();
}

using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;

namespace WarmPaws.Content.Loot;

/// <summary>
/// The timed box by the house: a big mint treasure chest with a clock on its front and a golden lid, larger than the
/// loot boxes so that it reads as a place of its own. It faces +z.
/// </summary>
internal static class TimedBoxModel
{
    public static readonly Vector3 Size = new(1.3f, 1.25f, 0.9f);

    public static readonly Vector3 Hinge = new(0, 0.8f, -0.45f);

    private static readonly Color Gold = Color.Hex(0xFFC93C);
    private static readonly Color Body = Mint.Pale(0.1f);

    public static Shape Chest { get; } = Shape.Group(
        Shape.Box(new(1.3f, 0.8f, 0.9f), Body, 0.07f).At(0, 0.4f, 0),
        Shape.Box(new(1.34f, 0.12f, 0.94f), Gold, 0.04f).At(0, 0.06f, 0).Glossy(),
        Shape.Box(new(0.12f, 0.82f, 0.94f), Gold, 0.03f).At(-0.5f, 0.41f, 0).Glossy(),
        Shape.Box(new(0.12f, 0.82f, 0.94f), Gold, 0.03f).At(0.5f, 0.41f, 0).Glossy(),
        Clock().At(0, 0.42f, 0.46f),
        LootBoxModels.Glow(1.3f, 0.9f, 0.8f));

    public static Shape Lid { get; } = Shape.Group(
        Shape.Cylinder(0.45f, 1.3f, Gold.Pale(0.15f)).Turned(0, 0, 90).Scaled(1, 0.75f, 1).At(0, 0, 0.45f).Glossy(),
        Shape.Cylinder(0.46f, 0.12f, Mint).Turned(0, 0, 90).Scaled(1, 0.76f, 1).At(-0.5f, 0, 0.45f),
        Shape.Cylinder(0.46f, 0.12f, Mint).Turned(0, 0, 90).Scaled(1, 0.76f, 1).At(0.5f, 0, 0.45f),
        Shape.Slab(Outline.Heart(1), 0.04f, Coral).Scaled(0.16f).At(0, 0.3f, 0.82f).Glossy());

    // A round face with two hands at four o'clock: the box opens after a wait.
    private static Shape Clock() => Shape.Group(
        Shape.Cylinder(0.27f, 0.05f, Gold).Turned(90, 0, 0).Glossy(),
        Shape.Cylinder(0.23f, 0.06f, Milk).Turned(90, 0, 0).At(0, 0, 0.01f),
        Shape.Box(new(0.04f, 0.16f, 0.02f), Ink, 0.01f).At(0, 0.07f, 0.05f),
        Shape.Box(new(0.04f, 0.12f, 0.02f), Ink, 0.01f).Turned(0, 0, -120).At(0.05f, -0.03f, 0.05f),
        Shape.Ball(0.03f, Coral).At(0, 0, 0.06f),
        Shape.Group(Enumerable.Range(0, 4).Select(i => Shape.Ball(0.025f, Sky).At(
            0.18f * MathF.Sin(i * MathF.PI / 2), 0.18f * MathF.Cos(i * MathF.PI / 2), 0.05f))));
}

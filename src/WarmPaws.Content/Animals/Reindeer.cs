using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>A reindeer calf with branching antlers, a big soft nose and a snowy ruff.</summary>
public static class Reindeer
{
    private static readonly Grazer Build = new(Back: 0.55f, Girth: 0.245f, Head: new(0, 1.22f, 0.27f))
    {
        Ear = [new(0.29f, 0.13f, -0.03f, 0.05f), new(0.44f, 0.17f, -0.03f, 0.085f), new(0.58f, 0.2f, -0.03f, 0.035f)],
        Snout = new(0.17f, 0.13f, 0.18f),
        NoseRadius = 0.074f,
        Shank = 0.072f,
    };

    private static readonly Look Boy = new(Color.Hex(0xB57D52), Color.Hex(0xFFF2DC), Color.Hex(0x65432F))
    {
        Nose = Color.Hex(0x55302A),
    };

    private static readonly Look Girl = new(Color.Hex(0xD8AA80), Color.Hex(0xFFFAEE), Color.Hex(0x8A5E44))
    {
        Nose = Color.Hex(0x7C4440),
        Flower = Color.Hex(0xF2586A),
        HasLashes = true,
    };

    public static Species Species { get; } = Build.ToSpecies("rendeer", Coat, Boy, Girl) with
    {
        Trimmings = (look, _) => Shape.Group(Feet.Hooves(Build.Body, look.Dark), Headgear.Antlers(Build.Head)),
    };

    private static Sculpt Coat(Look look, Sculpt body) => body
        .Paint(Form.Ellipsoid(new(0, 0.3f, -0.08f), new(0.13f, 0.12f, 0.3f)), look.Light, 0.08f)
        .Paint(Form.Ellipsoid(new(0, 0.72f, -0.62f), new(0.14f, 0.28f, 0.15f)), look.Light, 0.05f)
        .Paint(Form.Box(Vector3.Zero, new(2, 0.38f, 2), 0), look.Light, 0.04f)
        .Ruff(Bone.Neck, new(0, 0.82f, 0.2f, 0.15f), 9, 0.088f, look.Light)
        .Cloud(Bone.Chest, new(0, 0.67f, 0.3f), new(0.1f, 0.1f, 0.05f), 8, 0.08f, look.Light);
}

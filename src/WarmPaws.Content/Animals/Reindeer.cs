/*
 * Describes the reindeer as a Grazer build with two looks, and passes Coat along as the step that
 * adds pale paint and puffs. Static initialisers run from top to bottom, so Build, Boy and Girl
 * must stay above Species, which reads them at once.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>A reindeer calf with branching antlers, a big soft nose and a snowy ruff.</summary>
public static class Reindeer
{
    private static readonly Grazer Build = new(Back: 0.55f, Girth: 0.26f, Head: new(0, 1.22f, 0.27f))
    {
        Ear = (new(0.33f, 0.13f), new(0.6f, 0.2f)),
        Crown = _ => Headgear.Antlers(),
        Snout = new(0.16f, 0.122f, 0.18f),
        NoseRadius = 0.074f,
        Shank = 0.076f,
    };

    private static readonly Look Boy = new(Color.Hex(0xBF8656), Color.Hex(0xFFF2DC), Color.Hex(0x65432F))
    {
        Nose = Color.Hex(0x55302A),
    };

    private static readonly Look Girl = new(Color.Hex(0xD8AA80), Color.Hex(0xFFFAEE), Color.Hex(0x8A5E44))
    {
        Nose = Color.Hex(0x7C4440),
        Flower = Color.Hex(0xF2586A),
        HasLashes = true,
    };

    public static Species Species { get; } = Build.ToSpecies("rendeer", Coat, Boy, Girl);

    /// <summary>
    /// Works on the body it is handed. The nine neck puffs stand 360 / 9 = 40 degrees apart, about
    /// 0.116 between middles, so puffs of radius 0.098 overlap into a closed ring.
    /// </summary>
    private static Sculpt Coat(Look look, Sculpt body) => body
        .Paint(Form.Ellipsoid(new(0, 0.3f, -0.08f), new(0.13f, 0.12f, 0.3f)), look.Light, 0.08f)
        .Paint(Form.Ellipsoid(new(0, 0.72f, -0.62f), new(0.14f, 0.28f, 0.15f)), look.Light, 0.05f)
        .Socks(0.2f, look.Light)
        .Ruff(Bone.Neck, new(0, 0.81f, 0.2f, 0.17f), 9, 0.098f, look.Light)
        .Cloud(Bone.Chest, new(0, 0.67f, 0.32f), new(0.1f, 0.09f, 0.04f), 6, 0.092f, look.Light);
}

using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>A wolf cub: a shaggy ruff, a long blunt muzzle, a dark saddle and a tail that it carries low.</summary>
public static class Wolf
{
    private static readonly Look Boy = new(Color.Hex(0x939CB0), Color.Hex(0xFAF7F2), Color.Hex(0x5D657E))
    {
        Iris = Color.Hex(0xF7BC34),
        Brows = Color.Hex(0xFAF7F2),
    };

    private static readonly Look Girl = new(Color.Hex(0xBDB2B0), Color.Hex(0xFFF9F0), Color.Hex(0x85777C))
    {
        Iris = Color.Hex(0x5CBDF0),
        Brows = Color.Hex(0xFFF9F0),
        HasLashes = true,
    };

    public static Species Species { get; } = new WildDog
    {
        Body = Hunter.Body(
            plumpness: 1.15f,
            earRoot: new(0.22f, 1.27f, 0.22f, 0.1f),
            earEnd: new(0.33f, 1.65f, 0.22f),
            tail:
            [
                new(0, 0.55f, -0.43f, 0.07f), new(-0.04f, 0.58f, -0.64f, 0.11f), new(-0.18f, 0.44f, -0.8f, 0.18f),
                new(-0.36f, 0.38f, -0.96f, 0.12f), new(-0.52f, 0.48f, -1.08f, 0.025f),
            ]),
        Ears = new(0.165f, 0.58f),
        Muzzle = new(0, 0.935f, 0.78f, 0.085f),
        CheekReach = 0.58f,
        Mouth = MouthKind.Panting,
        Socks = look => (look.Light, 0.2f),
        TailTip = look => look.Dark,
        Mane = Ruff,
        HeadFur = Cap,
        Cell = 0.039f,
    }.ToSpecies("wolf", Boy, Girl);

    private static Sculpt Ruff(Look look) => new Sculpt()
        .Paint(Form.Ellipsoid(new(0, 0.72f, -0.2f), new(0.3f, 0.18f, 0.42f)), look.Dark, 0.06f)
        .Tuft(Bone.Chest, new(0, 0.61f, 0.27f, 0.17f), new(0, 0.33f, 0.43f), look.Light)
        .Tuft(Bone.Chest, new(0, 0.72f, 0.04f, 0.15f), new(0, 0.82f, -0.26f), look.Dark)
        .Pair(side => side
            .Tuft(Bone.Chest, new(0.08f, 0.64f, 0.25f, 0.15f), new(0.2f, 0.42f, 0.39f), look.Light)
            .Tuft(Bone.Chest, new(0.14f, 0.67f, 0.19f, 0.15f), new(0.37f, 0.51f, 0.26f), look.Light)
            .Tuft(Bone.Chest, new(0.14f, 0.68f, 0.1f, 0.15f), new(0.4f, 0.6f, 0.02f), look.Coat)
            .Tuft(Bone.Chest, new(0.09f, 0.7f, 0.05f, 0.15f), new(0.26f, 0.71f, -0.19f), look.Dark));

    private static Sculpt Cap(Look look) => new Sculpt()
        .Tuft(Bone.Head, new(0, 1.33f, 0.34f, 0.1f), new(0, 1.5f, 0.27f), look.Coat)
        .Paint(Form.Limb(new(0, 1.45f, 0.3f), 0.24f, new(0, 1.08f, 0.62f), 0.02f), look.Dark, 0.04f);
}

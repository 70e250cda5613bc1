using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>A snowball of a fox: small round ears, a short muzzle, a muff of fur and a huge brush.</summary>
public static class ArcticFox
{
    private static readonly Look Boy = new(Color.Hex(0xEDF4FF), Color.Hex(0xFFFFFF), Color.Hex(0xAAC6EE))
    {
        Iris = Color.Hex(0x4DB4F5),
        Blush = Color.Hex(0xFFA8B4, 0.85f),
    };

    private static readonly Look Girl = Boy with
    {
        Coat = Color.Hex(0xFDF4F8),
        Dark = Color.Hex(0xD3B9EB),
        Iris = Color.Hex(0xA989F5),
        HasLashes = true,
    };

    public static Species Species { get; } = new WildDog
    {
        Body = Hunter.Body(
            plumpness: 1.25f,
            earRoot: new(0.24f, 1.25f, 0.25f, 0.1f),
            earEnd: new(0.39f, 1.56f, 0.25f),
            tail:
            [
                new(0, 0.52f, -0.44f, 0.1f), new(-0.08f, 0.52f, -0.7f, 0.2f), new(-0.34f, 0.68f, -0.84f, 0.32f),
                new(-0.48f, 0.98f, -0.76f, 0.22f), new(-0.62f, 1.2f, -0.8f, 0.035f),
            ]),
        Ears = new(0.18f, 0.42f),
        Muzzle = new(0, 0.925f, 0.7f, 0.056f),
        Socks = look => (look.Dark, 0.15f),
        EarLining = _ => Color.Hex(0xFFCDD6),
        TailTip = look => look.Dark,
        Mane = Muff,
        HeadFur = Fluff,
        Cell = 0.04f,
    }.ToSpecies("arcticfox", Boy, Girl);

    private static Sculpt Muff(Look look) => new Sculpt()
        .Add(Bone.Chest, Form.Ball(new(0, 0.55f, 0.33f), 0.15f), look.Light, 0.02f)
        .Pair(side => side
            .Add(Bone.Chest, Form.Ball(new(0.15f, 0.6f, 0.29f), 0.135f), look.Light, 0.02f)
            .Add(Bone.Chest, Form.Ball(new(0.22f, 0.65f, 0.14f), 0.13f), look.Light, 0.02f)
            .Add(Bone.Chest, Form.Ball(new(0.12f, 0.7f, -0.01f), 0.13f), look.Light, 0.02f));

    private static Sculpt Fluff(Look look) => new Sculpt()
        .Pair(side => side.Tuft(Bone.Head, new(0.31f, 1.06f, 0.27f, 0.14f), new(0.55f, 1.11f, 0.25f), look.Coat))
        .Tuft(Bone.Head, new(0.02f, 1.33f, 0.34f, 0.1f), new(-0.04f, 1.51f, 0.37f), look.Coat)
        .Tuft(Bone.Head, new(0.03f, 1.33f, 0.34f, 0.08f), new(0.09f, 1.47f, 0.37f), look.Coat);
}

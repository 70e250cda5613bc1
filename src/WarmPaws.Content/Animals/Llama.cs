using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>A llama: a long, smooth neck, ears like bananas and a striped blanket.</summary>
public static class Llama
{
    private static readonly Grazer Build = new(Back: 0.58f, Girth: 0.255f, Head: new(0, 1.56f, 0.27f))
    {
        Ear = [new(0.18f, 0.24f, -0.04f, 0.055f), new(0.28f, 0.43f, -0.04f, 0.078f), new(0.21f, 0.64f, -0.03f, 0.038f)],
        Snout = new(0.155f, 0.125f, 0.2f),
        NoseRadius = 0.048f,
        Shank = 0.074f,
    };

    private static readonly Look Boy = new(Color.Hex(0xDDA670), Color.Hex(0xFFF4E0), Color.Hex(0x8A5A3C))
    {
        Nose = Color.Hex(0x6A4038),
        Blanket = Color.Hex(0x25AFC4),
    };

    private static readonly Look Girl = new(Color.Hex(0xFFF3E2), Color.Hex(0xF5D5B4), Color.Hex(0xB98A66))
    {
        Nose = Color.Hex(0x8A5048),
        Blanket = Color.Hex(0xF2588A),
        HasLashes = true,
    };

    public static Species Species { get; } = Build.ToSpecies("llama", Tufts, Boy, Girl) with
    {
        Trimmings = (look, _) => Feet.Hooves(Build.Body, look.Dark),
    };

    private static Sculpt Tufts(Look look, Sculpt body) => body
        .Paint(Form.Limb(new(0, 0.6f, 0.36f), 0.16f, new(0, 1.25f, 0.4f), 0.11f), look.Light, 0.06f)
        .Cloud(Bone.Chest, new(0, 0.64f, 0.3f), new(0.085f, 0.085f, 0.04f), 7, 0.08f, look.Light)
        .Cloud(Bone.TailTip, Build.Body.Tail[^1].At - new Vector3(0, 0.05f, 0), new(0.04f), 6, 0.065f, look.Light)
        .Cloud(Bone.Head, new(0, 1.86f, 0.38f), new(0.07f, 0.025f, 0.05f), 6, 0.068f, look.Light);
}

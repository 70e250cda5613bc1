/*
 * Builds the llama from a grazer's measurements, two looks and a method that adds its pale fur.
 * ToSpecies takes them all, and Tufts gets a body that is already sculpted and returns it with
 * more on it. Static initialisers run from top to bottom, so Species has to stay below Build, Boy
 * and Girl.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>A llama: a long, smooth neck, ears like bananas and a striped blanket.</summary>
public static class Llama
{
    private static readonly Grazer Build = new(Back: 0.58f, Girth: 0.285f, Head: new(0, 1.52f, 0.26f))
    {
        Ear = (new(0.2f, 0.26f), new(0.21f, 0.63f)),
        EarShape = new(Width: 0.082f, Taper: 0.15f),
        EarBow = 0.055f,
        Nose = NoseKind.Triangle,
        NeckRadius = 0.18f,
        Snout = new(0.16f, 0.125f, 0.2f),
        NoseRadius = 0.055f,
        Shank = 0.08f,
    };

    private static readonly Look Boy = new(Color.Hex(0xDDA670), Color.Hex(0xFFF4E0), Color.Hex(0x8A5A3C))
    {
        Nose = Color.Hex(0x6A4038),
        Blanket = Color.Hex(0x25AFC4),
    };

    private static readonly Look Girl = new(Color.Hex(0xF8E2C6), Color.Hex(0xFFFCF4), Color.Hex(0xB98A66))
    {
        Nose = Color.Hex(0x8A5048),
        Blanket = Color.Hex(0xF2588A),
        HasLashes = true,
    };

    public static Species Species { get; } = Build.ToSpecies("llama", Tufts, Boy, Girl);

    /// <summary>
    /// Only the tail's cloud follows Build, 0.04 below the last tail knot. The bib and the other
    /// clouds stand at fixed points, so a change to the head or chest means moving them by hand.
    /// </summary>
    private static Sculpt Tufts(Look look, Sculpt body) => body
        .Paint(Form.Limb(new(0, 0.6f, 0.38f), 0.19f, new(0, 1.22f, 0.41f), 0.13f), look.Light, 0.08f)
        .Cloud(Bone.Chest, new(0, 0.64f, 0.32f), new(0.1f, 0.09f, 0.04f), 6, 0.095f, look.Light)
        .Cloud(Bone.TailTip, Build.Body.Tail[^1].At - new Vector3(0, 0.04f, 0), new(0.04f), 6, 0.07f, look.Light)
        .Cloud(Bone.Head, new(0, 1.83f, 0.38f), new(0.08f, 0.03f, 0.05f), 5, 0.08f, look.Light);
}

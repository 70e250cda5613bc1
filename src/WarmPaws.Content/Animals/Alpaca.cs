using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>An alpaca: a cloud of wool on short legs, with a topknot and a small, smooth face.</summary>
public static class Alpaca
{
    private static readonly Grazer Build = new(Back: 0.54f, Girth: 0.25f, Head: new(0, 1.4f, 0.25f))
    {
        Ear = [new(0.24f, 0.2f, -0.02f, 0.06f), new(0.33f, 0.34f, -0.02f, 0.075f), new(0.38f, 0.48f, -0.02f, 0.035f)],
        Snout = new(0.14f, 0.11f, 0.12f),
        NoseRadius = 0.042f,
        Shank = 0.075f,
    };

    private static readonly Look Boy = new(Color.Hex(0xF7D9B4), Color.Hex(0xFFFAF0), Color.Hex(0xB98A66))
    {
        Nose = Color.Hex(0x7A4A42),
    };

    private static readonly Look Girl = new(Color.Hex(0xFFF1E4), Color.Hex(0xFFD3DA), Color.Hex(0xC48C8C))
    {
        Nose = Color.Hex(0x9A5458),
        Flower = Color.Hex(0xB583EA),
        HasLashes = true,
    };

    public static Species Species { get; } = Build.ToSpecies("alpaca", Fleece, Boy, Girl) with
    {
        Trimmings = (look, _) => Feet.Hooves(Build.Body, look.Dark),
        Cell = 0.036f,
    };

    private static Sculpt Fleece(Look look, Sculpt body) => body
        .Cloud(Bone.Spine, new(0, 0.58f, -0.09f), new(0.26f, 0.21f, 0.39f), 38, 0.135f, look.Light)
        .Cloud(Bone.TailTip, Build.Body.Tail[^1].At + new Vector3(0, -0.06f, -0.02f), new(0.045f), 6, 0.07f, look.Light)
        .Ruff(Bone.Neck, new(0, 0.85f, 0.2f, 0.135f), 7, 0.115f, look.Light)
        .Ruff(Bone.Neck, new(0, 1.01f, 0.2f, 0.125f), 7, 0.11f, look.Light, heading: 180)
        .Cloud(Bone.Head, new(0, 1.42f, 0.12f), new(0.31f, 0.25f, 0.17f), 22, 0.125f, look.Light)
        .Cloud(Bone.Head, new(0, 1.72f, 0.31f), new(0.15f, 0.06f, 0.12f), 10, 0.1f, look.Light);
}

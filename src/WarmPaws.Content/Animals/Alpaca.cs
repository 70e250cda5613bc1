/*
 * Builds the alpaca species from one set of measurements, two colour looks and a wool step that is
 * sculpted over the plain body. The wool is blobs and one limb tied to bones, so it moves with the
 * spine, neck, tail and head. Static initialisers run from top to bottom, so the measurements and
 * looks must stay above the species that reads them.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>An alpaca: a cloud of wool on short legs, with a topknot and a small, smooth face.</summary>
public static class Alpaca
{
    private static readonly Grazer Build = new(Back: 0.54f, Girth: 0.25f, Head: new(0, 1.5f, 0.25f))
    {
        Ear = (new(0.28f, 0.28f), new(0.41f, 0.53f)),
        EarShape = new(Width: 0.078f, Taper: 0.25f),
        Nose = NoseKind.Triangle,
        Mouth = MouthKind.Closed,
        Snout = new(0.15f, 0.115f, 0.13f),
        NoseRadius = 0.048f,
        Shank = 0.08f,
    };

    private static readonly Look Boy = new(Color.Hex(0xF7D9B4), Color.Hex(0xFFFAF0), Color.Hex(0xB98A66))
    {
        Nose = Color.Hex(0x7A4A42),
    };

    private static readonly Look Girl = new(Color.Hex(0xFFEEE0), Color.Hex(0xFFDFE2), Color.Hex(0xC48C8C))
    {
        Nose = Color.Hex(0x9A5458),
        Flower = Color.Hex(0xB583EA),
        HasLashes = true,
    };

    public static Species Species { get; } = Build.ToSpecies("alpaca", Fleece, Boy, Girl) with { Cell = 0.034f };

    /// <summary>
    /// Only the tail tuft is placed from the built body. The other wool has fixed coordinates, so a
    /// change to the back height, girth or head position needs these moved by hand.
    /// </summary>
    private static Sculpt Fleece(Look look, Sculpt body) => body
        .Cloud(Bone.Spine, new(0, 0.59f, -0.09f), new(0.26f, 0.2f, 0.37f), 28, 0.17f, look.Light)
        .Cloud(Bone.TailTip, Build.Body.Tail[^1].At - new Vector3(0, 0.04f, 0.04f), new(0.045f), 6, 0.075f, look.Light)
        .Add(Bone.Neck, Form.Limb(new(0, 0.8f, 0.19f), 0.22f, new(0, 1.15f, 0.18f), 0.2f), look.Light)
        .Cloud(Bone.Neck, new(0, 0.98f, 0.19f), new(0.155f, 0.26f, 0.15f), 18, 0.12f, look.Light)
        .Then(Hood(look.Light));

    /// <summary>
    /// The side puffs are given for the right side only, and Pair mirrors them onto the left.
    /// </summary>
    private static Sculpt Hood(Color wool) => new Sculpt()
        .Cloud(Bone.Head, new(0, 1.51f, 0.09f), new(0.24f, 0.22f, 0.12f), 12, 0.15f, wool)
        .Cloud(Bone.Head, new(0, 1.88f, 0.32f), new(0.13f, 0.08f, 0.1f), 8, 0.12f, wool)
        .Pair(side => side
            .Puff(Bone.Head, new(0.25f, 1.72f, 0.28f), 0.12f, wool)
            .Puff(Bone.Head, new(0.335f, 1.57f, 0.23f), 0.125f, wool)
            .Puff(Bone.Head, new(0.345f, 1.4f, 0.24f), 0.125f, wool));
}

/*
 * Describes the sloth by its own proportions, face, two looks and sculpting steps, all gathered in
 * Species. Sculpt builds trunk, limbs and tail, then appends the head and lastly the mask, while
 * claws, cowlick and ears are fitted separately as Trimmings. Both run later, once per look asked
 * for, but Body, Face, Boy and Girl are read while Species is initialised and must stay above it.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>A young sloth, propped up on long arms, with hooked claws, a drooping mask and a wide smile.</summary>
public static class Sloth
{
    /// <summary>
    /// Limbs and ears are given for the right side, at positive x, and Skeleton mirrors them for
    /// the left. It also picks knots by their index, so each list must run from root to tip.
    /// </summary>
    private static readonly Proportions Body = new()
    {
        Hips = new(0, 0.4f, -0.18f, 0.31f),
        Chest = new(0, 0.6f, 0.03f, 0.28f),
        Neck = new(0, 0.8f, 0.1f, 0.25f),
        Nape = new(0, 0.93f, 0.16f, 0.25f),
        Jaw = new(0, 1, 0.3f),
        Ear = [new(0.39f, 1.28f, 0.1f, 0.04f), new(0.41f, 1.29f, 0.1f, 0.04f), new(0.455f, 1.31f, 0.1f, 0.04f)],
        Foreleg = [new(0.2f, 0.72f, 0.07f, 0.14f), new(0.35f, 0.43f, 0.12f, 0.125f), new(0.35f, 0.1f, 0.27f, 0.1f)],
        HindLeg = [new(0.18f, 0.36f, -0.23f, 0.17f), new(0.22f, 0.23f, -0.3f, 0.13f), new(0.22f, 0.1f, -0.27f, 0.095f)],
        Tail =
        [
            new(0, 0.36f, -0.42f, 0.06f), new(0, 0.35f, -0.48f, 0.065f),
            new(0, 0.34f, -0.52f, 0.065f), new(0, 0.33f, -0.55f, 0.055f),
        ],
    };

    /// <summary>
    /// Smile draws a Grin as a single curved line, with neither an opening nor a cleft up to the
    /// nose.
    /// </summary>
    private static readonly FaceLayout Face = new()
    {
        Eye = new(0.18f, 1.2f),
        EyeRadius = 0.076f,
        EyeTallness = 1.05f,
        EyeTilt = -6,
        Brow = new(-0.3f, 2),
        Cheek = new(0.8f, -2.3f),
        NoseHeight = 1.125f,
        NoseRadius = 0.068f,
        Mouth = MouthKind.Grin,
        MouthHeight = 1.035f,
        MouthRadius = 0.14f,
    };

    private static readonly Look Boy = new(Color.Hex(0xBE966E), Color.Hex(0xFFF0D4), Color.Hex(0x6E4832))
    {
        EyeRim = Color.Hex(0xFFF0D4),
    };

    private static readonly Look Girl = new(Color.Hex(0xD2AE8E), Color.Hex(0xFFF7E6), Color.Hex(0x8A5A44))
    {
        EyeRim = Color.Hex(0xFFF7E6),
        Flower = Color.Hex(0xFF7F8E),
        HasLashes = true,
    };

    /// <summary>
    /// Starts at the right eye, (0.18, 1.2), and narrows outwards while dropping 0.085, which gives
    /// the eye patch its droop.
    /// </summary>
    private static readonly Form Stripe = Form.Limb(new(0.18f, 1.2f, 0.53f), 0.108f, new(0.36f, 1.115f, 0.42f), 0.055f);

    public static Species Species { get; } = new("sloth", Body, Face, Sculpt, [Boy, Girl])
    {
        Trimmings = (look, _) => Shape.Group(
            Feet.Claws(Body, look.Light, foreLength: 1.15f, hindLength: 0.6f),
            Cowlick(look.Coat),
            new PrickedEars(0.05f, Taper: 0).On(Body, look.Coat, look.Coat, look.Coat)),
    };

    private static Sculpt Sculpt(Look look) => new Sculpt()
        .Trunk(Body, look.Coat)
        .Legs(Body, look.Coat)
        .Paws(Body, look.Coat)
        .Chain(Bone.Tail, Body.Tail, look.Coat, 0.03f)
        .Paint(Form.Ellipsoid(new(0, 0.46f, 0.17f), new(0.19f, 0.3f, 0.26f)), look.Light.WithAlpha(0.7f), 0.07f)
        .Socks(0.15f, look.Dark.WithAlpha(0.6f), edge: 0.25f)
        .Then(Head(look))
        .Then(Mask(look));

    /// <summary>
    /// Two overlapping ellipsoids make the head, the lower one slightly wider for full cheeks.
    /// Snout also puts a chin on the jaw bone, at height 1.09 - 0.55 * 0.12 = 1.024.
    /// </summary>
    private static Sculpt Head(Look look) => new Sculpt()
        .Add(Bone.Head, Form.Ellipsoid(new(0, 1.21f, 0.2f), new(0.445f, 0.375f, 0.38f)), look.Coat, 0.05f)
        .Add(Bone.Head, Form.Ellipsoid(new(0, 1.1f, 0.22f), new(0.46f, 0.26f, 0.35f)), look.Coat, 0.04f)
        .Snout(new(0, 1.09f, 0.48f), new(0.19f, 0.12f, 0.125f), look.Coat);

    private static Shape Cowlick(Color color)
    {
        // The curl starts at zero, so scaling and turning a strand leave its root in place.
        Vector3[] curl = [Vector3.Zero, new(0, 0.09f, 0.01f), new(0.07f, 0.135f, 0.04f)];
        var strand = Shape.Tube(curl, 0.075f, color, endRadius: 0.022f);
        var shorter = strand.Scaled(0.8f);
        // Turn before moving, or the strand would swing around the middle one's root. The roots,
        // at height 1.53, are sunk in the skull, whose surface is near 1.57 there, so no gap
        // shows.
        return Shape.Group(strand, shorter.Turned(0, 0, -25).At(0.07f, 0, 0), shorter.At(-0.08f, 0, 0))
            .At(0, 1.53f, 0.29f)
            .OnBone((int)Bone.Head);
    }

    /// <summary>
    /// Later paint covers earlier paint, so the pale face comes first and the dark stripes go over
    /// it.
    /// </summary>
    private static Sculpt Mask(Look look) => new Sculpt()
        .Paint(Form.Ellipsoid(new(0, 1.18f, 0.52f), new(0.41f, 0.275f, 0.33f)), look.Light, 0.025f)
        .Pair(side => side.Paint(Stripe, look.Dark, 0.014f));
}

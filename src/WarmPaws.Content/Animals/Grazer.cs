using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>
/// What the hoofed youngsters share: slim legs, an upright neck of any length, and a round head with a soft snout.
/// </summary>
/// <param name="Back">The height of the spine.</param>
/// <param name="Girth">The radius of the trunk.</param>
/// <param name="Head">The middle of the skull. The neck is as long as it takes to get there.</param>
internal sealed record Grazer(float Back, float Girth, Vector3 Head)
{
    private const float Ankle = 0.11f;

    /// <summary>The root and the tip of the right ear, from the middle of the skull.</summary>
    public required (Vector2 Root, Vector2 Tip) Ear { get; init; }

    public PrickedEars EarShape { get; init; } = new(Width: 0.1f, Taper: 0.3f);

    /// <summary>How far the ears bow outward between root and tip.</summary>
    public float EarBow { get; init; }

    /// <summary>Antlers or horns, from the middle of the skull.</summary>
    public Func<Look, Shape> Crown { get; init; } = _ => Shape.Nothing;

    public MouthKind Mouth { get; init; } = MouthKind.Open;

    public NoseKind Nose { get; init; }

    /// <summary>The radii of the snout.</summary>
    public Vector3 Snout { get; init; } = new(0.155f, 0.12f, 0.17f);

    public float NoseRadius { get; init; } = 0.05f;

    public float NeckRadius { get; init; } = 0.15f;

    /// <summary>The radius of a leg at the ankle.</summary>
    public float Shank { get; init; } = 0.07f;

    public Proportions Body => new()
    {
        Kneels = true,
        Hips = new(0, Back, -0.28f, Girth),
        Chest = new(0, Back, 0.1f, Girth),
        Neck = new(0, Back + 0.13f, 0.18f, 1.15f * NeckRadius),
        Nape = new(0, Head.Y - 0.22f, Head.Z - 0.04f, NeckRadius),
        Jaw = Head + new Vector3(0, -0.18f, 0.12f),
        Ear = [EarKnot(0), EarKnot(0.4f), EarKnot(1)],
        Foreleg = Leg(z: 0.15f, top: 1.6f, knee: 0.03f),
        HindLeg = Leg(z: -0.31f, top: 2, knee: -0.06f),
        Tail =
        [
            TailKnot(0, 0, 0.05f), TailKnot(0.06f, 0.03f, 0.065f),
            TailKnot(0.1f, 0.07f, 0.075f), TailKnot(0.13f, 0.15f, 0.06f),
        ],
    };

    private FaceLayout Face => new()
    {
        Eye = new(0.19f, Head.Y + 0.025f),
        EyeRadius = 0.088f,
        Nose = Nose,
        NoseHeight = Head.Y - 0.105f,
        NoseRadius = NoseRadius,
        Mouth = Mouth,
        MouthHeight = Head.Y - 0.187f,
        MouthRadius = 0.08f,
    };

    /// <param name="dress">Adds wool and markings to the plain body.</param>
    public Species ToSpecies(string name, Func<Look, Sculpt, Sculpt> dress, params Look[] looks) =>
        new(name, Body, Face, look => dress(look, Plain(look)), looks)
        {
            Trimmings = (look, _) => Shape.Group(
                Ears(look),
                Crown(look).At(Head).OnBone((int)Bone.Head),
                Feet.Hooves(Body, look.Dark)),
            Cell = 0.034f,
        };

    private Sculpt Plain(Look look) => new Sculpt()
        .Trunk(Body, look.Coat)
        .Legs(Body, look.Coat)
        .Chain(Bone.Tail, Body.Tail, look.Coat, 0.03f)
        .Add(Bone.Head, Form.Ellipsoid(Head, new(0.38f, 0.33f, 0.33f)), look.Coat, 0.04f)
        .Add(Bone.Head, Form.Ellipsoid(Head + new Vector3(0, -0.11f, 0.04f), new(0.39f, 0.21f, 0.28f)), look.Coat)
        .Snout(Head + new Vector3(0, -0.15f, 0.3f), Snout, look.Light);

    private Shape Ears(Look look)
    {
        var lining = Color.Lerp(Color.White, look.Blush.WithAlpha(1), 0.55f);
        return EarShape.On(Body, look.Coat, lining, look.Coat).Warped(Bowed);
    }

    private Vector3 Bowed(Vector3 point)
    {
        var along = (point.Y - Head.Y - Ear.Root.Y) / (Ear.Tip.Y - Ear.Root.Y);
        return point with { X = point.X + (Math.Sign(point.X) * EarBow * 4 * along * (1 - along)) };
    }

    private Knot EarKnot(float share)
    {
        var seen = Vector2.Lerp(Ear.Root, Ear.Tip, share);
        return new Knot(seen.X, Head.Y + seen.Y, Head.Z - 0.02f, EarShape.Width);
    }

    private Knot TailKnot(float back, float up, float radius) =>
        new(0, Back + (0.55f * Girth) + up, -0.28f - (0.75f * Girth) - back, radius);

    private Knot[] Leg(float z, float top, float knee) =>
    [
        new(0.55f * Girth, Back - 0.05f, z, top * Shank),
        new(0.62f * Girth, Back / 2, z + knee, 1.15f * Shank),
        new(0.65f * Girth, Ankle, z, Shank),
    ];
}

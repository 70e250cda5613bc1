using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>What cats, foxes and their like share: a light body, dainty paws and a long tail.</summary>
internal static class Hunter
{
    /// <param name="plumpness">How many times thicker than a cat's its trunk is. The legs follow by half.</param>
    public static Proportions Body(float plumpness, Knot earRoot, Vector3 earEnd, Knot[] tail)
    {
        var legs = (1 + plumpness) / 2;
        Knot Leg(float x, float y, float z, float radius) => new(x * legs, y, z, radius * legs);

        return new Proportions
        {
            Hips = new(0, 0.45f, -0.24f, 0.225f * plumpness),
            Chest = new(0, 0.47f, 0.1f, 0.23f * plumpness),
            Neck = new(0, 0.62f, 0.16f, 0.165f * plumpness),
            Nape = new(0, 0.78f, 0.21f, 0.155f * plumpness),
            Jaw = new(0, 0.86f, 0.4f),
            Ear = [earRoot, new(earEnd.X, earEnd.Y, earEnd.Z, 0)],
            Foreleg =
                [Leg(0.13f, 0.46f, 0.15f, 0.115f), Leg(0.14f, 0.27f, 0.18f, 0.095f), Leg(0.145f, 0.1f, 0.17f, 0.085f)],
            HindLeg =
                [Leg(0.13f, 0.42f, -0.25f, 0.16f), Leg(0.16f, 0.24f, -0.32f, 0.1f), Leg(0.17f, 0.1f, -0.3f, 0.085f)],
            Tail = tail,
        };
    }

    /// <summary>All below the head, in one colour.</summary>
    public static Sculpt Torso(Proportions body, Color color) => new Sculpt()
        .Trunk(body, color)
        .Legs(body, color)
        .Paws(body, color)
        .FlowingTail(body, color);

    /// <summary>A wide head with full cheeks, and no muzzle yet.</summary>
    public static Sculpt Skull(Color color) => new Sculpt()
        .Add(Bone.Head, Form.Ellipsoid(new(0, 1.06f, 0.25f), new(0.43f, 0.35f, 0.35f)), color, 0.03f)
        .Add(Bone.Head, Form.Ellipsoid(new(0, 0.94f, 0.29f), new(0.45f, 0.215f, 0.3f)), color, 0.05f);

    /// <summary>Locks that fan out from both cheeks, and reach that far from the middle.</summary>
    public static Sculpt CheekTufts(float reach, Color color) => new Sculpt().Pair(side => side
        .Tuft(Bone.Head, new(0.32f, 0.97f, 0.29f, 0.135f), new(reach, 0.98f, 0.27f), color)
        .Tuft(Bone.Head, new(0.29f, 0.9f, 0.3f, 0.12f), new(reach - 0.05f, 0.81f, 0.29f), color));

    /// <summary>A muzzle that tapers to its end, with a chin below it.</summary>
    public static Sculpt PointedMuzzle(Knot end, Color color) => new Sculpt()
        .Add(Bone.Jaw, Form.Ellipsoid(new(0, 0.85f, end.Z - 0.12f), new(0.115f, 0.085f, 0.15f)), color, 0.05f)
        .Add(Bone.Head, Form.Taper(new(0, 0.93f, 0.5f), 0.115f, end.At, end.Radius).Scaled(1.4f, 1, 1), color, 0.04f);
}

using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>The horny parts of all four feet. Each is described on the ground below an ankle of radius 1.</summary>
internal static class Feet
{
    /// <summary>Cloven hooves, in place of paws.</summary>
    public static Shape Hooves(Proportions body, Color color)
    {
        var toe = Shape.Cone(1.05f, 0.8f, 1.45f, color, bevel: 0.3f)
            .FadingUpTo(Color.Lerp(color, Color.White, 0.12f))
            .Scaled(0.85f, 1, 1.25f)
            .At(0.42f, 0.725f, 0.14f);
        var hoof = toe.BothSides().Glossy(0.35f);
        return OnEachFoot(body, hoof, hoof);
    }

    /// <summary>Three blunt, curved claws on the toes of each paw. Their lengths are in ankle radii.</summary>
    public static Shape Claws(Proportions body, Color color, float foreLength, float hindLength) =>
        OnEachFoot(body, ClawsOfAPaw(color, foreLength), ClawsOfAPaw(color, hindLength));

    /// <summary>Claws so short that they only mark the toes.</summary>
    public static Shape Toenails(Proportions body, Color color)
    {
        var nail = Shape.Ellipsoid(new(0.19f, 0.2f, 0.26f), color).Glossy(0.4f);
        var nails = Shape.Group(nail.At(0, 0.45f, 1.76f), nail.At(0.8f, 0.43f, 1.46f).BothSides())
            .OnlyFrom(MeshDetail.Medium);
        return OnEachFoot(body, nails, nails);
    }

    private static Shape ClawsOfAPaw(Color color, float length)
    {
        var claw = Shape.Tube(
            [new(0, 0.65f, 1.2f), new(0, 0.85f, 1.6f + (0.8f * length)), new(0, 0.2f, 1.6f + length)],
            0.38f,
            color,
            endRadius: 0.18f);
        return Shape.Group(claw, claw.At(0.5f, 0, -0.15f).Turned(0, 8, 0).BothSides()).Glossy(0.4f);
    }

    private static Shape OnEachFoot(Proportions body, Shape fore, Shape hind) => Shape.Group(
        OnPair(fore, body.Foreleg[^1], Bone.RightForePaw),
        OnPair(hind, body.HindLeg[^1], Bone.RightHindPaw));

    private static Shape OnPair(Shape foot, Knot ankle, Bone bone)
    {
        var right = foot.Scaled(ankle.Radius).At(ankle.X, 0, ankle.Z);
        return Shape.Group(right.OnBone((int)bone), right.Scaled(-1, 1, 1).OnBone((int)bone.Twin));
    }
}

/*
 * Fits a ring to the neck by measuring how far the skin lies from a point just above the neck's
 * knot, then hangs a tag on the chest below its front. Both parts move with the chest bone.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>A collar with a golden tag, fitted to the foot of the neck.</summary>
internal static class Collar
{
    private const float Thickness = 0.038f;
    private const float TagRadius = 0.058f;
    private const float Dip = 17;

    private static readonly Color Gold = Color.Hex(0xFFCF33);
    private static readonly Color DeepGold = Color.Hex(0xF2A01E);

    public static Shape Around(Sculpt sculpt, Proportions body, Color color) => Shape.ByDetail(_ =>
    {
        var center = body.Neck.At + new Vector3(0, 0.04f, 0);
        var tilt = Angles.ToRotation(Dip, 0, 0);
        var forward = Vector3.Transform(Vector3.UnitZ, tilt);
        // The centre must lie where a march in each measured direction meets the skin, since a
        // null result throws.
        float Reach(Vector3 direction) => Vector3.Distance(center, sculpt.March(center, direction)!.Value.Position);

        var width = Reach(Vector3.UnitX);
        var front = Reach(forward);
        var back = Reach(-forward);
        // The ring is stretched to the mean of front and back, then shifted by half their
        // difference. With width 0.2, front 0.3 and back 0.2, the depth scale is 1.25 and the
        // shift 0.05, so the ring's midline ends at 0.3 and -0.2. Both steps precede the tilt, so
        // they act along the tilted axis.
        var band = Shape.Torus(width, Thickness, color)
            .FadingUpTo(Color.Lerp(color, Color.White, 0.25f))
            .Scaled(1, 1.15f, (front + back) / 2 / width)
            .At(0, 0, (front - back) / 2)
            .Turned(tilt)
            .At(center);
        // The tag's middle goes 0.038 + 0.058 = 0.096 below the band's front, so its upper edge
        // clears the band's midline by the thickness.
        var below = center + (forward * front) - (Vector3.UnitY * (Thickness + TagRadius));
        var chest = sculpt.Outermost(below, Vector3.UnitZ);
        var tag = Tag().On(chest.Lifted(Thickness / 3));
        return Shape.Group(band.Glossy(0.7f), tag).OnBone((int)Bone.Chest);
    });

    private static Shape Tag() => Shape.Group(
        Shape.Cylinder(TagRadius, 0.024f, Gold, bevel: 0.012f).Finer(2).Turned(90, 0, 0),
        Shape.Slab(Outline.Heart(TagRadius * 0.9f), 0.034f, DeepGold, 0.003f).OnlyFrom(MeshDetail.Medium))
        .Glossy(0.7f)
        .Glowing(0.3f);
}

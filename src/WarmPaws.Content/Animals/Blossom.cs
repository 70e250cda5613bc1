/*
 * Builds a flower of five petals around a ball of pollen, finds the skin at the right temple, and
 * mirrors the finished piece to the left.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>A flower worn on the left temple.</summary>
internal static class Blossom
{
    private const int Petals = 5;

    private static readonly Vector3 ToTemple = new(0.58f, 0.62f, 0.56f);
    private static readonly Vector3 Facing = Vector3.Normalize(new(0.5f, 0.45f, 0.8f));
    private static readonly Color Pollen = Color.Hex(0xFFD84A);

    public static Shape Worn(Sculpt sculpt, Species species, Color color) => Shape.ByDetail(_ =>
    {
        var petal = Shape.Ellipsoid(new(0.04f, 0.02f, 0.048f), color).At(0, 0, 0.056f).Turned(-12, 0, 0);
        var flower = Shape.Group(petal.Around(Petals), Shape.Ball(0.03f, Pollen).At(0, 0.014f, 0));
        // The ray starts at the nape's x and z but at eye height, so the flower moves with the
        // face layout.
        var skull = species.Proportions.Nape.At with { Y = species.Face.Eye.Y };
        var skin = sculpt.Outermost(skull, ToTemple);
        var place = new SurfacePoint(skin.Position, Facing).Lifted(0.025f);
        // The mirroring has to follow the placing, because it carries the flower from +x to -x
        // along with its position and tilt.
        return flower.Glowing(0.25f).Turned(90, 0, 0).On(place).Scaled(-1, 1, 1).OnBone((int)Bone.Head);
    }).OnlyFrom(MeshDetail.Coarse);
}

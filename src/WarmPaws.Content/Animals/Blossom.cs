using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>A flower worn in front of the left ear.</summary>
internal static class Blossom
{
    private const int Petals = 5;

    private static readonly Color Pollen = Color.Hex(0xFFD84A);

    public static Shape Worn(Sculpt sculpt, Proportions body, Color color) => Shape.ByDetail(_ =>
    {
        var petal = Shape.Ellipsoid(new(0.04f, 0.02f, 0.048f), color).At(0, 0, 0.056f).Turned(-12, 0, 0);
        var flower = Shape.Group(petal.Around(Petals), Shape.Ball(0.03f, Pollen).At(0, 0.014f, 0));
        var skin = sculpt.Outermost(body.Ear[0].At, new Vector3(0.25f, 0.25f, 1));
        return flower.Glowing(0.25f).Turned(90, 0, 0).On(skin.Lifted(0.015f)).Scaled(-1, 1, 1).OnBone((int)Bone.Head);
    }).OnlyFrom(MeshDetail.Coarse);
}

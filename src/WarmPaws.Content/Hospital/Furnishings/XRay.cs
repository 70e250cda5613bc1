using WarmPaws.Content.Hospital.Furnishings.Styles;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Furnishings;

/// <summary>The x-ray machine over the patient's place, a light box with a bone on it, and a stool.</summary>
internal static class XRay
{
    private static readonly Prop LightBox = new("Light box", 1.2f, 0.6f, Shape.Group(
        Block(0.8f, 0.1f, 0.5f, Steel),
        Rod(0.06f, 0.6f, Steel),
        Dressing.Screen(1.15f, 0.95f, Milk, Emblems.Bone(Milk).Scaled(0.72f)).Turned(-15, 0, 0).At(0, 0.95f, 0.05f)));


    // The machine's bridge stands over the patient's place; the light box and the rest keep clear of its posts, and the
    // stool in front steps aside while the x-ray runs.
    public static Template For(FurnitureStyle style, int level) => Furnishing.Of(
        level,
        () =>
        [
            XRayGantry.Build(), LightBox.At(-0.9f, 1.95f),
            style.Stool.At(-2.05f, 0.2f).With(new HidableObject { type = HidableObjectType.xRAy }),
            style.Rug.At(0, -0.4f), style.Plant.At(2.1f, -1.85f), style.Bin.At(-2.05f, -1.8f),
        ],
        () => [style.Lamp.At(2.2f, 0.1f), style.Toy.At(-2.1f, -1.0f, turn: 30)]);
}

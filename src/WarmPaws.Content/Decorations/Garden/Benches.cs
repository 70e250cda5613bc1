using WarmPaws.Content.Hospital;
using WarmPaws.Content.Hospital.Garden;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Decorations.Garden.GardenBits;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Decorations.Garden;

/// <summary>Benches: the plain one of slats, one with a round back and a heart, and a log on two stumps.</summary>
internal static class Benches
{
    private static readonly Prop Heart = GardenPiece.Model(DecoType.bench, 1, 1.8f, 0.7f, Shape.Group(
        Rod(0.05f, 0.42f, Sky).At(0.7f, 0, 0.22f).BothSides(),
        Rod(0.05f, 0.42f, Sky).At(0.7f, 0, -0.22f).BothSides(),
        Block(1.7f, 0.1f, 0.56f, Milk).At(0, 0.4f, 0),
        Shape.Arc(0.85f, 110, 0.05f, Sky).Scaled(1, 0.55f, 1).At(0, 0.18f, -0.26f),
        Rod(0.035f, 0.5f, Sky).At(0.35f, 0.47f, -0.26f).BothSides(),
        Rod(0.035f, 0.55f, Sky).At(0.15f, 0.47f, -0.26f).BothSides(),
        Emblems.Heart(Coral).Scaled(0.3f).At(0, 0.8f, -0.24f),
        Shape.Arc(0.2f, 180, 0.035f, Sky).Turned(0, 90, 0).At(0.82f, 0.48f, 0).BothSides()));

    private static readonly Prop Log = GardenPiece.Model(DecoType.bench, 2, 1.8f, 0.6f, Shape.Group(
        Drum(0.22f, 0.3f, Walnut).At(0.6f, 0, 0).BothSides(),
        Shape.Cylinder(0.22f, 1.8f, Pine, 0.06f).Turned(0, 0, 90).At(0, 0.5f, 0),
        Shape.Disc(0.17f, Sand).Turned(0, 90, 0).At(0.905f, 0.5f, 0).BothSides(),
        Shape.Torus(0.11f, 0.01f, Walnut).Turned(0, 0, 90).At(0.907f, 0.5f, 0).BothSides(),
        Shape.Patch(Outline.Leaf(0.35f), Leaf).Turned(-60, 20, 0).At(0.3f, 0.71f, 0.05f),
        Posy(Rose, 0.6f).At(0.85f, 0, 0.3f)));

    public static IEnumerable<DecoPiece> All => GardenPiece.Series(DecoType.bench, Ornaments.Bench, Heart, Log);
}

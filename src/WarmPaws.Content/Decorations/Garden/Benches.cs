using WarmPaws.Content.Hospital;
using WarmPaws.Content.Hospital.Garden;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Decorations.Garden.GardenBits;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Decorations.Garden;

/// <summary>Benches: the plain one of slats, one whose back is a heart, and a log on two stumps.</summary>
internal static class Benches
{
    // A white seat with a pink cushion, whose back is one big heart with a paler one inside it.
    private static readonly Prop Heart = GardenPiece.Model(DecoType.bench, 1, 1.8f, 0.7f, Shape.Group(
        Rod(0.045f, 0.4f, Coral).At(0.68f, 0, 0.2f).BothSides(),
        Rod(0.045f, 0.4f, Coral).At(0.68f, 0, -0.2f).BothSides(),
        Block(1.6f, 0.1f, 0.55f, Milk, 0.04f).At(0, 0.38f, 0),
        Block(1.45f, 0.09f, 0.46f, Rose.Pale(0.35f), 0.045f).At(0, 0.48f, 0.02f),
        Rod(0.04f, 0.45f, Coral).At(0.3f, 0.45f, -0.22f).BothSides(),
        Shape.Slab(Outline.Heart(1), 0.1f, Coral, 0.04f).At(0, 1.02f, -0.24f),
        Shape.Slab(Outline.Heart(0.62f), 0.04f, Rose.Pale(0.3f), 0.02f).At(0, 1.04f, -0.18f),
        Shape.Arc(0.2f, 180, 0.035f, Coral).Turned(0, 90, 0).At(0.76f, 0.48f, 0).BothSides()));

    private static readonly Prop Log = GardenPiece.Model(DecoType.bench, 2, 1.8f, 0.6f, Shape.Group(
        Drum(0.22f, 0.3f, Walnut).At(0.6f, 0, 0).BothSides(),
        Shape.Cylinder(0.22f, 1.8f, Pine, 0.06f).Turned(0, 0, 90).At(0, 0.5f, 0),
        Shape.Disc(0.17f, Sand).Turned(0, 90, 0).At(0.905f, 0.5f, 0).BothSides(),
        Shape.Torus(0.11f, 0.01f, Walnut).Turned(0, 0, 90).At(0.907f, 0.5f, 0).BothSides(),
        Shape.Patch(Outline.Leaf(0.35f), Leaf).Turned(-60, 20, 0).At(0.3f, 0.71f, 0.05f),
        Posy(Rose, 0.6f).At(0.85f, 0, 0.3f)));

    public static IEnumerable<DecoPiece> All => GardenPiece.Series(DecoType.bench, Ornaments.Bench, Heart, Log);
}

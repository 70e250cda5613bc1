/*
 * Chains the pieces of the garden, kind after kind, into one lazy sequence that is put together
 * anew on each read and keeps the order written here.
 */
using WarmPaws.Content.Decorations.Garden;

namespace WarmPaws.Content.Decorations;

/// <summary>The pieces of the garden.</summary>
internal static class GardenPieces
{
    public static IEnumerable<DecoPiece> All =>
        Flowers.All
            .Concat(Benches.All)
            .Concat(Fountains.All)
            .Concat(Hedges.All)
            .Concat(Lanterns.All)
            .Concat(FlowerGates.All)
            .Concat(Trees.All)
            .Concat(Sculptures.All)
            .Concat(Ponds.All)
            .Concat(Gates.All)
            .Concat(Walkways.All);
}

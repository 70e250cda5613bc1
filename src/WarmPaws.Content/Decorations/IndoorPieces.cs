/*
 * Chains the eight indoor decoration groups into one deferred sequence, rugs first and wall skins
 * last, and builds that chain anew on each read.
 */
using WarmPaws.Content.Decorations.Indoor;

namespace WarmPaws.Content.Decorations;

/// <summary>The pieces of this part of the hospital.</summary>
internal static class IndoorPieces
{
    public static IEnumerable<DecoPiece> All =>
        Rugs.All
            .Concat(WallLamps.All)
            .Concat(PottedPlants.All)
            .Concat(Frames.All)
            .Concat(Tables.All)
            .Concat(Seating.All)
            .Concat(Letters.All)
            .Concat(WallSkins.All);
}

namespace WarmPaws.Content.Decorations;

/// <summary>The pieces of this part of the hospital.</summary>
internal static class GardenPieces
{
    public static IEnumerable<DecoPiece> All => [];
}

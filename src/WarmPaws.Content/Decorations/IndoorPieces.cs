namespace WarmPaws.Content.Decorations;

/// <summary>The pieces of this part of the hospital.</summary>
internal static class IndoorPieces
{
    public static IEnumerable<DecoPiece> All => [];
}

using WarmPaws.Engine;

namespace WarmPaws.Content.Decorations;

/// <summary>Every decoration and piece of furniture, in the resources under its template name.</summary>
public static class DecoPieces
{
    public static IEnumerable<DecoPiece> All =>
        FurniturePieces.All
            .Concat(IndoorPieces.All)
            .Concat(GardenPieces.All);

    public static ResourceLibrary AddTo(ResourceLibrary library)
    {
        foreach (var piece in All)
        {
            library.Add(piece.ToTemplate());
        }

        return library;
    }
}

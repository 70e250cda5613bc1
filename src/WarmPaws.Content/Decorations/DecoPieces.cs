using WarmPaws.Engine;

namespace WarmPaws.Content.Decorations;

/// <summary>Every decoration and piece of furniture, in the resources under its template name.</summary>
public static class DecoPieces
{
    // Made once: each piece holds its meshes, which would be made again for every copy of the piece.
    private static readonly Lazy<DecoPiece[]> Everything =
        new(() => [.. FurniturePieces.All.Concat(IndoorPieces.All).Concat(GardenPieces.All)]);

    public static IEnumerable<DecoPiece> All => Everything.Value;

    /// <summary>
    /// The template of a piece by its name, for the builders of the scene: they build before any game runs, so they
    /// can't ask the running game's resources.
    /// </summary>
    public static Template Named(string name) =>
        All.FirstOrDefault(piece => piece.Name == name)?.ToTemplate()
        ?? throw new InvalidOperationException($"No piece {name}");

    public static ResourceLibrary AddTo(ResourceLibrary library)
    {
        foreach (var piece in All)
        {
            library.Add(piece.ToTemplate());
        }

        return library;
    }
}

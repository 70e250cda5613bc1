using WarmPaws.Content.Decorations.Indoor;
using WarmPaws.Content.Kit;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Decorations;

/// <summary>decorations.yaml as the catalogue of the rules, each variation with a picture taken of its piece.</summary>
public static class DecoCatalogue
{
    private static readonly Dictionary<string, Sprite> Pictures = [];

    public static List<DecoInfo> Build(DecoShelves shelves) => [.. shelves.Types.Select(Info)];

    /// <summary>
    /// The picture of a variation: its piece at the highest level that it has, or null without a piece.
    /// </summary>
    public static Sprite? PictureOf(DecoType type, int variation) => PictureOf(type, variation, int.MaxValue);

    /// <summary>The picture of a variation at that level, or at the highest below it.</summary>
    public static Sprite? PictureOf(DecoType type, int variation, int level)
    {
        var piece = DecoPieces.All
            .Where(each => each.Type == type && each.Variation == variation && each.Level <= level)
            .MaxBy(each => each.Level);
        if (piece is null)
        {
            return null;
        }

        lock (Pictures)
        {
            if (!Pictures.TryGetValue(piece.Name, out var picture))
            {
                picture = PictureOf(piece);
                Pictures[piece.Name] = picture;
            }

            return picture;
        }
    }

    /// <summary>
    /// How a piece's picture is taken: a room's furniture from higher up, so that what stands in the room shows above
    /// its floor.
    /// </summary>
    public static IconView ViewOf(DecoPiece piece)
    {
        var view = FurniturePieces.IsFurniture(piece.Type) ? IconView.FromAbove : IconView.ThreeQuarter;
        return view with { IsSticker = true };
    }

    /// <summary>A fresh picture of the piece, as the catalogue takes it.</summary>
    public static Sprite PictureOf(DecoPiece piece)
    {
        var (model, view) = PictureModelOf(piece, ViewOf(piece));
        return ModelIcon.Of(model, view);
    }

    /// <summary>What a piece's picture is taken of, and how: a wall's skin by a part of it, on its wall.</summary>
    public static (Template Model, IconView View) PictureModelOf(DecoPiece piece, IconView view) =>
        piece.Type == DecoType.walltexture ? WallSkins.Picture(piece, view) : (piece.ToTemplate(), view);

    /// <summary>The text id of a type's name, which names a room or a slot in decoration mode.</summary>
    public static string TitleOf(DecoType type) => $"Deco.TYPE_{type}";

    /// <summary>The variation number of a store id, or -1 when it has none.</summary>
    public static int VariationOf(string storeID) =>
        DecoManager.ConvertID(storeID, out _, out var variation) ? variation : -1;

    private static DecoInfo Info(DecoShelf shelf)
    {
        var variations = shelf.Variations.Select(offer => new DecoVariationInfo
        {
            storeID = offer.Id,
            locked = offer.Locked,
            icon = PictureOf(shelf.Type, VariationOf(offer.Id)),
        }).ToList();
        return new DecoInfo
        {
            editorID = shelf.Title,
            type = shelf.Type,
            locked = shelf.Locked,
            icon = variations.FirstOrDefault()?.icon,
            variations = variations,
            upgradeIds = [.. shelf.UpgradeIds],
        };
    }
}

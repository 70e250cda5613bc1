using WarmPaws.Content.Hospital;
using WarmPaws.Content.Hospital.Furnishings;
using WarmPaws.Content.Hospital.Furnishings.Styles;
using WarmPaws.Content.Hospital.Wards;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Decorations;

/// <summary>
/// The furniture of every kind of room: at level 0 the room under dust sheets, and each look at every level it can be
/// bought at. One piece serves every room of its kind: a box's piece is laid out for the wing whose runs lie towards
/// +x, and turns round when it is placed in the other wing.
/// </summary>
internal static class FurniturePieces
{
    /// <summary>The best level of a box: a little palace.</summary>
    public const int BoxLevels = Box.Palace;

    /// <summary>The best level of every other room.</summary>
    public const int RoomLevels = Furnishing.Better;

    private static readonly DecoPiece[] Pieces = [.. Build()];

    private static readonly HashSet<DecoType> Types = [.. Pieces.Select(piece => piece.Type)];

    public static IEnumerable<DecoPiece> All => Pieces;

    public static bool IsFurniture(DecoType type) => Types.Contains(type);

    private static IEnumerable<DecoPiece> Build()
    {
        foreach (var room in Models())
        {
            var type = Ward.DecoTypeOf(room.Kind);
            yield return WardFurniture.Piece(room, type, FurnitureStyles.All[0], 0);
            var levels = room.Kind == RoomKind.Box ? BoxLevels : RoomLevels;
            foreach (var style in FurnitureStyles.All)
            {
                for (var level = 1; level <= levels; level++)
                {
                    yield return WardFurniture.Piece(room, type, style, level);
                }
            }
        }
    }

    /// <summary>One room of each kind, a box among them whose run lies towards +x.</summary>
    private static IEnumerable<RoomPlan> Models()
    {
        List<RoomKind> seen = [];
        foreach (var room in FloorPlan.Rooms)
        {
            if (seen.Contains(room.Kind) || room.Outward < 0 && room.Kind == RoomKind.Box)
            {
                continue;
            }

            seen.Add(room.Kind);
            yield return room;
        }
    }
}

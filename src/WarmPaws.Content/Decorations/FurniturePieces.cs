using WarmPaws.Content.Hospital;
using WarmPaws.Content.Hospital.Wards;

namespace WarmPaws.Content.Decorations;

/// <summary>
/// The furniture of every kind of room: at level 0 the room under dust sheets, and each style at every level it can be
/// bought at. One piece serves every room of its kind: a box's piece is laid out for the wing whose runs lie towards
/// +x, and turns round when it is placed in the other wing.
/// </summary>
internal static class FurniturePieces
{
    private const int Standard = 0;
    private const int Levels = 1;

    private static readonly DecoPiece[] Pieces = [.. Build()];

    public static IEnumerable<DecoPiece> All => Pieces;

    private static IEnumerable<DecoPiece> Build()
    {
        foreach (var room in Models())
        {
            var type = Ward.DecoTypeOf(room.Kind);
            for (var level = 0; level <= Levels; level++)
            {
                yield return WardFurniture.Piece(room, type, Standard, level);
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

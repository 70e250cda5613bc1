/*
 * Makes a floor from a plain sheet and a pattern over it, both modelled upright in x and y and
 * then laid down. The pattern lies one Coat higher, so that the two do not share a plane. Tiles
 * and planks alike are counted by rounding and then resized, so that whole ones fill the floor.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Building;

/// <summary>Patterned floors, centred on the origin at y = 0.</summary>
internal static class Floors
{
    private const float TileSize = 0.8f;
    private const float PlankWidth = 0.44f;
    private const float Joint = 0.035f;

    public static Shape Of(Vector2 size, RoomStyle style) => Shape.Group(
        Shape.Quad(size.X, size.Y, style.Floor).Lying(0),
        Marks(size, style).Lying(Coat));

    /// <summary>
    /// Any pattern other than checks and dots gets planks.
    /// </summary>
    private static Shape Marks(Vector2 size, RoomStyle style) => style.Pattern switch
    {
        FloorPattern.Checks => OnEveryOtherTile(size, tile => Shape.Quad(tile.X, tile.Y, style.FloorMarks)),
        FloorPattern.Dots => OnEveryOtherTile(size, tile => Shape.Disc(tile.X * 0.3f, style.FloorMarks)),
        _ => Planks(size, style),
    };

    private static Shape OnEveryOtherTile(Vector2 size, Func<Vector2, Shape> mark)
    {
        // A floor of 5.2 by 4.8 gets 6 by 6 tiles of about 0.87 by 0.8, so tiles need not be
        // square. A side that rounds to 0 tiles would leave no usable tile size.
        var count = Vector2.Round(size / TileSize);
        var tile = size / count;
        return Shape.Group(
            from row in Enumerable.Range(0, (int)count.Y)
            from column in Enumerable.Range(0, (int)count.X)
            where (row + column) % 2 == 0
            select mark(tile).At(((tile * new Vector2(column + 0.5f, row + 0.5f)) - (size / 2)).AsVector3()));
    }

    // Each row is two boards, and their joint wanders from row to row.
    private static Shape Planks(Vector2 size, RoomStyle style)
    {
        var rows = (int)MathF.Round(size.Y / PlankWidth);
        var width = size.Y / rows;
        var dice = new Dice(rows);
        // A board is smaller than its place by Joint both ways, so the plain floor shows through
        // as a dark or light line between boards. Each call rolls the shared dice, so another
        // board changes the shades of those after it.
        Shape Board(float from, float to) =>
            Shape.Quad(to - from - Joint, width - Joint, style.FloorMarks.Pale(dice.Range(0, 0.25f)))
                .At((from + to) / 2, 0, 0);

        return Shape.Group(Enumerable.Range(0, rows).Select(row =>
        {
            // The row's remainder gives -1, 0 or 1: on a floor 4.2 wide the joints fall at -1.05,
            // 0 and 1.05, then repeat.
            var joint = size.X * 0.25f * ((row % 3) - 1);
            return Shape.Group(Board(-size.X / 2, joint), Board(joint, size.X / 2))
                .At(0, ((row + 0.5f) * width) - (size.Y / 2), 0);
        }));
    }
}

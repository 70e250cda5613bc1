using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Building;

/// <summary>Roofs of fat, round tiles.</summary>
internal static class Roofs
{
    private const float TileWidth = 0.5f;
    private const float TileLength = 0.52f;

    /// <summary>Shades a tile where the row above lies on it.</summary>
    private static readonly Color Overlapped = new(0.9f, 0.8f, 0.84f);

    /// <summary>Two slopes. The one towards -z faces away from every camera, and has no tiles.</summary>
    public static Shape Pitched(float width, float length, float degrees, Color color) => Shape.Group(
        Slope(width, length, degrees, color),
        Board(width, length, color).Turned(degrees, 180, 0),
        Ridge(width, color));

    /// <summary>Two tiled slopes, with their ridge along z.</summary>
    public static Shape Gabled(float depth, float length, float degrees, Color color) =>
        Shape.Group(Slope(depth, length, degrees, color).Around(2), Ridge(depth, color)).Turned(0, 90, 0);

    /// <summary>One slope. Its ridge runs along x through the origin, and it falls towards +z.</summary>
    private static Shape Slope(float width, float length, float degrees, Color color)
    {
        var rows = (int)MathF.Round(length / TileLength);
        var tiles = Enumerable.Range(0, rows).Select(row =>
            Scallops(width - 0.1f, length / rows, row, color.Pale(row % 2 * 0.16f))
                .Lying(0.01f + (2 * Coat * (rows - row)))
                .At(0, 0, length * row / rows));
        return Shape.Group(Board(width, length, color), Shape.Group(tiles)).Turned(degrees, 0, 0);
    }

    private static Shape Board(float width, float length, Color color) =>
        Block(width, 0.2f, length, color, 0.09f).At(0, -0.2f, length / 2);

    private static Shape Ridge(float width, Color color) =>
        Shape.Capsule(new(-width / 2, -0.04f, 0), new(width / 2, -0.04f, 0), 0.16f, color.Pale(0.3f));

    private static Shape Scallops(float width, float length, int row, Color color)
    {
        var count = (int)MathF.Round(width / TileWidth);
        var step = width / count;
        var tile = Shape.Patch(Archway(step, length * 1.2f, steps: 5), color * Overlapped).FadingUpTo(color.Pale(0.1f));
        return Row(count - (row % 2), step, _ => tile.At(0, row == 0 ? 0 : -0.2f * length, 0));
    }
}

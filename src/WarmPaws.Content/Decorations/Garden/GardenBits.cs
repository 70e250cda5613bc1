using WarmPaws.Content.Hospital;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Decorations.Garden;

/// <summary>What many garden pieces are made of: flowers, pots, stones and painted eggs.</summary>
internal static class GardenBits
{
    public static readonly Color Terracotta = Color.Hex(0xE98B5A);
    public static readonly Color Soil = Color.Hex(0xB07A52);
    public static readonly Color DeepLeaf = Color.Hex(0x3FAE6C);
    public static readonly Color Stone = Steel.Pale(0.35f);

    public static readonly Color[] Bright = [Coral, Sunflower, Rose, Lavender, Milk, Apricot];

    private const float EggHalfWidth = 0.09f;
    private const float EggHalfHeight = 0.12f;

    public static Shape Flower(Color color, float height, float size = 0.36f) => Shape.Group(
        Rod(0.02f, height, Leaf).At(0, -0.02f, 0),
        Emblems.Blossom(color).Finer(1.3f).Scaled(size).Glowing(0.3f).Turned(-42, 0, 0).At(0, height, 0.03f));

    /// <summary>Three flowers of a colour, the tallest in the middle.</summary>
    public static Shape Posy(Color color, float scale = 1) => Shape.Group(
        Flower(color, 0.46f),
        Flower(color, 0.3f).Turned(0, 25, 0).At(0.3f, 0, 0.12f),
        Flower(color, 0.24f).Turned(0, -25, 0).At(-0.27f, 0, 0.18f)).Scaled(scale);

    /// <summary>Posies round a circle, each of the next bright colour.</summary>
    public static Shape PosyRing(int count, float radius, float scale, int firstColor = 0) =>
        Shape.Group(Enumerable.Range(0, count).Select(i =>
        {
            var (sin, cos) = float.SinCosPi(2f * i / count);
            return Posy(Bright[(firstColor + i) % Bright.Length], scale).At(radius * cos, 0, radius * sin);
        }));

    /// <summary>A flower pot with a rim, filled with soil up to just below it.</summary>
    public static Shape Pot(float radius, float height, Color color) => Shape.Group(
        Shape.Lathe(
            [
                new(0, 0), new(radius * 0.72f, 0), new(radius, height * 0.82f), new(radius * 1.14f, height * 0.84f),
                new(radius * 1.14f, height), new(radius * 0.94f, height), new(0, height),
            ],
            color,
            0.03f),
        Shape.Disc(radius * 0.94f, Soil).Lying(height + Coat));

    public static Shape Pebble(float size, Color color) =>
        Shape.Ellipsoid(new(size, size * 0.55f, size), color).Finer(0.6f).At(0, size * 0.2f, 0);

    /// <summary>Pebbles along a closed line of points on the ground, as x and z.</summary>
    public static Shape Rim(IReadOnlyList<Vector2> line, float size) => Shape.Group(line.Select((point, i) =>
        Pebble(size * (0.85f + (i * 7 % 3 * 0.12f)), Stone.Pale(i % 3 * 0.2f)).At(point.X, 0, point.Y)));

    /// <summary>A painted egg that stands on its end. Each pattern is another: bands, dots or a zigzag.</summary>
    public static Shape Egg(int pattern, float scale = 1)
    {
        var shell = Bright[pattern % Bright.Length];
        var paint = Bright[(pattern + 2) % Bright.Length];
        var egg = Shape.Ellipsoid(new(EggHalfWidth, EggHalfHeight, EggHalfWidth), shell).Glossy(0.4f);
        var marks = (pattern % 3) switch
        {
            0 => Shape.Group(
                Shape.Torus(EggHalfWidth * 0.98f, 0.012f, paint).At(0, 0.02f, 0),
                Shape.Torus(EggHalfWidth * 0.8f, 0.01f, paint).At(0, 0.075f, 0)),
            1 => Shape.Ball(0.022f, paint).At(0, 0.02f, EggHalfWidth * 0.95f).Around(6),
            _ => Shape.Tube([.. Zigzag()], 0.012f, paint),
        };
        return Shape.Group(egg, marks).At(0, EggHalfHeight, 0).Scaled(scale);
    }

    private static IEnumerable<Vector3> Zigzag()
    {
        const int Steps = 12;
        for (var i = 0; i <= Steps; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / Steps);
            yield return new Vector3(EggHalfWidth * cos, i % 2 == 0 ? 0.03f : -0.02f, EggHalfWidth * sin);
        }
    }
}

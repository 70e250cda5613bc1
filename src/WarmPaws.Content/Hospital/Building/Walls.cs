using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Building;

/// <summary>Walls and what is set into them. Each runs along x, stands on y = 0 and faces +z.</summary>
internal static class Walls
{
    public const float Thickness = 0.18f;

    /// <summary>The height of a wall that the cameras look over.</summary>
    public const float Low = 0.36f;

    private const float RailRadius = 0.115f;
    private const float StripeWidth = 0.26f;
    private const float CornerShare = 0.48f;
    private const float MotifSize = 0.13f;
    private const float MotifShare = 0.14f;
    private const float Sag = 0.14f;
    private const float FlagStep = 0.26f;

    private static readonly Outline Pennant = new([new(-0.09f, 0), new(0.09f, 0), new(0, -0.2f)], 0.02f);

    public static Shape Level(float from, float to, float height, RoomStyle style) =>
        Under(style, new(from, height), new(to, height));

    /// <summary>Low along its -x half, from where it sweeps up to that height.</summary>
    public static Shape Rising(float length, float height, RoomStyle style) =>
        Under(style, new(-length / 2, Low), new(-0.2f, Low), new(1.1f, height), new(length / 2, height));

    /// <summary>A low wall with a doorway in its middle.</summary>
    public static Shape WithDoorway(float length, float doorway, RoomStyle style) => Shape.Group(
        Level(doorway / 2, length / 2, Low, style),
        Newel(Low + 0.12f, style.Trim).At(doorway / 2, 0, 0)).BothSides();

    public static Shape Newel(float height, Color color) => Shape.Group(
        Drum(0.16f, height, Milk),
        Shape.Ball(0.16f, color).Glossy(0.5f).At(0, height + 0.1f, 0));

    /// <summary>
    /// Striped paper above white panelling, with a row of little pictures along its top. Its layers stand out from the
    /// wall by up to 5 coats; what hangs on the wall stands further out.
    /// </summary>
    public static Shape Paper(float length, float height, RoomStyle style, Func<Color, Shape> motif)
    {
        var stripes = (int)(length / StripeWidth / 2);
        var size = MathF.Min(MotifSize, height * MotifShare);
        return Layers(
            Shape.Quad(length, height, style.Wall).At(0, height / 2, 0),
            Row(stripes, 2 * StripeWidth, _ =>
                Shape.Quad(StripeWidth, height, style.Wall.Pale(0.3f)).At(0, height / 2, 0)),
            Shape.Quad(length, height * 0.3f, Milk).At(0, height * 0.15f, 0),
            Shape.Quad(length, 0.06f, style.Trim).At(0, height * 0.3f, 0),
            Row(stripes, 2 * StripeWidth, i => motif(MotifColor(style, i)).Scaled(size))
                .At(StripeWidth, height - (1.4f * size), 0));
    }

    /// <summary>Little flags on a string that sags between two points along x, at that height.</summary>
    public static Shape Bunting(float from, float to, float height, Color[] colors)
    {
        const int Points = 9;
        var line = Enumerable.Range(0, Points).Select(i => (float)i / (Points - 1))
            .Select(t => new Vector3(float.Lerp(from, to, t), height - (Sag * 4 * t * (1 - t)), 0));
        var flags = (int)MathF.Max(3, MathF.Round(MathF.Abs(to - from) / FlagStep));
        return Shape.Group(
            Shape.Tube([.. line], 0.012f, Milk),
            Shape.Group(Enumerable.Range(0, flags).Select(i =>
            {
                var t = (i + 0.5f) / flags;
                var place = new Vector3(float.Lerp(from, to, t), height - (Sag * 4 * t * (1 - t)), 0.01f);
                return Shape.Patch(Pennant, colors[i % colors.Length]).At(place);
            })));
    }

    private static Color MotifColor(RoomStyle style, int i) => i % 2 == 0 ? style.Trim : style.Trim.Pale(0.4f);

    /// <summary>A window with a round top, whose sill is at y = 0.</summary>
    public static Shape Window(float width, float height, Color frame) => Shape.Group(
        Shape.Patch(Archway(width, height), Glass).FadingUpTo(Sky.Pale(0.2f)).Glowing(0.7f).At(0, 0, 0.02f),
        Shape.Quad(0.05f, height, frame).At(0, height / 2, 0.03f),
        Shape.Quad(width, 0.05f, frame).At(0, height * 0.48f, 0.03f),
        ArchFrame(width, height, 0.055f, frame).At(0, 0, 0.02f),
        Shape.Box(new(width + 0.26f, 0.09f, 0.2f), frame, 0.04f).At(0, 0, 0.05f));

    /// <summary>A round picture sign, 1 in radius. It leans back, to be read from above too.</summary>
    public static Shape Sign(Func<Color, Shape> picture, Color color) => Shape.Group(
        Plaque(1, 0.2f, color).Finer(1.5f),
        Shape.Disc(0.84f, Milk).Finer(2).At(0, 0, 0.015f),
        picture(Deep(color)).Scaled(1.25f).Finer(2).At(0, 0, 0.03f)).Glowing(0.3f).Turned(-20, 0, 0);

    /// <summary>A wall below a line of (x, height) points, with a round rail along its top.</summary>
    private static Shape Under(RoomStyle style, params Vector2[] top)
    {
        Vector2[] outline = [top[0] with { Y = 0 }, .. Softened(top), top[^1] with { Y = 0 }];
        return Shape.Group(
            Shape.Slab(new Outline(outline, rounding: 0), Thickness, style.Wall, bevel: 0.005f),
            Piping(Softened(top), RailRadius, style.Trim).Glossy(0.3f));
    }

    private static Color Deep(Color color) => Color.Lerp(color, color * color, 0.5f);

    /// <summary>Rounds the inner corners, so that a wall and its rail can follow the very same line.</summary>
    private static IEnumerable<Vector2> Softened(Vector2[] line)
    {
        const int Steps = 3;
        yield return line[0];
        for (var i = 1; i < line.Length - 1; i++)
        {
            var start = Vector2.Lerp(line[i], line[i - 1], CornerShare);
            var end = Vector2.Lerp(line[i], line[i + 1], CornerShare);
            for (var step = 0f; step <= Steps; step++)
            {
                yield return OnCurve(start, line[i], end, step / Steps);
            }
        }

        yield return line[^1];
    }
}

/*
 * Supplies colours, ready-made shapes and shape-drawing methods as strings of SVG, which
 * DiseaseMotifs joins into whole pictures. The larger figures are built from the small ones: Germ
 * calls Spikes and Circle, while Bug and Spikes call Line and Circle. Computed numbers are written
 * through F. Nothing here holds state, so the order in which the strings are joined is what
 * decides which shape lies on top.
 */
using System.Globalization;

namespace WarmPaws.Content.Lexicon;

/// <summary>
/// The drawings inside the lexicon's pictures, as SVG in the style of the icons: round shapes in the theme's colours,
/// a brown outline 4 wide, on a design square of 96. Each keeps to the middle, away from the corner marker.
/// </summary>
internal static class LexiconMotifs
{
    /// <summary>
    /// The outline that Circle and Line use unless told otherwise. The ready-made shapes below
    /// write their colours out as text, so changing a constant here does not recolour them.
    /// </summary>
    public const string Brown = "#6B4226";
    public const string Coral = "#FF7B6B";
    public const string DeepCoral = "#DB5550";
    public const string Sunflower = "#FFC53D";
    public const string PaleSun = "#FFE587";
    public const string Sky = "#5FBEF5";
    public const string DeepSky = "#3A93D4";
    public const string PaleSky = "#A5E2FF";
    public const string Mint = "#4CCF9C";
    public const string PaleMint = "#8DEBC0";
    public const string Lavender = "#B195F0";
    public const string PaleLavender = "#D9C5FF";
    public const string Pink = "#F9A8C0";
    public const string Skin = "#FFD9B8";
    public const string Toffee = "#E6BF8A";
    public const string Cream = "#FFF7E6";
    public const string White = "#FFFFFF";
    public const string Leaf = "#7CC46A";
    public const string Plum = "#9A6BC8";

    // Shapes that several drawings share.
    public const string SkinPatch =
        """<path d="M26 30 C34 18 62 18 70 30 C78 42 74 64 60 70 C48 76 30 72 24 60 C18 50 20 38 26 30 Z" """
        + """fill="#FFD9B8"/>""";

    public const string Stomach =
        """<path d="M38 14 L38 30 C22 34 18 58 32 70 C46 82 76 74 76 52 C76 36 62 28 50 34 L50 14 Z" """
        + """fill="#F9A8C0"/>""";

    public const string Lungs =
        """<path d="M44 28 C30 24 18 44 20 62 C22 74 36 74 42 66 C46 58 46 42 44 28 Z" fill="#F9A8C0"/>"""
        + """<path d="M52 28 C66 24 78 44 76 62 C74 74 60 74 54 66 C50 58 50 42 52 28 Z" fill="#F9A8C0"/>"""
        + """<path d="M48 12 L48 34 M48 34 L43 42 M48 34 L53 42" fill="none"/>""";

    public const string Heart =
        """<path d="M48 78 C40 73 16 58 16 38 C16 20 38 16 48 32 C58 16 80 20 80 38 C80 58 56 73 48 78 Z" """
        + """fill="#FF7B6B"/>"""
        + """<path d="M26 36 Q26 28 33 26" fill="none" stroke="#FFFFFF" stroke-width="4" opacity="0.8"/>""";

    public const string Flame =
        """<path d="M48 14 C56 28 70 36 66 56 C64 70 54 78 48 78 C38 78 28 70 30 56"""
        + """ C31 46 38 40 40 30 C44 36 46 40 46 44 C50 36 50 26 48 14 Z" """
        + """fill="#FF9A3D"/>"""
        + """<path d="M48 50 C54 56 57 62 53 69 C51 73 45 73 43 69 C40 63 44 58 48 50 Z" """
        + """fill="#FFE587" stroke-width="3"/>""";

    public const string Drop =
        """<path d="M48 14 C56 30 68 42 68 56 C68 68 58 76 48 76 C38 76 28 68 28 56 C28 42 40 30 48 14 Z" """
        + """fill="#DB5550"/>"""
        + """<path d="M37 54 Q37 46 41 42" fill="none" stroke="#FFFFFF" stroke-width="4" opacity="0.8"/>""";

    public const string Bone =
        """<path d="M30 40 C22 32 34 22 38 32 L58 32 C62 22 74 32 66 40"""
        + """ C74 48 62 58 58 48 L38 48 C34 58 22 48 30 40 Z" """
        + """fill="#FFF7E6"/>""";

    /// <summary>
    /// The bulb and the column share one colour text, which the "chill" drawing replaces to turn
    /// both blue. Keep the two spelled alike.
    /// </summary>
    public const string Thermometer =
        """<path d="M42 20 C42 12 54 12 54 20 L54 54 C62 58 62 74 48 74 C34 74 34 58 42 54 Z" fill="#FFFFFF"/>"""
        + """<circle cx="48" cy="64" r="6" fill="#FF7B6B" stroke="none"/>"""
        + """<path d="M48 58 L48 30" stroke="#FF7B6B" stroke-width="5"/>""";

    /// <summary>
    /// Drawn upright, then turned 45 degrees about the centre of the square, so the lower tip at
    /// (48, 82) ends near (24, 72), at the bottom left.
    /// </summary>
    public const string Syringe =
        """<g transform="rotate(45 48 48)">"""
        + """<rect x="38" y="26" width="20" height="38" rx="4" fill="#A5E2FF"/>"""
        + """<path d="M40 44 H56 M40 36 H50 M40 52 H50" fill="none" stroke-width="3"/>"""
        + """<path d="M48 64 L48 82" fill="none" stroke-width="3"/>"""
        + """<path d="M34 26 H62 M48 26 L48 12 M40 12 H56" fill="none"/>"""
        + "</g>";

    /// <summary>
    /// The spikes start at the body's edge and come first, so that the body's outline covers their
    /// roots. With r = 17 they end 24.65 from the centre. The eyes come last and scale with r.
    /// </summary>
    public static string Germ(float x, float y, float r, string color) =>
        Spikes(x, y, r, r + (r * 0.45f), 8, color)
        + Circle(x, y, r, color)
        + Circle(x - (r * 0.35f), y - (r * 0.15f), r * 0.14f, Brown, "none")
        + Circle(x + (r * 0.35f), y - (r * 0.15f), r * 0.14f, Brown, "none");

    /// <summary>A bug seen from above, head up.</summary>
    public static string Bug(float x, float y, float rx, float ry, string color, int legPairs)
    {
        var legs = string.Empty;
        for (var i = 0; i < legPairs; i++)
        {
            // Spreads the legs evenly over the middle half of the body. With y = 48, ry = 15 and
            // four pairs, they start at 40.5, 45.5, 50.5 and 55.5. Max keeps the divisor at 1 for
            // a single pair, where 0 / 0 would put NaN into the markup.
            var ly = y - (ry * 0.5f) + (ry * i / Math.Max(legPairs - 1, 1));
            var reach = rx + (rx * 0.7f);
            // The foot's height shifts by 0.3 ry less with each pair: for ry = 15 it is 4.5 below
            // the root, then level, then 4.5 and 9 above it.
            legs += Line(x, ly, x - reach, ly + (ry * 0.3f) - (ry * 0.3f * i), 3)
                + Line(x, ly, x + reach, ly + (ry * 0.3f) - (ry * 0.3f * i), 3);
        }

        // The legs start on the centre line, so the body must follow them to hide their inner
        // parts. The head overlaps the body by 0.15 rx, which keeps the two joined at any size.
        return legs
            + $"""<ellipse cx="{F(x)}" cy="{F(y)}" rx="{F(rx)}" ry="{F(ry)}" fill="{color}"/>"""
            + Circle(x, y - ry - (rx * 0.35f), rx * 0.5f, color)
            + $"""<path d="M{F(x - (rx * 0.4f))} {F(y - (ry * 0.4f))}"""
            + $""" Q{F(x - (rx * 0.5f))} {F(y - (ry * 0.7f))} {F(x - (rx * 0.1f))} {F(y - (ry * 0.8f))}" """
            + """fill="none" stroke="#FFFFFF" stroke-width="3" opacity="0.7"/>""";
    }

    public static string Circle(float x, float y, float r, string fill, string stroke = Brown) =>
        $"""<circle cx="{F(x)}" cy="{F(y)}" r="{F(r)}" fill="{fill}" stroke="{stroke}"/>""";

    public static string Line(float x1, float y1, float x2, float y2, float width, string color = Brown) =>
        $"""<path d="M{F(x1)} {F(y1)} L{F(x2)} {F(y2)}" fill="none" stroke="{color}" stroke-width="{F(width)}"/>""";

    /// <summary>
    /// At most one decimal, so 62.27 becomes 62.3 and 3 stays 3. The invariant culture matters: a
    /// decimal comma would split one number into two in an SVG path.
    /// </summary>
    public static string F(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    private static string Spikes(float x, float y, float from, float to, int count, string color)
    {
        var spikes = string.Empty;
        for (var i = 0; i < count; i++)
        {
            // The half step keeps spikes off the axes: with eight, the first is at 22.5 degrees
            // and the rest follow every 45.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / count);
            spikes += Line(x + (cos * from), y + (sin * from), x + (cos * to), y + (sin * to), 3)
                + Circle(x + (cos * to), y + (sin * to), 2.5f, color);
        }

        return spikes;
    }
}

/*
 * Sets the ears, snout, colours and chest paint of one Bear, which supplies the rest of the body
 * and the face. Crest is handed over as BodyMarks, so Bear applies it after the coat and before
 * the snout.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>A black bear cub with big ears, a honey snout and a moon on its chest, which no collar may hide.</summary>
public static class BlackBear
{
    private static readonly Color Moon = Color.Hex(0xFFF3D2);

    private static readonly Look Boy = new(Color.Hex(0x584546), Color.Hex(0xEDBE88), Color.Hex(0x3C2F36))
    {
        EyeRim = Color.Hex(0xFFF0DC),
        Brows = Color.Hex(0xD9A672),
        Blush = Color.Hex(0xE8776E, 0.75f),
    };

    private static readonly Look Girl = Boy with
    {
        Coat = Color.Hex(0x684A44),
        Light = Color.Hex(0xF8D6AA),
        Flower = Color.Hex(0xFFF8EA),
        HasLashes = true,
    };

    public static Species Species { get; } = new Bear
    {
        Ear = new(0.35f, 1.43f, 0.22f, 0.165f),
        Snout = 0.59f,
        EarColors = look => (look.Coat, look.Brows),
        BodyMarks = Crest,
    }.ToSpecies("blackbear", Boy, Girl);

    /// <summary>
    /// The order makes the crescent: the coat colour covers the top of the cream patch. At their
    /// middles the patch spans heights 0.36 to 0.76 and the cover starts at 0.485, leaving cream
    /// below that.
    /// </summary>
    private static Sculpt Crest(Look look) => new Sculpt()
        .Paint(Form.Ellipsoid(new(0, 0.56f, 0.4f), new(0.24f, 0.2f, 0.25f)), Moon, 0.012f)
        .Paint(Form.Ellipsoid(new(0, 0.665f, 0.38f), new(0.235f, 0.18f, 0.35f)), look.Coat, 0.012f);
}

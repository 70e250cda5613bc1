/*
 * Holds the fonts of the current language for labels to fetch, and warms up their glyphs ahead of
 * use. SetLocaChars and OnCreate may come in either order: the characters and the set id wait in
 * static fields, and whichever call comes second runs Init. GetFont answers null until Init has
 * found a set.
 */
namespace WarmPaws.Rules.Core;

public enum FontType
{
    normal,
    bold,
    button,
    counter,

    /// <summary>The text keeps its own font.</summary>
    undef,
    COUNT,
}

/// <summary>The fonts of one script. Without a button font, buttons use the bold one.</summary>
public sealed record FontSet(string id, Font fontStd, Font fontBold, Font fontCounter, Font? fontButton = null);

/// <summary>Picks the font set that the string table names, and loads the glyphs that the table uses.</summary>
public sealed class FontManager : Component
{
    private const string digits = "0123456789";

    private static string? locaChars;
    private static string fontID = string.Empty;

    public static FontManager? instance { get; private set; }

    public static bool initialized => instance is not null;

    public static Font? fontStd { get; private set; }

    public static Font? fontBold { get; private set; }

    public static Font? fontCounter { get; private set; }

    public static Font? fontButton { get; private set; }

    public FontSet[] fontsets { get; init; } = [];

    public static void SetLocaChars(string _characters, string _fontID)
    {
        locaChars = _characters;
        fontID = _fontID;
        // A destroyed component stays in instance, hence the test. The next one picks up the
        // stored values in OnCreate.
        if (instance is { IsDestroyed: false })
        {
            instance.Init();
        }
    }

    /// <summary>
    /// The standard font also answers for undef, but IText leaves such a label alone and doesn't
    /// ask.
    /// </summary>
    public static Font? GetFont(FontType _type) => _type switch
    {
        FontType.bold => fontBold,
        FontType.button => fontButton,
        FontType.counter => fontCounter,
        _ => fontStd,
    };

    protected override void OnCreate()
    {
        instance = this;
        if (locaChars is not null)
        {
            Init();
        }
    }

    private void Init()
    {
        if (fontID.Length == 0)
        {
            Log.Error("FontManager Init(): fontID empty!");
        }

        if (fontsets.Length == 0)
        {
            Log.Error("FontManager Init(): no fontsets!");
            return;
        }

        // An id that no set has keeps the fonts chosen before, which are then warmed for the new
        // characters.
        if (Array.Find(fontsets, each => each.id == fontID) is { } set)
        {
            fontStd = set.fontStd;
            fontBold = set.fontBold;
            fontCounter = set.fontCounter;
            fontButton = set.fontButton ?? set.fontBold;
        }

        // Digits are added because a number on screen may need one that no text holds.
        fontStd?.Prewarm(locaChars + digits);
        fontBold?.Prewarm(locaChars + digits);
        fontButton?.Prewarm(locaChars + digits);
        fontCounter?.Prewarm(digits);
    }
}

/*
 * Turns a label's text into the list of styled letters that line breaking measures and painting
 * draws. Parse walks the text once and offers each bracketed piece to Apply, which changes the
 * running style of bold depth, italic depth and a stack of colours. What is not a tag becomes
 * letters, each stamped by Styled with the style of that moment. An instance serves a single
 * parse, so no style leaks from one text into the next.
 */
using System.Globalization;
using System.Text;

namespace WarmPaws.Engine.UI;

/// <summary>One character with its style. Without a colour of its own it has the label's.</summary>
internal readonly record struct Letter(int CodePoint, Font Font, bool IsItalic, Color? Color)
{
    /// <summary>
    /// Looked up at each read and not stored, so it takes no part in the record's equality, by
    /// which TextPicture groups letters into runs of one style.
    /// </summary>
    public Font.Glyph Glyph => Font.GlyphOf(CodePoint);
}

/// <summary>Reads the tags b, i and color. Anything else in angle brackets is plain text.</summary>
internal sealed class RichText
{
    private const string ColorTag = "color=";

    private readonly Stack<Color> colors = [];
    private int boldDepth;
    private int italicDepth;

    public static List<Letter> Parse(string text, Font font, bool readsTags)
    {
        var style = new RichText();
        List<Letter> letters = new(text.Length);
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            // An unknown tag gives up only its "<" as a letter, and reading resumes right behind
            // it. So "<x<b>" shows "<x" and then turns bold on.
            var tagEnd = readsTags && rest[0] == '<' ? rest.IndexOf('>') : -1;
            if (tagEnd > 0 && style.Apply(rest[1..tagEnd]))
            {
                rest = rest[(tagEnd + 1)..];
                continue;
            }

            // A lone surrogate decodes to the replacement character with a length of 1, so the
            // loop still moves on. Control characters such as tabs and carriage returns are
            // dropped, but a newline stays, because LineBreaking ends a line at it.
            Rune.DecodeFromUtf16(rest, out var character, out var length);
            rest = rest[length..];
            if (character.Value == '\n' || !Rune.IsControl(character))
            {
                letters.Add(style.Styled(character, font));
            }
        }

        return letters;
    }

    // The named colours are softened, so that they read on a light panel.
    private static Color? ParseColor(ReadOnlySpan<char> value) => value.ToString().ToLowerInvariant() switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "grey" or "gray" => Color.Hex(0x8C8480),
        "red" => Color.Hex(0xE5484D),
        "orange" => Color.Hex(0xEE7F1B),
        "yellow" => Color.Hex(0xF2B51D),
        "green" => Color.Hex(0x2E9E6B),
        "blue" => Color.Hex(0x2F86D6),
        "purple" => Color.Hex(0x8E63CE),
        "brown" => Color.Hex(0x8A5A36),
        ['#', .. var digits] => ParseHex(digits),
        _ => null,
    };

    private static Color? ParseHex(string digits)
    {
        // Three digits are doubled, so "f80" becomes "ff8800ff": colour 0xFF8800 and alpha 255 /
        // 255 = 1. Any other length gives null, which TryParse refuses, and the tag then stays
        // plain text.
        var withAlpha = digits switch
        {
            [var r, var g, var b] => $"{r}{r}{g}{g}{b}{b}ff",
            { Length: 6 } => $"{digits}ff",
            { Length: 8 } => digits,
            _ => null,
        };
        return uint.TryParse(withAlpha, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba)
            ? Color.Hex((int)(rgba >> 8), (byte)rgba / (float)byte.MaxValue)
            : null;
    }

    private Letter Styled(Rune character, Font font) => new(
        character.Value,
        boldDepth > 0 ? Font.Bold : font,
        italicDepth > 0,
        colors.Count > 0 ? colors.Peek() : null);

    /// <summary>Answers whether it is a tag.</summary>
    private bool Apply(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "b":
                boldDepth++;
                return true;
            case "/b":
                // Depths count nested tags, so bold ends with the outermost closing tag. A stray
                // closing tag must not go below 0, or the next opening one would have no effect.
                boldDepth = Math.Max(boldDepth - 1, 0);
                return true;
            case "i":
                italicDepth++;
                return true;
            case "/i":
                italicDepth = Math.Max(italicDepth - 1, 0);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            // Only a colour that can be read makes this a tag. The stack lets the closing tag
            // bring back the colour around it.
            case var _ when tag.StartsWith(ColorTag) && ParseColor(tag[ColorTag.Length..].Trim('"')) is { } color:
                colors.Push(color);
                return true;
            default:
                return false;
        }
    }
}

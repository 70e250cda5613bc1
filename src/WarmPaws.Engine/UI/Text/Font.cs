using SkiaSharp;

namespace WarmPaws.Engine.UI;

/// <summary>A weight of the system's Chinese typeface. Main thread only.</summary>
[KeptAcrossBoots]
public sealed class Font
{
    private const char SampleCharacter = '医';

    /// <summary>Glyphs are measured once at this size, without hinting, and scaled from there.</summary>
    private const float MeasuringSize = 64;

    private static readonly string[] Families = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly Lazy<Font> RegularFont = new(() => new Font(SKFontStyle.Normal));
    private static readonly Lazy<Font> BoldFont = new(() => new Font(SKFontStyle.Bold));

    private readonly SKTypeface typeface;
    private readonly bool needsEmboldening;
    private readonly SKFont measurer;
    private readonly Dictionary<int, Glyph> glyphs = [];

    private Font(SKFontStyle style)
    {
        typeface = FindTypeface(style);
        needsEmboldening = style.Weight >= SKFontStyle.Bold.Weight && !typeface.IsBold;
        measurer = AtSize(MeasuringSize);
    }

    public static Font Regular => RegularFont.Value;

    public static Font Bold => BoldFont.Value;

    /// <summary>The system has a font that can show Chinese.</summary>
    public static bool HasChinese => Regular.HasGlyph(SampleCharacter);

    public string Family => typeface.FamilyName;

    public bool HasGlyph(int codePoint) => GlyphOf(codePoint).Id != 0;

    /// <summary>Loads the characters' glyphs now, so that no text has to wait for the font file later.</summary>
    public void Prewarm(string characters)
    {
        if (App.Setup.Graphics is null)
        {
            return;
        }

        foreach (var character in characters.EnumerateRunes())
        {
            GlyphOf(character.Value);
        }
    }

    /// <summary>A font for painting with, which the caller disposes of. This may be called from any thread.</summary>
    public SKFont AtSize(float size) => new(typeface, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        Embolden = needsEmboldening,
    };

    internal Glyph GlyphOf(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
        {
            var id = measurer.GetGlyph(codePoint);
            glyph = new Glyph(id, measurer.MeasureText([id]) / MeasuringSize);
            glyphs[codePoint] = glyph;
        }

        return glyph;
    }

    private static SKTypeface FindTypeface(SKFontStyle style)
    {
        var fonts = SKFontManager.Default;
        return Families.Select(family => fonts.MatchFamily(family, style)).FirstOrDefault(ShowsChinese)
            ?? fonts.MatchCharacter(null, style, ["zh-Hans"], SampleCharacter)
            ?? SKTypeface.Default;
    }

    private static bool ShowsChinese(SKTypeface? candidate)
    {
        if (candidate is null)
        {
            return false;
        }

        using var font = new SKFont(candidate);
        return font.ContainsGlyph(SampleCharacter);
    }

    /// <summary>A glyph and its width as a share of the text size.</summary>
    internal readonly record struct Glyph(ushort Id, float Advance);
}

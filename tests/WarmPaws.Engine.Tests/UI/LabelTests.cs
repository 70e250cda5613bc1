/*
 * Checks how labels break lines, shrink to fit, colour tagged passages and look up glyphs. Show
 * hangs a label of a given size under Root, after which the tests read its computed properties or
 * the texture it draws. At size 20 a Chinese character is 20 units wide, which lets the expected
 * breaks be counted by hand.
 */
using SkiaSharp;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;

namespace WarmPaws.Tests.UI;

public sealed class LabelTests : CanvasTest
{
    /// <summary>
    /// Four characters fill the width of 80. Closing marks may not start a line and opening
    /// brackets may not end one, so a neighbour moves down with them; a number stays whole. A comma
    /// one place before the edge draws the break to itself, one two places before does not. Where
    /// no break is allowed, as in a run of exclamation marks, the line is cut at the edge.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四。五", "一二三|四。五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("一二，三四五", "一二，|三四五")]
    [InlineData("一，二三四五六七", "一，二三|四五六七")]
    [InlineData("一二三四！”五", "一二三|四！”五")]
    [InlineData("一二三1250个", "一二三|1250个")]
    [InlineData("warm paws", "warm|paws")]
    [InlineData("一\r\n\n二", "一||二")]
    [InlineData("！！！！！", "！！！！|！")]
    [InlineData("<b>一<i>二</i></b><color=\"red\">三</color><color=#0f0>四</color>", "一二三四")]
    [InlineData("1<2</b>", "1<2")]
    [InlineData("<x>", "<x>")]
    [InlineData("", "")]
    public void LinesBreakAsChineseIsSet(string text, string lines)
    {
        var label = Show(new Label(text) { Size = 20 }, width: 80, height: 200);

        Assert.Equal(lines, string.Join('|', label.Lines));
    }

    /// <summary>
    /// Four characters need 160 at size 40, so they shrink to 120 / 4 = 30. Seven need 140 even at
    /// the floor of 20 and overflow.
    /// </summary>
    [Theory]
    [InlineData("一二", 40, false)]
    [InlineData("一二三四", 30, false)]
    [InlineData("一二三四五六七", 20, true)]
    public void TextShrinksToFitButNotBelowItsFloor(string text, float shownSize, bool overflows)
    {
        var label = Show(new Label("一") { Size = 40, MinSize = 20 }, width: 120, height: 48);
        Assert.Equal(40, label.ShownSize);

        label.Text = text;

        Assert.Equal((shownSize, overflows), (label.ShownSize, label.Overflows));
    }

    [Fact]
    public void AColourTagColoursItsPassageAloneWhateverTheLabelsColour()
    {
        Show(new Label("<color=\"#00ff00\">国</color>国") { Size = 40, Color = Color.Red }, width: 200, height: 60);

        var list = Draw();
        using var pixels = SKBitmap.FromImage(list.Batches[0].Texture.Pixels.Value);
        // The index modulo the width is the pixel's column; doubled and divided by the width it
        // gives 0 for the left half and 1 for the right. Only opaque pixels count, which leaves
        // out the blended edges of the glyphs.
        IEnumerable<SKColor> InkOfHalf(int half) => pixels.Pixels
            .Where((color, i) => color.Alpha == 255 && i % pixels.Width * 2 / pixels.Width == half)
            .Distinct();

        // The label's red is in the texture here, so the vertices stay white; a red tint would
        // spoil the green passage.
        Assert.Equal(Color.White, list.Vertices[0].Color);
        Assert.Equal([SKColors.Lime], InkOfHalf(0));
        Assert.Equal([SKColors.Red], InkOfHalf(1));
    }

    [Fact]
    public void TheFontKnowsWhichGlyphsItLacks()
    {
        Assert.True(Font.Bold.HasGlyph('爪'));
        // A private use code point beyond the range of a char, for which the font has no glyph.
        Assert.False(Font.Bold.HasGlyph(0x10FFFD));
    }

    private Label Show(Label label, float width, float height)
    {
        Root.Holding(Box("Label", 0, 0, width, height).With(label));
        return label;
    }
}

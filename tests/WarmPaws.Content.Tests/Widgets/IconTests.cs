/*
 * Checks that each icon, listed by name or held in a static property, has enough ink and keeps
 * clear of its picture's edges.
 */
using SkiaSharp;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine.UI;

namespace WarmPaws.Tests.Widgets;

public sealed class IconTests
{
    [Fact]
    public void EveryIconShowsSomethingAndIsNotCutOff()
    {
        var named = typeof(Icons).GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>();

        Assert.All(Icons.Names.Select(Icons.Get).Union(named), icon =>
        {
            using var picture = SKBitmap.FromImage(icon.TextureAt(2).Pixels.Value);
            var last = picture.Width - 1;
            var inked = picture.Pixels.Index().Where(pixel => pixel.Item.Alpha > 128)
                .Select(pixel => Math.DivRem(pixel.Index, picture.Width))
                .ToList();

            Assert.True(inked.Count > picture.Width * picture.Height / 10, "It is nearly blank.");
            // The quotient is the row and the remainder the column. In a square picture 48 wide,
            // last is 47, and only 0 and 47 leave no remainder.
            Assert.DoesNotContain(inked, at => at.Quotient % last == 0 || at.Remainder % last == 0);
        });
    }
}

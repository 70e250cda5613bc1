/*
 * Paints two small sprites and builds the sky from them: the air fills the screen and holds four
 * copies of the cloud, each with its own size and place.
 */
using SkiaSharp;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;

namespace WarmPaws.Content.Screens.Promotion;

/// <summary>A summer sky over the whole screen, which stops the pointer.</summary>
public static class SkyBackdrop
{
    private static readonly Sprite Air = Sprite.Painted("air", 64, 64, PaintAir);
    private static readonly Sprite Cloud = Sprite.Painted("cloud", 200, 100, PaintCloud);

    public static UiNode Build() => Ui.Surface("Sky", Air, 0, 0).Filling().Holding(
        CloudOf(240).Pinned(Anchor.TopLeft, 110, -90),
        CloudOf(200).Pinned(Anchor.Right, -80, 90),
        CloudOf(170).Pinned(Anchor.Left, 70, -130),
        CloudOf(280).Pinned(Anchor.BottomRight, -120, 90));

    /// <summary>
    /// Half the width keeps the sprite's 200 by 100 shape: a cloud of 240 is 120 high.
    /// </summary>
    private static UiNode CloudOf(float width) =>
        Ui.Picture("Cloud", Cloud, width, width / 2).Tinted(Color.White.WithAlpha(0.8f));

    private static void PaintAir(SKCanvas canvas) =>
        canvas.Rounded(SKRect.Create(64, 64).Inset(-2), 0, Theme.Sky.Face, Color.Hex(0xD5F1FF));

    /// <summary>
    /// The round puffs end at 90 and 88, inside the bar that spans 50 to 96, so the cloud keeps a
    /// flat base.
    /// </summary>
    private static void PaintCloud(SKCanvas canvas)
    {
        canvas.Rounded(SKRect.Create(4, 50, 192, 46), 23, Color.White);
        canvas.Rounded(SKRect.Create(36, 6, 84, 84), 42, Color.White);
        canvas.Rounded(SKRect.Create(104, 26, 62, 62), 31, Color.White);
    }
}

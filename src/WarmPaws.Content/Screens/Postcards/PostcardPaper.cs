using SkiaSharp;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;

namespace WarmPaws.Content.Screens.Postcards;

/// <summary>The paper of a postcard and its stamp, painted like the other skins.</summary>
public static class PostcardPaper
{
    private const float StampWidth = 64;
    private const float StampHeight = 76;
    private const float Perforation = 4.5f;
    private const int HolesAcross = 6;
    private const int HolesDown = 7;

    private static readonly Color Ink = Color.Hex(0x3A6FB8);

    /// <summary>A white card with round corners, a soft shadow and a pale line where the writing goes.</summary>
    public static Sprite Card { get; } = Sprite.Painted("postcard", 120, 120, PaintCard, 30, new Edges(8, 6, 8, 12));

    /// <summary>A stamp with a toothed edge, a coloured frame and a heart in the middle.</summary>
    public static Sprite Stamp { get; } = Sprite.Painted("stamp", StampWidth, StampHeight, PaintStamp);

    /// <summary>The blue of a pen.</summary>
    public static Color InkColor => Ink;

    private static void PaintCard(SKCanvas canvas)
    {
        var body = SKRect.Create(120, 120);
        canvas.SoftShadow(body.Inset(2).Lowered(4), 14, 4);
        canvas.Rounded(body, 14, Color.Hex(0xE9E1D2));
        canvas.Rounded(body.Inset(1).Shortened(3), 13, Color.White);
    }

    // White paper with round holes bitten out of its edge, and a picture inside a frame.
    private static void PaintStamp(SKCanvas canvas)
    {
        var paper = SKRect.Create(StampWidth, StampHeight).Inset(Perforation);
        canvas.SoftShadow(paper.Lowered(2), 2, 2);
        canvas.Rounded(paper, 1, Color.White);
        using var bite = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
        for (var i = 0; i <= HolesAcross; i++)
        {
            var x = paper.Left + (paper.Width * i / HolesAcross);
            canvas.DrawCircle(x, paper.Top, Perforation * 0.8f, bite);
            canvas.DrawCircle(x, paper.Bottom, Perforation * 0.8f, bite);
        }

        for (var i = 0; i <= HolesDown; i++)
        {
            var y = paper.Top + (paper.Height * i / HolesDown);
            canvas.DrawCircle(paper.Left, y, Perforation * 0.8f, bite);
            canvas.DrawCircle(paper.Right, y, Perforation * 0.8f, bite);
        }

        var frame = paper.Inset(6);
        canvas.Rounded(frame, 4, Theme.Coral.Face);
        canvas.Rounded(frame.Inset(3), 3, Theme.Sky.Light);
        canvas.Blob(
            "M32 52 C24 46 16 40 16 32 C16 25 25 22 32 30 C39 22 48 25 48 32 C48 40 40 46 32 52 Z",
            Theme.Coral.Face,
            1);
    }
}

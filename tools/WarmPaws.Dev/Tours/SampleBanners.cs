/*
 * Stands in for a banner server with painted pictures and a list that links to them. The pictures
 * are encoded when the object is made, while the list is filled in by Publish, which needs the
 * running server's address. Answer serves both, choosing by the requested path.
 */
using SkiaSharp;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Storage;
using WarmPaws.Engine.UI;
using WarmPaws.Tests;

namespace WarmPaws.Dev.Tours;

/// <summary>What a banner server would answer if we had made these games.</summary>
internal sealed class SampleBanners
{
    private const int Width = 900;
    private const int Height = 450;
    private const int IconPixelsPerUnit = 3;

    private static readonly Sample[] Samples =
    [
        new("stars", "星星乐园", Icons.Star, Theme.Lavender),
        new("band", "森林乐队", Icons.Music, Theme.Mint),
        new("shop", "小熊商店", Icons.Store, Theme.Sunflower),
        new("post", "云朵邮局", Icons.Mail, Theme.Sky),
        new("party", "生日派对", Icons.Gift, Theme.Coral),
    ];

    private readonly Dictionary<string, byte[]> pictures = Samples.ToDictionary(sample => sample.Path, Png);
    /// <summary>
    /// Volatile, so that a list published on one thread is seen by an answer given on another.
    /// </summary>
    private volatile string list = string.Empty;

    /// <summary>Until this is called the server has no list.</summary>
    public void Publish(string server) =>
        list = "1\n" + string.Concat(Samples.Select(each => $"https://example.org/{each.Id}|{server}{each.Path}\n"));

    /// <summary>
    /// Every path that is not a picture's gets the list as it stands, so an unknown path is not
    /// refused.
    /// </summary>
    public byte[] Answer(string path) =>
        pictures.TryGetValue(path, out var picture) ? LoopbackServer.Response(picture) : LoopbackServer.Response(list);

    private static byte[] Png(Sample sample) =>
        ImageCodec.EncodePng(Texture.Painted(sample.Id, Width, Height, canvas => Paint(canvas, sample)));

    private static void Paint(SKCanvas canvas, Sample sample)
    {
        // The background goes first and the rest is layered over it. The coordinates below are
        // written for 900 by 450 and do not follow the constants.
        canvas.Rounded(SKRect.Create(Width, Height), 0, sample.Swatch.Light, sample.Swatch.Face);
        canvas.Blob("M0 400 Q200 320 440 390 T900 360 V450 H0 Z", sample.Swatch.Side, 2);
        // A radius of 165 is half of 330, which makes this a circle. The icon's square shares its
        // centre: 50 + 165 and 95 + 120 are both 215.
        canvas.Rounded(SKRect.Create(50, 50, 330, 330), 165, Theme.Cream);
        var icon = sample.Icon.TextureAt(IconPixelsPerUnit).Pixels.Value;
        canvas.DrawImage(icon, SKRect.Create(95, 95, 240, 240), new SKSamplingOptions(SKFilterMode.Linear));
        PaintTitle(canvas, sample);
    }

    private static void PaintTitle(SKCanvas canvas, Sample sample)
    {
        using var font = Font.Bold.AtSize(108);
        using var letters = font.GetTextPath(sample.Title, new SKPoint(420, 250));
        // The wide outline is drawn before the fill, which would otherwise be partly covered by
        // it.
        canvas.Line(letters.ToSvgPathData(), sample.Swatch.Line, 20);
        canvas.Blob(letters.ToSvgPathData(), Theme.Cream, 0.5f);
    }

    private sealed record Sample(string Id, string Title, Sprite Icon, Swatch Swatch)
    {
        /// <summary>
        /// Serves as the key for lookups and as the end of the published address, so the query is
        /// part of the match: /banners/stars.png?1.
        /// </summary>
        public string Path => $"/banners/{Id}.png?1";
    }
}

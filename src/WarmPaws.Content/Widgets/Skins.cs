/*
 * Paints the sprites for panels, buttons, bars and ribbons in code. Those without a swatch are
 * made once as static properties, and the coloured ones on first request through Shared, which
 * keeps them by shape and swatch. Each painter lays its coats from back to front, shadow first
 * where there is one, and the strips left uncovered become rims and lower edges. A painter's sizes
 * are written out again in its own code, so they must change together with those given to
 * Sprite.Painted or Bar.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;

namespace WarmPaws.Content.Widgets;

/// <summary>The sprites that widgets are made of. Shadows are painted in, so a widget is one layer to draw.</summary>
public static class Skins
{
    /// <summary>How far a button's face lies above its middle, as a share of its height.</summary>
    public const float FaceLift = 0.035f;

    /// <summary>
    /// Room for a shadow outside the sprite's own size. A button's shadow has softness 3 and so
    /// reaches 7.5, and it is lowered by 4: that takes 7.5 at the sides, 3.5 above and 11.5 below.
    /// </summary>
    private static readonly Edges SmallShadow = new(8, 6, 8, 13);
    /// <summary>
    /// The ribbon's tails run to x = -38 and grow by 6, so they need 44 at each side. Below, 88 + 6
    /// = 94 is 14 past the band's height of 80.
    /// </summary>
    private static readonly Edges RibbonEnds = new(48, 6, 48, 20);
    /// <summary>
    /// Swatch is part of the key, so the same shape in two colours gives two sprites.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Shape, Swatch Swatch), Sprite> Coloured = new();

    /// <summary>
    /// The shadow has softness 8 and is lowered by 7, so it reaches 20 at the sides, 13 above and
    /// 27 below, just within these edges.
    /// </summary>
    public static Sprite Panel { get; } = Sprite.Painted("panel", 128, 128, PaintPanel, 56, new Edges(20, 14, 20, 28));

    /// <summary>A white tile that lies on a panel.</summary>
    public static Sprite Card { get; } = Sprite.Painted("card", 80, 80, PaintCard, 34, SmallShadow);

    /// <summary>A hollow in a panel.</summary>
    public static Sprite Well { get; } = Sprite.Painted("well", 72, 72, canvas => PaintHollow(canvas, 72, 72, 24), 32);

    /// <summary>The groove of a bar or a slider.</summary>
    public static Sprite Track { get; } = Bar("track", 32, canvas => PaintHollow(canvas, 48, 32, 16));

    /// <summary>A cream plate with round ends, for a counter or a name.</summary>
    public static Sprite Plate { get; } = Bar("plate", 56, PaintPlate, SmallShadow);

    /// <summary>White and round-cornered, to be tinted. It is a disc or a capsule on a node up to 48 high.</summary>
    public static Sprite Plain { get; } =
        Sprite.Painted("plain", 56, 56, canvas => canvas.Rounded(SKRect.Create(56, 56), 24, Color.White), 24);

    /// <summary>
    /// A radius of 48 on a square of 96 makes a full circle.
    /// </summary>
    public static Sprite Round(Swatch swatch) => Shared("round", swatch, name =>
        Sprite.Painted(name, 96, 96, canvas => PaintButton(canvas, swatch, 96, 48), bleed: SmallShadow));

    /// <summary>
    /// The painted width of 144 is the 96 * 1.5 that Bar gives the sprite.
    /// </summary>
    public static Sprite Pill(Swatch swatch) => Shared("pill", swatch, name =>
        Bar(name, 96, canvas => PaintButton(canvas, swatch, 144, 48), SmallShadow));

    /// <summary>A button with round corners.</summary>
    public static Sprite Tile(Swatch swatch) => Shared("tile", swatch, name =>
        Bar(name, 96, canvas => PaintButton(canvas, swatch, 144, 30), SmallShadow));

    /// <summary>What fills a track.</summary>
    public static Sprite Filling(Swatch swatch) => Shared("filling", swatch, name =>
        Bar(name, 32, canvas => PaintFilling(canvas, swatch)));

    /// <summary>
    /// Bar makes this 60 wide, the width that PaintBadge draws.
    /// </summary>
    public static Sprite Badge(Swatch swatch) => Shared("badge", swatch, name =>
        Bar(name, 40, canvas => PaintBadge(canvas, swatch), SmallShadow));

    /// <summary>
    /// The edges take 50 at each end, which leaves a middle of 20 out of 120.
    /// </summary>
    public static Sprite Ribbon(Swatch swatch) => Shared("ribbon", swatch, name =>
        Sprite.Painted(name, 120, 80, canvas => PaintRibbon(canvas, swatch), new Edges(50, 0), RibbonEnds));

    /// <summary>
    /// The shape's name is half of the key, so it must differ for each kind of sprite: with a name
    /// used twice, the second kind would get the first one's sprite. The make function runs only
    /// when the pair is not yet kept.
    /// </summary>
    private static Sprite Shared(string shape, Swatch swatch, Func<string, Sprite> make) =>
        Coloured.GetOrAdd((shape, swatch), _ => make($"{swatch.Name} {shape}"));

    /// <summary>Half as wide again as it is high, with ends that are half as wide as it is high.</summary>
    private static Sprite Bar(string name, float height, Action<SKCanvas> paint, Edges bleed = default) =>
        Sprite.Painted(name, height * 1.5f, height, paint, new Edges(height / 2, 0), bleed);

    /// <summary>
    /// The white coat stops 7 short of the bottom, which leaves a toffee lip there. The cream lies
    /// 6 further in, and its radius is 6 smaller (42 to 36), so the white rim keeps its width round
    /// the corners.
    /// </summary>
    private static void PaintPanel(SKCanvas canvas)
    {
        var body = SKRect.Create(128, 128);
        canvas.SoftShadow(body.Lowered(7), 42, 8);
        canvas.Rounded(body, 42, Theme.Toffee);
        canvas.Rounded(body.Shortened(7), 42, Color.White);
        canvas.Rounded(body.Shortened(7).Inset(6), 36, Theme.Cream);
    }

    /// <summary>
    /// The white lies 2 inside the darker coat and ends 4 higher still, so the rim is 2 wide at the
    /// top and sides and 6 at the bottom.
    /// </summary>
    private static void PaintCard(SKCanvas canvas)
    {
        var body = SKRect.Create(80, 80);
        canvas.SoftShadow(body.Inset(2).Lowered(3), 26, 3);
        canvas.Rounded(body, 26, Color.Lerp(Theme.Biscuit, Theme.Toffee, 0.45f));
        canvas.Rounded(body.Inset(2).Shortened(4), 24, Color.White);
    }

    /// <summary>
    /// Top is set to y = 4 after the inset of 1, so the darker coat shows 4 deep at the top and 1
    /// elsewhere. That is what makes it look sunken.
    /// </summary>
    private static void PaintHollow(SKCanvas canvas, float width, float height, float radius)
    {
        var body = SKRect.Create(width, height);
        canvas.Rounded(body, radius, Color.Lerp(Theme.Biscuit, Theme.Toffee, 0.7f));
        canvas.Rounded(body.Inset(1) with { Top = 4 }, radius - 2, Theme.Biscuit);
    }

    private static void PaintPlate(SKCanvas canvas)
    {
        var body = SKRect.Create(84, 56);
        canvas.SoftShadow(body.Lowered(3), 28, 3);
        canvas.Rounded(body, 28, Theme.Toffee);
        canvas.Rounded(body.Shortened(4), 26, Color.White);
        canvas.Rounded(body.Shortened(4).Inset(3), 23, Theme.Cream);
    }

    /// <summary>
    /// The height is always 96, so the coloured side is 88 high and the face 81. The face's radius
    /// is capped at half its height: radius 48 gives min(44, 40.5) = 40.5, and radius 30 gives 26.
    /// </summary>
    private static void PaintButton(SKCanvas canvas, Swatch swatch, float width, float radius)
    {
        var body = SKRect.Create(width, 96);
        var side = body.Inset(4);
        var face = side.Shortened(7);
        var faceRadius = Math.Min(radius - 4, face.Height / 2);
        canvas.SoftShadow(body.Lowered(4), radius, 3);
        canvas.Rounded(body, radius, Color.White, Theme.Cream);
        canvas.Rounded(side, radius - 4, swatch.Side);
        canvas.Rounded(face.Inset(0.5f), faceRadius, Color.Lerp(swatch.Light, swatch.Face, 0.2f), swatch.Face);

        // The gloss runs from y = 8 to 56 and fades to nothing, so it has no visible lower edge.
        var gloss = new SKRect(face.Left + 12, face.Top + 4, face.Right - 12, face.Top + 52);
        canvas.Rounded(gloss, faceRadius - 8, Color.White.WithAlpha(0.38f), Color.Clear);
        // The glint follows the corner. Rounder buttons, with radius 48, need it further in, or it
        // would leave the face.
        canvas.Line(radius < 48 ? "M13 29 Q14 15 27 13" : "M15 34 Q19 20 32 14", Color.White.WithAlpha(0.85f), 4.5f);
    }

    private static void PaintFilling(SKCanvas canvas, Swatch swatch)
    {
        var body = SKRect.Create(48, 32);
        canvas.Rounded(body, 16, swatch.Side);
        canvas.Rounded(body.Shortened(4), 14, Color.Lerp(swatch.Light, swatch.Face, 0.4f), swatch.Face);
        canvas.Rounded(new SKRect(10, 5, 38, 11), 3, Color.White.WithAlpha(0.55f));
    }

    private static void PaintBadge(SKCanvas canvas, Swatch swatch)
    {
        var body = SKRect.Create(60, 40);
        canvas.SoftShadow(body.Lowered(2), 20, 2);
        canvas.Rounded(body, 20, Color.White);
        canvas.Rounded(body.Inset(3), 17, swatch.Face, swatch.Side);
    }

    /// <summary>
    /// The tails and folds come first, so that the band and its shadow cover their inner ends. The
    /// folds start at y = 70 and show only below the band, which ends at 80.
    /// </summary>
    private static void PaintRibbon(SKCanvas canvas, Swatch swatch)
    {
        var band = SKRect.Create(120, 80);
        canvas.Blob("M20 30 H-38 L-22 59 L-38 88 H20 Z M100 30 H158 L142 59 L158 88 H100 Z", swatch.Side, 6);
        canvas.Blob("M4 70 L24 91 V70 Z M116 70 L96 91 V70 Z", swatch.Line, 3);
        canvas.SoftShadow(band.Lowered(4), 22, 3);
        canvas.Rounded(band, 22, swatch.Side);
        canvas.Rounded(band.Shortened(6), 22, Color.Lerp(swatch.Light, swatch.Face, 0.25f), swatch.Face);
        canvas.Rounded(new SKRect(16, 6, 104, 13), 3.5f, Color.White.WithAlpha(0.45f));
    }
}

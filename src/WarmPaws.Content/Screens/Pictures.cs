/*
 * Makes the artwork that screens share: a puppy sticker taken from its model, a fan of white rays,
 * and a backdrop with paw prints. The two sprites sit in static properties and are reused, while
 * Sunburst and Backdrop build new nodes on each call. Sunburst tints the rays and keeps them
 * turning, and Backdrop lays one trail from PawTrail in each of two opposite corners.
 */
using SkiaSharp;
using WarmPaws.Content.Animals;
using WarmPaws.Content.Kit;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.UI;

namespace WarmPaws.Content.Screens;

/// <summary>Pictures that several screens share.</summary>
public static class Pictures
{
    private const float RaysSide = 256;
    private const int RayCount = 12;

    public static Sprite Puppy { get; } = ModelIcon.Of(
        new Template("puppy", () => AnimalModel.Build(Animals.Puppy.Species)),
        IconView.ThreeQuarter with { IsSticker = true, Pixels = 384 });

    /// <summary>White rays that fade outwards, to be tinted and spun behind a prize.</summary>
    public static Sprite Rays { get; } = Sprite.Painted("rays", RaysSide, RaysSide, PaintRays);

    /// <summary>Rays that turn slowly.</summary>
    public static UiNode Sunburst(float side, Color tint) => Ui.Picture("Rays", Rays, side, side).Tinted(tint)
        .With(new SimpleRotationAnimator { Rotation = new Vector3(0, 0, -14) });

    /// <summary>A warm full-screen backdrop with a trail of paw prints, which stops the pointer.</summary>
    public static UiNode Backdrop() => Ui.Layer("Backdrop")
        .With(new Image { Color = Theme.Backdrop, BlocksHits = true })
        .Holding(PawTrail(Anchor.BottomLeft, new Vector2(70, 60), -52))
        .Holding(PawTrail(Anchor.TopRight, new Vector2(-240, -200), -52));

    private static IEnumerable<UiNode> PawTrail(Vector2 corner, Vector2 start, float tilt) =>
        Enumerable.Range(0, 3).Select(step =>
        {
            // The steps go up and to the right, and the odd one is pushed aside, so that the
            // prints read as left and right feet. From the start, the three offsets are (0, 0),
            // (62, 100) and (176, 132).
            var place = start + (step * new Vector2(88, 66)) + (step % 2 * new Vector2(-26, 34));
            return Ui.Icon(Icons.Paw, 76).Tinted(Theme.Toffee.WithAlpha(0.4f))
                .Pinned(corner, place.X, place.Y).Tilted(tilt);
        });

    private static void PaintRays(SKCanvas canvas)
    {
        const float Step = 360f / RayCount;
        var middle = new SKPoint(RaysSide / 2, RaysSide / 2);
        SKColor[] fading = [SKColors.White, SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(middle, RaysSide / 2, fading, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        for (var ray = 0; ray < RayCount; ray++)
        {
            // Twelve rays give a step of 30 degrees. Each wedge fills 16.5 of them and leaves 13.5
            // clear, and the gradient has faded it to nothing at the rim.
            canvas.DrawArc(SKRect.Create(RaysSide, RaysSide), ray * Step, Step * 0.55f, useCenter: true, paint);
        }
    }
}

/*
 * Builds a snow globe from three parts: an opaque stand with its fir and snowman, a transparent
 * glass ball, and a particle system that snows inside it. Build hangs the glass and the snow on
 * the stand as child nodes, centred on the same point. The particle system starts with emission
 * off, and the Snowglobe component beside it carries the snow's rates.
 */
using WarmPaws.Content.Hospital;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using WarmPaws.Engine.Particles;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Decorations.Garden.GardenBits;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Decorations.Garden;

/// <summary>
/// A big snow globe for Christmas: a little fir and a snowman under clear glass, where it snows when the globe appears
/// and whenever the device is shaken.
/// </summary>
internal static class SnowGlobe
{
    public const int Variation = 3;

    private const float Radius = 0.62f;
    /// <summary>
    /// The ball's lowest point lies at 0.95 - 0.62 = 0.33, below the stand's top at 0.44, so the
    /// glass looks set into its base.
    /// </summary>
    private const float Middle = 0.95f;
    private const float GlassAlpha = 0.28f;

    private static readonly Prop Stand = GardenPiece.Model(DecoType.smallsculpture, Variation, 1.3f, 1.3f, Shape.Group(
        Shape.Lathe(
            [new(0.62f, 0), new(0.66f, 0.12f), new(0.5f, 0.36f), new(0.46f, 0.44f), new(0, 0.44f)], Coral, 0.05f),
        Shape.Torus(0.56f, 0.035f, Sunflower).Glossy().At(0, 0.24f, 0),
        Shape.Disc(0.48f, Milk).Lying(0.45f),
        Shape.Cone(0.22f, 0.02f, 0.5f, DeepLeaf).At(-0.15f, 0.72f, -0.05f),
        Shape.Patch(Outline.Star(0.12f), Sunflower).Glowing(0.7f).At(-0.15f, 1.0f, 0.1f),
        Shape.Ball(0.12f, Milk).At(0.18f, 0.55f, 0.08f),
        Shape.Ball(0.085f, Milk).At(0.18f, 0.72f, 0.08f),
        Shape.Ball(0.015f, Ink).At(0.21f, 0.75f, 0.16f).Repeated(2, new(-0.06f, 0, 0))));

    private static readonly Mesh GlassBall = Shape.Ball(Radius, Milk).Glossy().ToScenery("Snow globe glass");

    /// <summary>
    /// Flakes start within 0.7 of the glass radius, about 0.434, which leaves them room to drift.
    /// Capacity 160 equals the highest emission rate, 40, times the longest lifetime, 4.
    /// </summary>
    private static readonly ParticleEffect Snow = new()
    {
        Loops = true,
        Rate = 1,
        Capacity = 160,
        Lifetime = (2.5f, 4),
        Speed = (0.05f, 0.25f),
        Gravity = 0.12f,
        Drag = 0.8f,
        Size = (0.03f, 0.06f),
        Shape = EmitterShape.Sphere(Radius * 0.7f),
        Palette = [Milk, Paints.Glass.Pale(0.5f)],
    };

    public static Node Build()
    {
        // The glass is kept out of the stand's mesh because it alone needs a transparent material.
        var globe = new Node("Globe").At(0, Middle, 0).With(new MeshRenderer(GlassBall)
        {
            Material = new Material { Blend = Blend.Transparent, Color = Paints.Glass.WithAlpha(GlassAlpha) },
            CastsShadow = false,
        });
        var snow = new Node("decoParticles").At(0, Middle, 0).With(
            new ParticleSystem(Snow) { EmissionEnabled = false },
            new Snowglobe { minEmissionRate = 6, maxEmissionRate = 40, startEmissionRateStart = 30 });
        return Stand.At(0, 0).Holding(globe, snow);
    }
}

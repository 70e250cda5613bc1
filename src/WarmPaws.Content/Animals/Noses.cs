/*
 * Makes a nose in three steps: Bare picks the proportions for its kind, Tapered warps an ellipsoid
 * to them, and Of adds shading and gloss.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>Glossy noses, described at a half width of 1.</summary>
internal static class Noses
{
    public static Shape Of(NoseKind kind, Color color) => Bare(kind, color)
        .FadingUpTo(Color.Lerp(color, Color.White, 0.1f))
        .Glossy(0.8f)
        .Finer(2);

    private static Shape Bare(NoseKind kind, Color color) => kind switch
    {
        NoseKind.Triangle => Tapered(new Vector3(0.95f, 0.68f, 0.55f), 0.95f, color),
        NoseKind.Oval => Tapered(new Vector3(1, 1.35f, 0.75f), -0.12f, color),
        _ => Tapered(new Vector3(1, 0.72f, 0.6f), 0.3f, color),
    };

    /// <summary>
    /// The width factor changes with height: the triangle's 0.95 gives about 1.65 at the top, y =
    /// 0.68, and 0.35 at the bottom. A negative widening makes the nose fuller below.
    /// </summary>
    private static Shape Tapered(Vector3 radii, float widening, Color color) => Shape.Ellipsoid(radii, color)
        .Warped(point => point with { X = point.X * (1 + (widening * point.Y)) });
}

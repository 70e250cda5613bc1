/*
 * Builds an open eye from flat discs that are stacked, bent onto a common dome, slanted and scaled
 * to the layout, and a shut eye from a single arc. Pupil, iris and dark edge are not separate
 * discs: Shaded colours the vertices of one disc. Work in unit radius until the last scaling,
 * because the offsets and thresholds assume it.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>Eyes to drape on a head: layers of colour on one low dome. They are described at a radius of 1.</summary>
internal static class Eyes
{
    /// <summary>Whichever is not shown, the open eye or the shut one, waits this far back inside the head.</summary>
    public const float HidingDepth = 0.09f;

    private const float DomeHeight = 0.13f;
    private const float LayerGap = 0.014f;

    private static readonly Color Line = Color.Hex(0x40230F);
    private static readonly Color Pupil = Color.Hex(0x1A0B08);
    private static readonly Color EyeWhite = Color.Hex(0xFFFBFA);

    /// <param name="side">1 for the right eye, -1 for the left. The light falls on both from the same side.</param>
    public static Shape Open(FaceLayout layout, Look look, int side) => Shape.ByDetail(fineness =>
    {
        var rings = fineness.Detail >= MeshDetail.Medium ? 3 : 2;
        // The iris gets more rings than the plain discs because its pattern lives in vertex
        // colours, which too few rings would blur.
        var irisRings = 3 + (2 * (int)fineness.Detail);
        var iris = Shape.Disc(1, Pupil, irisRings)
            .WithVertices(vertex => Shaded(vertex, look.Iris, layout.PupilWidth));
        var inward = -0.06f * side;
        // Multiplying by side lifts both outer corners alike. At a tilt of 10 degrees the slant is
        // 0.176, and the corner at x = 1 on the right or x = -1 on the left rises by that much.
        var slant = MathF.Tan(float.DegreesToRadians(layout.EyeTilt)) * side;
        Vertex Slanted(Vertex vertex) =>
            vertex with { Position = vertex.Position + (Vector3.UnitY * slant * vertex.Position.X) };
        // A disc is moved before it is domed, so an off-centre one still follows the common curve.
        // Doming adds to z, which keeps the gap between layers.
        Shape Layer(Shape disc, float x, float y, int layer) =>
            disc.At(x, y, layer * LayerGap * fineness.Coarseness).WithVertices(Domed);

        var rim = look.EyeRim is { } pale ? Shape.Disc(1.12f, pale, rings).Glowing(0.4f) : Shape.Nothing;
        // A pale rim takes layer 1 and pushes the rest up by one, so the highlights lie on layer 5
        // instead of 4.
        var first = look.EyeRim is null ? 1 : 2;
        var layers = Shape.Group(
            Layer(rim, 0, 0.04f, 1),
            Layer(Shape.Disc(1, Line, rings), 0, 0.07f, first),
            Layer(Shape.Disc(0.94f, EyeWhite, rings).Glowing(0.5f), 0.04f * side, -0.07f, first + 1),
            Layer(iris.Scaled(0.87f).Glossy(0.3f).Glowing(0.5f), inward, 0.04f, first + 2),
            Layer(Shape.Disc(0.26f, Color.White).Finer(2).Glowing(), inward + 0.28f, 0.33f, first + 3),
            Layer(Shape.Disc(0.11f, Color.White).Finer(2).Glowing(), inward - 0.3f, -0.3f, first + 3));
        // The lashes are drawn for the right eye and mirrored for the left. They stay out of
        // Layer, so they are not bent onto the dome.
        var lashes = look.HasLashes ? Lashes(look.EyeRim ?? Line).Scaled(side, 1, 1) : Shape.Nothing;
        return Shape.Group(layers.Finer(2.6f), lashes)
            .WithVertices(Slanted)
            .Scaled(1, layout.EyeTallness, 1)
            .Scaled(layout.EyeRadius);
    });

    /// <summary>A happy arch.</summary>
    public static Shape Shut(float radius, Look look) =>
        Shape.Arc(0.85f, 130, 0.13f, look.EyeRim ?? Line).Finer(2).At(0, -0.65f, 0.04f).Scaled(radius);

    private static Shape Lashes(Color color) =>
        Shape.Group(Lash(-42, color), Lash(-62, color)).OnlyFrom(MeshDetail.Coarse);

    private static Shape Lash(float roll, Color color) => Shape
        .Tube([new(0, 0.95f, 0), new(0.03f, 1.12f, 0.02f), new(-0.06f, 1.24f, 0.04f)], 0.07f, color, endRadius: 0.03f)
        .Turned(0, 0, roll);

    /// <summary>
    /// Height is 0.13 * (1 - r²): 0.13 in the middle, 0 at radius 1 and about -0.033 at the pale
    /// rim's 1.12. The normal comes from the slope of that curve and replaces the flat disc's own.
    /// </summary>
    private static Vertex Domed(Vertex vertex)
    {
        var flat = vertex.Position.AsVector2();
        return vertex with
        {
            Position = vertex.Position + (Vector3.UnitZ * DomeHeight * (1 - flat.LengthSquared())),
            Normal = Vector3.Normalize(new Vector3(2 * DomeHeight * flat, 1)),
        };
    }

    // The colour shows as a crescent below the pupil, inside a dark rim.
    private static Vertex Shaded(Vertex vertex, Color iris, float pupilWidth)
    {
        var at = vertex.Position.AsVector2();
        // Dividing x by the width narrows the pupil: at width 0.5 its solid part ends near x =
        // 0.275 instead of 0.55. The width must not be 0.
        var fromPupil = new Vector2(at.X / pupilWidth, at.Y - 0.08f).Length();
        var outsidePupil = Scalar.SmoothStep(0.55f, 0.8f, fromPupil);
        // This is the iris's share of colour at the top. Width 1 leaves 0.12, nearly black, while
        // width 0.5 leaves 0.62, so a narrow pupil sits in a brighter iris.
        var shaded = 1.12f - pupilWidth;
        // The edges are given in reverse, so brightness grows downwards, from y = 0.25 to full
        // colour at y = -0.75.
        var lit = Color.Lerp(Pupil, iris, float.Lerp(shaded, 1, Scalar.SmoothStep(0.25f, -0.75f, at.Y)));
        var rim = Scalar.SmoothStep(0.85f, 1, at.Length());
        return vertex with { Color = Color.Lerp(Color.Lerp(Pupil, lit, outsidePupil), Line, rim * 0.8f) };
    }
}

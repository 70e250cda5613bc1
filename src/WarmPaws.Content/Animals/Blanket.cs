/*
 * Models the cloth, hem and pompoms on a flat plane, then moves every vertex onto the body. Over
 * puts the pieces together and passes each vertex to Laid, which wraps x around the belly, runs y
 * towards the tail and keeps z as height above the skin. The result is bound to the sculpt last,
 * once it lies in place.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>
/// A striped blanket with pompoms. It is described flat, x across the back and y along it, then laid on.
/// </summary>
internal static class Blanket
{
    private const float Width = 1.05f;
    private const float Length = 0.34f;
    private const float BehindTheNeck = 0.135f;
    private const float Lift = 0.018f;
    private const int Pleats = 12;
    private const int Pompoms = 4;

    private static readonly Color Yellow = Color.Hex(0xFFD04A);
    private static readonly Color Cream = Color.Hex(0xFFF8EA);
    private static readonly Color Coral = Color.Hex(0xFF7A5C);

    /// <summary>How far forward along the body the blanket reaches: a mark on the back shows in front of it.</summary>
    public static float FrontEdge(Knot belly) => belly.At.Z - BehindTheNeck + (Length / 2) + Lift;

    /// <summary>
    /// Eight stripes of 0.34 / 8 = 0.0425 fill the length. Four pompoms need three gaps, so they
    /// stand 0.113 apart, from one end to the other.
    /// </summary>
    public static Shape Over(Sculpt sculpt, Proportions body, Color color)
    {
        Color[] stripes = [color, Yellow, Coral, color, color, Coral, Yellow, color];
        var cloth = stripes.Select((stripe, i) => Stripe(stripe, Length / stripes.Length, i));
        var pompoms = Shape.Ball(0.036f, Yellow)
            .Repeated(Pompoms, Vector3.UnitY * Length / (Pompoms - 1))
            .At((Width / 2) + 0.04f, -Length / 2, 0.02f);
        return Shape.Group(Shape.Group(cloth), Shape.Group(Hem(), pompoms.BothSides()).OnlyFrom(MeshDetail.Coarse))
            .WithVertices(vertex => Laid(vertex, sculpt, body.Belly))
            .Following(sculpt);
    }

    /// <summary>
    /// The stripe is cut into 12 quads of 0.0875 because only vertices are bent: a single quad
    /// would span the back as a flat sheet.
    /// </summary>
    private static Shape Stripe(Color color, float breadth, int index) => Shape.Quad(Width / Pleats, breadth, color)
        .Repeated(Pleats, Vector3.UnitX * Width / Pleats)
        .At(((Width / Pleats) - Width) / 2, ((index + 0.5f) * breadth) - (Length / 2), 0);

    /// <summary>
    /// The crosswise tubes have as many steps as the cloth has pleats, so both bend at the same
    /// places.
    /// </summary>
    private static Shape Hem()
    {
        const float Radius = 0.018f;
        static Vector3[] Line(Vector3 span, int steps) =>
            [.. Enumerable.Range(0, steps + 1).Select(step => span * (((float)step / steps) - 0.5f))];

        var across = Shape.Tube(Line(Vector3.UnitX * Width, Pleats), Radius, Cream, bend: 0);
        var along = Shape.Tube(Line(Vector3.UnitY * Length, Pompoms), Radius, Cream, bend: 0);
        return Shape.Group(
            across.At(0, -Length / 2, 0).Repeated(2, Vector3.UnitY * Length),
            along.At(Width / 2, 0, 0).BothSides());
    }

    private static Vertex Laid(Vertex vertex, Sculpt sculpt, Knot belly)
    {
        // Distance across the cloth becomes an angle: on a belly of radius 0.35, x = 0.35 turns by
        // one radian. The minus sign sends positive x to the animal's right.
        var roll = -vertex.Position.X / belly.Radius;
        var turn = Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateRotationZ(roll);
        var outward = Vector3.TransformNormal(Vector3.UnitZ, turn);
        var spine = belly.At - (Vector3.UnitZ * (vertex.Position.Y + BehindTheNeck));
        // Each ray from the spine line must meet the skin, since a null result throws here.
        var skin = sculpt.March(spine, outward)!.Value;
        return vertex with
        {
            Position = skin.Position + (outward * (Lift + vertex.Position.Z)),
            Normal = Vector3.TransformNormal(vertex.Normal, turn),
        };
    }
}

using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>
/// A striped blanket with pompoms. It is described flat, with x across the back and y along it, then laid over the trunk.
/// </summary>
internal static class Blanket
{
    private const float Width = 1.05f;
    private const float Length = 0.38f;
    private const float Lift = 0.018f;
    private const int Pleats = 12;
    private const int Pompoms = 4;

    private static readonly Color Yellow = Color.Hex(0xFFD04A);
    private static readonly Color Cream = Color.Hex(0xFFF8EA);
    private static readonly Color Coral = Color.Hex(0xFF7A5C);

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

    private static Shape Stripe(Color color, float breadth, int index) => Shape.Quad(Width / Pleats, breadth, color)
        .Repeated(Pleats, Vector3.UnitX * Width / Pleats)
        .At(((Width / Pleats) - Width) / 2, ((index + 0.5f) * breadth) - (Length / 2), 0);

    private static Shape Hem()
    {
        const float Radius = 0.018f;
        var across = Enumerable.Range(0, Pleats + 1).Select(i => Vector3.UnitX * Width * (((float)i / Pleats) - 0.5f));
        var along = Enumerable.Range(0, Pompoms + 1).Select(i => Vector3.UnitY * Length * (((float)i / Pompoms) - 0.5f));
        return Shape.Group(
            Shape.Tube([.. across], Radius, Cream, bend: 0).At(0, -Length / 2, 0).Repeated(2, Vector3.UnitY * Length),
            Shape.Tube([.. along], Radius, Cream, bend: 0).At(Width / 2, 0, 0).BothSides());
    }

    private static Vertex Laid(Vertex vertex, Sculpt sculpt, Knot belly)
    {
        var turn = Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateRotationZ(-vertex.Position.X / belly.Radius);
        var outward = Vector3.TransformNormal(Vector3.UnitZ, turn);
        var spine = belly.At - (Vector3.UnitZ * (vertex.Position.Y + (Length / 4)));
        var skin = sculpt.March(spine, outward)!.Value;
        return vertex with
        {
            Position = skin.Position + (outward * (Lift + vertex.Position.Z)),
            Normal = Vector3.TransformNormal(vertex.Normal, turn),
        };
    }
}

using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>
/// Ears that stand up, each a lined dish drawn out to a point. They are too thin to sculpt: a coarse mesh would gnaw
/// at the very outline that tells the species.
/// </summary>
/// <param name="Width">Half the width of one.</param>
/// <param name="Taper">From 0, round, to about 0.7, sharply pointed.</param>
public sealed record PrickedEars(float Width, float Taper)
{
    private const float Depth = 1;
    private const float Outward = 22;
    private const float LiningRadius = 0.68f;

    // The share of the dish's length that lies beyond the ear's root. The rest is sunk in the head.
    private const float Showing = 0.72f;

    // From the middle of the back, around the rim and into the hollow.
    private static readonly Vector2[] Dish =
    [
        new(0, -0.62f), new(0.5f, -0.54f), new(0.86f, -0.28f), new(1, 0.04f), new(0.94f, 0.24f),
        new(0.8f, 0.3f), new(0.7f, 0.25f), new(0.64f, 0.18f), new(0.42f, -0.02f), new(0, -0.12f),
    ];

    /// <summary>Both ears, each from the first knot of <see cref="Proportions.Ear"/> to the last.</summary>
    public Shape On(Proportions body, Color fur, Color lining, Color tip)
    {
        var (root, end) = (body.Ear[0].At, body.Ear[^1].At);
        var halfLength = Vector3.Distance(root, end) / Showing / 2;
        var lean = float.RadiansToDegrees(MathF.Atan2(end.X - root.X, end.Y - root.Y));
        var ear = Shape.Lathe(Dish, fur, bevel: 0)
            .Turned(90, 0, 0)
            .WithVertices(vertex => Coloured(vertex, lining, tip))
            .Warped(Pointed)
            .Finer(1.2f)
            .At(0, -1, 0)
            .Scaled(Width, halfLength, Width * Depth)
            .Turned(0, Outward, 0)
            .Turned(0, 0, -lean)
            .At(end);
        return Shape.Group(ear.OnBone((int)Bone.RightEar), ear.Scaled(-1, 1, 1).OnBone((int)Bone.LeftEar));
    }

    private static Vertex Coloured(Vertex vertex, Color lining, Color tip)
    {
        var at = vertex.Position;
        var fromMiddle = at.AsVector2().Length();
        if (vertex.Normal.Z > 0 && fromMiddle < LiningRadius)
        {
            var hollow = Color.Lerp(lining, lining * lining, 0.6f);
            return vertex with { Color = Color.Lerp(hollow, lining, fromMiddle / LiningRadius) };
        }

        return vertex with { Color = Color.Lerp(vertex.Color, tip, Scalar.SmoothStep(0.25f, 0.6f, at.Y)) };
    }

    private Vector3 Pointed(Vector3 point)
    {
        var narrowing = 1 - (Taper * point.Y);
        return point * new Vector3(narrowing, 1, 1 - (Taper * point.Y / 2));
    }
}

using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>A smiling mouth to drape on a muzzle, described at a half width of 1 from where the lips meet.</summary>
internal static class Smile
{
    private const float OpeningWidth = 0.78f;
    private const float OpeningDepth = 0.66f;
    private const float Lift = 0.0055f;

    private static readonly Color Line = Color.Hex(0x7A3A30);
    private static readonly Color Inside = Color.Hex(0x7C2433);
    private static readonly Color Pink = Color.Hex(0xFF8FA0);
    private static readonly Color DeepPink = Color.Hex(0xEE5F7C);

    public static Shape Lips(MouthKind kind, float radius, float toNose) => Shape.ByDetail(fineness =>
    {
        var steps = 3 + (2 * (int)fineness.Detail);
        var lines = Lines(kind, steps, toNose / radius).OnlyFrom(MeshDetail.Coarse);
        var opening = Shape.Disc(1, Inside, steps - 1);
        var inside = kind switch
        {
            MouthKind.Panting => opening.WithVertices(Opened).Finer(2),
            MouthKind.Open => opening.WithVertices(WithTongue).WithVertices(Opened).Finer(2),
            _ => Shape.Nothing,
        };

        // A coarse skin bridges the crease above the chin, and would show through a mouth that lay closer.
        var lift = Lift * ((2 * fineness.Coarseness) - 1);
        return Shape.Group(lines, inside).Scaled(radius).At(0, 0, lift);
    });

    public static Shape Tongue(float radius) => Shape.Ellipsoid(new Vector3(0.42f, 0.56f, 0.19f), Pink)
        .FadingUpTo(DeepPink)
        .Glossy(0.4f)
        .Glowing(0.25f)
        .Turned(-42, 0, 0)
        .At(0, -0.12f, 0.06f)
        .Finer(2)
        .Scaled(radius);

    private static Shape Lines(MouthKind kind, int steps, float toNose)
    {
        Shape Lip(Func<float, float> heightAt, float thickness)
        {
            var path = Enumerable.Range(0, steps + 1)
                .Select(step => (float)step / steps)
                .Select(x => new Vector3(x, heightAt(x), 0));
            return Shape.Tube([.. path], thickness, Line, bend: 0, endRadius: 0.6f * thickness).BothSides();
        }

        var cleft = Shape.Capsule(Vector3.Zero, new(0, toNose * 0.6f, 0), 0.035f, Line);
        return kind switch
        {
            MouthKind.Grin => Lip(x => (0.42f * x * x) - 0.2f, 0.055f),
            MouthKind.Closed => Shape.Group(Lip(x => 1.7f * LipAt(x), 0.065f), cleft),
            _ => Shape.Group(Lip(LipAt, 0.045f), cleft),
        };
    }

    private static Vertex WithTongue(Vertex vertex)
    {
        var tongue = Scalar.SmoothStep(1.05f, 0.8f, Vector2.Distance(vertex.Position.AsVector2(), new(0, -0.85f)));
        return vertex with { Color = Color.Lerp(Inside, Pink, tongue), Glow = 0.3f * tongue };
    }

    // Each upper lip hangs in a bow from the middle and rises to the corner of the mouth.
    private static float LipAt(float x) => (0.8f * x * x) - (0.68f * Math.Abs(x));

    // Takes the unit disc to the space between the upper lips and the lower one.
    private static Vertex Opened(Vertex vertex)
    {
        var (across, up) = (vertex.Position.X, vertex.Position.Y);
        var halfChord = MathF.Sqrt(Math.Max(0, 1 - (across * across)));
        var lower = LipAt(OpeningWidth) - (OpeningDepth * halfChord);
        var x = across * OpeningWidth;
        var y = float.Lerp(lower, LipAt(x), Scalar.Share(-halfChord, halfChord, up));
        return vertex with { Position = new Vector3(x, y, 0) };
    }
}

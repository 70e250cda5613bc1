using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>
/// An open, smiling mouth to drape on a muzzle, described at a half width of 1 from where the lips meet.
/// </summary>
internal static class Smile
{
    private const float OpeningWidth = 0.78f;
    private const float OpeningDepth = 0.66f;
    private const float Lift = 0.04f;

    private static readonly Color Line = Color.Hex(0x7A3A30);
    private static readonly Color Inside = Color.Hex(0x7C2433);
    private static readonly Color Pink = Color.Hex(0xFF8FA0);
    private static readonly Color DeepPink = Color.Hex(0xEE5F7C);

    public static Shape Lips(float radius, float toNose) => Shape.ByDetail(fineness =>
    {
        var steps = 3 + (2 * (int)fineness.Detail);
        var lip = Enumerable.Range(0, steps + 1)
            .Select(step => (float)step / steps)
            .Select(x => new Vector3(x, LipAt(x), 0));
        var lines = Shape.Group(
            Shape.Tube([.. lip], 0.045f, Line, bend: 0, endRadius: 0.025f).BothSides(),
            Shape.Capsule(Vector3.Zero, new(0, toNose / radius / 2, 0), 0.035f, Line));
        var opening = Shape.Disc(1, Inside, steps - 1).WithVertices(Opened).Finer(2);

        // A coarse skin bridges the crease above the chin, and would show through a mouth that lay closer.
        var lift = Lift * ((2.5f * fineness.Coarseness) - 1.5f);
        return Shape.Group(lines.OnlyFrom(MeshDetail.Coarse), opening).At(0, 0, lift).Scaled(radius);
    });

    public static Shape Tongue(float radius) => Shape.Ellipsoid(new Vector3(0.42f, 0.56f, 0.19f), Pink)
        .FadingUpTo(DeepPink)
        .Glossy(0.4f)
        .Glowing(0.25f)
        .Turned(-42, 0, 0)
        .At(0, -0.12f, 0.06f)
        .Finer(2)
        .Scaled(radius);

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

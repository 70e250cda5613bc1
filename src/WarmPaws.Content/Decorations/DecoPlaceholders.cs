using WarmPaws.Content.Hospital;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Decorations;

/// <summary>
/// What an empty slot holds, one template a level: a soft dotted ring with a little sprout in the middle, which says
/// "something can stand here" and shows only in decoration mode.
/// </summary>
public static class DecoPlaceholders
{
    /// <summary>Furniture goes up to level 3; decorations stand at level 1.</summary>
    public const int Levels = 4;

    private const float Radius = 0.45f;
    private const float DotRadius = 0.055f;
    private const int Dots = 12;
    private const float Lift = 0.03f;

    private static readonly Color DotColor = Color.Hex(0xFFF4D6);
    private static readonly Color SproutColor = Color.Hex(0x9BE3B0);
    private static readonly Mesh Marker = Model().ToScenery("Placeholder");

    public static List<Template> All { get; } = [.. Enumerable.Range(0, Levels).Select(Template)];

    public static Template ForLevel(int level) => All[Math.Clamp(level, 0, Levels - 1)];

    private static Template Template(int level) => new($"placeholder_{level:00}", () => Build(level));

    private static Node Build(int level)
    {
        var marker = Prop.Ground(Marker);
        return new Node($"Placeholder {level}").Holding(marker).With(
            new DecoObject { id = DecoType.undef, variation = -1, level = level },
            new DecoPlaceholder { marker = marker });
    }

    private static Shape Model()
    {
        var dots = Enumerable.Range(0, Dots).Select(index =>
        {
            var angle = index * MathF.Tau / Dots;
            var place = new Vector3(MathF.Sin(angle) * Radius, Lift, MathF.Cos(angle) * Radius);
            return Shape.Ball(DotRadius, DotColor).Scaled(1, 0.5f, 1).At(place).Glowing(0.6f);
        });
        var sprout = Shape.Group(
            Shape.Cylinder(0.025f, 0.22f, SproutColor),
            Shape.Ellipsoid(new Vector3(0.09f, 0.035f, 0.05f), SproutColor).Turned(0, 0, 25).At(0.07f, 0.2f, 0),
            Shape.Ellipsoid(new Vector3(0.09f, 0.035f, 0.05f), SproutColor).Turned(0, 0, -25).At(-0.07f, 0.24f, 0));
        return Shape.Group(dots.Append(sprout.Glowing(0.4f)));
    }
}

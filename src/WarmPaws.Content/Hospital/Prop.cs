using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Hospital;

/// <summary>A thing that stands still on the ground. All its copies share one mesh.</summary>
/// <param name="width">Of its footprint, which sizes its contact shadow. With 0 it has none.</param>
internal sealed class Prop(string name, float width, float depth, Shape shape)
{
    private const float ShadowSpread = 1.6f;
    private const float TowardsViewer = 180;

    private readonly Mesh mesh = shape.ToScenery(name);

    /// <summary>From 0 to 1. A wide shadow on the lawn looks muddy at full strength.</summary>
    public float Shade { get; init; } = 0.8f;

    /// <summary>Scenery that is described where it stands, such as a wall.</summary>
    public static Node Fixed(Mesh mesh) => new Node(mesh.Name).With(new MeshRenderer(mesh) { IsStatic = true });

    /// <summary>As <see cref="Fixed"/>, for what lies flat or far away and so casts no shadow.</summary>
    public static Node Ground(Mesh mesh) =>
        new Node(mesh.Name).With(new MeshRenderer(mesh) { IsStatic = true, CastsShadow = false });

    /// <summary>A copy that faces the viewer, or is turned from there: to the viewer's left when positive.</summary>
    public Node At(float x, float z, float turn = 0, float scale = 1)
    {
        var node = Fixed(mesh).At(x, 0, z).Turned(0, TowardsViewer + turn, 0).Scaled(scale);
        return width > 0 ? node.With(Shadow()) : node;
    }

    private ContactShadow Shadow() => new(width * ShadowSpread, depth * ShadowSpread) { Strength = Shade };
}

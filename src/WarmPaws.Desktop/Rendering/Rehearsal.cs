using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering;

/// <summary>
/// A tiny scene with one of each common kind of surface. A driver finishes compiling a program only when it first draws
/// with it, so drawing this once, unseen, keeps those stalls out of play.
/// </summary>
internal static class Rehearsal
{
    private const float Edge = 0.01f;

    public static Node Build()
    {
        var textured = new Material { Texture = Texture.White };
        var glass = new Material { Blend = Blend.Transparent };
        var picturedGlass = new Material { Blend = Blend.Transparent, Texture = Texture.White };
        return new Node("rehearsal").Holding(
            new Node("camera").At(0, 1, -5).With(new Camera()),
            new Node("plain").With(new ContactShadow(Edge), new Speck()).Holding(
                Surfaces(Material.Standard),
                Surfaces(textured),
                Rigid(glass, gloss: 0),
                Rigid(glass, gloss: 1),
                Rigid(picturedGlass, gloss: 0)),
            new Node("spotlit").At(1, 0, 0).Holding(
                new Node("lamp").At(0, 1, 0).With(new SpotProjector { Range = 2 }),
                Surfaces(Material.Standard)));
    }

    // Only animals are skinned, and they all have glossy eyes.
    private static Node Surfaces(Material material) =>
        new Node("surfaces").Holding(Rigid(material, gloss: 0), Rigid(material, gloss: 1), Skinned(material, gloss: 1));

    private static Node Rigid(Material material, float gloss) =>
        new Node("rigid").With(new MeshRenderer(Triangle(gloss)) { Material = material });

    private static Node Skinned(Material material, float gloss)
    {
        var skin = new SkinnedMeshRenderer(Triangle(gloss)) { Material = material };
        var node = new Node("skinned").With(skin);
        skin.Bind([node]);
        return node;
    }

    private static Mesh Triangle(float gloss)
    {
        Vector3[] corners = [Vector3.Zero, new(0, Edge, 0), new(Edge, 0, 0)];
        Vertex[] vertices = [.. corners.Select(at => new Vertex(at, -Vector3.UnitZ, Color.White) { Gloss = gloss })];
        BoneWeights[] weights = [.. corners.Select(_ => BoneWeights.Rigid(0))];

        // Both windings, so that it shows to the camera and to the shadow map.
        return new Mesh("triangle", () => new MeshData(vertices, [0, 1, 2, 2, 1, 0], weights));
    }

    private sealed class Speck : BillboardRenderer
    {
        private readonly BillboardQuad[] quads = [new(Vector3.Zero, Edge, Roll: 0, Color.White)];

        public override ReadOnlySpan<BillboardQuad> Quads => quads;
    }
}

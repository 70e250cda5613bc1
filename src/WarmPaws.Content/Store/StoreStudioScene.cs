using Store;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Store;

/// <summary>
/// The store's little photo corner, far from the hospital: a round stage on which the chosen animal stands, filmed
/// into the texture that the store's panel shows.
/// </summary>
public static class StoreStudioScene
{
    /// <summary>Only the studio's camera sees this layer, and it sees nothing else.</summary>
    public const int Layer = 29;

    /// <summary>The picture's side in pixels.</summary>
    public const int Pixels = 512;

    private static readonly Vector3 Place = new(-400, 0, 400);

    private static readonly Mesh Stage = Shape.Group(
        Shape.Cylinder(1.15f, 0.16f, Theme.Mint.Light).At(0, -0.16f, 0),
        Shape.Cylinder(1.25f, 0.08f, Theme.Cream).At(0, -0.24f, 0))
        .ToMesh("store stage");

    public static Node Build() => new Node("StoreStudio").At(Place)
        .With(new StoreStudio())
        .Holding(Set(StoreStock.AnimalSet, new Vector3(0, 1.25f, -4.6f), 12))
        .OnLayerBelow();

    private static Node Set(int id, Vector3 lens, float pitch)
    {
        var camera = new Camera
        {
            Target = new RenderTexture($"store set {id}", Pixels, Pixels),
            LayerMask = 1 << Layer,
            Background = Color.Clear,
            Lighting = Lighting.Studio,
            FieldOfView = 30,
            FixedAspect = 1,
        };
        var position = new Node("Position").Turned(0, 200, 0);
        var set = new StoreStudioSet { id = id, cam = camera, position = position };
        return new Node($"Set{id}").With(set).Holding(
            new Node("Lens").At(lens).Turned(pitch, 0, 0).With(camera),
            new Node("Stage").With(new MeshRenderer(Stage) { CastsShadow = false }, new StoreStudioObject()),
            position);
    }

    private static Node OnLayerBelow(this Node root)
    {
        foreach (var node in root.Tree())
        {
            node.Layer = Layer;
        }

        return root;
    }
}

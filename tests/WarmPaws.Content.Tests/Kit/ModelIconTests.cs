/*
 * Checks that a mesh's icon is drawn only on demand and only once, and that boxes of very
 * different shapes fill it equally well. A spy takes the place of the graphics and records each
 * camera it is handed, and the test then projects the mesh through that camera to measure the
 * picture.
 */
using WarmPaws.Content.Kit;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Tests.Kit;

public class ModelIconTests
{
    [Theory]
    [InlineData(0.1f, 0.4f, 0.1f)]
    [InlineData(6, 1, 3)]
    public void An_icon_is_taken_once_when_first_drawn_and_the_model_fills_it(float width, float height, float depth)
    {
        var graphics = new CameraSpy();
        using var app = new TestApp(new AppSetup { Graphics = graphics });
        var mesh = Shape.Box(new(width, height, depth), Color.White).At(3, 2, 1).ToMesh("box");

        var icon = ModelIcon.Of(mesh);
        Assert.False(mesh[MeshDetail.Fine].IsReady);
        icon.TextureAt(1);
        icon.TextureAt(2);

        var camera = Assert.Single(graphics.Cameras);
        var seen = mesh[MeshDetail.Fine].Value.Vertices
            .Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(camera.WorldToViewport(vertex.Position)));
        // Viewport coordinates span 0 to 1, so the longer side must take 80 to 90 percent of the
        // picture, whichever axis that is.
        Assert.InRange(Math.Max(seen.Size.X, seen.Size.Y), 0.8f, 0.9f);
        Assert.True(Vector2.Distance(seen.Center.AsVector2(), new Vector2(0.5f)) < 0.04f);
        Assert.True(seen.Min.Z > camera.Near);
    }

    private sealed class CameraSpy : IGraphics
    {
        public List<Camera> Cameras { get; } = [];

        public Texture Capture(Camera camera, int width, int height) => throw new NotSupportedException();

        public Texture CaptureAlone(Node tree, Camera camera, int width, int height)
        {
            Cameras.Add(camera);
            return Texture.White;
        }
    }
}

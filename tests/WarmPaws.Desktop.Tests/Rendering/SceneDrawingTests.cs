/*
 * Draws small scenes and checks them in two ways: by the colour of the picture at the point where
 * a place in the scene should appear, and by the counters in Graphics.Statistics. A test puts
 * things before Eye with Show or Scenes.Add, calls Draw and hands the picture to SeenAt. The
 * counters tell of the latest frame, so they have to be read or copied before the next one is
 * drawn. Quality.Current is shared state, so a test that depends on a level sets it before
 * drawing.
 */
using WarmPaws.Desktop.Rendering.Visibility;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Tests.Rendering;

public sealed class SceneDrawingTests : PictureTests
{
    [Theory]
    [InlineData("low")]
    [InlineData("medium")]
    [InlineData("high")]
    public void ThingsShowWhereTheCameraSaysTheyAre(string level)
    {
        Quality.Current = Quality.Levels.Single(each => each.Name == level);
        Eye.Node.At(3, 2, -10).Facing(Vector3.Zero);
        // This square stands one unit nearer to the eye than the green one and is added before it,
        // so depth and not order must decide what shows. Scaling by -1 reverses the winding of the
        // triangles, yet the mirrored square must still show its front. The half-turned one shows
        // its back and leaves Sky, unless its material is double-sided.
        Show(Square(Red)).At(2, 1, -1);
        Show(Square(Green, edge: 3)).At(2, 1, 0);
        Show(Square(Red)).At(-2, 1, 0).Scaled(-1, 1, 1);
        Show(Square(Red)).At(-2, -1, 0).Turned(0, 180, 0);
        Show(Square(Red), new Material { Unlit = true, DoubleSided = true }).At(0, -2, 0).Turned(0, 180, 0);

        var picture = Draw();

        AssertColor(Red, SeenAt(picture, 2, 1, -1));
        AssertColor(Green, SeenAt(picture, 3.2f, 2.2f));
        AssertColor(Red, SeenAt(picture, -2, 1));
        AssertColor(Sky, SeenAt(picture, -2, -1));
        AssertColor(Red, SeenAt(picture, 0, -2));
    }

    [Fact]
    public void WhatHidesBehindAWallCostsOnlyItsBoxAndShowsInTheFrameItComesOut()
    {
        var wall = Show(Square(Red, edge: 8));
        // Near and small things are drawn first, so the ball stands far enough back to come after the wall.
        var ball = Show(Shape.Ball(1, Green).ToMesh("ball")).At(0, 0, 8);
        Draw();
        var drawn = Graphics.Statistics.Triangles;

        var hidden = Draw();
        // Copied now, because the frames below overwrite the counters.
        var (tested, boxes) = (Graphics.Statistics.Triangles, Graphics.Statistics.BoxTests);
        ball.At(0, 0, -2);
        var before = Draw();
        ball.At(0, 0, 8);
        // Two frames behind the wall make the ball hidden again. Once the wall has moved, the very
        // next frame must show it, not the one after.
        Draw();
        Draw();
        wall.At(20, 0, 0);
        var uncovered = Draw();

        Assert.True(tested < drawn / 2, $"{tested} triangles of {drawn}");
        Assert.Equal(1, boxes);
        AssertColor(Red, SeenAt(hidden, 0, 0));
        AssertColor(Green, SeenAt(before, 0, 0, -3));
        AssertColor(Green, SeenAt(uncovered, 0, 0, 7));
    }

    [Fact]
    public void WhatIsOutOfViewOrMaskedCostsNoDraw()
    {
        Eye.LayerMask = ~(1 << 3);
        Show(Square(Red)).OnLayer(3);
        Show(Square(Red)).At(0, 0, -12);
        Show(Square(Red)).At(9, 0, 0);
        // It has the same centre as the red square before it, but an edge of 8 reaches from x = 5
        // to x = 13, so the part at 6 is in view. Culling has to go by extent, not by centre.
        Show(Square(Green, edge: 8)).At(9, 0, 0);

        AssertColor(Green, SeenAt(Draw(), 6, 0));
        Assert.Equal((1, 2), (Graphics.Statistics.Draws, Graphics.Statistics.Triangles));
    }

    [Fact]
    public void ASkinnedMeshIsDrawnAndCulledWhereItsBonesTakeIt()
    {
        // The quad spans x = 0 to 2 and hangs on bone 1, the second entry of the list given to
        // Bind.
        var mesh = Shape.Quad(2, 0.6f, Red).Turned(0, 180, 0).At(1, 0, 0).OnBone(1).ToSkinnedMesh("arm");
        var skin = new SkinnedMeshRenderer(mesh) { Material = Unlit };
        var bone = new Node("bone");
        var body = Scenes.Add(new Node("body").At(50, 0, 0).With(skin).Holding(bone));
        skin.Bind([body, bone]);
        Draw();
        Assert.Equal(0, Graphics.Statistics.Draws);

        // 50 - 50 brings the bone to the origin while the body stays out of view, so culling by
        // the body's place would lose the arm. The quarter turn swings its length from x to y: (0,
        // 1.5) is covered and (1.5, 0) is not.
        bone.At(-50, 0, 0).Turned(0, 0, 90);
        var picture = Draw();

        AssertColor(Red, SeenAt(picture, 0, 1.5f));
        AssertColor(Sky, SeenAt(picture, 1.5f, 0));
    }

    [Fact]
    public void ATextureStandsUprightAndFollowsOffsetAndScale()
    {
        var material = new Material { Unlit = true, Texture = Flag(repeats: true) };
        Show(Square(Color.White, edge: 4), material);
        AssertColor(Red, SeenAt(Draw(), -1, 1));
        AssertColor(Green, SeenAt(Draw(), -1, -1));

        // With u running from 0 at the left edge to 1 at the right, x = -1.5 has u = 0.125, and
        // 0.125 * 2 + 0.5 = 0.75 falls in the other half of the flag. x = -0.5 gives 0.375 * 2 +
        // 0.5 = 1.25, which repeats as 0.25.
        material.TextureScale = new Vector2(2, 1);
        material.TextureOffset = new Vector2(0.5f, 0);
        AssertColor(Green, SeenAt(Draw(), -1.5f, 1));
        AssertColor(Red, SeenAt(Draw(), -0.5f, 1));
    }

    [Fact]
    public void SeeThroughThingsBlendFromFarToNear()
    {
        var glass = new Material { Unlit = true, Blend = Blend.Transparent };
        Show(Square(Red.WithAlpha(0.5f)), glass).At(0, 0, -1);
        Scenes.Add(new Node("far").With(new Puff(new(Vector3.Zero, 1, 0, Green.WithAlpha(0.5f))) { Material = glass }));
        var light = new Material { Blend = Blend.Additive };
        Scenes.Add(new Node("glow").With(new Puff(new(new Vector3(3, 0, 0), 1, 45, Red)) { Material = light }));

        var picture = Draw();

        // Half green over the blue sky is (0, 0.5, 0.5), and half red over that is this colour. In
        // the order in which they were added, the result would be (0.25, 0.5, 0.25).
        AssertColor(new Color(0.5f, 0.25f, 0.25f), SeenAt(picture, 0, 0));
        // A square of edge 1 turned by 45 degrees reaches 0.71 from its centre along the axes, so
        // 3.6 is inside. The corner point below would be covered if the turn were ignored.
        AssertColor(new Color(1, 0, 1), SeenAt(picture, 3.6f, 0));
        AssertColor(Sky, SeenAt(picture, 3.45f, 0.45f));
    }

    [Fact]
    public void DetailFollowsSizeOnScreenUpToTheQualityLevel()
    {
        var mesh = Shape.Ball(1, Red).ToMesh("ball");
        var ball = Show(mesh);
        void AssertDrawn(MeshDetail detail)
        {
            Draw();
            Assert.Equal(mesh[detail].Value.TriangleCount, Graphics.Statistics.Triangles);
        }

        // Without a shadow map, the triangles counted can be those of a single mesh level.
        Quality.Current = Quality.High with { ShadowMapSize = 0 };
        ball.At(0, 0, 50);
        AssertDrawn(MeshDetail.Far);
        ball.At(0, 0, -8);
        AssertDrawn(MeshDetail.Fine);
        // The ball stays where it has just earned the fine level, so the limit of the quality
        // level decides here.
        Quality.Current = Quality.Low;
        AssertDrawn(Quality.Low.FinestMesh);
    }

    [Fact]
    public void AReadyLevelStandsInWhileAWorkerMakesTheWantedOne()
    {
        using var begun = new ManualResetEventSlim();
        using var mayFinish = new ManualResetEventSlim();
        var mesh = new Mesh("slow", detail =>
        {
            if (detail == MeshDetail.Fine)
            {
                begun.Set();
                // Holds the worker until the test has seen the coarse level stand in. The time
                // limit keeps a failing test from hanging.
                mayFinish.Wait(TimeSpan.FromSeconds(10));
            }

            return new MeshData([], []);
        });
        var coarse = mesh[MeshDetail.Coarse].Value;

        Assert.Same(coarse, MeshLevels.Take(mesh, MeshDetail.Fine, waits: false));
        Assert.True(begun.Wait(TimeSpan.FromSeconds(10)));
        mayFinish.Set();
        // The first argument is evaluated first, and its Value is there only once the fine level
        // is made, so Take then finds it ready.
        Assert.Same(mesh[MeshDetail.Fine].Value, MeshLevels.Take(mesh, MeshDetail.Fine, waits: false));
    }

    [Fact]
    public void AFailingRecipeIsReportedOnceAndTheRestIsDrawn()
    {
        Show(new Mesh("bad", () => throw new InvalidOperationException()));
        Show(Square(Red));

        // The recipe fails in this frame already. The second frame shows that the failure is
        // neither reported again nor keeps the red square from being drawn.
        Graphics.DrawFrame();

        AssertColor(Red, SeenAt(Graphics.DrawFrame(), 0, 0));
        Assert.Single(Game.Faults);
    }

    [Fact]
    public void SteadyFramesAllocateNothingAndUnusedObjectsAreFreed()
    {
        Quality.Current = Quality.High with { ShadowMapSize = 64, Samples = 1 };
        var passing = Show(Square(Green), new Material { Texture = Flag() });
        Show(Square(Red), isStatic: true).With(new ContactShadow(1), new SpotProjector());
        Show(Square(Red), isStatic: true).With(new Puff(new(Vector3.Zero, 1, 0, Red)));
        Draw();
        var keptAtFirst = Graphics.Statistics.KeptObjects;
        passing.Active = false;
        long BytesAllocated(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
            {
                Graphics.DrawFrameUnseen();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The result is dropped: these frames warm things up and give the renderer time to free
        // what the inactive object alone used.
        BytesAllocated(frames: 610);

        Assert.Equal(0, BytesAllocated(frames: 50));
        Assert.Equal(keptAtFirst - 2, Graphics.Statistics.KeptObjects);
    }

    private sealed class Puff(BillboardQuad quad) : BillboardRenderer
    {
        /// <summary>
        /// Kept in a field so that reading Quads makes no new array, which would spoil the count of
        /// allocated bytes.
        /// </summary>
        private readonly BillboardQuad[] quads = [quad];

        public override ReadOnlySpan<BillboardQuad> Quads => quads;
    }
}

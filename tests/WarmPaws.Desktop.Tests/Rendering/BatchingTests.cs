/*
 * Checks that still objects are merged into one draw without changing what is seen. Most tests
 * show two or three static squares or balls, draw a frame, and then read both pixels and the draw
 * count, since either alone could pass for the wrong reason. One test skips the picture and
 * gathers renderers into a Stage itself, to watch the time before a merge is ready.
 */
using SkiaSharp;
using WarmPaws.Desktop.Rendering.Visibility;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Tests.Rendering;

public sealed class BatchingTests : PictureTests
{
    [Fact]
    public void ABatchGivesTheSamePictureInOneDraw()
    {
        var same = Shape.Ball(0.5f, Color.Hex(0xF5A855)).Glossy().ToMesh("ball")[MeshDetail.Medium].Value;
        // Wraps one fixed MeshData, so each level of detail gives the same triangles and a choice
        // of level cannot make the two pictures differ.
        var ball = new Mesh("ball", () => same);
        SKColor[] DrawBalls(bool isStatic)
        {
            Reboot();
            Show(ball, Material.Standard, isStatic).At(-2, 0, 0);
            Show(ball, Material.Standard, isStatic).Scaled(1, 4, 2).Turned(10, 20, 30);
            // The negative scale mirrors the ball, which reverses the winding of its triangles. A
            // merge that ignored this would show the ball inside out.
            Show(ball, Material.Standard, isStatic).At(2, 1, 0).Scaled(-2, 1, 1);
            return SKBitmap.FromImage(Draw()).Pixels;
        }

        var separate = DrawBalls(isStatic: false);
        Assert.Equal(3, Graphics.Statistics.Draws);
        var merged = DrawBalls(isStatic: true);

        Assert.Equal(1, Graphics.Statistics.Draws);
        // Up to five pixels may differ by more than 2 in red, which leaves room for rounding where
        // corners are transformed ahead of drawing.
        Assert.InRange(separate.Zip(merged).Count(pair => Math.Abs(pair.First.Red - pair.Second.Red) > 2), 0, 5);
    }

    [Fact]
    public void ABatchFollowsEveryChangeOfAMember()
    {
        Show(Square(Red), isStatic: true).At(-2, 0, 0);
        var node = Show(Square(Red), isStatic: true);
        var member = node.Require<MeshRenderer>();
        AssertColor(Red, SeenAt(Draw(), 0, 0));

        node.At(2, 0, 0);
        AssertColor(Sky, SeenAt(Draw(), 0, 0));
        AssertColor(Red, SeenAt(Draw(), 2, 0));

        member.Mesh = Square(Color.White);
        AssertColor(Color.White, SeenAt(Draw(), 2, 0));

        member.OwnMaterial.Color = Green;
        AssertColor(Green, SeenAt(Draw(), 2, 0));

        // Puts both squares back on one material, and the draw after it takes in that change
        // before the node is switched off.
        member.Material = Unlit;
        Draw();
        node.Active = false;
        AssertColor(Sky, SeenAt(Draw(), 2, 0));
        AssertColor(Red, SeenAt(Draw(), -2, 0));
    }

    /// <summary>The merged triangles are not kept beside the context's copy, so they have to be made again.</summary>
    [Fact]
    public void ABatchLongOutOfSightIsDrawnAgainWhenItComesBack()
    {
        const int FramesPastForgetting = 610;
        Show(Square(Red), isStatic: true).At(-2, 0, 0);
        Show(Square(Green), isStatic: true).At(2, 0, 0);
        Draw();
        Assert.Equal(1, Graphics.Statistics.Draws);

        // With the camera turned about, neither square is in view for the 610 frames that follow.
        Eye.Node.Turned(0, 180, 0);
        for (var frame = 0; frame < FramesPastForgetting; frame++)
        {
            Draw();
        }

        Eye.Node.Turned(0, 0, 0);
        var picture = Draw();
        Assert.Equal(1, Graphics.Statistics.Draws);
        AssertColor(Red, SeenAt(picture, -2, 0));
        AssertColor(Green, SeenAt(picture, 2, 0));
    }

    [Fact]
    public void InAWindowMembersAreDrawnSinglyUntilAWorkerHasMergedThem()
    {
        Show(Square(Red), isStatic: true);
        var node = Show(Square(Red), isStatic: true);
        var stage = new Stage(new StaticBatches());
        // Gathers anew at each call. Without waiting for meshes, two members count as 2 until
        // their merge is ready, and then as 1.
        int Solids()
        {
            stage.Gather(Renderer.All, waitsForMeshes: false);
            return stage.Solids.Count;
        }

        Assert.Equal(2, Solids());
        Assert.True(SpinWait.SpinUntil(() => Solids() == 1, TimeSpan.FromSeconds(10)));
        // A move makes the merged triangles out of date, so the very next gathering must fall back
        // to two single solids.
        node.At(1, 0, 0);
        Assert.Equal(2, Solids());
    }

    /// <summary>Members that are each numbered in 16 bits may together need 32.</summary>
    [Fact]
    public void ABatchOfMoreCornersThanSixteenBitsNumberIsDrawnWhole()
    {
        // Two meshes of 40,000 corners make 80,000, more than the 65,536 that 16 bits can number.
        Show(Stacked(Red), isStatic: true).At(-2, 0, 0);
        Show(Stacked(Green), isStatic: true).At(2, 0, 0);

        var picture = Draw();

        Assert.Equal(1, Graphics.Statistics.Draws);
        AssertColor(Red, SeenAt(picture, -2, 0));
        AssertColor(Green, SeenAt(picture, 2, 0));
    }

    /// <summary>A square drawn many times over in one place: 40,000 corners.</summary>
    private static Mesh Stacked(Color color)
    {
        const int Copies = 10_000;
        var square = Square(color)[MeshDetail.Fine].Value;
        var (corners, triangles) = (square.Vertices, square.Indices);
        var vertices = new Vertex[corners.Length * Copies];
        var indices = new int[triangles.Length * Copies];
        for (var copy = 0; copy < Copies; copy++)
        {
            corners.CopyTo(vertices, copy * corners.Length);
            for (var i = 0; i < triangles.Length; i++)
            {
                // Each copy must point at its own corners: with 4 corners to a square, index 3 in
                // copy 2 becomes 3 + 2 * 4 = 11.
                indices[(copy * triangles.Length) + i] = triangles[i] + (copy * corners.Length);
            }
        }

        return new Mesh("stacked", () => new MeshData(vertices, indices));
    }
}

/*
 * Checks what the canvas puts into a draw list: the shape of filled and sliced images, texture
 * resolution, clipping, fading and the memory used per frame. Most tests build nodes under Root,
 * call Draw and read the vertices or batches directly. Square supplies a 40 by 40 sprite whose
 * painter only counts its calls in a field, so a test can tell whether any pixels were asked for.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.UI;

namespace WarmPaws.Tests.UI;

public sealed class DrawingTests : CanvasTest
{
    private int paintings;

    /// <summary>
    /// The box is 400 by 100. A quarter from the left is 100 by 100, centred on (50, 50), and a
    /// quarter clockwise starts at the top middle and covers the upper right 200 by 50, centred on
    /// (300, 75).
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromLeft, 0.25f, 10_000, 50, 50)]
    [InlineData(FillMode.FromBottom, 0.5f, 20_000, 200, 25)]
    [InlineData(FillMode.Clockwise, 0.25f, 10_000, 300, 75)]
    [InlineData(FillMode.Clockwise, 1, 40_000, 200, 50)]
    public void AFilledImageCoversItsShare(FillMode mode, float amount, float area, float middleX, float middleY)
    {
        var image = new Image(Square(border: 10)) { FillMode = mode, FillAmount = amount };
        Root.Holding(Box("Image", 0, 0, 400, 100).With(image));

        var corners = Draw().Vertices.ToArray().Select(vertex => vertex.Position).ToArray();

        // Every three vertices form a triangle. Summing areas would expose gaps or overlaps that
        // the bounds alone would hide.
        Assert.Equal(area, corners.Chunk(3).Sum(AreaOf), 1f);
        var bounds = new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        Assert.Equal(new Vector2(middleX, middleY), Vector2.Round(bounds.Center));
    }

    /// <summary>
    /// With room to spare, the picture bleeds 5 beyond each edge and its borders end 10 inside. At
    /// width 10 the two borders need 20, so all is halved: bleed 2.5, borders 5, and both inner
    /// cuts meet at 5.
    /// </summary>
    [Theory]
    [InlineData(400, new float[] { -5, 10, 390, 405 })]
    [InlineData(10, new float[] { -2.5f, 5, 12.5f })]
    public void SlicedCornersKeepTheirSizeUntilTheyMeet(float width, float[] cuts)
    {
        Root.Holding(Box("Image", 0, 0, width, 100).With(new Image(Square(border: 10, bleed: 5))));

        Assert.Equal(cuts, Draw().Vertices.ToArray().Select(vertex => vertex.Position.X).Distinct().Order());
    }

    [Fact]
    public void PicturesAndTextAreMadeForTheScreenButNotAgainWhileTheyPopOrFade()
    {
        var label = new Label("爪");
        var node = Root.AddChild(Box("Card", 0, 0, 80, 80).With(new Image(Square()), label));
        var first = Textures();
        Assert.Equal(80, first[0].Width);

        node.Scaled(1.3f);
        label.Color = Color.Red.WithAlpha(0.5f);
        // A pop or fade must reuse the same textures; only the screen's resolution calls for new
        // ones.
        Assert.Equal(first, Textures());

        Screen.Resize(2560, 1440);
        Assert.Equal(160, Textures()[0].Width);
        Assert.InRange(Textures()[1].Height / (float)first[1].Height, 1.9f, 2.1f);
        // Textures were made at two sizes, yet none was painted, because drawing to a list does
        // not need the pixels.
        Assert.Equal(0, paintings);
    }

    [Fact]
    public void GroupsFadeAndClipsCutAndWhatIsUnseenIsNeverAskedFor()
    {
        // Its supplier throws, so asking for this picture would show up as a fault. At x 110 it
        // lies inside the inner clip but beyond the outer one, which ends at 100.
        var unseen = Sprite.Supplied("unseen", 10, 10, () => throw new InvalidOperationException());
        var inner = Box("Inner", 50, 50, 100, 100).With(new ClipArea(), new CanvasGroup { Alpha = 0.5f })
            .Holding(Box("Seen", 0, 0, 99, 99).With(new Image()), Box("Unseen", 60, 0, 9, 9).With(new Image(unseen)));
        Root.Holding(
            Box("Outer", 0, 0, 100, 100).With(new ClipArea(), new CanvasGroup { Alpha = 0.5f }).Holding(inner),
            Box("After", 0, 0, 10, 10).With(new Image()));

        var list = Draw();

        Assert.Empty(App.Faults);
        // The nested clips leave only their overlap, and the alphas multiply to 0.5 × 0.5 = 0.25.
        // The image after them returns to the full screen and alpha 1.
        Assert.Equal(
            [(Rect.FromSize(50, 50, 50, 50), 0.25f), (Rect.FromSize(0, 0, 1280, 720), 1)],
            list.Batches.ToArray().Select(batch => (batch.Clip, list.Vertices[batch.First].Color.A)));
    }

    [Fact]
    public void ASteadyFrameAllocatesNothingEvenWhileAListIsDragged()
    {
        var content = new UiNode("Content").With(new StackLayout(Axis.Vertical) { Fit = Fit.Both }).Holding(
            Enumerable.Range(0, 9).Select(_ => new UiNode("Entry").Sized(200, 60)
                .With(new Image(Square(border: 10)), new Button(), new CanvasGroup())
                .Holding(new UiNode("Text").With(new Label("<b>小</b>狗") { Fit = Fit.Both, OutlineWidth = 2 }))));
        Root.Holding(Box("List", 0, 0, 200, 200).With(new ScrollView(content, Axis.Vertical)).Holding(content));
        Root.Add(new WigglingHost());
        // A first frame settles the layout before the press that starts the drag.
        Frame();
        Frame(Down(100, 20));

        Assert.Equal(0, App.BytesAllocatedBySteadyFrames());
    }

    /// <summary>
    /// The absolute value makes the result independent of the triangle's winding.
    /// </summary>
    private static float AreaOf(Vector2[] triangle) =>
        Math.Abs(Vector2.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0])) / 2;

    private static List<Texture> Textures() => [.. Draw().Batches.ToArray().Select(batch => batch.Texture)];

    private Sprite Square(float border = 0, float bleed = 0) =>
        Sprite.Painted("square", 40, 40, _ => paintings++, border, bleed);

    /// <summary>
    /// Redraws in every frame into one reused list and posts the next pointer move, cycling y from
    /// 60 to 109 so that the drag goes on without new objects from the test.
    /// </summary>
    private sealed class WigglingHost : Component
    {
        private readonly DrawList list = new();

        protected internal override void OnLateFrame()
        {
            Canvas.DrawAll(list);
            Input.Post(Move(100, 60 + (Time.Frame % 50)));
        }
    }
}

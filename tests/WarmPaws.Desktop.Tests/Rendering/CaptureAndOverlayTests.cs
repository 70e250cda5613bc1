/*
 * Checks pictures that go beyond the plain scene: the interface drawn over it, cameras that draw
 * into textures, single captures and icons. Each test builds a small scene with colours that
 * cannot be confused, draws, and reads pixels at places worked out from the layout. Where the
 * point is work saved rather than looks, the tests read the graphics statistics instead. Pixel
 * heights count from the bottom of the picture, as PixelAt does.
 */
using SkiaSharp;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.UI;

namespace WarmPaws.Tests.Rendering;

public sealed class CaptureAndOverlayTests : PictureTests
{
    [Fact]
    public void TheInterfaceIsUprightTintedAndClipped()
    {
        // At half alpha over the blue sky, the flag's red quarter becomes (0.5, 0, 0.5) and its
        // green part (0, 0.5, 0.5).
        ShowFullScreen(new Image(Sprite.Of(Flag())) { Alpha = 0.5f });
        var window = new UiNode("window").Sized(200).Docked(Anchor.BottomLeft).With(new ClipArea());
        // Far larger than its window, so it would cover the flag if it were not clipped. The
        // window's 200 units come to 50 pixels, so pixel 49 is white and pixel 50 is not.
        window.AddChild(new UiNode("large").Sized(2000).With(new Image(Sprite.Of(Texture.White))));
        Scenes.Add(Canvas.Create("above", sortOrder: 1).Holding(window));

        Draw();
        var picture = Draw();

        AssertColor(new Color(0.5f, 0, 0.5f), PixelAt(picture, 80, 135));
        AssertColor(Color.White, PixelAt(picture, 49, 49));
        AssertColor(new Color(0, 0.5f, 0.5f), PixelAt(picture, 50, 49));
        AssertColor(new Color(0, 0.5f, 0.5f), PixelAt(picture, 49, 50));
    }

    [Fact]
    public void ARenderTextureShowsLiveInAMaterialAndInTheInterface()
    {
        var texture = new RenderTexture("studio", 64, 64);
        Scenes.Add(new Node("studio").At(100, 0, -10).With(new Camera { Target = texture, Background = Green }));
        // Seen from the camera at x 100, this square covers x 96 to 100 and y 0 to 4, the upper
        // left of its view.
        var model = Show(Square(Red, edge: 4)).At(98, 2, 0);
        Draw();
        // The main camera has nothing in sight, and the model before the other camera costs no
        // draw while nothing shows its texture.
        Assert.Equal(0, Graphics.Statistics.Draws);

        Show(Square(Color.White, edge: 4), new Material { Unlit = true, Texture = texture });
        AssertColor(Red, SeenAt(Draw(), -1, 1));
        AssertColor(Green, SeenAt(Draw(), -1, -1));

        ShowFullScreen(new Image(Sprite.Of(texture)));
        // Now the square lies to the lower right, so an interface that showed an old or flipped
        // picture would fail.
        model.At(102, -2, 0);
        var picture = Draw();

        AssertColor(Green, PixelAt(picture, 80, 135));
        AssertColor(Red, PixelAt(picture, 240, 45));
    }

    [Fact]
    public void ACameraThatIsOffTakesAPictureInItsOwnShape()
    {
        // At 90 degrees and 2 metres away the view is 4 metres high, so 80 pixels give 20 to the
        // metre. The square spans 0 to 1 both ways, which is x 20 to 40 and y 40 to 60 in the
        // photo.
        var camera = new Camera { Background = Green, FieldOfView = 90 };
        Scenes.Add(new Node("photo").At(0, 0, -2).With(camera).Inactive());
        Show(Square(Red)).At(0.5f, 0.5f, 0);

        var photo = camera.Capture(40, 80).Pixels.Value;

        AssertColor(Red, PixelAt(photo, 38, 58));
        AssertColor(Green, PixelAt(photo, 18, 58));
        AssertColor(Green, PixelAt(photo, 38, 62));
    }

    [Fact]
    public void AnIconShowsItsTreeAloneWithSoftCleanEdgesEvenWhenMadeWithinAFrame()
    {
        // Fills the main view with green. None of it may reach the icon, although it stands right
        // behind the icon's model.
        Show(Square(Green, edge: 50)).At(0, 0, 1);
        var camera = new Camera { Background = Color.Clear };
        var tree = new Node("icon").Holding(
            new Node("camera").At(0, 0, -3).With(camera),
            new Node("model").Turned(0, 0, 20).With(new MeshRenderer(Square(Red)) { Material = Unlit }),
            new Node("off").With(new MeshRenderer(Square(Green, edge: 9))).Inactive());
        // Being lazy, the capture runs when the sprite first needs its texture, in the middle of
        // drawing the main frame, and that frame must still come out whole.
        var icon = new Lazy<Texture>(() => Graphics.CaptureAlone(tree, camera, 32, 32));
        ShowFullScreen(new Image(Sprite.Supplied("icon", 32, 32, () => icon.Value)));

        var picture = Draw();

        AssertColor(Red, PixelAt(picture, 160, 90));
        AssertColor(Green, PixelAt(picture, 5, 5));
        var pixels = SKBitmap.FromImage(icon.Value.Pixels.Value).Pixels;
        Assert.Equal(0, pixels[0].Alpha);
        Assert.Contains(pixels, pixel => pixel.Alpha is > 0 and < 255);
        // A partly covered pixel must still be pure red once its alpha is set aside. Any other
        // tint would show as a fringe around the icon.
        Assert.All(pixels.Where(pixel => pixel.Alpha > 0), pixel => AssertColor(Red, pixel.WithAlpha(255)));
    }

    /// <summary>
    /// Each of the last three cases breaks one condition for hiding the scene: full alpha, a
    /// texture with no clear pixel, and a page that reaches the screen's edges.
    /// </summary>
    [Theory]
    [InlineData("opaque", 1, 0, true)]
    [InlineData("opaque", 0.98f, 0, false)]
    [InlineData("with a clear pixel", 1, 0, false)]
    [InlineData("opaque", 1, 4, false)]
    public void AnOpaquePageOverTheWholeScreenHidesTheSceneWhichIsThenNotDrawn(
        string kind, float alpha, float margin, bool hides)
    {
        Show(Square(Red, edge: 40));
        var page = Texture.Painted(kind, 8, 8, canvas =>
        {
            canvas.Clear(Green.ToSkia());
            if (kind != "opaque")
            {
                // Limits the second clear to the single pixel at (3, 3).
                canvas.ClipRect(new SKRect(3, 3, 4, 4));
                canvas.Clear(SKColors.Transparent);
            }
        });
        var holder = new UiNode("page").Filling(margin).With(new Image(Sprite.Of(page)) { Alpha = alpha });
        var above = new UiNode("above").Sized(80).With(new Image(Sprite.Of(Texture.White)));
        Scenes.Add(Canvas.Create("canvas").Holding(holder, above));

        var picture = Draw();

        // The page and the square above it, and the scene's square unless it is hidden.
        Assert.Equal(hides ? 2 : 3, Graphics.Statistics.Draws);
        // At alpha 0.98 the corner is 0.02 off in both red and green, a distance of about 0.028,
        // just within AssertColor's tolerance.
        AssertColor(margin > 0 ? Red : Green, PixelAt(picture, 0, 0));
        AssertColor(Color.White, PixelAt(picture, 160, 90));
    }

    [Fact]
    public void APictureThatIsOffIsUploadedAheadAndKeptUntilItFirstShows()
    {
        const int LongerThanAnythingUnusedIsKept = 700;
        var wall = Sprite.Painted("wall", 64, 36, canvas => canvas.Clear(SKColors.Coral));
        var image = new Image(wall) { Enabled = false };
        ShowFullScreen(image);
        Draw();
        var before = Graphics.Statistics.KeptObjects;

        // A worker paints it, and the first frame after that uploads it.
        image.PrepareAtItsSize();
        // Stops at the first frame that keeps one more object. The limit ends the loop if the
        // upload does not come, and the assertion on prepared then fails.
        for (var frame = 0;
            frame < LongerThanAnythingUnusedIsKept && Graphics.Statistics.KeptObjects == before;
            frame++)
        {
            Draw();
        }

        var prepared = Graphics.Statistics.KeptObjects;
        DrawUnseen(LongerThanAnythingUnusedIsKept);
        var kept = Graphics.Statistics.KeptObjects;
        // One showing ends the special treatment: after it, the same number of unseen frames is
        // enough for the upload to be let go.
        image.Enabled = true;
        Draw();
        image.Enabled = false;
        DrawUnseen(LongerThanAnythingUnusedIsKept);

        Assert.Equal(before + 1, prepared);
        Assert.Equal(prepared, kept);
        Assert.Equal(before, Graphics.Statistics.KeptObjects);
    }

    private void DrawUnseen(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Graphics.DrawFrameUnseen();
        }
    }

    private static void ShowFullScreen(Image image) =>
        Scenes.Add(Canvas.Create("canvas").Holding(new UiNode("image").Filling().With(image)));
}

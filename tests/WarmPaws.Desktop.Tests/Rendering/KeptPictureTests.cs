/*
 * Compares frames that reuse a kept picture with frames drawn from nothing, pixel by pixel. Build
 * makes one scene with something for each kind of change to act on, and Change then alters it by
 * name. The fields hold the parts that Change reaches for, so Build has to run first. Two further
 * tests read the statistics to see that a resting view really saves work, since equal pixels would
 * also come from drawing everything again.
 */
using SkiaSharp;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Tests.Rendering;

/// <summary>
/// At the levels without a shadow map, a view that has rested for a frame keeps the picture of its still solids.
/// Whatever changes must show at once: each frame is to be the same as one drawn from nothing.
/// </summary>
public sealed class KeptPictureTests : PictureTests
{
    private static readonly string[] Levels = ["low", "medium"];

    /// <summary>
    /// Each name must have its case in Change, which throws on any other. With 18 changes at 2
    /// levels, Cases gives 36 tests.
    /// </summary>
    private static readonly string[] Changes =
    [
        "the camera moves", "the camera widens", "the background", "the light", "the quality", "the screen's size",
        "a shared material's colour", "its texture's offset", "its texture's scale", "its texture",
        "a still solid moves", "a still solid's mesh", "a still solid goes", "a still solid comes", "the spot's colour",
        "the spot moves", "a moving solid moves", "what a drawn texture shows",
    ];

    /// <summary>
    /// Null until Build has run. Build replaces them all, so references from before a Reboot do not
    /// linger.
    /// </summary>
    private Material shared = null!;
    private Node still = null!;
    private Node ball = null!;
    private Node seen = null!;
    private SpotProjector spot = null!;

    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var level in Levels)
        {
            foreach (var change in Changes)
            {
                cases.Add(level, change);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryChangeShowsAtOnce(string level, string change)
    {
        // Has to come first, because Picture ends with a Reboot that leaves an empty scene for the
        // Build below.
        var fresh = Picture(level, changed: change);

        Build(level);
        // These draws let the view come to rest, so that the third can use the kept picture and
        // the change meets a view that has one.
        Draw();
        Draw();
        var before = Pixels(Draw());
        Change(change);
        var kept = Pixels(Draw());

        // Guards the test itself: if a change were invisible, a stale picture would pass too. A
        // new screen size shows in the length, 57,600 pixels against 43,200, and is tested first
        // because CountDifferent needs equal lengths.
        Assert.True(before.Length != kept.Length || CountDifferent(before, kept) > 0, "The change shows nothing.");
        Assert.Equal(fresh.Length, kept.Length);
        Assert.Equal(0, CountDifferent(fresh, kept));
    }

    [Theory]
    [InlineData("low")]
    [InlineData("medium")]
    public void ARestingViewDrawsOnlyWhatMovesShowsTheSameAndAllocatesNothing(string level)
    {
        Build(level);
        var first = Pixels(Draw());
        var drawn = Graphics.Statistics;
        Draw();
        var rested = Pixels(Draw());
        var resting = Graphics.Statistics;

        Assert.Equal(0, CountDifferent(first, rested));
        // The first frame has no kept picture to lean on, so its counts stand for the whole scene.
        Assert.Equal(0, drawn.KeptTriangles);
        Assert.True(resting.Triangles < drawn.Triangles / 2, $"{resting.Triangles} triangles of {drawn.Triangles}");
        // The shown counts take in what the kept picture holds, so they stay the same while the
        // triangles really drawn fall by more than half.
        Assert.Equal(drawn.Triangles, resting.TrianglesShown);
        Assert.Equal(drawn.Draws, resting.DrawsShown);
        // A warm-up whose result is dropped, so that allocations made once in the first such
        // frames do not count against the 20 measured next.
        BytesAllocatedResting(frames: 10);
        Assert.Equal(0, BytesAllocatedResting(frames: 20));
    }

    [Theory]
    [InlineData("low")]
    [InlineData("medium")]
    public void ASmallStillSolidThatComesDrawsOnlyWhatItsPixelsTouch(string level)
    {
        Build(level);
        Draw();
        var whole = Graphics.Statistics;
        Draw();
        Draw();
        var resting = Graphics.Statistics;
        // Lies just in front of the upper part of the left square, which spans x -3.5 to -0.5 and
        // y -1.5 to 1.5.
        Show(Square(Red, edge: 0.2f), isStatic: true).At(-2.5f, 1.2f, 0.5f);
        Draw();
        var mended = Graphics.Statistics;

        // The dense still ball lies elsewhere, so only the square and the one behind it are drawn again.
        Assert.InRange(mended.Triangles - resting.Triangles, 1, whole.Triangles / 4);
        Assert.Equal(0, whole.KeptTriangles);
        // The new square's two triangles join the kept picture.
        Assert.Equal(resting.KeptTriangles + 2, mended.KeptTriangles);
    }

    private static SKColor[] Pixels(SKImage picture) => SKBitmap.FromImage(picture).Pixels;

    /// <summary>
    /// Counts pixels that differ at all, with no tolerance. The arrays must be of equal length, as
    /// the loop runs over the first.
    /// </summary>
    private static int CountDifferent(SKColor[] these, SKColor[] those)
    {
        var count = 0;
        for (var i = 0; i < these.Length; i++)
        {
            count += these[i] == those[i] ? 0 : 1;
        }

        return count;
    }

    /// <summary>
    /// Counts this thread alone, so what workers allocate is left out. It calls DrawFrameUnseen
    /// rather than Draw, which keeps the game's step out of the sum.
    /// </summary>
    private long BytesAllocatedResting(int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
        {
            Graphics.DrawFrameUnseen();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// Makes the change before anything of this scene has been drawn, so no kept picture of it can
    /// be involved.
    /// </summary>
    private SKColor[] Picture(string level, string changed)
    {
        Build(level);
        Change(changed);
        var picture = Pixels(Draw());
        Reboot();
        return picture;
    }

    // Two lit squares that share a textured material, a dense still ball, a spot over one square, a moving ball before
    // them, and a square that shows what a second camera sees.
    private void Build(string level)
    {
        // Undoes the size change that an earlier Picture call may have left behind.
        Screen.Resize(320, 180);
        Quality.Current = Quality.Levels.Single(each => each.Name == level);
        // Repeats, because the changed offset and scale take the texture's coordinates beyond its
        // edges.
        shared = new Material { Texture = Flag(repeats: true) };
        still = Show(Square(Color.White, edge: 3), shared, isStatic: true).At(-2, 0, 1);
        Show(Square(Color.White, edge: 3), shared, isStatic: true).At(2, 0, 1);
        Show(Shape.Ball(1, Color.Hex(0xF5A855)).ToMesh("still ball"), Material.Standard, isStatic: true).At(0, -1, 0);
        ball = Show(Shape.Ball(0.5f, Red).ToMesh("ball"), Material.Standard).At(0, 1, -1);
        spot = new SpotProjector { Color = Green, Cone = 60, Range = 4 };
        Scenes.Add(new Node("lamp").At(2, 2, 1).With(spot));

        // This second scene stands 100 metres to the side, out of the main camera's sight, so it
        // shows through the texture alone.
        var drawnInto = new RenderTexture("studio", 32, 32);
        Scenes.Add(new Node("studio").At(100, 0, -10).With(new Camera { Target = drawnInto, Background = Green }));
        seen = Show(Square(Red, edge: 4)).At(100, 0, 0);
        Show(Square(Color.White), new Material { Unlit = true, Texture = drawnInto }, isStatic: true).At(0, 2.5f, 1);
    }

    private void Change(string change)
    {
        switch (change)
        {
            case "the camera moves":
                Eye.Node.At(0.5f, 0.25f, -10);
                break;
            case "the camera widens":
                Eye.FieldOfView += 10;
                break;
            case "the background":
                Eye.Background = Green;
                break;
            case "the light":
                Eye.Lighting = Lighting.Studio;
                break;
            case "the quality":
                // Goes to the other of the two tested levels, so the change is a real one
                // whichever the test began with.
                Quality.Current = Quality.Current == Quality.Low ? Quality.Medium : Quality.Low;
                break;
            case "the screen's size":
                Screen.Resize(240, 180);
                break;
            case "a shared material's colour":
                shared.Color = Green;
                break;
            case "its texture's offset":
                shared.TextureOffset = new Vector2(0.5f, 0.25f);
                break;
            case "its texture's scale":
                shared.TextureScale = new Vector2(2, 3);
                break;
            case "its texture":
                shared.Texture = Texture.Filled(4, 4, Green);
                break;
            case "a still solid moves":
                still.At(-2, 1, 1);
                break;
            case "a still solid's mesh":
                still.Require<MeshRenderer>().Mesh = Square(Color.White, edge: 2);
                break;
            case "a still solid goes":
                still.Active = false;
                break;
            case "a still solid comes":
                Show(Square(Red), isStatic: true).At(0, 0, 0.5f);
                break;
            case "the spot's colour":
                spot.Color = Red;
                break;
            case "the spot moves":
                spot.Node.At(-2, 2, 1);
                break;
            case "a moving solid moves":
                ball.At(1, 0, -1);
                break;
            case "what a drawn texture shows":
                // Moves the square from the middle of the second camera's view to its upper right.
                // Nothing in the main view moves, yet the still square that bears the texture must
                // change.
                seen.At(102, 2, 0);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(change), change, null);
        }
    }
}

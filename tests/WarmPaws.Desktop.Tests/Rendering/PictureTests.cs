/*
 * Gives the drawing tests their app, camera, shapes and pixel readers. Each test gets one
 * offscreen graphics object and a booted app of 320 by 180 pixels, adds nodes with Show, and calls
 * Draw to step the app and get a picture. SeenAt and PixelAt then turn places into colours for
 * AssertColor.
 */
using SkiaSharp;
using WarmPaws.Desktop.Rendering;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Tests.Rendering;

/// <summary>A small drawn app: a camera 10 metres before the origin that looks along +z at a blue sky.</summary>
public abstract class PictureTests : IDisposable
{
    protected static readonly Color Red = Color.Red;
    protected static readonly Color Green = new(0, 1, 0);
    protected static readonly Color Sky = new(0, 0, 1);
    /// <summary>
    /// One instance serves all the tests, so a test must not alter it and takes a material of its
    /// own to change.
    /// </summary>
    protected static readonly Material Unlit = new() { Unlit = true };

    /// <summary>
    /// A distance over all four channels from 0 to 1, so about 7 steps of 255 in a single channel.
    /// </summary>
    private const float Tolerance = 0.03f;

    protected PictureTests()
    {
        Game = Boot();
    }

    /// <summary>
    /// Made by its initializer, before the constructor's body, because Boot hands it to the app.
    /// </summary>
    protected OffscreenGraphics Graphics { get; } = OffscreenGraphics.Open();

    /// <summary>
    /// Looked up at each use, so after a Reboot it is the new app's camera.
    /// </summary>
    protected static Camera Eye => Camera.Main!;

    private protected TestApp Game { get; private set; }

    public void Dispose()
    {
        Game.Dispose();
        Graphics.Dispose();
    }

    /// <summary>Faces the camera.</summary>
    protected static Mesh Square(Color color, float edge = 1) =>
        Shape.Quad(edge, edge, color).Turned(0, 180, 0).ToMesh("square");

    protected static Node Show(Mesh mesh, Material? material = null, bool isStatic = false) =>
        Scenes.Add(new Node(mesh.Name))
            .With(new MeshRenderer(mesh) { Material = material ?? Unlit, IsStatic = isStatic });

    /// <summary>Red in its top left quarter and green elsewhere, so that any flip shows.</summary>
    protected static Texture Flag(bool repeats = false) => Texture.Painted("flag", 32, 32, PaintFlag, repeats);

    protected static SKColor PixelAt(SKImage picture, float x, float y)
    {
        using var bitmap = SKBitmap.FromImage(picture);
        // The picture's rows run downwards while y runs upwards: at a height of 180, y 135 is row
        // 44.
        return bitmap.GetPixel((int)x, picture.Height - 1 - (int)y);
    }

    protected static SKColor SeenAt(SKImage picture, float x, float y, float z = 0)
    {
        // Uses the camera as it is now, so a picture should be read before the camera moves.
        var point = Eye.WorldToScreen(new Vector3(x, y, z));
        return PixelAt(picture, point.X, point.Y);
    }

    protected static void AssertColor(Color expected, SKColor actual)
    {
        var seen = new Vector4(actual.Red, actual.Green, actual.Blue, actual.Alpha) / byte.MaxValue;
        Assert.True(Vector4.Distance(expected.ToVector(), seen) < Tolerance, $"Expected {expected}, saw {actual}.");
    }

    protected SKImage Draw()
    {
        Game.Step();
        return Graphics.DrawFrame();
    }

    /// <summary>
    /// Keeps the graphics but replaces the app, so a test must show its nodes again.
    /// </summary>
    protected void Reboot()
    {
        Game.Dispose();
        Game = Boot();
    }

    private static void PaintFlag(SKCanvas canvas)
    {
        canvas.Clear(Green.ToSkia());
        // Confines the second clear to the top left 16 by 16 of the 32 by 32 pixels.
        canvas.ClipRect(new SKRect(0, 0, 16, 16));
        canvas.Clear(Red.ToSkia());
    }

    private TestApp Boot()
    {
        var game = new TestApp(new AppSetup { Graphics = Graphics, ScreenWidth = 320, ScreenHeight = 180 });
        Scenes.Add(new Node("camera").At(0, 0, -10).With(new Camera { Background = Sky }));
        return game;
    }
}

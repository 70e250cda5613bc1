/*
 * Sets up a bare app on the window's graphics, fills its canvas with one painted image and times
 * the frames through a recorder of its own. Measure returns the kept frames as a Take, whose frame
 * time the bench multiplies into most of its goals, so a change to this scene shifts those goals
 * too.
 */
using SkiaSharp;
using WarmPaws.Desktop.Windowing;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.UI;

namespace WarmPaws.Dev.Bench;

/// <summary>
/// The least that a frame can cost in this window: one textured quad over all of it, and nothing else.
/// </summary>
internal static class FloorFrame
{
    private const int WarmingFrames = 10;
    private const int SampleFrames = 60;
    private const int TextureSide = 256;
    private const int Squares = 8;

    public static Take Measure(GameWindow window)
    {
        using var app = App.Boot(new AppSetup
        {
            Graphics = window.Graphics,
            ScreenWidth = window.PixelWidth,
            ScreenHeight = window.PixelHeight,
        });
        var texture = Texture.Painted("floor", TextureSide, TextureSide, PaintChecks);
        Scenes.Add(Canvas.Create("floor").Holding(new UiNode("quad").Filling().With(new Image(Sprite.Of(texture)))));

        var recorder = new FrameRecorder(window);
        Action step = () => app.Step(1 / 60f);
        Run(recorder, step, WarmingFrames);
        // The recorder has no Take during the ten warming frames, so they are drawn but not
        // counted.
        var take = new Take("floor");
        recorder.Take = take;
        Run(recorder, step, SampleFrames);
        return take;
    }

    private static void Run(FrameRecorder recorder, Action step, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            recorder.Frame(step);
        }
    }

    private static void PaintChecks(SKCanvas canvas)
    {
        // 256 / 8 gives squares of 32 pixels; a count that does not divide the side evenly would
        // leave a strip unpainted.
        const int Side = TextureSide / Squares;
        using var light = new SKPaint { Color = new SKColor(0xFF, 0xEC, 0xCE) };
        using var dark = new SKPaint { Color = new SKColor(0xE8, 0xB8, 0x8A) };
        for (var row = 0; row < Squares; row++)
        {
            for (var column = 0; column < Squares; column++)
            {
                canvas.DrawRect(column * Side, row * Side, Side, Side, (row + column) % 2 == 0 ? light : dark);
            }
        }
    }
}

/*
 * Gives UI tests a running app, a root canvas and short ways to build nodes, send pointer events,
 * draw and compare positions. A test hangs nodes under Root, calls Frame to post input and advance
 * the app, then checks the outcome with Draw or AssertAt.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.UI;

namespace WarmPaws.Tests.UI;

/// <summary>An app with one canvas on a screen of 1280 by 720, where a unit is a pixel.</summary>
public abstract class CanvasTest : IDisposable
{
    protected CanvasTest(bool expectsFaults = false)
    {
        // The app has to exist before the canvas is added to its scenes.
        App = new TestApp { ExpectsFaults = expectsFaults };
        Root = Scenes.Add(Canvas.Create("Canvas"));
    }

    protected UiNode Root { get; }

    private protected TestApp App { get; }

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A node placed by its bottom left corner.</summary>
    protected static UiNode Box(string name, float x, float y, float width, float height) =>
        new UiNode(name).Sized(width, height).Docked(Anchor.BottomLeft, x, y);

    protected static InputEvent Down(float x, float y, int pointer = InputEvent.Mouse) =>
        InputEvent.Down(new Vector2(x, y), pointer);

    protected static InputEvent Move(float x, float y, int pointer = InputEvent.Mouse) =>
        InputEvent.Move(new Vector2(x, y), pointer);

    protected static InputEvent Up(float x, float y, int pointer = InputEvent.Mouse) =>
        InputEvent.Up(new Vector2(x, y), pointer);

    protected static DrawList Draw()
    {
        var list = new DrawList();
        Canvas.DrawAll(list);
        return list;
    }

    /// <summary>
    /// Compares in screen pixels from the bottom left, with both corners rounded to whole pixels to
    /// absorb float error. After a resize the expected numbers must include the canvas scale.
    /// </summary>
    protected static void AssertAt(UiNode node, float x, float y, float width, float height)
    {
        var rect = node.ScreenRect;
        var rounded = new Rect(Vector2.Round(rect.Min), Vector2.Round(rect.Max));
        Assert.Equal(Rect.FromSize(x, y, width, height), rounded);
    }

    /// <summary>Runs one frame with these events.</summary>
    protected void Frame(params InputEvent[] events)
    {
        // All events are posted before the single step, so a press and release passed together
        // fall into the same frame.
        foreach (var input in events)
        {
            Input.Post(input);
        }

        App.Step();
    }
}

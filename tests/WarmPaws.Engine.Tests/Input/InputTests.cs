/*
 * Checks how posted input events become clicks, drags, touches, key presses and wheel notches. A
 * test lays out boxes under Root and passes Frame the events of one frame; a call without events
 * is a frame in which nothing happens. Handlers write words into one shared list, so an assertion
 * covers the order of calls as well as their number. Touches, keys and the wheel are read from
 * Input after the frame instead.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Tests.UI;

namespace WarmPaws.Tests;

/// <summary>
/// One test makes a handler throw, hence the expected faults.
/// </summary>
public sealed class InputTests() : CanvasTest(expectsFaults: true)
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void TwentyClicksWithinOneFrameAreTwentyClicks()
    {
        var clicks = 0;
        Root.Holding(Box("Button", 0, 0, 100, 100).With(new Button(() => clicks++)));

        Frame([.. Enumerable.Range(0, 20).SelectMany(_ => new[] { Down(50, 50), Up(50, 50) })]);

        Assert.Equal(20, clicks);
    }

    /// <summary>
    /// Moves of 5 and 8 from the press stay silent, and 20 begins the drag. The first delta is 20,
    /// counted from the press and not from the last silent move. The empty frame reports nothing,
    /// 120 to 130 comes as one drag of 10, and the release adds its own way, 130 to 134, before the
    /// end. The click still follows, as the surface dragged is the one pressed.
    /// </summary>
    [Fact]
    public void ADragBeginsPastTheThresholdAndSumsEachFramesMovement()
    {
        Root.Holding(Box("Surface", 0, 0, 500, 500).With(Listener()));

        Frame(Down(100, 100), Move(105, 100));
        Frame(Move(108, 100), Move(120, 100));
        Frame();
        Frame(Move(125, 100), Move(130, 100));
        Frame(Move(133, 100), Up(134, 100));

        Assert.Equal(["down", "begin", "drag 20", "drag 10", "drag 4", "end", "up", "click"], heard);
    }

    [Fact]
    public void ADragTakenByAnAncestorReleasesThePressAndCancelsTheClick()
    {
        var list = new PointerBinding { DragBegin = _ => heard.Add("list begin") };
        var entry = new PointerBinding { Up = _ => heard.Add("up"), Click = _ => heard.Add("click") };
        var picture = Box("Picture", 0, 0, 200, 200).With(new Image { BlocksHits = true });
        Root.Holding(Box("List", 0, 0, 500, 500).With(list)
            .Holding(Box("Entry", 0, 0, 200, 200).With(entry).Holding(picture)));

        // A way of 5 remains a click. In the next frame the release itself carries the pointer 40
        // away and begins the drag; 90 is still inside the entry, so it is the list's drag that
        // costs the click, not leaving the entry.
        Frame(Down(50, 50), Up(55, 50));
        Frame(Down(50, 50), Up(90, 50));

        Assert.Equal(["up", "click", "up", "list begin"], heard);
    }

    [Theory]
    [InlineData("released outside")]
    [InlineData("cancelled")]
    [InlineData("switched off")]
    [InlineData("covered")]
    [InlineData("pressed again")]
    public void AnInterruptedDragEndsWithoutAClick(string interruption)
    {
        var node = Root.AddChild(Box("Surface", 0, 0, 100, 100).With(Listener()));
        Frame(Down(20, 50), Move(60, 50));
        heard.Clear();

        node.Active = interruption != "switched off";
        // The popup is added in all cases, but takes hits only in the covered one. Being the last
        // child that fills the root, it lies over the surface.
        Root.AddChild(new UiNode("Popup").Filling().With(new HitArea { Enabled = interruption == "covered" }));
        Frame(interruption switch
        {
            "released outside" => Up(60, 300),
            "cancelled" => InputEvent.Cancel(),
            "pressed again" => Down(900, 50),
            _ => Up(60, 50),
        });

        // Drag lines are left out, since the interruptions differ in whether they move the
        // pointer: a release at (60, 300) does, one at (60, 50) does not.
        Assert.Equal(["end", "up"], heard.Where(line => !line.StartsWith("drag")));
    }

    [Fact]
    public void TouchesReportThisFramesMovementAndAHoveringMouseIsNone()
    {
        Frame(Move(5, 5), Down(100, 100, pointer: 0), Down(200, 100, pointer: 1));
        // Two moves of one frame add up, 100 to 95 to 90 giving -10, while the resting second
        // touch stays listed with no movement.
        Frame(Move(95, 100, pointer: 0), Move(90, 100, pointer: 0));
        Assert.Equal(
            [new Touch(0, new(90, 100), new(-10, 0)), new Touch(1, new(200, 100), Vector2.Zero)],
            Input.Touches.ToArray());

        Frame(Up(200, 100, pointer: 1));
        Assert.Equal([new Touch(0, new(90, 100), Vector2.Zero)], Input.Touches.ToArray());
    }

    /// <summary>
    /// A press and release within one frame still count as pressed, though the key is no longer
    /// held. A second key-down without a release, as a held key repeats it, is no new press.
    /// </summary>
    [Fact]
    public void AKeyCountsAsPressedForOneFrameHoweverBrieflyOrLongItIsHeld()
    {
        Frame(InputEvent.KeyDown(Key.Back), InputEvent.KeyUp(Key.Back));
        Assert.Equal((true, false), (Input.WasPressed(Key.Back), Input.IsHeld(Key.Back)));

        Frame(InputEvent.KeyDown(Key.Back));
        Frame(InputEvent.KeyDown(Key.Back));
        Assert.Equal((false, true), (Input.WasPressed(Key.Back), Input.IsHeld(Key.Back)));
    }

    [Fact]
    public void TheWheelCountsForTheFrameUnlessAHandlerTakesIt()
    {
        Root.Holding(Box("List", 0, 0, 100, 100).With(new PointerBinding { Wheel = e => heard.Add($"{e.Notches}") }));

        // The 4 notches over the list go to its handler and are kept out of the total; the 1 and 2
        // beside it add up to 3.
        Frame(InputEvent.Wheel(new(50, 50), 4), InputEvent.Wheel(new(500, 50), 1), InputEvent.Wheel(new(500, 50), 2));
        Assert.Equal(["4"], heard);
        Assert.Equal(3, Input.WheelNotches);

        Frame();
        Assert.Equal(0, Input.WheelNotches);
    }

    [Fact]
    public void AHandlerThatThrowsIsLoggedAndTheRestGoesOn()
    {
        // Stands before the listener on the same node, so its exception comes first and would
        // silence the listener if it were not caught.
        var broken = new PointerBinding { Down = _ => throw new InvalidOperationException() };
        Root.Holding(Box("Surface", 0, 0, 100, 100).With(broken, Listener()));

        Frame(Down(50, 50), Up(50, 50));

        Assert.Equal(["down", "up", "click"], heard);
        Assert.Contains("Canvas/Surface", Assert.Single(App.Logged(LogLevel.Error)));
    }

    /// <summary>
    /// Writes only the horizontal part of a drag, so a purely vertical one reads "drag 0".
    /// </summary>
    private PointerBinding Listener() => new()
    {
        Down = _ => heard.Add("down"),
        Up = _ => heard.Add("up"),
        Click = _ => heard.Add("click"),
        DragBegin = _ => heard.Add("begin"),
        Drag = pointer => heard.Add($"drag {pointer.Delta.X}"),
        DragEnd = _ => heard.Add("end"),
    };
}

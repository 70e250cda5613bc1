/*
 * Drives buttons, sliders and scroll lists with pointer events and checks their callbacks, values
 * and screen positions. Each test builds its control under the inherited Root, feeds events
 * through Frame, and lets App.Run pass time for easing and gliding. Scroll tests share List, whose
 * 200-unit window onto 600 leaves 400 units of travel.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.UI;

namespace WarmPaws.Tests.UI;

public sealed class ControlTests : CanvasTest
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ALockedButtonSwallowsTheClick(bool interactable, bool groupInteractable)
    {
        var clicks = 0;
        var button = Box("Button", 0, 0, 100, 100).With(new Button(() => clicks++) { Interactable = interactable });
        var group = new CanvasGroup { Interactable = groupInteractable };
        // The button behind fills the canvas and raises the same counter, so zero also proves that
        // the click did not fall through.
        Root.Holding(new UiNode("Behind").Filling().With(new Button(() => clicks++)));
        Root.Holding(new UiNode("Group").Filling().With(group).Holding(button));

        Frame(Down(50, 50), Up(50, 50));

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void AButtonSquashesDuringAPauseKeepsItsHitAreaAndComesToRest()
    {
        var clicks = 0;
        Root.Holding(Box("Button", 0, 0, 100, 100).With(new Image(), new Button(() => clicks++)));
        Time.Scale = 0;

        // The press is 1 pixel above the lower edge. Once squashed, the picture starts between 6
        // and 7, so the click counts only if the hit area keeps its full size.
        Frame(Down(50, 1));
        App.Run(0.5f);
        Assert.InRange(Draw().Vertices[0].Position.Y, 6, 7);

        Frame(Up(50, 1));
        App.Run(1.5f);
        Assert.Equal(1, clicks);
        Assert.Equal(Vector2.Zero, Draw().Vertices[0].Position);
    }

    [Fact]
    public void ASliderFollowsThePointerInWholeStepsAndReportsEachOnce()
    {
        var handle = new UiNode("Handle").Sized(20);
        var slider = new Slider { Max = 2, WholeSteps = true, Handle = handle };
        List<float> reported = [];
        slider.Changed.Subscribe(null, reported.Add);
        Root.Holding(Box("Slider", 100, 0, 200, 40).With(slider).Holding(handle));

        // The slider spans x 100 to 300 for values 0 to 2. At 190 the value is 0.9, which rounds
        // to 1; at 220 it is 1.2, still 1 and not reported again; the release at 900 is held to
        // the maximum of 2.
        Frame(Down(190, 20));
        Frame(Move(220, 20));
        Frame(Up(900, 300));

        Assert.Equal([1, 2], reported);
        AssertAt(handle, 290, 10, 20, 20);
    }

    [Fact]
    public void AFlungListGlidesOnAndStopsAtItsEnd()
    {
        var view = List(Axis.Vertical);

        Frame(Down(100, 20));
        Frame(Move(100, 70));
        Frame(Move(100, 220));
        // The pointer has moved 200 up from its press at 20, half of the 400 units of travel.
        Assert.Equal(0.5f, view.NormalizedPosition, 0.001f);

        Frame(Up(100, 220));
        App.Run(2);
        AssertAt(view.Content, 0, 0, 200, 600);
    }

    [Fact]
    public void AReleaseAtRestDoesNotGlideButIsFollowedByAReport()
    {
        // At this size a unit is two pixels, so the 200-pixel drag below moves the list 100 units,
        // or 0.25 of its travel, from 0.5 to 0.75.
        Screen.Resize(2560, 1440);
        var view = List(Axis.Horizontal);
        view.NormalizedPosition = 0.5f;
        Frame(Down(300, 100), Move(100, 100));
        // Holding still for a second lets the pointer's speed die away before the release. The
        // subscriptions follow, so changes made by the drag itself are not heard.
        App.Run(1);
        List<string> heard = [];
        view.DragEnded.Subscribe(null, _ => heard.Add("end"));
        view.Changed.Subscribe(null, position => heard.Add($"{position:F2}"));

        Frame(Up(100, 100));
        App.Run(1);

        Assert.Equal(["end", "0.75"], heard);
    }

    [Theory]
    [InlineData(true, 0.3f)]
    [InlineData(false, 0)]
    public void TheWheelScrollsAnEnabledList(bool enabled, float position)
    {
        var view = List(Axis.Vertical);
        view.Enabled = enabled;

        Frame(InputEvent.Wheel(new Vector2(100, 100), -1));
        App.Run(2);

        Assert.Equal(position, view.NormalizedPosition, 0.01f);
    }

    /// <summary>A window of 200 onto 600.</summary>
    private ScrollView List(Axis axis)
    {
        var content = new UiNode("Content").Docked(Anchor.TopLeft);
        content.Size = axis == Axis.Vertical ? new Vector2(200, 600) : new Vector2(600, 200);
        return Root.AddChild(Box("List", 0, 0, 200, 200).Holding(content)).Add(new ScrollView(content, axis));
    }
}

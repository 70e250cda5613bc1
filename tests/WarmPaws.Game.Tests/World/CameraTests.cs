/*
 * Drives the camera with drags, pinches, wheel turns and mode changes, then compares where the rig
 * stands and how far it has zoomed. The constructor brings the game to the overview with the first
 * patient greeted, and the tests read the live rig through Rig. The camera can go on moving after
 * a gesture or a mode change, so most tests let time pass before they read its final place.
 */
using Plimo;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.World;

public sealed class CameraTests : PlayTest
{
    /// <summary>
    /// Pixels from the middle of the screen to each finger when a pinch starts. The fingers end at
    /// twice that, so the gap between them grows from 100 to 200, which is by 2 * Spread.
    /// </summary>
    private const float Spread = 50;

    public CameraTests() => Player.ToOverview().GreetFirstPatient().Wait(1);

    private static CamInterface Rig => CamControl.instance.cam;

    [Fact]
    public void TheGroundFollowsADragGlidesOnAndStopsAtTheEdge()
    {
        var start = Rig.position;
        Player.Drag("Screens/World", new Vector2(-40, 0), seconds: 0.2f);
        var released = Rig.position;
        Player.Wait(2);
        Assert.True(start.X < released.X && released.X < Rig.position.X);

        for (var i = 0; i < 12; i++)
        {
            Player.Drag("Screens/World", new Vector2(-500, -250));
        }

        // The camera moves against the drag, so pulling left and down ends at the area's corner of
        // greatest X and Z. The height comes from the start, because panning leaves it alone.
        var corner = Rig.area!.Position + (Rig.area.LocalScale / 2);
        Assert.True(Vector3.Distance(corner with { Y = start.Y }, Rig.position) < 0.01f, $"{Rig.position}");
    }

    [Fact]
    public void ADragIsMeasuredInSharesOfTheResizedWindow()
    {
        Player.Resize(2560, 1080);
        var start = Rig.position;
        Player.Press("Screens/World");
        Player.MoveBy(new Vector2(-256, 0));

        // 256 of 2560 pixels is a tenth of the window's width, so the camera moves by a tenth of
        // moveFactor.
        Assert.Equal(Rig.moveFactor / 10, Vector3.Distance(start, Rig.position), tolerance: 0.01f);
    }

    [Fact]
    public void AFixedCameraIgnoresThePlayerAndTheFreeOneComesBackAsItWas()
    {
        Player.Drag("Screens/World", new Vector2(100, 0));
        Player.TurnWheel("Screens/World", 2);
        Player.Wait(2);
        var (place, zoom) = (Rig.position, Rig.zoomLevel);

        CamControl.SetMode(CamMode.fix, new MovePosition(Vector3.One, Vector3.Zero, 30), 0);
        Player.Drag("Screens/World", new Vector2(100, 0));
        Player.TurnWheel("Screens/World", 2);
        Player.Wait(1);
        Assert.Equal((Vector3.One, 0), (Rig.position, Rig.zoomLevel));

        CamControl.SetFreeMode();
        Player.Wait(1);
        Assert.Equal(place, Rig.position);
        Assert.Equal(zoom, Rig.zoomLevel, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-1, 0.5)]
    [InlineData(2, 2)]
    public void TheArrivalIsAnnouncedOnceAndOnTime(float time, double seconds)
    {
        List<double> arrivals = [];
        var start = Time.Real;
        CamControl.onTransitionFinished.Subscribe(null, () => arrivals.Add(Time.Real - start));
        // The second call overtakes the first, and the two together announce one arrival. A time
        // of -1 arrives after half a second.
        Assert.False(CamControl.SetMode(CamMode.fix, CameraTargetType.photo, time));
        Assert.True(CamControl.SetMode(CamMode.fix, CameraTargetType.menu, time));

        Player.Wait(3);
        Assert.Equal(seconds, arrivals[0], tolerance: 0.02);
        Assert.Single(arrivals);
    }

    [Fact]
    public void APinchAndTheWheelZoomIn()
    {
        var start = Rig.zoomLevel;
        PinchAndTurnTheWheel();
        Player.Wait(1);

        var input = SceneInput.instance;
        // The pinch counts as a share of the screen's diagonal, and the single wheel notch is
        // added to it.
        var expected = (input.zoomFactor * 2 * Spread / Screen.Size.Length()) + input.zoomPerNotch;
        Assert.Equal(expected, Rig.zoomLevel - start, tolerance: 0.002f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NothingZoomsThroughAPopupOrAVideo(bool isVideo)
    {
        var start = Rig.zoomLevel;
        if (isVideo)
        {
            PlimoSdk.Instance.ShowVideo(string.Empty, () => { }, () => { });
        }
        else
        {
            UISystem.ShowPopup(PopupType.simpleText, "一", null);
        }

        Player.Wait(1);
        PinchAndTurnTheWheel();
        Player.PressBack();
        // The zoom is read after the popup or video has been left, so input that was only held
        // back would show too.
        Player.Wait(1);

        Assert.Equal((CamMode.free, start), (CamControl.mode, Rig.zoomLevel));
    }

    private void PinchAndTurnTheWheel()
    {
        var middle = Screen.Size / 2;
        var apart = new Vector2(Spread, 0);
        Send(InputEvent.Down(middle - apart, 0), InputEvent.Down(middle + apart, 1));
        Send(InputEvent.Move(middle - (2 * apart), 0), InputEvent.Move(middle + (2 * apart), 1));
        Send(InputEvent.Cancel(0), InputEvent.Cancel(1), InputEvent.Wheel(middle, 1));
    }
}

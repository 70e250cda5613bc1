using Plimo;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;
using WarmPaws.Tests.UI;

namespace WarmPaws.Tests.World;

public sealed class CameraTests : PlayTest
{
    public CameraTests() => Player.ToOverview().Wait(1);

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
        Assert.False(CamControl.SetMode(CamMode.fix, CameraTargetType.photo, time));
        Assert.True(CamControl.SetMode(CamMode.fix, CameraTargetType.menu, time));

        Player.Wait(3);
        Assert.Equal(seconds, arrivals[0], tolerance: 0.02);
        Assert.Single(arrivals);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("popup")]
    [InlineData("video")]
    public void APinchAndTheWheelZoomOnlyOnTheScene(string? cover)
    {
        if (cover == "popup")
        {
            UISystem.ShowPopup(PopupType.simpleText, "一", null);
        }
        else if (cover == "video")
        {
            PlimoSdk.Instance.ShowVideo(string.Empty, () => { }, () => { });
        }

        Player.Wait(1);
        var isCovered = cover is not null;
        var middle = Screen.Size / 2;
        var apart = new Vector2(50, 0);
        var start = Rig.zoomLevel;
        Send(InputEvent.Down(middle - apart, 0), InputEvent.Down(middle + apart, 1));
        Send(InputEvent.Move(middle - (2 * apart), 0), InputEvent.Move(middle + (2 * apart), 1));
        Player.Wait(1);
        var pinched = Rig.zoomLevel;
        Send(InputEvent.Cancel(0), InputEvent.Cancel(1), InputEvent.Wheel(middle, 1));
        Player.Wait(1);

        Assert.Equal(isCovered ? 0 : 2 * 100 / Screen.Size.Length(), pinched - start, tolerance: 0.002f);
        Assert.Equal(isCovered ? 0 : SceneInput.instance.zoomPerNotch, Rig.zoomLevel - pinched, tolerance: 0.002f);
    }
}

/*
 * Sends strokes and taps through the scene's input and checks which gestures are reported and what
 * a tapped thing does. The constructor goes to the overview, greets the first patient and only
 * then subscribes, so gestures on the way there are not recorded. The handlers append to one list,
 * which shows both what was reported and in which order. Things to tap are put in front of the
 * camera by PutInView.
 */
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.Collision;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.World;

public sealed class GestureTests : PlayTest
{
    /// <summary>
    /// Starts empty for each row, because xUnit creates a new instance of the class for each test
    /// case.
    /// </summary>
    private readonly List<string> gestures = [];

    public GestureTests()
    {
        Player.ToOverview().GreetFirstPatient();
        SceneInput.onTap.Subscribe(null, (_, _) => gestures.Add("tap"));
        SceneInput.onDownLong.Subscribe(null, (_, _) => gestures.Add("long"));
        SceneInput.onSwipe.Subscribe(null, direction => gestures.Add($"{direction}"));
    }

    // The window is 1280 by 720, and so 1469 across.
    [Theory]
    [InlineData(59, 0, 0.2f, "tap")]
    [InlineData(88, 0, 0.2f, "")]
    [InlineData(0, 0, 2.5f, "long tap")]
    [InlineData(30, 0, 1.5f, "tap")]
    [InlineData(20, -260, 0.3f, "down")]
    [InlineData(-20, -260, 0.3f, "down")]
    [InlineData(-20, 260, 0.3f, "up")]
    [InlineData(400, 20, 0.3f, "right")]
    [InlineData(-400, 0, 0.3f, "left")]
    [InlineData(260, 0, 0.3f, "")]
    [InlineData(260, 260, 0.3f, "")]
    [InlineData(0, -260, 1.5f, "")]
    public void AStrokeIsReadByItsLengthItsAngleAndItsTime(float x, float y, float seconds, string expected)
    {
        // Against the diagonal, 59 pixels are about 4% and still a tap, while 88 are about 6% and
        // no longer one. A stroke of 260 is a swipe up or down but too short sideways, where 400
        // is enough; at 45 degrees or over 1.5 seconds it is none.
        Player.Drag("Screens/World", new Vector2(x, y), seconds);

        Assert.Equal(expected, string.Join(' ', gestures));
    }

    [Fact]
    public void WhileTheCameraTravelsNothingBeginsButAPressStillEnds()
    {
        SceneInput.onPointerDown.Subscribe(null, (_, _) => gestures.Add("press"));
        SceneInput.onPointerUp.Subscribe(null, (_, _) => gestures.Add("release"));
        // The camera travels for two seconds, so the tap that follows falls within the journey.
        CamControl.SetMode(CamMode.fix, CameraTargetType.menu, 2);

        Player.Tap("Screens/World");
        Assert.Equal(["release"], gestures);
    }

    [Fact]
    public void ATapEntersAPlaceAndTheFreeCameraLeavesIt()
    {
        var exit = Scenes.Add(new Node("Exit").At(1, 9, -9)).Add(new CameraTarget());
        var inside = Scenes.Add(new Node("Inside").At(2, 3, 4)).Add(new CameraTarget());
        var place = new Place(inside) { camTargetLeave = exit };
        PutInView(place);

        Player.Tap("Thing");
        Player.Wait(1);
        Assert.Equal((true, CamMode.fix), (place.IsEntered, CamControl.mode));
        // Entering takes the camera to the pose from GetCamTarget; leaving takes it to
        // camTargetLeave instead, and not back to where it stood before the tap.
        Assert.Equal(inside.Node.Position, CamControl.instance.cam.position);

        CamControl.SetFreeMode();
        Player.Wait(1);
        Assert.Equal((false, CamMode.free), (place.IsEntered, CamControl.mode));
        Assert.Equal(exit.Node.Position, CamControl.instance.cam.position);
    }

    [Theory]
    [InlineData(UIStateID.ingame, UIStateID.lootBox)]
    [InlineData(UIStateID.room, UIStateID.room)]
    public void AThingOpensItsScreenOnlyFromTheOverview(UIStateID from, UIStateID to)
    {
        UISystem.SetState(from, UIStateStyle.instant);
        PutInView(new UITarget { targetUI = UIStateID.lootBox });

        Player.Tap("Thing");
        // nextState is already set when the tap is handled, so no wait for the transition is
        // needed.
        Assert.Equal(to, UISystem.nextState);
    }

    private static void PutInView(IClickTarget target)
    {
        // The ray is taken from the camera as it stands now, so call this only once the camera is
        // where the tap will find it. The thing then sits five units ahead, in the middle of the
        // screen.
        var ray = CamControl.GetCamera().ScreenToRay(Screen.Size / 2);
        Scenes.Add(new Node("Thing").At(ray.Origin + (ray.Direction * 5)).OnLayer(SceneInput.layerClickable)
            .With(new SphereCollider(1), new IClickable(), target));
    }

    /// <summary>
    /// Offers a fixed pose and records whether it has been entered, so a test can see both OnEnter
    /// and OnLeave.
    /// </summary>
    private sealed class Place(CameraTarget pose) : ClickTarget
    {
        public bool IsEntered { get; private set; }

        public override CameraTarget GetCamTarget() => pose;

        public override void OnEnter(bool instant) => IsEntered = true;

        public override void OnLeave(IClickTarget? next) => IsEntered = false;
    }
}

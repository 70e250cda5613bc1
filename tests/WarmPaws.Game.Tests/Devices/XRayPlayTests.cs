/*
 * Plays the x-ray through its console keys and checks the steering, the lamps, the scan key and
 * the photo. Start brings a patient to the furnished room and returns once the player has control;
 * after that a test either steers to the green light with the driver's help or presses single keys
 * itself. The running game is read from MinigameManager.activeGame, so Start has to come first.
 */
using WarmPaws.Content.Patients;
using WarmPaws.Driver;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Devices;

/// <summary>The x-ray played by pointer alone in its furnished room: steering, the green light, the photo.</summary>
public sealed class XRayPlayTests : PlayTest
{
    /// <summary>
    /// The theories refer to these by index, so changing the order changes what they test. Each
    /// phase is one in which the x-ray is the next therapy, as Start asserts.
    /// </summary>
    private static readonly (DiseaseID Disease, int Phase)[] Courses =
    [
        (DiseaseID.H_fracture_fore, 1), (DiseaseID.H_fracture_hind, 1), (DiseaseID.G_foreignobject_swallowed, 1),
        (DiseaseID.I_pneumonia, 2),
    ];

    public XRayPlayTests() => Boot().ToOverview();

    public static TheoryData<AnimalType, int> OneOfEachClass => new()
    {
        { AnimalType.cat, 0 }, { AnimalType.labrador, 1 }, { AnimalType.panda, 2 }, { AnimalType.sloth, 3 },
        { AnimalType.llama, 0 },
    };

    /// <summary>
    /// Crosses every patient type with all four courses, so ten types would make forty runs.
    /// </summary>
    public static TheoryData<AnimalType, int> EveryTypeAndFinding
    {
        get
        {
            var all = new TheoryData<AnimalType, int>();
            foreach (var type in PatientSizes.Types)
            {
                for (var course = 0; course < Courses.Length; course++)
                {
                    all.Add(type, course);
                }
            }

            return all;
        }
    }

    [Theory]
    [MemberData(nameof(OneOfEachClass))]
    public void TheScanWaitsForTheGreenLightAndThenTakesThePhoto(AnimalType type, int course)
    {
        var patient = Start(type, Courses[course]);
        var xray = (MinigameXRay)MinigameManager.activeGame!;

        // Tapped too early on purpose; the five steps give a scan that started wrongly the time to
        // show.
        Player.TapScanKey();
        Player.Step(5);
        Assert.Equal(MinigamePhase.waitForPlayer, xray.phase);
        Assert.Equal(Button3DState.deactivated, xray.scanButton!.state);

        Player.SteerToGreen();
        Assert.Equal(Button3DState.normal, xray.scanButton.state);
        Player.TapScanKey();
        Player.WaitUntil(() => xray.phase == MinigamePhase.waitForRemoval);
        Assert.Same(xray.curDataset!.photo, xray.picture!.Sprite);
        // The photo is in before the run is over, and the patient's therapy is checked only after
        // the last phase.
        Player.WaitUntil(() => xray.phase == MinigamePhase.finished, seconds: 8);
        Assert.NotEqual(TherapyID.xray, patient.nextTherapy);
    }

    [Fact]
    public void LeavingTheGreenZoneTurnsTheScanKeyOffAgain()
    {
        Start(AnimalType.cat, Courses[2]);
        var xray = (MinigameXRay)MinigameManager.activeGame!;
        Player.SteerToGreen();
        Assert.Equal([false, false, true], Glowing(xray));

        // Onwards across the room, past the patient.
        var away = xray.buttons.First(button => button.type == Button3DType.xray_right);
        Player.MoveBy(Player.ScreenPointOf(away.Node.Position) - Player.Pointer, seconds: 0);
        Engine.Input.Post(Engine.InputEvent.Down(Player.Pointer));
        // The right key stays pressed until the head has left the spot, so the loss of the green
        // light comes from steering alone.
        Player.WaitUntil(() => !xray.sensorAtPosition, seconds: 4);
        Player.Release();
        Player.Step();
        Assert.Equal(Button3DState.deactivated, xray.scanButton!.state);
        Assert.False(Glowing(xray)[2]);
        // One lamp still glows and it is not the green one; whether it is red or yellow depends on
        // the distance and is left open.
        Assert.Single(Glowing(xray), glows => glows);
        Player.TapScanKey();
        Assert.Equal(MinigamePhase.waitForPlayer, xray.phase);
    }

    [Theory]
    [MemberData(nameof(EveryTypeAndFinding))]
    public void TheLightReachesEveryFindingOnEveryType(AnimalType type, int course)
    {
        Start(type, Courses[course]);
        // Nothing is asserted here: the test stands or falls with SteerToGreen reaching the light.
        // Pressing back then closes the run without taking a photo.
        Player.SteerToGreen();
        Player.PressBack();
        Player.WaitUntilSettled();
    }

    [Fact]
    public void HeldAtTheEdgeTheHeadStaysThereAndSlidingOffTheKeyStopsIt()
    {
        Start(AnimalType.labrador, Courses[0]);
        var xray = (MinigameXRay)MinigameManager.activeGame!;
        var left = xray.buttons.First(button => button.type == Button3DType.xray_left);
        // Moves in no time and presses by hand, because the key has to stay down while the pointer
        // later slides away.
        Player.MoveBy(Player.ScreenPointOf(left.Node.Position) - Player.Pointer, seconds: 0);
        Engine.Input.Post(Engine.InputEvent.Down(Player.Pointer));
        Player.Wait(0.5f);
        Assert.Equal(Button3DType.xray_left, xray.lastButton);
        // After half a second of holding left, X is still 0, the lower end of its range, though
        // the key counts as pressed.
        Assert.Equal(0, xray.currentPosition.X);

        var right = xray.buttons.First(button => button.type == Button3DType.xray_right);
        // The pointer slides over to the opposite key while still down. That frees the left key
        // but does not press the right one, so X stays at 0.
        Player.MoveBy(Player.ScreenPointOf(right.Node.Position) - Player.Pointer);
        Assert.Equal(Button3DType.undef, xray.lastButton);
        Assert.Equal(Button3DState.normal, left.state);
        Assert.Equal(0, xray.currentPosition.X);

        // The motor's hum dies away over two seconds.
        Assert.True(xray.audio!.IsPlaying);
        Player.Wait(1);
        // One second into a fade of two, the volume should be near 0.5, and the range allows for
        // the length of a frame. The next wait brings the total to 2.2 seconds, just past the end.
        Assert.InRange(xray.audio.Volume, 0.3f, 0.7f);
        Player.Wait(1.2f);
        Assert.False(xray.audio.IsPlaying);
        Player.Release();
    }

    // Which of the console's red, yellow and green lamps glow.
    private static bool[] Glowing(MinigameXRay xray) => [.. xray.spotLamps.Select(lamp => lamp.Color.A > 0.5f)];

    private AnimalData Start(AnimalType type, (DiseaseID Disease, int Phase) course)
    {
        var room = Player.FurnishedRoom(RoomType.xray);
        var patient = Player.PatientAt(type, course.Disease, course.Phase, room);
        Assert.Equal(TherapyID.xray, patient.nextTherapy);
        Assert.True(MinigameManager.StartMinigame(TherapyID.xray));
        // While no game is active the comparison is with null and therefore false, so the wait
        // simply goes on.
        Player.WaitUntil(() => MinigameManager.activeGame?.phase == MinigamePhase.waitForPlayer);
        return patient;
    }
}

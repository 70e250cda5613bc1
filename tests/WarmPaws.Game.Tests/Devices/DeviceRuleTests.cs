/*
 * Pins down three rules of the devices: which dataset is chosen for a patient, how near the probe
 * must come to its spot, and which touches move it. The first and last are tested in a furnished
 * ultrasound room with a patient in place, the second by calling Finds with plain numbers. The
 * dataset test hands FindDataset its own short lists, so it does not depend on the game's data.
 */
using WarmPaws.Driver;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Devices;

/// <summary>How a device picks its dataset, and what counts as a touch and a find with the probe.</summary>
public sealed class DeviceRuleTests : PlayTest
{
    private const Symptom Sore = Symptom.ultrasonic_gastritis_bad;
    private const Symptom Belly = Symptom.animation_abdominal;

    public DeviceRuleTests() => Boot().ToOverview();

    /// <summary>
    /// The number is the index expected, or -1 for no match. The cat is a small_cat whose symptoms
    /// are Belly, then Sore. In the third list Belly wins at index 1 although Sore stands first; in
    /// the fourth both entries fit Sore, and the earlier one wins although the later names the
    /// family exactly.
    /// </summary>
    public static TheoryData<(Symptom, AnimalClass)[], int> Lists => new()
    {
        { [(Sore, AnimalClass.all)], 0 },
        { [(Sore, AnimalClass.large_dog), (Sore, AnimalClass.small_cat)], 1 },
        { [(Sore, AnimalClass.small_cat), (Belly, AnimalClass.small_cat)], 1 },
        { [(Sore, AnimalClass.all), (Sore, AnimalClass.small_cat)], 0 },
        { [(Symptom.ultrasonic_heart_bad, AnimalClass.all), (Sore, AnimalClass.small_bear)], -1 },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void ThePatientsFirstSymptomDecidesThenTheOrderOfTheList((Symptom, AnimalClass)[] list, int expected)
    {
        var room = Player.FurnishedRoom(RoomType.ultrasonic);
        var patient = Player.PatientAt(AnimalType.cat, DiseaseID.G_gastroenteritis, 2, room);
        // The expected indices rest on this order of symptoms, so it is checked first.
        Assert.Equal([Belly, Sore], patient.curSymptoms);
        UltrasonicDataset[] datasets =
            [.. list.Select(each => new UltrasonicDataset { symptom = each.Item1, animalFamily = each.Item2 })];

        var found = MinigameDataset.FindDataset(datasets, patient);

        Assert.Equal(expected, found is null ? -1 : Array.IndexOf(datasets, found));
    }

    /// <summary>
    /// Target and current cancel out when opposite, so it is their sum that must stay within 0.5:
    /// -0.75 and 0.25 give -0.5 and pass, 0.25 and 0.2501 give 0.5001 and fail, and two equal
    /// values of 0.5 give 1.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f, true)]
    [InlineData(-0.75f, 0.25f, true)]
    [InlineData(0.4f, -0.4f, true)]
    [InlineData(0.25f, 0.2501f, false)]
    [InlineData(0.5f, 0.5f, false)]
    public void TheProbeFindsThePictureWithinHalfAUnitOfItsSpotEdgeIncluded(float target, float current, bool finds) =>
        Assert.Equal(finds, MinigameUltrasonic.Finds(target, current, 0.5f));

    [Fact]
    public void APressOnTheMonitorNeverMovesTheProbeAndASecondTouchDoesNotLowerItAgain()
    {
        var room = Player.FurnishedRoom(RoomType.ultrasonic);
        Player.PatientAt(AnimalType.labrador, DiseaseID.G_gastritis, 1, room);
        Assert.True(MinigameManager.StartMinigame(TherapyID.ultrasonic));
        var scan = (MinigameUltrasonic)MinigameManager.activeGame!;
        Player.WaitUntil(() => scan.phase == MinigamePhase.waitForPlayer);

        // The plane reaches under the monitor's left edge.
        var monitor = (UiNode)scan.monitor!;
        // Four tenths of the width left of the centre, which is still a tenth inside the edge.
        var onMonitor = monitor.ScreenRect.Center - new Vector2(monitor.ScreenRect.Width * 0.4f, 0);
        // Proves that the plane can be hit at this point, so the probe stays still because of the
        // monitor and not because the tap missed.
        Assert.Same(scan.objPlane, SceneInput.Raycast(onMonitor, MinigameManager.layerMask));
        Player.TapAt(onMonitor);
        Assert.False(scan.dragActive);
        Assert.Equal(0, scan.currentDirection);

        Player.PressProbeAt(0);
        var probe = scan.animator!;
        // The pointer moves without being lifted. A local height of -0.2 on the plane gives a
        // direction of -0.4, twice as much, and the animation must remain in its pressed state.
        Player.MoveBy(Player.ScreenPointOf(scan.objPlane!.ToWorld(new Vector3(0.1f, -0.2f, 0))) - Player.Pointer);
        Assert.True(scan.probeDown);
        Assert.Equal(-0.4f, scan.currentDirection, 0.05f);
        Assert.Equal("pressed", probe.CurrentState().Name);
        Player.Release();
    }
}

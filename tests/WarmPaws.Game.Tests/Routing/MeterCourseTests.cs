/*
 * Drives patients through the measuring steps weigh, spirometry and cardiogram and checks where
 * their course leads next. A test restores a patient at phase 1 with Admit, starts the step
 * through MinigameManager, and lets the private PlayMeter run it until its phase is finished. The
 * tests that end in a cure then give the medicine and hand over to FinishCourse, which leads on to
 * the discharge. The cardio room starts out unfurnished, so Player.Furnish has to come before
 * spirometry or the cardiogram can start.
 */
using WarmPaws.Driver;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Routing;

/// <summary>Patients whose course runs over the scale, the treadmill or the lung tester, played to its end.</summary>
public sealed class MeterCourseTests : RoutingTest
{
    private const int CardioRoom = MeterWays.CardioRoom;

    [Theory]
    [InlineData(DiseaseID.P_anthelmintic, AnimalType.cat, false)]
    [InlineData(DiseaseID.G_constipation, AnimalType.alpaca, true)]
    public void AWeighedPatientIsTreatedAndGoesHomeHealed(DiseaseID disease, AnimalType type, bool rests)
    {
        var patient = Admit(type, disease, 1, NurseStation);
        Assert.True(MinigameManager.StartMinigame(TherapyID.weigh));
        PlayMeter();

        Player.Complete(MedicineOf(disease));
        FinishCourse(patient, rests);
    }

    [Fact]
    public void APatientWithATiredChestBreathesIntoTheTesterIsTreatedAndGoesHomeHealed()
    {
        Player.Furnish(CardioRoom);
        var patient = Admit(AnimalType.raccoon, DiseaseID.I_bronchitis, 1, CardioRoom);
        Assert.True(MinigameManager.StartMinigame(TherapyID.spirometry));
        PlayMeter();

        Player.Complete(TherapyID.medication_Mucokinetics);
        FinishCourse(patient, rests: true);
    }

    [Fact]
    public void AfterTheTreadmillTheHeartGoesOnToItsScanOrIsReferredWithoutAScanRoom()
    {
        Player.Furnish(CardioRoom);
        var patient = Admit(AnimalType.polar_bear, DiseaseID.C_heartdisease, 1, CardioRoom);
        Assert.True(MinigameManager.StartMinigame(TherapyID.cardiogram));
        PlayMeter();

        // The course still names the scan as its next step, yet the game that opens is the report,
        // played in the cardio room, because there is no scan room to go to.
        Assert.Equal(TherapyID.ultrasonic, patient.nextTherapy);
        Player.WaitUntil(
            () => MinigameManager.activeGame?.therapy == TherapyID.report && !OverlaySwitcher.transitionActive);
        Assert.Same(Facility.GetRoom(CardioRoom), Room.selected);
    }

    [Fact]
    public void TheTreadmillAndTheTesterArePlayedOnlyOnceTheCardioRoomIsFurnished()
    {
        var patient = Admit(AnimalType.cat, DiseaseID.I_bronchitis, 1, ExaminationRoom);
        // The refused start leaves the player in the examination room and logs an error, which is
        // then declared as expected. The same call succeeds once the room is furnished.
        Assert.False(MinigameManager.StartMinigame(TherapyID.spirometry));
        Assert.Same(Facility.GetRoom(ExaminationRoom), Room.selected);
        ExpectComplaint($"Facility.FindFirstRoomOfType: cardio not found for {patient.family} (onlyEmpty)");

        Player.Furnish(CardioRoom);
        Assert.True(MinigameManager.StartMinigame(TherapyID.spirometry));
        Player.WaitUntil(() => MinigameManager.activeGame is MinigameSpirometry && !OverlaySwitcher.transitionActive);
        Assert.Same(Facility.GetRoom(CardioRoom), patient.currentRoom);
    }

    /// <summary>
    /// A patient admitted at phase 1 plays therapies[1], the weighing, so index 2 is the step that
    /// follows it.
    /// </summary>
    private static TherapyID MedicineOf(DiseaseID disease) =>
        Diseases.diseases[(int)disease]!.therapies[2];

    private void PlayMeter()
    {
        Player.Wait(1);
        // The run is kept in a local because activeGame can already be the next step's game by the
        // time this one is finished.
        var run = MinigameManager.activeGame!;
        Player.PlayMeter();
        Player.WaitUntil(() => run.phase == MinigamePhase.finished, seconds: 15);
    }

    // A rest in the box, when the course has one, then the report and the farewell.
    private void FinishCourse(AnimalData patient, bool rests)
    {
        if (rests)
        {
            Player.WaitUntilSettled();
            Assert.Same(patient.box, Room.selected);
            // The rest runs down in game time; the report becoming the next therapy marks its end,
            // and only then is the therapy button tapped.
            Player.WaitUntil(() => patient.nextTherapy == TherapyID.report, seconds: 400);
            Player.Tap("therapy");
        }

        Player.Complete(TherapyID.report).Complete(TherapyID.discharge);
        WaitAtOverview();
        Assert.True(patient.discharged);
        Assert.True(patient.healed);
    }
}

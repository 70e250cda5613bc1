/*
 * Checks how a finished step hands the patient on: to the next step in the same room, with or
 * without a fade, to another room, to its box for a wait, or to the report when no room can take
 * it. Each test admits a patient at the phase before the handover, starts that step through
 * MinigameManager and completes it with the player's actions. It then waits on activeGame and the
 * transition flags, since a handover may take many frames. Room.selected is where the player is
 * and patient.currentRoom where the patient is, and the two are checked separately.
 */
using WarmPaws.Driver;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Routing;

/// <summary>Where the patient goes once a step is done, played with real patients and the player's hands.</summary>
public sealed class RoutingTests : RoutingTest
{
    /// <summary>
    /// The id of the room for the ultrasound. It is unfurnished when a game starts, which the
    /// referral tests rely on.
    /// </summary>
    private const int UltrasoundRoom = 6;

    [Fact]
    public void TheNextStepThatMayFollowDirectlyStartsInTheSameRoomWithoutAFade()
    {
        // A skin sample, then the vaccination: both in the examination room.
        var patient = Admit(AnimalType.cat, DiseaseID.P_pollenallergy, 1, ExaminationRoom);
        Assert.True(MinigameManager.StartMinigame(TherapyID.lab_skinSample));
        // The flag gathers the overlay's state at every poll with |=, so a fade that begins and
        // ends before the vaccination starts is still caught. A single check at the end would miss
        // it.
        var faded = false;
        Player.DropOnPatient();
        Player.WaitUntil(() =>
        {
            faded |= OverlaySwitcher.transitionActive;
            return MinigameManager.activeGame?.therapy == TherapyID.vaccination;
        });

        Assert.False(faded);
        Assert.Equal(UIStateID.minigame, UISystem.currentState);
        Assert.Same(Facility.GetRoom(ExaminationRoom), patient.currentRoom);
        Player.Complete(TherapyID.vaccination);
        // The third step of this chain is checked without waiting, so it has to be active as soon
        // as the vaccination is completed.
        Assert.Equal(TherapyID.patch_injection_back, MinigameManager.activeGame?.therapy);
    }

    [Fact]
    public void AStepForWhichNoRoomIsFreeDoesNotStartAndLeavesNothingPending()
    {
        // Both rooms that give medicine have a patient already.
        Admit(AnimalType.cat, DiseaseID.I_chill, 1, ExaminationRoom);
        Admit(AnimalType.panda, DiseaseID.I_chill, 1, NurseStation);
        // The labrador waits at the reception, which gives no medicine, so its step needs a room
        // that both earlier patients are blocking.
        var patient = Admit(AnimalType.labrador, DiseaseID.I_chill, 1, Reception);

        Assert.False(MinigameManager.StartMinigame(TherapyID.medication_Vitamine));
        ExpectComplaint("Facility.FindFirstRoomOfType: examination not found for large_dog (onlyEmpty)");
        // IsMinigameActive(false) is also true while a step is still waiting behind its fade, so
        // false here means that nothing is pending.
        Assert.False(MinigameManager.IsMinigameActive(false));
        // A second passes before the remaining checks, so that a fade or room change starting late
        // would show up.
        Player.Wait(1);
        Assert.False(OverlaySwitcher.transitionActive);
        Assert.Same(Facility.GetRoom(Reception), Room.selected);
        Assert.Same(Room.selected, patient.currentRoom);
        Assert.Equal(UIStateID.room, UISystem.currentState);
    }

    [Fact]
    public void AStepForTheSameRoomThatMayNotFollowDirectlyStartsBehindAFade()
    {
        var patient = Admit(AnimalType.labrador, DiseaseID.P_vaccination, 1, ExaminationRoom);
        Assert.True(MinigameManager.StartMinigame(TherapyID.vaccination));
        Player.DropOnPatient();
        Player.WaitUntil(() => OverlaySwitcher.transitionActive);
        // The report counts as active while the screen is still fading, before activeGame has
        // become the report.
        Assert.True(MinigameManager.IsMinigameActive(false));

        Player.WaitUntil(() => MinigameManager.activeGame?.therapy == TherapyID.report);
        Assert.Equal(UIStateID.minigame, UISystem.currentState);
        Assert.Same(Facility.GetRoom(ExaminationRoom), Room.selected);
        Assert.Same(Room.selected, patient.currentRoom);
        // The patient is healed as soon as its last treatment is done, before the report is
        // confirmed or the discharge played.
        Assert.True(patient.healed);
    }

    [Fact]
    public void AStepThatNeedsAnotherRoomTakesThePatientThere()
    {
        // Taken in the nurse station, the skin sample goes under the microscope, which stands in the examination room.
        var patient = Admit(AnimalType.raccoon, DiseaseID.D_dermatophyte, 1, NurseStation);
        Assert.True(MinigameManager.StartMinigame(TherapyID.lab_skinSample));
        Player.Complete(TherapyID.lab_skinSample);

        Player.WaitUntil(() => MinigameManager.activeGame?.therapy == TherapyID.lab_microscope
            && !OverlaySwitcher.transitionActive);
        Assert.Same(Facility.GetRoom(ExaminationRoom), Room.selected);
        Assert.Same(Room.selected, patient.currentRoom);
        // Moving on must also free the room left behind, or the next patient would find it taken.
        Assert.Null(Facility.GetRoom(NurseStation)!.animal);
    }

    [Fact]
    public void AWaitSendsThePatientToItsBoxWhereItRunsDownAndTheTherapyButtonGoesOn()
    {
        var patient = Admit(AnimalType.panda, DiseaseID.I_chill, 1, ExaminationRoom);
        Assert.True(MinigameManager.StartMinigame(TherapyID.medication_Vitamine));
        // The wait has no game to play, so the test waits for the interface to settle and not for
        // an activeGame.
        Player.Complete(TherapyID.medication_Vitamine).WaitUntilSettled();

        Assert.Equal(RoomType.box, Room.selected?.roomType);
        Assert.Same(Room.selected, patient.currentRoom);
        Assert.Same(patient.box, patient.currentRoom);
        Assert.Equal(TherapyID.wait_short, patient.nextTherapy);
        Assert.Equal(UIStateID.room, UISystem.currentState);
        // The therapy button stays inactive while the wait runs. It comes back with the symbol of
        // the next step once the wait is over.
        Assert.False(Target.IsActive("therapy"));

        Player.WaitUntil(() => patient.nextTherapy == TherapyID.report, seconds: 60);
        var face = Target.Find("therapy").Find("Icon")!.Require<Image>();
        Assert.Same(Diseases.GetTherapyRecord(TherapyID.report)!.symbol, face.Sprite);
        Player.Tap("therapy");
        Player.WaitUntil(() => MinigameManager.activeGame?.therapy == TherapyID.report);
        Assert.Same(patient.box, Room.selected);
    }

    /// <summary>
    /// The alpaca's temperature is taken at phase 1 and the ultrasound would be phase 2. As that
    /// step has no room, the report opens in the examination room with the BuyRoom button, and the
    /// discharge leaves healed false.
    /// </summary>
    [Fact]
    public void WithoutARoomForTheNextStepTheReportRefersThePatientAndItLeavesUnhealed()
    {
        // The ultrasound comes next, and no ultrasound room is furnished.
        var patient = Admit(AnimalType.alpaca, DiseaseID.G_gastroenteritis, 1, ExaminationRoom);
        Assert.True(MinigameManager.StartMinigame(TherapyID.takeTemperature));
        Player.Complete(TherapyID.takeTemperature);
        Player.WaitUntil(() => MinigameManager.activeGame?.therapy == TherapyID.report
            && !OverlaySwitcher.transitionActive);
        Assert.Same(Facility.GetRoom(ExaminationRoom), Room.selected);
        Assert.True(Target.IsActive("Report/Sheet/BuyRoom"));

        Player.Complete(TherapyID.report).Complete(TherapyID.discharge);
        WaitAtOverview();
        Assert.True(patient.discharged);
        Assert.False(patient.healed);
        // A discharged patient is also taken out of the facility, so looking it up by its id gives
        // null.
        Assert.Null(Facility.GetAnimal(patient.id));
    }

    [Fact]
    public void TheReferralLeadsToTheUnfurnishedRoomThatWasMissingAndThePatientWaitsInItsBox()
    {
        // Admitting the patient to FirstBox before bringing it over fixes which box it should
        // return to at the end.
        var patient = Admit(AnimalType.alpaca, DiseaseID.G_gastroenteritis, 1, FirstBox);
        Bring(patient, ExaminationRoom);
        Assert.True(MinigameManager.StartMinigame(TherapyID.takeTemperature));
        Player.Complete(TherapyID.takeTemperature);
        Player.WaitUntil(() => MinigameManager.activeGame?.therapy == TherapyID.report
            && !OverlaySwitcher.transitionActive);

        Player.Tap("Report/Sheet/BuyRoom");
        Player.WaitUntil(() => Room.selected?.id == UltrasoundRoom && UISystem.currentState == UIStateID.decoMode
            && !OverlaySwitcher.transitionActive);
        // Leaving through BuyRoom ends the report without discharging the patient. Its course
        // stays at the ultrasound, so it can go on once the room is furnished, and
        // Report.lastAnimal keeps its id.
        Assert.Null(MinigameManager.activeGame);
        Assert.False(MinigameManager.IsMinigameActive(false));
        Assert.Equal(patient.id, Report.lastAnimal);
        Assert.False(patient.discharged);
        Assert.Same(Facility.GetRoom(FirstBox), patient.currentRoom);
        Assert.Equal(TherapyID.ultrasonic, patient.nextTherapy);
    }
}

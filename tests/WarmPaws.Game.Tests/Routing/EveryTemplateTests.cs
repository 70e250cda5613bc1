/*
 * Takes one patient of each body class through the care in its box, then through a list of
 * treatments in the examination room, and last through report and discharge. Care begins with a
 * button of the box, while the treatments are started directly through MinigameManager and so need
 * not belong to the patient's disease. Between two minigames the test waits until the game has
 * settled and checks that a room is still selected. The discharge has to come last, because it
 * removes the patient from the Facility.
 */
using WarmPaws.Driver;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Routing;

/// <summary>Every minigame that needs no tool gesture and no device plays to its end on every body class.</summary>
public sealed class EveryTemplateTests : RoutingTest
{
    // Care is started from the box's action bar, as the player does it.
    private static readonly (TherapyID Therapy, string Button)[] Care =
    [
        (TherapyID.giveFood, "giveFood"), (TherapyID.giveWater, "giveWater"), (TherapyID.giveTreat, "giveTreat"),
        (TherapyID.cleanBox, "clean"), (TherapyID.stroke, "stroke"),
    ];

    /// <summary>
    /// All of these are played in the one examination room on the same patient, so each must leave
    /// it fit for the next.
    /// </summary>
    private static readonly TherapyID[] Treatments =
    [
        TherapyID.medication_Anthelmintic, TherapyID.medication_Antibiotic, TherapyID.medication_Vitamine,
        TherapyID.medication_Laxative, TherapyID.medication_Antacid, TherapyID.medication_HeartMedicine,
        TherapyID.medication_Painkiller, TherapyID.medication_Antiallergics, TherapyID.medication_Mucokinetics,
        TherapyID.vaccination, TherapyID.patch_injection_back, TherapyID.lab_bloodSample, TherapyID.lab_skinSample,
        TherapyID.lab_microscope, TherapyID.takeTemperature, TherapyID.patch_back, TherapyID.patch_fore,
        TherapyID.patch_hind, TherapyID.patch_bloodsample, TherapyID.removeBandage_fore,
        TherapyID.removeBandage_hind, TherapyID.cast_fore, TherapyID.cast_hind,
    ];

    [Theory]
    [MemberData(nameof(OneOfEachClass))]
    public void TheDriverPlaysEveryTemplateByPointerAndTheReportAndDischargeLast(AnimalType type)
    {
        // At phase 2 the next step of this disease is the report. The treatments below must not
        // move the patient on from there.
        var patient = Admit(type, DiseaseID.P_vaccination, 2, FirstBox);
        var box = (AnimalBox)Facility.GetRoom(FirstBox)!;
        foreach (var (therapy, button) in Care)
        {
            // A clean box has nothing to clean: the patient has made it dirty.
            box.Consume(RoomEquipmentType.clean, 1);
            Player.Tap(button);
            Player.Complete(therapy).WaitUntilSettled();
            Assert.Same(Facility.GetRoom(FirstBox), Room.selected);
            Assert.Null(MinigameManager.activeGame);
        }

        // Exactly one, since stroking comes once in the care list; a minigame that counted itself
        // twice would show here.
        Assert.Equal(1, patient.GetSaveData().strokeCount);
        Assert.True(patient.GetSaveData().treatCount > 0);

        Bring(patient, ExaminationRoom);
        foreach (var therapy in Treatments)
        {
            Player.WaitUntilSettled();
            Assert.True(MinigameManager.StartMinigame(therapy), $"{therapy} did not start");
            Player.Complete(therapy);

            // A treatment leads on to the patient's own next step, which the player leaves again.
            Player.WaitUntil(() => !OverlaySwitcher.transitionActive && (MinigameManager.activeGame is not null
                || !MinigameManager.IsMinigameActive(false)));
            // Either the next step has opened by itself or nothing is left running. An opened one
            // is left with the back key, so that the following treatment can start from the room.
            if (MinigameManager.activeGame is { } next)
            {
                Assert.Equal(patient.nextTherapy, next.therapy);
                Player.PressBack();
            }

            Player.WaitUntilSettled();
            Assert.False(patient.discharged, $"{therapy} sent the patient away");
            Assert.NotNull(Room.selected);
        }

        // The whole list of treatments has been played by now, and the patient's own course still
        // stands where it stood on admission.
        Assert.Equal(TherapyID.report, patient.nextTherapy);
        Player.Tap("therapy");
        Player.Complete(TherapyID.report);
        // No tap comes between the two, because the discharge follows a completed report by
        // itself.
        Player.Complete(TherapyID.discharge);
        WaitAtOverview();

        Assert.True(patient.discharged);
        Assert.Null(Facility.GetAnimal(patient.id));
    }
}

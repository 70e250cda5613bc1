/*
 * Plays a new game's first patient through in one pass, from its arrival in the reception to its
 * leaving, with waits on the game's own state between the taps. The patient object is taken once
 * and held to the end, so its flags can still be read when its room no longer has it. Experience
 * and coins are noted before the treatment and must both have grown by its end.
 */
using Store;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Driving;

/// <summary>The first patient of a new game, from its arrival to its farewell, by pointer alone.</summary>
public sealed class FirstPatientTests : PlayTest
{
    private static Room Reception => Facility.GetRoom(1)!;

    // A child should be through with the first patient in a few minutes, waits included.
    private const float MostSeconds = 180;

    [Fact]
    public void TheLabradorIsExaminedVaccinatedReportedAndSentHomeByPointerAlone()
    {
        Player.ToOverview();
        // The clock starts once the overview is reached, so booting doesn't count towards the
        // limit.
        var start = Time.Real;
        Player.WaitUntil(() => Reception.animal is not null, 30);
        var patient = Reception.animal!;
        Assert.Equal(AnimalType.labrador, patient.type);
        Player.WaitUntil(() => patient.icon is not null);
        Player.GreetFirstPatient();
        Player.Reach("NewAnimal");

        Player.Tap("Reception 1/Tap");
        WaitIn(Reception);
        Player.WaitUntil(() => patient.IsReady(), 20);
        // Both figures are read after the greeting, so that whatever it may pay can't pass for a
        // gain from the treatment.
        var xp = PlayerData.playerXP;
        var coins = IngameStore.coins;

        Player.Tap("RoomActions/therapy");
        Player.WaitUntil(() => MinigameManager.activeGame is MinigameExamination, 10);
        Player.ExamineArea(AnimalObjectPosition.chest);
        Player.ExamineArea(AnimalObjectPosition.ear);
        Player.WaitUntil(() => UISystem.currentState == UIStateID.clipboard && !UISystem.IsTransitionActive());
        Assert.True(PlayerData.playerXP > xp);

        Player.Tap("Clipboard/Sheet/Close");
        // Closing the clipboard leads straight on to the vaccination, without another tap on the
        // therapy button.
        Player.WaitUntil(() => MinigameManager.activeGame is { therapy: TherapyID.vaccination }, 10);
        WaitForState(UIStateID.minigame);
        Player.DropOnPatient();
        Player.WaitUntil(() => MinigameManager.activeGame is MinigameReport, 20);

        Player.StampReport();
        Player.WaitUntil(() => patient.discharged, 20);
        // The coins are compared only once the reward queue has run empty.
        Player.WaitUntil(() => UIRewards.isEmpty, 20);
        Assert.True(IngameStore.coins > coins);
        Assert.True(patient.healed);
        Player.WaitUntil(() => patient.IsDestroyed, 20, "the patient has gone home");
        WaitForState(UIStateID.ingame);
        Assert.Null(Room.selected);
        Assert.InRange(Time.Real - start, 0, MostSeconds);
    }

    private void WaitIn(Room room) =>
        Player.WaitUntil(() => Room.selected == room && !UISystem.IsTransitionActive());
}

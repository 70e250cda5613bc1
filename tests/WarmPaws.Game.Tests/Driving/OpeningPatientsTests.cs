using WarmPaws.Driver;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Driving;

/// <summary>
/// The opening patients of a new game, each healed by pointer alone in the rooms it starts with, one after another as
/// they arrive: the labrador, then the cat, the panda, the fox, the raccoon and the koala.
/// </summary>
public sealed class OpeningPatientsTests : PlayTest
{
    private const float ArrivalSeconds = 240;
    private const float StepSeconds = 40;

    private static Room Reception => Facility.GetRoom(1)!;

    [Fact]
    public void EveryOpeningPatientIsHealedAndSentHomeByPointerAlone()
    {
        Player.ToOverview();
        foreach (var type in new[]
                 {
                     AnimalType.labrador, AnimalType.cat, AnimalType.panda, AnimalType.redfox, AnimalType.raccoon,
                     AnimalType.koala,
                 })
        {
            var patient = Heal(type);
            Assert.True(patient.healed, $"The {type} went home unhealed.");
        }
    }

    private AnimalData Heal(AnimalType type)
    {
        Player.WaitUntil(() => Reception.animal is { } waiting && waiting.type == type && waiting.icon is not null,
            ArrivalSeconds, $"the {type} waits in the reception");
        var patient = Reception.animal!;
        Player.ClosePopups();
        Player.WaitUntilSettled();
        Player.Tap("Reception 1/Tap");
        Player.WaitUntil(() => Room.selected == Reception && !UISystem.IsTransitionActive());
        Player.WaitUntil(() => patient.IsReady(), 20);
        Player.Tap("RoomActions/therapy");
        Player.WaitUntil(() => MinigameManager.activeGame is MinigameExamination, 10);
        foreach (var place in Diseases.GetDisease(patient.disease)!.positions)
        {
            Player.ExamineArea(place.position);
        }

        Player.WaitUntil(() => UISystem.currentState == UIStateID.clipboard && !UISystem.IsTransitionActive());
        Player.Tap("Clipboard/Sheet/Close");
        Player.WaitUntil(() => patient.nextTherapy != TherapyID.examination, StepSeconds, $"the {type} was examined");
        while (patient.nextTherapy != TherapyID.report)
        {
            Treat(patient, patient.nextTherapy);
        }

        Player.WaitUntil(() => MinigameManager.activeGame is MinigameReport, StepSeconds, $"the {type}'s report");
        Player.StampReport();
        Player.WaitUntil(() => patient.IsDestroyed, StepSeconds, $"the {type} has gone home");
        return patient;
    }

    // A wait runs down in the box, and the therapy button there brings the next step; a tool is brought to its place
    // and used; anything else is played as a child plays it.
    private void Treat(AnimalData patient, TherapyID therapy)
    {
        if (Diseases.GetType(therapy) == TherapyType.wait)
        {
            Player.WaitUntil(() => patient.nextTherapy != therapy, StepSeconds, $"{therapy} ran down");
            Player.WaitUntilSettled();
            Player.Tap("RoomActions/therapy");
            return;
        }

        Player.WaitUntil(() => MinigameManager.activeGame?.therapy == therapy && !OverlaySwitcher.transitionActive
            && !UISystem.IsTransitionActive(), StepSeconds, $"{therapy} began");
        var run = MinigameManager.activeGame!;
        if (run is MinigameRubbing or MinigamePick or MinigameBandage)
        {
            Player.Wait(1);
            Player.DropOnPatient();
            Player.WaitUntil(() => run.phase == MinigamePhase.waitForPlayer, 10, $"{therapy} took its tool");
            Player.Wait(1);
            Player.PlayTool();
        }
        else
        {
            Player.Complete(therapy);
        }

        Player.WaitUntil(() => patient.nextTherapy != therapy, StepSeconds, $"{therapy} came to its end");
    }
}

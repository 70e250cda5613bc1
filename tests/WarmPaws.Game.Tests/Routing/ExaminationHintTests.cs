using WarmPaws.Driver;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;

namespace WarmPaws.Tests.Routing;

/// <summary>The hint says what the hand is to do now: turn and tap, or bring the instrument in the close view.</summary>
public sealed class ExaminationHintTests : RoutingTest
{
    [Fact]
    public void TheCloseViewAsksForTheInstrumentAndTheTurningHintComesBackAfterIt()
    {
        var patient = Admit(AnimalType.cat, DiseaseID.P_vaccination, 0, ExaminationRoom);
        Assert.True(MinigameManager.StartMinigame(TherapyID.examination));
        var exam = (MinigameExamination)MinigameManager.activeGame!;
        var positions = Diseases.GetDisease(patient.disease)!.positions;
        Assert.True(positions.Length > 1, "the disease is to show more than one place");
        Player.WaitUntil(() => exam.state == ExaminationState.free);
        Assert.Equal(LocaManager.GetString(exam.locaHint), Hint());

        var inTheHand = string.Empty;
        Player.ExamineArea(positions[0].position, halfWay: () => inTheHand = Hint());
        Assert.Equal(LocaManager.GetString(exam.locaHintInstrument), inTheHand);

        Player.WaitUntil(() => exam.state == ExaminationState.free);
        Assert.Equal(LocaManager.GetString(exam.locaHint), Hint());
    }

    private static string Hint() => MinigameUI.instance!.textHint.Text;
}

/*
 * Follows the hint text and the ring through the examination of one place and back to the turning
 * view. The hint is compared with the localised strings of the running minigame, so the test holds
 * whatever the wording is. What belongs to the close view is recorded in a callback while the
 * driver is in the middle of examining, and asserted once the driver has finished.
 */
using WarmPaws.Driver;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;

namespace WarmPaws.Tests.Routing;

/// <summary>
/// The hint says what the hand is to do now: turn and tap, or bring the instrument in the close view, where a ring
/// marks the place it asks for.
/// </summary>
public sealed class ExaminationHintTests : RoutingTest
{
    [Fact]
    public void TheCloseViewAsksForTheInstrumentAndTheTurningHintComesBackAfterIt()
    {
        var patient = Admit(AnimalType.cat, DiseaseID.P_vaccination, 0, ExaminationRoom);
        Assert.True(MinigameManager.StartMinigame(TherapyID.examination));
        var exam = (MinigameExamination)MinigameManager.activeGame!;
        var positions = Diseases.GetDisease(patient.disease)!.positions;
        // With a single place the examination would be over after it, and the return to the
        // turning view could not be seen.
        Assert.True(positions.Length > 1, "the disease is to show more than one place");
        Player.WaitUntil(() => exam.state == ExaminationState.free);
        Assert.Equal(LocaManager.GetString(exam.locaHint), Hint());

        var inTheHand = string.Empty;
        var ringed = false;
        // Only during this callback is the close view open with the instrument still to be
        // brought. Read after ExamineArea returns, both values could already belong to a later
        // state.
        Player.ExamineArea(positions[0].position, halfWay: () =>
        {
            inTheHand = Hint();
            ringed = Target.IsActive(DropMark);
        });
        Assert.Equal(LocaManager.GetString(exam.locaHintInstrument), inTheHand);
        Assert.True(ringed, "the close view rings the place for the instrument");

        Player.WaitUntil(() => exam.state == ExaminationState.free);
        Assert.Equal(LocaManager.GetString(exam.locaHint), Hint());
        Assert.False(Target.IsActive(DropMark), "the ring goes with the close view");
    }

    private const string DropMark = "Examination/DropMark";

    private static string Hint() => MinigameUI.instance!.textHint.Text;
}

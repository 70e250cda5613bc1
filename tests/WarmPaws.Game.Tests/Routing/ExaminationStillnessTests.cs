using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Routing;

/// <summary>
/// In the close view the patient holds still for the instrument: the ring over the place stays where the child saw
/// it, from the moment the zoom ends until she has brought the instrument over.
/// </summary>
public sealed class ExaminationStillnessTests : RoutingTest
{
    // How long a child takes to pick the instrument up and carry it over.
    private const float Watch = 2.5f;

    // How far the ring may wander meanwhile, in screen heights: a small part of its own radius.
    private const float MostWander = 0.025f;

    [Theory]
    [InlineData(AnimalType.labrador, AnimalObjectPosition.ear)]
    [InlineData(AnimalType.labrador, AnimalObjectPosition.chest)]
    [InlineData(AnimalType.cat, AnimalObjectPosition.ear)]
    public void TheRingStandsStillWhileTheInstrumentIsBrought(AnimalType type, AnimalObjectPosition place)
    {
        var patient = Admit(type, DiseaseID.P_vaccination, 0, ExaminationRoom);
        Assert.True(MinigameManager.StartMinigame(TherapyID.examination));
        var exam = (MinigameExamination)MinigameManager.activeGame!;
        var areas = patient.examinationAreas!;
        Player.WaitUntil(() => exam.state == ExaminationState.free);
        Player.CloseViewOf(place);
        Player.WaitUntil(() => exam.state == ExaminationState.atTarget);

        var first = RingPoint(areas, place);
        var wander = 0f;
        for (var waited = 0f; waited < Watch; waited += Time.Delta)
        {
            Player.Step();
            wander = Math.Max(wander, Vector2.Distance(first, RingPoint(areas, place)));
        }

        Assert.True(wander < Screen.Size.Y * MostWander, $"the ring wandered {wander:0} px");
    }

    private static Vector2 RingPoint(ExaminationAreas areas, AnimalObjectPosition place) =>
        CamControl.GetCamera().WorldToScreen(areas.GetDisplayPosition(place)).AsVector2();
}

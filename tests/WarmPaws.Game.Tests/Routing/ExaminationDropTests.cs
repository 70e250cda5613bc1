using WarmPaws.Content.Sounds;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Routing;

/// <summary>
/// The patient lives on while the child carries the instrument over: a drop where she saw the ring when she picked
/// the instrument up still reaches the place, and a drop well beside it does not.
/// </summary>
public sealed class ExaminationDropTests : RoutingTest
{
    // Far enough that the ring, and the part under it, are no longer where they were.
    private const float Shift = 0.35f;

    [Fact]
    public void ADropWhereTheRingStoodWhenTheInstrumentWasPickedUpCounts()
    {
        var patient = Admit(AnimalType.cat, DiseaseID.P_vaccination, 0, ExaminationRoom);
        Assert.True(MinigameManager.StartMinigame(TherapyID.examination));
        var exam = (MinigameExamination)MinigameManager.activeGame!;
        var areas = patient.examinationAreas!;
        var position = Diseases.GetDisease(patient.disease)!.positions[0].position;
        Player.WaitUntil(() => exam.state == ExaminationState.free);
        Player.CloseViewOf(position);
        Assert.NotEqual(ItemType.none, exam.requiredItem);
        Player.WaitUntil(() => Target.IsActive("ItemBar/Slot"));
        var place = exam.lastTappedPosition;

        var missed = TimesHeard(InterfaceSounds.Bad);
        var ring = PickUpAndWatchThePatientMove(patient, areas, place);
        Player.MoveBy(ring + new Vector2(0, Screen.Size.Y * 0.3f) - Player.Pointer);
        Player.Release();
        Player.Wait(0.2f);
        Assert.False(areas.WasFound(place), "a drop well beside the ring misses");
        Assert.Equal(missed + 1, TimesHeard(InterfaceSounds.Bad));
        Assert.Equal(ExaminationState.atTarget, exam.state);

        ring = PickUpAndWatchThePatientMove(patient, areas, place);
        Player.MoveBy(ring - Player.Pointer);
        Player.Release();
        Player.WaitUntil(() => areas.WasFound(place));
    }

    // Picks the instrument up while the ring shows the place, then the patient moves, and the ring goes with it.
    private Vector2 PickUpAndWatchThePatientMove(AnimalData patient, ExaminationAreas areas, AnimalObjectPosition place)
    {
        Player.Reach("ItemBar/Slot");
        Player.Press("ItemBar/Slot");
        Player.MoveBy(new Vector2(0, -Screen.Size.Y * 0.1f));
        var ring = RingPoint(areas, place);
        patient.Node.Position += CamControl.GetCamera().Node.Right * Shift;
        Player.Step();
        Assert.True(Vector2.Distance(ring, RingPoint(areas, place)) > Screen.Size.Y * 0.2f, "the ring has moved away");
        return ring;
    }

    private static Vector2 RingPoint(ExaminationAreas areas, AnimalObjectPosition place) =>
        CamControl.GetCamera().WorldToScreen(areas.GetDisplayPosition(place)).AsVector2();
}

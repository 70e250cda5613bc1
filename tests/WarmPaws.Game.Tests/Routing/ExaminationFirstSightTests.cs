using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;

namespace WarmPaws.Tests.Routing;

/// <summary>
/// When the examination begins, the child sees an icon to tap without turning the patient first: she may not know yet
/// that she can turn it.
/// </summary>
public sealed class ExaminationFirstSightTests : RoutingTest
{
    // A disease for each place that some disease is found in alone.
    private static readonly DiseaseID[] OnePlace =
    [
        DiseaseID.D_tick_back, DiseaseID.D_dermatophyte, DiseaseID.G_intestinalparasite, DiseaseID.C_heartdisease,
        DiseaseID.H_wound_hind, DiseaseID.H_bruise_fore, DiseaseID.H_bruise_hind,
    ];

    public static TheoryData<AnimalType, DiseaseID> OnePlaceDiseases()
    {
        var cases = new TheoryData<AnimalType, DiseaseID>();
        foreach (var disease in OnePlace)
        {
            foreach (var type in new[] { AnimalType.cat, AnimalType.panda, AnimalType.alpaca, AnimalType.labrador })
            {
                cases.Add(type, disease);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(OnePlaceDiseases))]
    public void ThePlaceToExamineShowsItsIconAtTheStart(AnimalType type, DiseaseID disease)
    {
        var patient = Admit(type, disease, 0, ExaminationRoom);
        Assert.True(MinigameManager.StartMinigame(TherapyID.examination));
        Player.WaitUntil(() => MinigameManager.activeGame is MinigameExamination { state: ExaminationState.free }
            && !UISystem.IsTransitionActive());

        var place = Diseases.GetDisease(disease)!.positions[0].position;
        Assert.True(patient.examinationAreas!.IsVisible(place), $"no icon on the {place}");
    }
}

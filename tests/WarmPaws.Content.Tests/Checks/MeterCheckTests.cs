/*
 * Tests what the measuring therapies need from a patient's body, its species data and the cardio
 * room. The body and species tests first show that an unaltered labrador gives no report, then
 * take something away and look for the reports that follow. Both use the same pairs of disease and
 * therapy, because a lack counts only where one of the given steps needs the part.
 */
using WarmPaws.Content;
using WarmPaws.Content.Animals;
using WarmPaws.Content.Checks;
using WarmPaws.Engine;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Tests.Checks;

public sealed class MeterCheckTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one gets its own app,
    /// disposed when it ends.
    /// </summary>
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    private static readonly (DiseaseID, TherapyID)[] Steps =
    [
        (DiseaseID.G_constipation, TherapyID.weigh),
        (DiseaseID.C_heartdisease, TherapyID.cardiogram),
        (DiseaseID.I_pneumonia, TherapyID.spirometry),
    ];

    [Fact]
    public void A_patient_without_the_machines_poses_or_the_heart_sensor_is_reported_and_a_whole_one_is_not()
    {
        Assert.Empty(MeterCheck.BodyLacks(AnimalTemplates.For(AnimalType.labrador).Build(), Steps));

        var patient = AnimalTemplates.For(AnimalType.labrador).Build();
        var aside = new Node("aside");
        // Moving a node under another parent takes it out of the patient's tree, so a search from
        // the patient no longer finds it.
        patient.Find($"{AnimalObjectType.weighPosition}.{AnimalObjectPosition.animal}")!.SetParent(aside);
        patient.Find($"{AnimalObjectType.spirometryPosition}.{AnimalObjectPosition.mouth}")!.SetParent(aside);
        var sensor = patient.GetAllBelow<AnimalExtension>(true).Find(part => part.type == Symptom.cardio_sensor)!;
        sensor.Node.SetParent(aside);

        Assert.Equal(
        [
            "lacks the heart sensor (cardio_sensor), which C_heartdisease needs",
            "lacks the lung tester's camera pose (spirometryPosition at mouth), which I_pneumonia needs",
            "lacks the scale's camera pose (weighPosition at animal), which G_constipation needs",
        ], MeterCheck.BodyLacks(patient, Steps).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_species_without_a_rising_pulse_or_a_treadmill_speed_is_reported_only_for_the_treadmill()
    {
        var labrador = Catalogues.Animals.Load().types.First(info => info.type == AnimalType.labrador);
        Assert.Empty(MeterCheck.SpeciesLacks(labrador, Steps));

        // The pulse falls from 90 to 80 and the speed is zero, which gives two reports. With
        // weighing as the only step, the same broken species gives none.
        var falling = new PulseInfo { low = 90, high = 80, heartFailure = 200 };
        var broken = labrador with { pulse = falling, treatmillSpeed = 0 };
        Assert.Equal(2, MeterCheck.SpeciesLacks(broken, Steps).Count());
        Assert.Empty(MeterCheck.SpeciesLacks(broken, [(DiseaseID.G_constipation, TherapyID.weigh)]));
    }

    [Fact]
    public void The_furnished_cardio_room_has_a_running_treadmill_to_walk_on() =>
        Assert.Empty(MeterCheck.CardioRoomLacks());
}

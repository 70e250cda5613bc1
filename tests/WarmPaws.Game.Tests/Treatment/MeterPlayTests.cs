/*
 * Plays the weighing, heart and lung examinations from start to finish with the pointer. Runs
 * pairs each examination with each body class, and each run brings a patient to the point where
 * the machine is due, starts it and lets the driver play. A further test checks on screen that the
 * patient fits below the hint.
 */
using WarmPaws.Driver;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;

namespace WarmPaws.Tests.Treatment;

/// <summary>The scale, the treadmill and the lung tester played to their end by pointer, on every body class.</summary>
public sealed class MeterPlayTests : PlayTest
{
    public MeterPlayTests() => Boot().ToOverview();

    private static readonly AnimalType[] EveryClass =
        [AnimalType.cat, AnimalType.labrador, AnimalType.polar_bear, AnimalType.raccoon, AnimalType.alpaca];

    private static readonly (TherapyID Therapy, DiseaseID Disease)[] Examinations =
    [
        (TherapyID.weigh, DiseaseID.G_intestinalparasite),
        (TherapyID.weigh, DiseaseID.G_constipation),
        (TherapyID.cardiogram, DiseaseID.C_heartdisease),
        (TherapyID.spirometry, DiseaseID.I_pneumonia),
        (TherapyID.spirometry, DiseaseID.I_bronchitis),
    ];

    public static TheoryData<TherapyID, DiseaseID, AnimalType> Runs()
    {
        var runs = new TheoryData<TherapyID, DiseaseID, AnimalType>();
        for (var i = 0; i < EveryClass.Length; i++)
        {
            foreach (var (therapy, disease) in Examinations)
            {
                // As i goes from 0 to 4, each examination meets each class once, 5 x 5 = 25 runs.
                // The therapy's number only shifts which class comes first.
                runs.Add(therapy, disease, EveryClass[(i + (int)therapy) % EveryClass.Length]);
            }
        }

        return runs;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void AChildsFingerCompletesTheMachine(TherapyID therapy, DiseaseID disease, AnimalType type)
    {
        var patient = Player.PatientDueForMeter(therapy, type, disease);
        Assert.Equal(therapy, patient.nextTherapy);
        Assert.True(MinigameManager.StartMinigame(therapy));
        Player.Wait(1);
        // Kept in a local, because the phase is still read when the run ends and activeGame may be
        // cleared by then.
        var run = MinigameManager.activeGame!;
        Assert.Equal(MinigamePhase.waitForPlayer, run.phase);

        Player.PlayMeter();
        Player.WaitUntil(() => run.phase == MinigamePhase.finished, seconds: 12);

        // A finished machine must also move the patient's course on, not just close.
        Assert.NotEqual(therapy, patient.nextTherapy);
    }

    public static TheoryData<AnimalType> Classes() => [.. EveryClass];

    // The scale shows the whole patient: even the long-necked alpaca's ears stay below the hint.
    [Theory]
    [MemberData(nameof(Classes))]
    public void TheWholePatientOnTheScaleStandsBelowTheHint(AnimalType type)
    {
        var patient = Player.PatientDueForMeter(TherapyID.weigh, type, DiseaseID.G_constipation);
        Assert.True(MinigameManager.StartMinigame(TherapyID.weigh));
        Player.Wait(1);

        // Min.Y is the hint's lower edge, so an ear between 0 and it is both on the screen and
        // clear of the text.
        var hint = (UiNode)MinigameUI.instance!.objHint;
        var ear = patient.animalObjects!.GetObjectComponent<AnimalObject>(
            AnimalObjectType.collider, AnimalObjectPosition.ear)!;
        // The screen's y grows upwards.
        Assert.InRange(Player.ScreenPointOf(ear.Node.Position).Y, 0, hint.ScreenRect.Min.Y);
    }
}

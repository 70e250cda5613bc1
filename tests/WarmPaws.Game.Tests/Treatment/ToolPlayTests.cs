using WarmPaws.Content.Minigames.Tools;
using WarmPaws.Driver;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;

namespace WarmPaws.Tests.Treatment;

/// <summary>Every tool therapy played to its end by pointer alone, on a small and a large patient.</summary>
public sealed class ToolPlayTests : PlayTest
{
    public ToolPlayTests() => Boot().ToOverview();

    public static TheoryData<TherapyID, AnimalType> Runs => new()
    {
        { TherapyID.ointment_back, AnimalType.cat },
        { TherapyID.ointment_cool_fore, AnimalType.polar_bear },
        { TherapyID.ointment_pain_hind, AnimalType.alpaca },
        { TherapyID.wash, AnimalType.cat },
        { TherapyID.wash, AnimalType.polar_bear },
        { TherapyID.bandage_fore, AnimalType.cat },
        { TherapyID.bandage_hind, AnimalType.polar_bear },
        { TherapyID.bandage_fore, AnimalType.alpaca },
        { TherapyID.pickTick_back, AnimalType.cat },
        { TherapyID.pickThorn_fore, AnimalType.polar_bear },
        { TherapyID.pickSting_back, AnimalType.polar_bear },
        { TherapyID.pickThorn_hind, AnimalType.alpaca },
        { TherapyID.disinfection_fore, AnimalType.cat },
        { TherapyID.disinfection_back, AnimalType.polar_bear },
        { TherapyID.disinfection_hind, AnimalType.alpaca },
        { TherapyID.suturation_fore, AnimalType.cat },
        { TherapyID.suturation_hind, AnimalType.polar_bear },
        { TherapyID.suturation_fore, AnimalType.alpaca },
    };

    /// <summary>Every tool therapy on a patient of each body class that the table above leaves out.</summary>
    public static TheoryData<TherapyID, AnimalType> EveryToolOnEveryClass()
    {
        AnimalType[] species =
            [AnimalType.cat, AnimalType.labrador, AnimalType.panda, AnimalType.raccoon, AnimalType.alpaca];
        var runs = new TheoryData<TherapyID, AnimalType>();
        foreach (var template in ToolTemplates.All())
        {
            var therapy = Enum.Parse<TherapyID>(template.Name);
            foreach (var type in species)
            {
                if (!Runs.Any(row => (TherapyID)row[0] == therapy && (AnimalType)row[1] == type))
                {
                    runs.Add(therapy, type);
                }
            }
        }

        return runs;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    [MemberData(nameof(EveryToolOnEveryClass))]
    public void AWobblyFingerCompletesTheTool(TherapyID therapy, AnimalType type)
    {
        var patient = Player.PatientDueFor(therapy, type);
        Assert.Equal(therapy, patient.nextTherapy);
        Assert.True(MinigameManager.StartMinigame(therapy));
        Player.Wait(0.5f);
        var run = MinigameManager.activeGame!;

        Player.DropOnPatient();
        Player.WaitUntil(() => run.phase == MinigamePhase.waitForPlayer);

        // Once the tool is on the patient, the hint no longer says where to bring it but how to use it.
        var hint = MinigameUI.instance!.textHint.Text;
        Assert.NotEqual(LocaManager.GetString(run.locaHint), hint);
        Assert.NotEmpty(hint);

        // The swab may dab while the camera still moves, but a child waits for the picture to settle.
        Player.Wait(1);
        Player.PlayTool();
        Player.WaitUntil(() => run.phase == MinigamePhase.finished, seconds: 8);

        Assert.NotEqual(therapy, patient.nextTherapy);
    }

    // The sore place of each faces away from the room's view, or lies small on a big body.
    [Theory]
    [InlineData(TherapyID.ointment_cool_hind, AnimalType.panda)]
    [InlineData(TherapyID.bandage_hind, AnimalType.labrador)]
    [InlineData(TherapyID.pickTick_back, AnimalType.polar_bear)]
    public void AToolDroppedAnywhereOnThePatientGoesToTheSorePlace(TherapyID therapy, AnimalType type)
    {
        Player.PatientDueFor(therapy, type);
        Assert.True(MinigameManager.StartMinigame(therapy));
        Player.Wait(0.5f);
        var run = MinigameManager.activeGame!;

        Player.Reach("ItemBar/Tray");
        Player.Press("ItemBar/Tray");
        Player.MoveBy(Player.PatientPoint() - Player.Pointer);
        Player.Release();
        Player.WaitUntil(() => run.phase == MinigamePhase.waitForPlayer);
    }
}

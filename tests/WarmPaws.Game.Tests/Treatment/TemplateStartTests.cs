using WarmPaws.Content.Minigames;
using WarmPaws.Driver;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;

namespace WarmPaws.Tests.Treatment;

/// <summary>
/// Every template of ours starts, runs a moment and closes again, even where no patient takes part. From the overview
/// each first goes to a room where it may run.
/// </summary>
public sealed class TemplateStartTests : PlayTest
{
    public TemplateStartTests() => Boot().ToOverview();

    public static TheoryData<string> Names => [.. MinigameTemplates.All.Select(template => template.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ATemplateStartsAndTheBackKeyEndsIt(string name)
    {
        var therapy = Enum.Parse<TherapyID>(name);

        // A new game has not bought the cardio room yet.
        if (therapy is TherapyID.cardiogram or TherapyID.spirometry)
        {
            Player.Furnish(MeterWays.CardioRoom);
        }

        Assert.True(MinigameManager.StartMinigame(therapy));
        Player.WaitUntil(() => MinigameManager.activeGame is not null);
        Assert.Equal(therapy, MinigameManager.activeGame!.therapy);
        if (therapy == TherapyID.examination)
        {
            ExpectComplaint("MinigameExamination.Init: screen could not set areas!");
        }

        Player.Wait(0.3f);
        Player.PressBack();
        Player.Step();

        Assert.Null(MinigameManager.activeGame);
        Assert.False(MinigameManager.IsMinigameActive(false));
    }
}

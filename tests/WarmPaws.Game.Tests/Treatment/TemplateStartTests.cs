using WarmPaws.Content.Minigames;
using WarmPaws.Driver;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.World;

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
        FurnishRoomFor(therapy);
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

    // A device's room stands unfurnished in a new game; bought, it runs its minigame.
    private void FurnishRoomFor(TherapyID therapy)
    {
        var type = Facility.GetTherapy(therapy)!.GetRoom(null);
        if (type != RoomType.undef
            && Facility.FindFirstRoomOfType(type, AnimalClass.undef, RoomSearchParameter.onlyEmpty, false) is null)
        {
            Player.FurnishedRoom(type);
        }
    }
}

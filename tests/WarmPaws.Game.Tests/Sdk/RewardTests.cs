/*
 * Follows a video request from the facade to the scripted host and back, with Time.Scale showing
 * the pause and Notes showing which handler ran. The host never answers by itself, so each test
 * decides when an answer comes, and how often.
 */
using Plimo;
using WarmPaws.Engine;

namespace WarmPaws.Tests.Sdk;

/// <summary>Whatever the host does, each video calls one handler, once, and the game goes on.</summary>
public sealed class RewardTests : SdkTest
{
    public RewardTests()
    {
        Boot();
        // This flag is how the host says that a video is ready; without it ShowVideo fails at
        // once.
        Host.Flags.Add("getVideoFlag");
    }

    [Theory]
    [InlineData("1", "reward")]
    [InlineData("0", "nothing")]
    [InlineData("maybe", "nothing")]
    public void TheGameIsPausedUntilTheFirstAnswerWhichAloneCounts(string answer, string outcome)
    {
        ShowVideo();
        // Code 14 is not the outcome, so the game stays paused. Code 7 is, and only the text "1"
        // earns the reward.
        ScriptedHost.Answer(14, """{"adType":4,"adStatus":507}""");
        Assert.Equal(0, Time.Scale);

        ScriptedHost.Answer(7, answer);
        Assert.Equal(1, Time.Scale);

        ScriptedHost.Answer(7, "1");
        Assert.Equal([outcome], Notes);
    }

    [Fact]
    public void WithoutAVideoItFailsAtOnceWithAToast()
    {
        Host.Flags.Clear();
        NoteEventsOf(PlimoADListener.VideoHandler);
        // Half speed would reveal a pause that was entered and then undone by setting the scale to
        // 1.
        Time.Scale = 0.5f;

        ShowVideo();
        Assert.Equal(0.5f, Time.Scale);
        ScriptedHost.Answer(7, "1");

        Assert.Equal(["show failed", "nothing"], Notes);
        Assert.True(ToastGUI.Instance.IsShowing);
        Assert.Empty(Host.Heard);
    }

    [Fact]
    public void AHostThatThrowsIsAFailure()
    {
        // Only the sending of messages breaks; GetFlag still answers, so the request gets as far
        // as the throwing call.
        Host.IsBroken = true;

        ShowVideo();

        Assert.Equal(["nothing"], Notes);
        Assert.Equal(1, Time.Scale);
        Assert.Contains("broken", Assert.Single(Game.Logged(LogLevel.Error)));
    }

    [Fact]
    public void AVideoThatAnotherReplacesFailsAndOneBegunByARewardPausesAgain()
    {
        Sdk.ShowVideo("", Note("first rewarded"), Note("first failed"));
        // The second request fails the first. Its reward handler is ShowVideo itself, so the first
        // answer starts a third video and pauses the game again, and the second answer rewards
        // that one.
        Sdk.ShowVideo("", ShowVideo, Note("second failed"));

        ScriptedHost.Answer(7, "1");
        Assert.Equal(0, Time.Scale);
        ScriptedHost.Answer(7, "1");

        Assert.Equal(["first failed", "reward"], Notes);
    }
}

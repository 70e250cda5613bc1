/*
 * Checks when the PlimoInit component opens, which shows as PlimoInit.IsLogin turning true. Each
 * test boots a channel, adds the gate to the scene and then plays the host's part with numbered
 * answers or native messages. Network state and channel failures are set before the gate or the
 * retry that should notice them.
 */
using Plimo;
using WarmPaws.Desktop.Channel;
using WarmPaws.Engine;

namespace WarmPaws.Tests.Sdk;

public sealed class LoginGateTests : SdkTest
{
    [Fact]
    public void OfflineItOpensAtOnceAndLeavesThePublisherAlone()
    {
        Machine.IsOnline = false;
        Boot();

        AddGate();

        Assert.True(PlimoInit.IsLogin);
        Assert.False(PlimoSdk.HasInstance);
    }

    [Fact]
    public void OnlineItWaitsForTheLoginAndTriesAgainAfterEachFailure()
    {
        Boot();
        AddGate();

        // Code 3 is a failed login and code 2 a successful one. The first request and one retry
        // for each of two failures make three, and the second of running shows that no more are
        // sent while an answer is due.
        ScriptedHost.Answer(3);
        ScriptedHost.Answer(3);
        Game.Run(seconds: 1);
        Assert.Equal(["1", "1", "1"], Host.Heard);
        Assert.False(PlimoInit.IsLogin);

        ScriptedHost.Answer(2);
        Assert.True(PlimoInit.IsLogin);
    }

    [Fact]
    public void LosingTheNetworkOpensItAtTheNextRetry()
    {
        Boot();
        AddGate();

        Machine.IsOnline = false;
        // The failure is what makes the gate look at the network again; it opens without sending a
        // second request.
        ScriptedHost.Answer(3);

        Assert.True(PlimoInit.IsLogin);
        Assert.Equal(["1"], Host.Heard);
    }

    [Fact]
    public void ItGivesUpOnAChannelThatAlwaysFailsAtOnceAndTheRetriesDoNotNest()
    {
        Boot(AppChannel.WeChat);
        _ = Sdk;
        // Latest is set by the constructor, so Sdk has to be read first to bind the channel.
        WXSdk.Latest.FailsToStart = true;

        // Nested retries would not fit on so small a stack.
        var thread = new Thread(AddGate, maxStackSize: 256 * 1024);
        thread.Start();
        thread.Join();

        // Starts counts the InitSdk calls on this channel object, so this number is tied to the
        // retry limit and changes with it.
        Assert.Equal(10_002, WXSdk.Latest.Starts);
        Assert.False(PlimoInit.IsLogin);
        Assert.True(HasLogged("sdk尝试初始化失败，请检查网络或其他设备配置"));
    }

    [Fact]
    public void TheDesktopPassesItWithinAFrameAndPassesASecondOneToo()
    {
        Boot(host: new LocalChannelHost());

        AddGate();
        Game.Step();
        Assert.True(PlimoInit.IsLogin);

        AddGate();
        Assert.True(PlimoInit.IsLogin);
    }

    [Fact]
    public void OnIosItWaitsForTheNativeSideToStartAndThenToLogIn()
    {
        Boot(AppChannel.IOSInland);
        AddGate();

        Say("SDKInitSuccess", "0");
        // A login reported before a successful start does not count, nor does a failed login after
        // one. Only a start and then a login, both "1", open the gate.
        Say("OnLoginIn", "1");
        Say("SDKInitSuccess", "1");
        Say("OnLoginIn", "0");
        Assert.False(PlimoInit.IsLogin);

        Say("SDKInitSuccess", "1");
        Say("OnLoginIn", "1");
        Assert.True(PlimoInit.IsLogin);

        static void Say(string message, string text) => Messages.Send("PLIMO_SDK_IOS_CALLBACK", message, text);
    }

    private static void AddGate() => Scenes.Add(new Node("Gate").With(new PlimoInit()));
}

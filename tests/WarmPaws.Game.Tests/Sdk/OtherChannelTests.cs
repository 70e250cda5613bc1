/*
 * Covers the test channel, the iOS channel and the numbered callbacks. The iOS tests play the
 * native side by sending named messages to the PLIMO_SDK_IOS_CALLBACK node. Where payment or gift
 * results matter, a test creates its own channel object with a NotingListener, because the
 * facade's own results do not reach Notes.
 */
using Plimo;
using WarmPaws.Engine;
using WarmPaws.Engine.Audio;

namespace WarmPaws.Tests.Sdk;

public sealed class OtherChannelTests : SdkTest
{
    [Fact]
    public void TheTestChannelSaysYesAtOnceWithANewOrderEachTime()
    {
        Boot(AppChannel.Test);
        ShowVideo();
        Sdk.Pay(6, "p", "name", "description");
        Assert.Equal(["reward"], Notes);
        Assert.True(HasLogged("支付成功：p"));

        var channel = new PlimoTestSdk();
        channel.OnCreate(NotingListener.For(Notes));
        channel.Pay(6, "p", "name", "description");
        channel.Pay(6, "p", "name", "description");
        // Notes[0] is the video's reward. The two payments have the same product, so only their
        // order ids can differ.
        Assert.NotEqual(Notes[1], Notes[2]);
    }

    [Fact]
    public void AnIosPauseIsEnteredAndLeftOnce()
    {
        Boot(AppChannel.IOSInland);
        _ = Sdk;
        PlimoSdk.OnIOSPauseGameEvent.Subscribe(null, Note<bool>(paused => (paused, Time.Scale, Speakers.Volume)));
        // A scale other than 1 shows that leaving the pause restores the earlier value instead of
        // resetting it. The handler reads scale and volume as the event fires, so both are already
        // 0 on entry and back on exit.
        Time.Scale = 2;

        foreach (var message in new[] { "StopGame", "StopGame", "ResumeGame", "ResumeGame" })
        {
            Messages.Send("PLIMO_SDK_IOS_CALLBACK", message, "");
        }

        Assert.Equal(["(True, 0, 0)", "(False, 2, 1)"], Notes);
    }

    /// <summary>
    /// A payment without its product or order is dropped, while a gift with missing parts is still
    /// reported, with count 0 and the name "none".
    /// </summary>
    [Theory]
    [InlineData("VideoPlaybackComplete", "", "reward")]
    [InlineData("OnPayResult", """{"success":"1","productId":"p","orderId":"o"}""", "pay True p o")]
    [InlineData("OnPayResult", """{"success":"0","productId":"p","orderId":"o"}""", "pay False p o")]
    [InlineData("OnPayResult", """{"success":"1"}""", "")]
    [InlineData("OnGiftResult", """{"success":"1"}""", "gift True 0 none")]
    [InlineData("OnGiftResult", """{"success":"0","count":"4","propName":"coin"}""", "gift False 4 coin")]
    [InlineData("OnGiftResult", "garbage", "")]
    public void IosMessagesReachTheirHandlers(string message, string text, string heard)
    {
        Boot(AppChannel.IOSInland);
        var channel = new IOSSdkInstance();
        channel.OnCreate(NotingListener.For(Notes));
        // The video is requested first so that VideoPlaybackComplete finds a reward handler
        // waiting.
        channel.ShowVideo("", Note("reward"), Note("nothing"));

        Messages.Send("PLIMO_SDK_IOS_CALLBACK", message, text);
        Game.Step();

        // Joining the notes turns an empty list into "", the expected text for messages that are
        // dropped.
        Assert.Equal(heard, string.Concat(Notes));
    }

    [Fact]
    public void ANumberedCallbackIsAnsweredOnce()
    {
        Boot();
        var handler = new GetCacheSizeResultHandler { Complete = Note<long>(size => size) };

        CallBackHandler.Run(1, new GetCacheSizeResultHandler.ResultData(42));
        // Complete is set again so that a cleared delegate cannot be what keeps 43 out; number 1
        // itself must no longer lead to the handler.
        handler.Complete = Note<long>(size => size);
        CallBackHandler.Run(1, new GetCacheSizeResultHandler.ResultData(43));

        Assert.Equal(["42"], Notes);
    }
}

using Plimo;
using Plimo.Bridge;
using WarmPaws.Engine;
using WarmPaws.Engine.Platform;

namespace WarmPaws.Desktop.Channel;

/// <summary>
/// The publisher's services as the desktop has them. It logs the player in at once and plays a built-in clip as the
/// rewarded video. It has no other adverts, refuses payments and gift codes, and sends nothing off the machine. It
/// needs no window, and its answers arrive in the next frame.
/// </summary>
public sealed class LocalChannelHost : IHostActivity
{
    private VideoPlayback? video;

    private bool IsPlayingVideo => video is { IsOver: false, IsDestroyed: false };

    public bool GetFlag(string getter) => getter == ActivityNames.VideoFlag && !IsPlayingVideo;

    public long GetNumber(string getter) => getter switch
    {
        ActivityNames.ChannelValue => (long)ChannelName.Unknown,
        ActivityNames.NewTime => PlimoSdk.TimeStampNow(),
        _ => throw new ArgumentException($"There is no getter named {getter}.", nameof(getter)),
    };

    public IReadOnlyList<string> ListAssets(string folder) => [];

    /// <summary>The game calls it only to report events, and nobody collects those here.</summary>
    public void Call(string method, string text)
    {
    }

    public void Send(int code, string text)
    {
        switch ((MessageCode)code)
        {
            case MessageCode.Login:
                Answer(AnswerType.LoggedIn, string.Empty);
                break;
            case MessageCode.ShowVideo:
                PlayVideo();
                break;
            case MessageCode.ShowBanner:
                Report(AdType.Banner, AdStatus.ShowFailed);
                break;
            case MessageCode.Pay:
                RefusePayment(text);
                break;
            case MessageCode.RedeemGift:
                Answer(AnswerType.Gift, QJson.ToJson(new { propNumber = 0, propType = "", msg = "refused" }));
                break;
            case MessageCode.Exit:
                App.Quit();
                break;
        }
    }

    private static void Answer(AnswerType type, string msg) =>
        Messages.Post(VelnReceive.NodeName, VelnReceive.MessageName, QJson.ToJson(new { type, msg }));

    private static void Report(AdType adType, AdStatus adStatus) =>
        Answer(AnswerType.AdStatus, QJson.ToJson(new { adType, adStatus }));

    private static void RefusePayment(string request)
    {
        var productId = QJsonObject.FromJson(request)?.GetText("productId");
        Answer(AnswerType.Payment, QJson.ToJson(new { payResult = PayCode.Failed, productId, orderId = "" }));
    }

    private static void OnVideoOver(bool wasWatched)
    {
        Report(AdType.Video, AdStatus.Closed);
        Answer(AnswerType.Reward, wasWatched ? VelnReceive.RewardEarned : VelnReceive.RewardNotEarned);
    }

    private void PlayVideo()
    {
        video = VideoPlayback.Begin(OnVideoOver);
        Report(AdType.Video, AdStatus.Shown);
    }
}

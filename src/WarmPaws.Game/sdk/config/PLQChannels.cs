/*
 * Gives the publisher's id for the channel of this build. GetChannelID loads the record from its
 * resource, and IdOf picks the property that belongs to AppConfig.CHANNEL. A missing resource, an
 * id left unset and a channel without an entry all lead to the same answer, NoId.
 */
namespace Plimo;

/// <summary>The ids by which the publisher's platform knows the mini-game channels.</summary>
public sealed record PLQChannels
{
    public const string ResourceName = "publisher/channels";
    public const int NoId = -1;

    private static PLQChannels? _instance;

    public int ByteDanceChannelID { get; init; } = NoId;

    public int DouyinZeltraSDKChannelID { get; init; } = NoId;

    public int WechatChannelID { get; init; } = NoId;

    public int WechatZeltraSDKChannelID { get; init; } = NoId;

    public int WechatWUBChannelID { get; init; } = NoId;

    public int OppoChannelID { get; init; } = NoId;

    public int OppoWUBChannelID { get; init; } = NoId;

    public int OppoZeltraSDKChannelID { get; init; } = NoId;

    public int VivoChannelID { get; init; } = NoId;

    public int VivoWUBChannelID { get; init; } = NoId;

    public int VivoZeltraSDKChannelID { get; init; } = NoId;

    /// <summary>The id of this build's channel, or <see cref="NoId"/>.</summary>
    public static int GetChannelID()
    {
        // A record that was found is kept for later calls. When the load gives null the field
        // stays null, so the next call tries again.
        _instance ??= Resources.Load<PLQChannels>(ResourceName);
        return _instance?.IdOf(AppConfig.CHANNEL) ?? NoId;
    }

    /// <summary>
    /// Some channels share an id: both ByteDance mini-game channels use ByteDanceChannelID. Veln,
    /// Google, the iOS channels and Test have no arm and get -1, as would a new channel until it is
    /// added here.
    /// </summary>
    private int IdOf(AppChannel channel) => channel switch
    {
        AppChannel.ByteDanceMiniGame or AppChannel.ByteDanceMiniGameIOS => ByteDanceChannelID,
        AppChannel.WeChat => WechatChannelID,
        AppChannel.OppoMini => OppoChannelID,
        AppChannel.VivoMini => VivoChannelID,
        AppChannel.WeChat_WUB => WechatWUBChannelID,
        AppChannel.Vivo_WUB => VivoWUBChannelID,
        AppChannel.Oppo_WUB => OppoWUBChannelID,
        AppChannel.WeChat_ZeltraSDK => WechatZeltraSDKChannelID,
        AppChannel.Vivo_ZeltraSDK => VivoZeltraSDKChannelID,
        AppChannel.Oppo_ZeltraSDK => OppoZeltraSDKChannelID,
        AppChannel.Douyin_ZeltraSDK_Android or AppChannel.Douyin_ZeltraSDK_IOS => DouyinZeltraSDKChannelID,
        _ => NoId,
    };
}

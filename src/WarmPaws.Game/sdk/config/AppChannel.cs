namespace Plimo;

/// <summary>The shop or platform that a build is made for.</summary>
public enum AppChannel
{
    /// <summary>No channel class serves it, so such a build runs on <see cref="DemoSdk"/>.</summary>
    None = 0,
    Veln = 1,
    Google = 2,
    IOSInland = 3,
    IOSOverseas = 4,
    ByteDanceMiniGame = 5,
    Test = 6,
    WeChat = 7,
    ByteDanceMiniGameIOS = 8,
    OppoMini = 9,
    VivoMini = 10,
    DrelmyGoogle = 11,
    WeChat_WUB = 12,
    Vivo_WUB = 13,
    Oppo_WUB = 14,
    WeChat_ZeltraSDK = 15,
    Vivo_ZeltraSDK = 16,
    Oppo_ZeltraSDK = 17,
    Douyin_ZeltraSDK_Android = 18,
    Douyin_ZeltraSDK_IOS = 19,
}

internal static class AppChannels
{
    extension(AppChannel channel)
    {
        public bool IsOverseas => channel is AppChannel.Google or AppChannel.IOSOverseas or AppChannel.DrelmyGoogle;
    }
}

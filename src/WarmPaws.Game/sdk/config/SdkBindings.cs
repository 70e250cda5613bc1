namespace Plimo;

/// <param name="IsSupportCloudArchive">The channel has a cloud archive of its own.</param>
/// <param name="Abbreviation">Stands for the channel in the version code.</param>
public sealed record SDKBindingItem(string ClassFullName, bool IsSupportCloudArchive, string Abbreviation);

/// <summary>Which class serves which channel. A build holds only some of these classes.</summary>
public static class SdkBindings
{
    private static readonly Dictionary<AppChannel, SDKBindingItem> _SdkBindings = new()
    {
        [AppChannel.WeChat] = new("Plimo.WXSdk", true, "w"),
        [AppChannel.WeChat_WUB] = new("Plimo.WXWUBSdk", false, "w2"),
        [AppChannel.WeChat_ZeltraSDK] = new("Plimo.WXZeltraSDK", true, "w3"),
        [AppChannel.VivoMini] = new("Plimo.VivoMiniSdk", true, "v"),
        [AppChannel.Vivo_WUB] = new("Plimo.VivoWubSdk", false, "v2"),
        [AppChannel.Vivo_ZeltraSDK] = new("Plimo.VivoZeltraSDK", true, "v3"),
        [AppChannel.OppoMini] = new("Plimo.OppoMiniSdk", true, "o"),
        [AppChannel.Oppo_WUB] = new("Plimo.OppoWubSdk", false, "o2"),
        [AppChannel.Oppo_ZeltraSDK] = new("Plimo.OppoZeltraSDK", true, "o3"),
        [AppChannel.Google] = new("Plimo.OrvekGoogleSdk", false, "g"),
        [AppChannel.DrelmyGoogle] = new("Plimo.DrelmyGoogleSdk", true, "g2"),
        [AppChannel.Veln] = new("Plimo.VelnSdk", false, "a"),
        [AppChannel.ByteDanceMiniGame] = new("Plimo.ByteDanceSdk", true, "d"),
        [AppChannel.ByteDanceMiniGameIOS] = new("Plimo.ByteDanceSdk", true, "di"),
        [AppChannel.Douyin_ZeltraSDK_Android] = new("Plimo.DouyinZeltraSDK", true, "d2"),
        [AppChannel.Douyin_ZeltraSDK_IOS] = new("Plimo.DouyinZeltraSDK", true, "di2"),
        [AppChannel.IOSInland] = new("Plimo.IOSSdkInstance", false, "ii"),
        [AppChannel.IOSOverseas] = new("Plimo.IOSSdkInstance", false, "io"),
        [AppChannel.Test] = new("Plimo.PlimoTestSdk", false, "t"),
    };

    public static SDKBindingItem? Find(AppChannel channel) => _SdkBindings.GetValueOrDefault(channel);

    /// <summary>The class that the channel needs and this build lacks. Null when the channel can be bound.</summary>
    public static string? MissingClassOf(AppChannel channel) =>
        Find(channel)?.ClassFullName is { } name && NamedClasses.Find(name) is null ? name : null;
}

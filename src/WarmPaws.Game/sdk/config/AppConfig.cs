/*
 * Forwards each property to AppConfigAsset.Instance and stores nothing itself. A value is
 * therefore looked up anew on every read, and a build without the resource gets the defaults
 * declared there, such as Veln for CHANNEL and "1.0.0" for VERSION.
 */
namespace Plimo;

/// <summary>Short ways to the values of <see cref="AppConfigAsset"/>.</summary>
public static class AppConfig
{
    /// <summary>
    /// Decides, among other things, which id PLQChannels.GetChannelID returns and whether
    /// IOSSdkInstance offers gifts.
    /// </summary>
    public static AppChannel CHANNEL => AppConfigAsset.Instance.CHANNEL;

    public static string VERSION => AppConfigAsset.Instance.VERSION;

    public static BuildType BUILD_TYPE => AppConfigAsset.Instance.BUILD_TYPE;

    public static string BUILD_DATE_TIME => AppConfigAsset.Instance.BUILD_DATE_TIME;

    public static string BYTE_DANCE_VIDEO_AD_ID => AppConfigAsset.Instance.BYTE_DANCE_VIDEO_AD_ID;

    public static string BYTE_DANCE_INTERS_AD_ID => AppConfigAsset.Instance.BYTE_DANCE_INTERS_AD_ID;

    /// <summary>
    /// PLQChannels.NoId, which is -1, when the build gives no id.
    /// </summary>
    public static int BYTE_DANCE_ANDROID_CHANNEL_ID => AppConfigAsset.Instance.BYTE_DANCE_ANDROID_CHANNEL_ID;

    public static int DOUYIN_ZELTRASDK_CHANNEL_ID => AppConfigAsset.Instance.DOUYIN_ZELTRASDK_CHANNEL_ID;

    public static bool BYTE_DANCE_GE_IS_ON => AppConfigAsset.Instance.BYTE_DANCE_GE_IS_ON;

    public static string BYTE_DANCE_GE_ACCESS_TOKEN => AppConfigAsset.Instance.BYTE_DANCE_GE_ACCESS_TOKEN;

    public static string BYTE_DANCE_GE_AES_KEY => AppConfigAsset.Instance.BYTE_DANCE_GE_AES_KEY;

    public static int BYTE_DANCE_GE_VERSION => AppConfigAsset.Instance.BYTE_DANCE_GE_VERSION;
}

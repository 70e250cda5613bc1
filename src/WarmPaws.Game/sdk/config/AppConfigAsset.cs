/*
 * Holds the settings of a build, read from the YAML resource under ResourceName. Instance does the
 * lookup, and AppConfig is the short way to its values. The aliases are the keys in the resource,
 * and a key that is left out keeps the property's initial value.
 */
using YamlDotNet.Serialization;

namespace Plimo;

/// <summary>The channel and the version that this build was made for.</summary>
public sealed record AppConfigAsset
{
    public const string ResourceName = "publisher/build";

    /// <summary>
    /// Holds the last result of Instance. It is used when a later lookup finds nothing; if there is
    /// none yet, a default object is made and kept here.
    /// </summary>
    private static AppConfigAsset? _instance;

    /// <summary>Looked up on every access. A build without the resource has the defaults.</summary>
    public static AppConfigAsset Instance =>
        _instance = Resources.Load<AppConfigAsset>(ResourceName) ?? _instance ?? new AppConfigAsset();

    /// <summary>
    /// The property can be renamed freely, but changing the alias would make existing resources
    /// fall back to Veln.
    /// </summary>
    [YamlMember(Alias = "channel")]
    public AppChannel CHANNEL { get; init; } = AppChannel.Veln;

    [YamlMember(Alias = "version")]
    public string VERSION { get; init; } = "1.0.0";

    [YamlMember(Alias = "buildType")]
    public BuildType BUILD_TYPE { get; init; } = BuildType.Release;

    [YamlMember(Alias = "buildDate")]
    public string BUILD_DATE_TIME { get; init; } = "230830";

    [YamlMember(Alias = "byteDanceVideoAdId")]
    public string BYTE_DANCE_VIDEO_AD_ID { get; init; } = "";

    [YamlMember(Alias = "byteDanceIntersAdId")]
    public string BYTE_DANCE_INTERS_AD_ID { get; init; } = "";

    /// <summary>
    /// NoId is -1 and marks an id that was not given, so 0 is not read as missing.
    /// </summary>
    [YamlMember(Alias = "byteDanceAndroidChannelId")]
    public int BYTE_DANCE_ANDROID_CHANNEL_ID { get; init; } = PLQChannels.NoId;

    [YamlMember(Alias = "douyinZeltraChannelId")]
    public int DOUYIN_ZELTRASDK_CHANNEL_ID { get; init; } = PLQChannels.NoId;

    [YamlMember(Alias = "byteDanceAnalyticsIsOn")]
    public bool BYTE_DANCE_GE_IS_ON { get; init; } = true;

    [YamlMember(Alias = "byteDanceAnalyticsAccessToken")]
    public string BYTE_DANCE_GE_ACCESS_TOKEN { get; init; } = "";

    [YamlMember(Alias = "byteDanceAnalyticsAesKey")]
    public string BYTE_DANCE_GE_AES_KEY { get; init; } = "";

    /// <summary>
    /// Has no initial value of its own, so a missing key gives 0.
    /// </summary>
    [YamlMember(Alias = "byteDanceAnalyticsVersion")]
    public int BYTE_DANCE_GE_VERSION { get; init; }
}

/*
 * Holds the names by which members of the host activity are asked for. The constants can be
 * renamed freely, but their texts must match what the activity declares.
 */
namespace Plimo.Bridge;

/// <summary>The getters and methods of the host activity.</summary>
public static class ActivityNames
{
    public const string VideoFlag = "getVideoFlag";
    public const string IntersFlag = "getIntersFlag";
    public const string BigNativeFlag = "getBigNativeFlag";
    public const string FloatIconFlag = "getFloatIconFlag";
    /// <summary>
    /// Constant and text differ in wording here, so search for both.
    /// </summary>
    public const string NativeOverlayFlag = "getNativeLucencyFlag";
    public const string HiddenVideoFlag = "getHiddenVideoFlag";
    public const string SingleGame = "isSingleGame";
    public const string SupportsExit = "isSupportExit";
    public const string CustomSwitch = "getCustomSwitch";
    public const string ChannelValue = "requestChannelValue";
    public const string NewTime = "getNewTime";
    /// <summary>
    /// Begins with a capital, unlike its neighbours; keep the case.
    /// </summary>
    public const string ReportEvent = "ReportEvent";
}

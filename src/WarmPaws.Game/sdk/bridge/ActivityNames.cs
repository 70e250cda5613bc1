namespace Plimo.Bridge;

/// <summary>The getters and methods of the host activity that the game calls.</summary>
public static class ActivityNames
{
    public const string VideoFlag = "getVideoFlag";
    public const string IntersFlag = "getIntersFlag";
    public const string BigNativeFlag = "getBigNativeFlag";
    public const string FloatIconFlag = "getFloatIconFlag";
    public const string SupportsExit = "isSupportExit";
    public const string CustomSwitch = "getCustomSwitch";
    public const string ChannelValue = "requestChannelValue";
    public const string ReportEvent = "ReportEvent";
}

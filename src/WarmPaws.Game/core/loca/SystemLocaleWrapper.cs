namespace WarmPaws.Rules.Core;

public static class SystemLocaleWrapper
{
    /// <summary>The game speaks Chinese, whatever the device does.</summary>
    public static string GetPreferredLocale() => "zh";
}

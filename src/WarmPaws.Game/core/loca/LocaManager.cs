using ILocaManager = DovranticTools.ILocaManager;

namespace WarmPaws.Rules.Core;

/// <summary>Turns ids into the texts that the player sees. A scene creates it before anything shows one.</summary>
public sealed class LocaManager : Component
{
    public const string baseFileName = "xml/loca_";

    private const string defaultLocale = "zh";
    private const string defaultGroup = "Default.";

    // The tables' bracket markup and the rich text that it stands for, replaced in this order.
    private static readonly (string markup, string richText)[] markups =
    [
        ("%BREAK%", "\n"),
        ("[br]", "\n"),
        ("[b]", "<b>"),
        ("[/b]", "</b>"),
        ("[i]", "<i>"),
        ("[/i]", "</i>"),
        ("[color ", "<color=\""),
        (" color]", "\">"),
        ("[/color]", "</color>"),
    ];

    public static LocaManager? instance { get; private set; }

    public static bool initialized => instance is not null;

    /// <summary>The locale that the device prefers, in lower case and with a dash.</summary>
    public static string systemLocale { get; private set; } = string.Empty;

    /// <summary>The locale whose table is loaded.</summary>
    public static string activeLocale { get; private set; } = defaultLocale;

    private static ILocaManager locaMgr => ILocaManager.Instance;

    /// <summary>An id without a group is looked for in "Default". The caller replaces its own placeholders.</summary>
    public static string GetString(string? _id)
    {
        if (string.IsNullOrEmpty(_id))
        {
            Log.Error("empty loca id");
            return "ERROR";
        }

        if (locaMgr[FullID(_id)] is not { } text)
        {
            return $"UNKNOWN_LOCA_{FullID(_id)}";
        }

        text = text.Replace("%VERSION%", App.Version);
        foreach (var (markup, richText) in markups)
        {
            text = text.Replace(markup, richText);
        }

        return text;
    }

    /// <summary>The id with its group, as the table knows it.</summary>
    public static string FullID(string _id) => _id.Contains('.') ? _id : defaultGroup + _id;

    public static bool Exists(string _id) => locaMgr[FullID(_id)] is not null;

    /// <summary>Loads the locale's table or its nearest fallback. With neither, the table stays as it was.</summary>
    public static void SetLocale(string _locale)
    {
        for (var locale = _locale; !string.IsNullOrEmpty(locale); locale = GetFallbackLanguage(locale))
        {
            if (Resources.Load<byte[]>(baseFileName + locale) is { } table)
            {
                activeLocale = locale;
                locaMgr.LoadFromText(table);
                Log.Info($"SetLocale: {activeLocale} (requested locale was: {_locale})");
                return;
            }
        }

        activeLocale = string.Empty;
        Log.Info($"SetLocale: {_locale} not found!");
    }

    /// <summary>The language without its region, then Chinese, then nothing.</summary>
    public static string? GetFallbackLanguage(string? _language, string _asker = nameof(LocaManager))
    {
        if (string.IsNullOrEmpty(_language) || _language == defaultLocale)
        {
            return null;
        }

        var fallback = _language.Split('-') is [var language, _, ..] ? language : defaultLocale;
        Log.Info($"{_asker}: GetFallbackLanguage({_language}): {fallback}");
        return fallback;
    }

    /// <summary>Loads the table again, for a tool that has changed it.</summary>
    public static void InitForEditor() => instance?.OnCreate();

    protected override void OnCreate()
    {
        instance = this;
        systemLocale = SystemLocaleWrapper.GetPreferredLocale().Replace('_', '-').ToLowerInvariant();
        SetLocale(systemLocale);
        FontManager.SetLocaChars(locaMgr.GetUsedCharacterSet(), GetString("FONT"));
    }
}

/*
 * Picks the configuration for the platform constant, turns it into CrossPromo.Options and hands
 * these to CrossPromo.Init. A configuration marked deactivated leads to CrossPromo.Deactivate
 * instead, and a missing one only to a warning. Texts, fonts and locale are read once, during
 * Init, so they must be ready by then.
 */
namespace WarmPaws.Rules.CrossPromotion;

/// <summary>Starts cross-promotion with the configuration for this build's store, or switches it off.</summary>
public sealed class CrossPromoWrapper : Component
{
    private const CrossPromo.PlatformID platform = CrossPromo.PlatformID.google;
    /// <summary>
    /// In seconds: CrossPromo asks for the list again after five minutes, counted only while it is
    /// up to date.
    /// </summary>
    private const float refreshInterval = 300;

    public CrossPromoWrapper()
    {
        instance = this;
    }

    public static CrossPromoWrapper? instance { get; private set; }

    public static CrossPromo.Options? options { get; private set; }

    /// <summary>
    /// False until Init has run, since options is null before it.
    /// </summary>
    public static bool parentalMode => options is { parentalMode: true };

    public PlatformConfig[] configs { get; init; } = [];

    public string nameSaveFile { get; init; } = "crosspromo.sav";

    public bool deactivated { get; private set; }

    public void Init(CrossPromo _crossPromoObject)
    {
        // The first match wins. If the platform has only entries marked full, the result is null,
        // as with no entry at all.
        var config = Array.Find(configs, each => each.platform == platform && !each.full);
        deactivated = config is { deactivated: true };
        // Built before the branches, so options is set after Init even when promotion is off or
        // unconfigured.
        options = OptionsFor(config);
        if (deactivated)
        {
            CrossPromo.Deactivate();
        }
        else if (config is null)
        {
            Log.Warning($"CrossPromoWrapper: no suitable config found for {platform}");
        }
        else
        {
            _crossPromoObject.Init(options);
        }
    }

    /// <summary>
    /// A null configuration gives an empty id and no parental gate. CrossPromo.Init keeps
    /// pathSaveFile only up to its last slash: "cache/crosspromo.sav" becomes "cache/".
    /// </summary>
    private CrossPromo.Options OptionsFor(PlatformConfig? _config) => new()
    {
        id = _config?.appID ?? string.Empty,
        platform = platform,
        parentalMode = _config is { parental: true },
        textTitleBanner = LocaManager.GetString("NEWS_HEADER"),
        textParentPopup = LocaManager.GetString("PARENTAL_INFO"),
        textParentButton = LocaManager.GetString("PARENTAL_CONFIRM"),
        fontParentPopup = FontManager.fontStd,
        fontParentButton = FontManager.fontStd,
        fontTitleBanner = FontManager.fontBold,
        fontParentCounter = FontManager.fontCounter,
        refreshInterval = refreshInterval,
        language = LocaManager.activeLocale,
        urlFacebookBrowser = Device.Addresses.SocialPage,
        pathSaveFile = $"{SaveStorage.cacheFolder}/{nameSaveFile}",
    };

    /// <param name="full">It is meant for the paid edition, and this one passes it over.</param>
    public sealed record PlatformConfig(
        CrossPromo.PlatformID platform, string appID, bool parental, bool full = false, bool deactivated = false);
}

/*
 * Brings the banner list and its pictures from the cache and the server, as routines that wait
 * without blocking a frame. LoadCache applies the stored list, while LoadServerList tries one
 * language after another until Apply accepts a list, then starts DownloadImages. File work and
 * parsing go through the BannerFiles queue; the results are applied back in the routine. The state
 * field follows the progress and ends at upToDate.
 */
using WarmPaws.Engine.Net;

namespace WarmPaws.Rules.CrossPromotion;

// The routines that fetch the list and the pictures. Only one of them runs at a time.
public sealed partial class CrossPromo
{
    private const float offlinePause = 2;
    /// <summary>
    /// Counts requests for one picture; waiting to come online uses up none of them.
    /// </summary>
    private const int imageAttempts = 10;
    private const int maxListBytes = 64 * 1024;
    private const int maxImageBytes = 4 * 1024 * 1024;

    /// <summary>Real seconds after which a request that has not ended counts as failed.</summary>
    public float requestTimeout { get; set; } = 30;

    /// <summary>Empty when there is no server, or no list for that store.</summary>
    public static string GetListUrl(string _appID, PlatformID _platform, string _language)
    {
        var store = _platform switch
        {
            PlatformID.ios => "apple_appstore",
            PlatformID.google => "googleplay",
            PlatformID.amazon => "amazon_app_store",
            PlatformID.opera => "opera",
            PlatformID.samsung => "samsung",
            PlatformID.windows => "windows",
            PlatformID.windowsPhone => "windows_phone",
            _ => null,
        };
        // For id "cats", language "en" and the google platform, the file is
        // "cats_en_googleplay.txt".
        return store is null ? string.Empty : WebAddresses.Join(serverURL, $"{_appID}_{_language}_{store}.txt");
    }

    /// <summary>The language without its region, then Chinese, then nothing.</summary>
    public static string? GetFallbackLanguage(string? _language) =>
        LocaManager.GetFallbackLanguage(_language, nameof(CrossPromo));

    /// <summary>
    /// A failed job counts as completed too, so the routine can't hang on it; reading its Result
    /// then throws.
    /// </summary>
    private static Wait Until(Task _job) => Wait.Until(() => _job.IsCompleted);

    private static IEnumerable<Wait> LoadCache()
    {
        if (options.pathSaveFile.Length > 0)
        {
            var cached = BannerFiles.ReadList(options.pathSaveFile);
            yield return Until(cached);
            // A missing or unreadable cache gives null, which Apply turns down without changing
            // the banners.
            Apply(cached.Result, _local: true);
        }
    }

    private IEnumerable<Wait> LoadServerList()
    {
        state = LoadingState.loadingServerList;
        Log.Info("CrossPromo: LoadServerList");
        for (var language = options.language; language is not null; language = GetFallbackLanguage(language))
        {
            while (!Device.IsOnline)
            {
                yield return Wait.Seconds(offlinePause);
            }

            using var request = Request(GetListUrl(options.id, options.platform, language), maxListBytes);
            yield return request.UntilDone;
            if (!request.Succeeded)
            {
                // Any failure, a timeout included, moves on to the fallback language instead of
                // repeating the request.
                continue;
            }

            // The job reads request.Text on another thread, so the request has to stay undisposed
            // until the wait below is over.
            var list = BannerFiles.Queue(() => BannerFiles.Survey(request.Text, _local: false));
            yield return Until(list);
            // A list no newer than the one in force is refused as well, and the loop goes on to
            // the next language.
            if (Apply(list.Result, _local: false))
            {
                Run(DownloadImages());
                // Leaves before the line that sets upToDate, since DownloadImages now looks after
                // the state.
                yield break;
            }
        }

        state = LoadingState.upToDate;
    }

    private IEnumerable<Wait> DownloadImages()
    {
        state = LoadingState.loadingBanner;
        Log.Info("CrossPromo: DownloadBanner");
        // An index is used because a foreach over the list would throw if banners changed during
        // one of the waits.
        for (var i = 0; i < banners.Count; i++)
        {
            foreach (var wait in DownloadImage(banners[i]))
            {
                yield return wait;
            }
        }

        state = LoadingState.upToDate;
    }

    private IEnumerable<Wait> DownloadImage(BannerInfo _banner)
    {
        // StorePicture marks the path as present once the file is written, which ends the loop. A
        // failed request or a refused picture leaves it absent and costs one attempt.
        for (var attempt = 0; attempt < imageAttempts && !BannerFiles.Exists(_banner.path); attempt++)
        {
            while (!Device.IsOnline)
            {
                yield return Wait.Seconds(offlinePause);
            }

            using var request = Request(_banner.originalURL, maxImageBytes);
            yield return request.UntilDone;
            if (request.Succeeded)
            {
                yield return Until(BannerFiles.StorePicture(_banner.path, request.Bytes));
                ui?.AddBanner(_banner.name, _banner.link, _banner.path, _banner.index);
            }
        }
    }

    private HttpRequest Request(string _url, int _maxBytes) =>
        Http.Get(_url, new HttpOptions { TimeoutSeconds = requestTimeout, MaxBytes = _maxBytes });
}

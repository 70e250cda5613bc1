namespace WarmPaws.Rules.Interface;

public enum NewsMode
{
    off,
    on,
    season,
}

/// <summary>Shows the news popup, usually once for each version of the app.</summary>
public sealed class News : Component
{
    private const string keyNews = "news";

    public NewsMode mode { get; init; }

    /// <summary>The season in which it shows, in that mode.</summary>
    public Season season { get; init; }

    public bool onlyShowOnce { get; init; } = true;

    public bool forceInEditor { get; init; } = true;

    private bool isDue =>
        (mode == NewsMode.on || (mode == NewsMode.season && SeasonManager.GetActiveSeason() == season))
        && !(onlyShowOnce && Prefs.GetString(keyNews) == App.Version);

    public void Show()
    {
        if (isDue || (App.InEditor && forceInEditor))
        {
            UISystem.ShowPopup(PopupType.news, string.Empty, null);
            Prefs.SetString(keyNews, App.Version);
        }
    }
}

namespace WarmPaws.Rules.CrossPromotion;

/// <summary>
/// Shows one cached banner anywhere in the interface, drawn anew whenever it is enabled. Its click opens the link with
/// no parental gate, so it belongs only on a screen that a child can't reach.
/// </summary>
public sealed class CrossPromoSingleBanner : Component
{
    private Task<LoadedPicture>? loading;

    /// <summary>Shown only with a banner.</summary>
    public required Node visibleObject { get; init; }

    public required Image imgBanner { get; init; }

    public string link { get; private set; } = string.Empty;

    public string bannerID { get; private set; } = string.Empty;

    public bool bannerActive { get; private set; }

    public bool loaded { get; private set; }

    public void OnClick()
    {
        CrossPromo.OpenInBrowser(link);
        Log.Info("ad banner clicked");
    }

    protected override void OnStart()
    {
        bannerActive = true;
        visibleObject.Active = true;
    }

    protected override void OnEnable()
    {
        loaded = false;
        loading = null;
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (CrossPromo.deactivated)
        {
            Enabled = false;
        }
        else if (bannerActive && !loaded)
        {
            UpdateBanner();
        }
    }

    private void UpdateBanner()
    {
        if (loading is null)
        {
            StartLoading();
        }
        else if (loading.IsCompleted)
        {
            Take(loading.Result);
        }

        visibleObject.Active = loaded;
    }

    private void StartLoading()
    {
        var picked = CrossPromo.PickBanner(out var entry);
        if (entry is null)
        {
            Take(new LoadedPicture(picked, null));
            return;
        }

        link = entry.link;
        bannerID = entry.name;
        loading = CrossPromoUI.LoadSpriteLater(entry.path);
    }

    private void Take(LoadedPicture _picture)
    {
        loading = null;
        loaded = _picture.result == CrossPromo.RetVal.success;
        if (loaded)
        {
            imgBanner.Sprite = _picture.sprite;
        }
        else
        {
            Log.Error($"CrossPromoSingleBanner - UpdateBanner(): {_picture.result}");
        }
    }
}

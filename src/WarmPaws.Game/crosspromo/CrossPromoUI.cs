namespace WarmPaws.Rules.CrossPromotion;

/// <summary>The banner panel. Its node stays active; its animator shows and hides the window and the gate.</summary>
public sealed partial class CrossPromoUI : Component
{
    public const string showParameter = "show";
    public const string popupParameter = "popup";

    private CrossPromo.Options options = null!;

    public required Label textTitleBanner { get; init; }

    public required CrossPromoPopup popup { get; init; }

    public required Animator animator { get; init; }

    /// <summary>Shown only when there is a page to open.</summary>
    public required Node objBtnFacebook { get; init; }

    public required Node objBtnExit { get; init; }

    public required Node bannerGroup { get; init; }

    /// <summary>An entry, with a <see cref="CrossPromoBanner"/> on its root.</summary>
    public required Template bannerPrefab { get; init; }

    public List<uiBanner> banners { get; } = [];

    public string selectedLink { get; private set; } = string.Empty;

    public bool isShown => animator.GetBool(showParameter);

    public bool isGateOpen => animator.GetBool(popupParameter);

    public void Init(CrossPromo.Options _options)
    {
        options = _options;
        popup.Init(options);
        popup.onCloseButton.Subscribe(this, OnClosePopup);
        textTitleBanner.Font = options.fontTitleBanner;
        textTitleBanner.Text = options.textTitleBanner;
        objBtnFacebook.Active = options.urlFacebookBrowser.Length > 0;
    }

    public void Show(bool _show)
    {
        if (_show)
        {
            LoadBanner();
            animator.SetBool(showParameter, true);
        }
        else
        {
            UnloadBanner();
            Hide();
        }
    }

    /// <summary>Closes the gate or else the panel. False when neither is open.</summary>
    public bool OnBackButton()
    {
        if (!isShown)
        {
            return false;
        }

        if (isGateOpen)
        {
            popup.Close();
        }
        else
        {
            Hide();
        }

        return true;
    }

    public void OnClick(Node _obj)
    {
        if (_obj == objBtnExit)
        {
            Hide();
        }
        else if (_obj == objBtnFacebook)
        {
            Follow(string.Empty);
        }
        else if (_obj.Get<CrossPromoBanner>() is { } banner)
        {
            selectedLink = banner.link;
            Follow(selectedLink);
        }

        CrossPromo.onButtonClick.Raise();
    }

    public void OnClosePopup() => animator.SetBool(popupParameter, false);

    /// <summary>False when the picture is not in the cache.</summary>
    public bool AddBanner(string _name, string _link, string _path, int _index)
    {
        if (!BannerFiles.Exists(_path))
        {
            return false;
        }

        var banner = bannerPrefab.Instantiate(bannerGroup).Named(_name).Require<CrossPromoBanner>();
        banner.SetPicture(null);
        banners.Add(new uiBanner(_name, banner, _path));
        SetIndex(_name, _index, _link);
        if (isShown)
        {
            LoadBanner();
        }

        return true;
    }

    public void RemoveBanner(string _name)
    {
        if (Find(_name) is { } entry)
        {
            Unload(entry);
            entry.obj.Destroy();
            banners.Remove(entry);
        }
    }

    public void SetIndex(string _name, int _index, string _link)
    {
        if (Find(_name) is not { } entry)
        {
            return;
        }

        entry.banner.link = _link;
        entry.index = _index;

        // A line whose picture is still missing has no entry, so an index is a rank and not a place.
        foreach (var each in banners.OrderByDescending(each => each.index))
        {
            each.obj.SiblingIndex = 0;
        }
    }

    private uiBanner? Find(string _name) => banners.Find(entry => entry.name == _name);

    private void Hide()
    {
        popup.Close();
        animator.SetBool(showParameter, false);
    }

    private void Follow(string _link)
    {
        // The panel still takes clicks while it fades out.
        if (!isShown)
        {
            return;
        }

        if (options.parentalMode)
        {
            animator.SetBool(popupParameter, true);
            popup.SetLink(_link);
        }
        else
        {
            CrossPromo.OpenLink(_link);
        }
    }
}

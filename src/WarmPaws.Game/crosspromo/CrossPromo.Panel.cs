namespace WarmPaws.Rules.CrossPromotion;

// What the rest of the game may ask of the panel.
public sealed partial class CrossPromo
{
    public enum RetVal
    {
        undef,
        notInitialized,
        success,
        noBannersAvailable,
        fileNotFound,
        loadTextureError,
        createTextureFromFileError,
        createSpriteError,
    }

    private static CrossPromoUI? panel => instance?.ui;

    public static void Show(bool _show)
    {
        if (!initialized)
        {
            Log.Warning("CrossPromo: Show() - CrossPromo not initialized!");
            return;
        }

        panel?.Show(_show);
    }

    /// <summary>True when the panel used the key.</summary>
    public static bool OnBackButton() => initialized && panel is not null && panel.OnBackButton();

    public static void OnFacebook()
    {
        Log.Info("loading facebook link directly in browser on android");
        OpenInBrowser(options.urlFacebookBrowser);
    }

    /// <summary>The empty link stands for the game's social page.</summary>
    public static void OpenLink(string _link)
    {
        if (_link.Length == 0)
        {
            OnFacebook();
        }
        else
        {
            OpenInBrowser(_link);
        }
    }

    /// <summary>A link comes from the server, so it may name a web page and nothing else.</summary>
    public static void OpenInBrowser(string _link)
    {
        if (WebAddress.ParseWeb(_link) is null)
        {
            Log.Warning($"CrossPromo: not opening '{_link}', which is no web address");
            return;
        }

        Device.Open(_link);
    }

    /// <summary>Draws one of the panel's entries by chance.</summary>
    public static RetVal PickBanner(out uiBanner? _entry)
    {
        _entry = initialized && panel is { banners.Count: > 0 } ? Chance.Pick(panel.banners) : null;
        if (_entry is not null)
        {
            return RetVal.success;
        }

        return initialized ? RetVal.noBannersAvailable : RetVal.notInitialized;
    }

    /// <summary>Waits for the disk. <see cref="CrossPromoSingleBanner"/> shows a banner without that.</summary>
    public static RetVal LoadSingleBanner(out Texture? _texture, out string _link, out string _name)
    {
        var picked = PickBanner(out var entry);
        _texture = null;
        _link = entry?.link ?? string.Empty;
        _name = entry?.name ?? string.Empty;
        return entry is null ? picked : CrossPromoUI.LoadTexture(out _texture, entry.path);
    }

    /// <inheritdoc cref="LoadSingleBanner(out Texture, out string, out string)"/>
    public static RetVal LoadSingleBanner(out Sprite? _sprite, out string _link, out string _name)
    {
        var result = LoadSingleBanner(out Texture? texture, out _link, out _name);
        _sprite = texture is null ? null : Sprite.Of(texture);
        return result;
    }

    /// <summary>Waits for the disk. Afterwards no banner counts as new.</summary>
    public static BannerData[]? GetBannerData()
    {
        if (!initialized)
        {
            return null;
        }

        List<BannerData> data = [];
        foreach (var banner in banners)
        {
            CrossPromoUI.LoadSprite(out var sprite, banner.path);
            data.Add(new BannerData(sprite, banner.name, banner.link, banner.isNew));
            banner.isNew = false;
        }

        return [.. data];
    }

    public sealed record BannerData(Sprite? sprite, string name, string link, bool isNew);
}

using System.Globalization;

namespace WarmPaws.Rules.CrossPromotion;

// The banners in force, and how a newer list changes them.
public sealed partial class CrossPromo
{
    public static List<BannerInfo> banners { get; } = [];

    /// <summary>The version of the list in force.</summary>
    public static long dataVersion { get; private set; }

    public static int numNewBanner { get; private set; }

    /// <summary>The cache's folder, with a slash at its end.</summary>
    public static string savePathRaw { get; private set; } = string.Empty;

    /// <summary>Puts the list in force. False when it is no list, or no newer than the one in force.</summary>
    public static bool ParseData(string? _data, bool _local) => Apply(BannerList.Parse(_data, _local), _local);

    public static void AddBanner(string _name, long _version, string _link, string _url, int _index, bool _fromCache)
    {
        // The name came from outside and goes into a path.
        if (!DataFolder.IsPlainFileName(_name))
        {
            Log.Warning($"CrossPromo: the banner in line {_index} has no plain file name");
            return;
        }

        var path = GetBannerSavePath(_name, _version);
        var known = FindBanner(_name);
        if (known?.version >= _version)
        {
            known.index = _index;
            known.link = _link;
            known.isNew |= !BannerFiles.Exists(path);
            panel?.SetIndex(_name, _index, _link);
            return;
        }

        if (known is not null)
        {
            RemoveAndDeleteBanner(_name, known.version);
        }

        if (_fromCache && !BannerFiles.Exists(path))
        {
            return;
        }

        banners.Add(new BannerInfo
        {
            name = _name,
            originalURL = _url,
            version = _version,
            link = _link,
            index = _index,
            isNew = known is null && !_fromCache,
        });
        panel?.AddBanner(_name, _link, path, _index);
    }

    public static void RemoveAndDeleteBanner(string _name, long _version)
    {
        if (FindBanner(_name) is { } banner)
        {
            panel?.RemoveBanner(_name);
            BannerFiles.Delete(GetBannerSavePath(_name, _version));
            banners.Remove(banner);
        }
    }

    public static void Save()
    {
        if (options.pathSaveFile.Length > 0)
        {
            BannerFiles.WriteList(options.pathSaveFile, BannerList.Format(dataVersion, options.language, banners));
        }
    }

    /// <summary>The version in front keeps a banner from taking the name of one of the game's own files.</summary>
    public static string GetBannerSavePath(string _name, long _version) =>
        string.Create(CultureInfo.InvariantCulture, $"{savePathRaw}{_version}_{_name}");

    /// <summary>An address that ends in "/app1.png?17" is version 17 of the banner "app1.jpg".</summary>
    public static bool GetBannerDataFromPath(string? _url, out string _name, out long _version)
    {
        _name = string.Empty;
        _version = 0;
        if (string.IsNullOrEmpty(_url))
        {
            Log.Info("CrossPromo: empty banner url!");
            return false;
        }

        var slash = _url.LastIndexOf('/');
        var query = _url.LastIndexOf('?');
        if (slash < 0 || query < slash)
        {
            return false;
        }

        _name = _url[(slash + 1)..query].Replace("png", "jpg");
        return long.TryParse(_url[(query + 1)..], CultureInfo.InvariantCulture, out _version);
    }

    private static BannerInfo? FindBanner(string _name) => banners.Find(banner => banner.name == _name);

    private static bool Apply(BannerList? _list, bool _local)
    {
        if (_list is null || _list.version <= dataVersion)
        {
            return false;
        }

        if (_local && !_list.namesLanguage)
        {
            Log.Warning("CrossPromo: language missing in savefile!");
        }

        ReplaceBanners(_list.lines);
        dataVersion = _list.version;
        numNewBanner = banners.Count(banner => banner.isNew);
        onNewBannerCountChanged.Raise(numNewBanner);
        Save();
        return true;
    }

    private static void ReplaceBanners(BannerLine[] _lines)
    {
        banners.ForEach(banner => banner.index = BannerInfo.unlisted);
        foreach (var line in _lines)
        {
            AddBanner(line.name, line.version, line.link, line.url, line.index, line.fromCache);
        }

        foreach (var dropped in banners.FindAll(banner => banner.index == BannerInfo.unlisted))
        {
            RemoveAndDeleteBanner(dropped.name, dropped.version);
        }

        banners.Sort((first, second) => first.index.CompareTo(second.index));
    }
}

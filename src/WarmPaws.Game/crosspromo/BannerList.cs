using System.Globalization;

namespace WarmPaws.Rules.CrossPromotion;

public sealed record BannerLine(string name, long version, string link, string url, int index, bool fromCache);

/// <summary>
/// The text of a banner list. Its first line is "version" or "version|language". Each other line is "link|picture
/// address" as the server writes it, or "link|picture address|name|version" as the cache does.
/// </summary>
public sealed record BannerList(int version, bool namesLanguage, BannerLine[] lines)
{
    /// <summary>Banner lines beyond these are dropped, since a list is put in force within one frame.</summary>
    public const int maxLines = 32;

    private const char separator = '|';
    private const int shortestText = 5;

    /// <summary>Null for a text that is no list. A faulty line is left out. May be called from any thread.</summary>
    public static BannerList? Parse(string? _data, bool _local)
    {
        var source = _local ? "local" : "server";
        if (_data is null || _data.Length < shortestText || _data.Contains("<html>"))
        {
            Log.Warning($"CrossPromo: {source} data empty");
            return null;
        }

        if (_data.Replace("\r", string.Empty).Split('\n') is not [var firstLine, _, ..] rows)
        {
            Log.Warning($"CrossPromo: {source} data lines missing");
            return null;
        }

        var head = firstLine.Split(separator);
        if (!int.TryParse(head[0], CultureInfo.InvariantCulture, out var version))
        {
            return null;
        }

        var filled = rows.Index().Skip(1).Where(row => !string.IsNullOrWhiteSpace(row.Item)).ToList();
        if (filled.Count > maxLines)
        {
            Log.Warning($"CrossPromo: {source} data has more than {maxLines} banners");
        }

        var lines = filled.Take(maxLines).Select(row => ParseLine(row.Item, row.Index)).OfType<BannerLine>();
        return new BannerList(version, head.Length > 1, [.. lines]);
    }

    public static string Format(long _version, string _language, IEnumerable<BannerInfo> _banners) =>
        Row(_version, _language)
        + string.Concat(_banners.Select(banner => Row(banner.link, banner.originalURL, banner.name, banner.version)));

    private static string Row(params object[] _fields) =>
        string.Join(separator, _fields.Select(each => Convert.ToString(each, CultureInfo.InvariantCulture))) + '\n';

    private static BannerLine? ParseLine(string _row, int _index)
    {
        if (_row.Trim().Split(separator) is not [var link, var url, .. var cached])
        {
            return null;
        }

        string name;
        long version;
        var fromCache = cached.Length > 0;
        var isWhole = fromCache
            ? ReadCacheFields(cached, out name, out version)
            : CrossPromo.GetBannerDataFromPath(url, out name, out version);
        return isWhole ? new BannerLine(name, version, link.Trim(), url, _index, fromCache) : null;
    }

    private static bool ReadCacheFields(string[] _fields, out string _name, out long _version)
    {
        _name = _fields[0];
        _version = 0;
        return _fields.Length == 1 || long.TryParse(_fields[1], CultureInfo.InvariantCulture, out _version);
    }
}

using System.Text;

namespace WarmPaws.Rules.Interface;

/// <summary>Deletes the news cache that earlier versions kept, with its banners, and then itself.</summary>
public sealed class NewsRemover : Component
{
    private const int bannerSection = 4;
    private const int fileField = 3;

    private static readonly string[] pictureExtensions = [".png", ".jpg", ".jpeg"];

    public string saveFileName { get; init; } = "news.sv";

    private static string folder => SaveStorage.cacheFolder;

    protected override void OnStart()
    {
        Destroy();
        var cache = Path.Combine(folder, saveFileName);
        if (!DataFolder.Exists(cache))
        {
            return;
        }

        try
        {
            var banners = BannerNames(DataFolder.ReadText(cache, Encoding.Unicode));
            foreach (var banner in banners.Where(IsPictureName))
            {
                DataFolder.Delete(Path.Combine(folder, banner));
            }

            DataFolder.Delete(cache);
        }
        catch (Exception exception) when (FileStore.IsFileError(exception))
        {
            Log.Warning($"NewsRemover: the old news could not be deleted: {exception.Message}");
        }
    }

    // The cache came from a server, so a name in it may lead out of the folder, or be the save game's.
    private static bool IsPictureName(string _name) =>
        DataFolder.IsPlainFileName(_name) && pictureExtensions.Contains(Path.GetExtension(_name).ToLowerInvariant());

    private static IEnumerable<string> BannerNames(string _cache)
    {
        var section = _cache.Replace("\r", string.Empty).Split('*').ElementAtOrDefault(bannerSection);
        if (section?.Split('\n') is not ["banner", .. var lines])
        {
            return [];
        }

        return lines
            .Where(line => !line.StartsWith('/'))
            .Select(line => line.Split('|').ElementAtOrDefault(fileField))
            .OfType<string>();
    }
}

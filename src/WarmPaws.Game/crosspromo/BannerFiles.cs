using System.Collections.Concurrent;
using System.Text;

namespace WarmPaws.Rules.CrossPromotion;

/// <summary>
/// The banner cache on the disk. All reading, writing and decoding is done off the main thread, one job after the
/// other in the order asked for, so a slow disk or a large picture never holds up a frame.
/// </summary>
public static class BannerFiles
{
    /// <summary>A picture with a longer side is refused.</summary>
    public const int maxSide = 2048;

    private static readonly ConcurrentDictionary<string, bool> present = new();
    private static Task lastJob = Task.CompletedTask;

    public static Task<T> Queue<T>(Func<T> _job)
    {
        var job = lastJob.ContinueWith(_ => _job(), TaskScheduler.Default);
        lastJob = job;
        return job;
    }

    public static void Queue(Action _job) => lastJob = lastJob.ContinueWith(_ => _job(), TaskScheduler.Default);

    /// <summary>Blocks until every job is done, so that the game does not quit with the cache half updated.</summary>
    public static void Finish() => Task.WaitAny(lastJob);

    /// <summary>Answers from memory for a file that was surveyed, stored or deleted.</summary>
    public static bool Exists(string _path) => present.GetOrAdd(_path, DataFolder.Exists);

    /// <summary>Parses a list, and looks up which of its pictures are there. For a job.</summary>
    public static BannerList? Survey(string? _data, bool _local)
    {
        var list = BannerList.Parse(_data, _local);
        foreach (var line in list?.lines.Where(each => DataFolder.IsPlainFileName(each.name)) ?? [])
        {
            var path = CrossPromo.GetBannerSavePath(line.name, line.version);
            present[path] = DataFolder.Exists(path);
        }

        return list;
    }

    /// <summary>Null when the file is missing, unreadable or no list.</summary>
    public static Task<BannerList?> ReadList(string _path) => Queue(() =>
    {
        string? text = null;
        var wasRead = DataFolder.Exists(_path) && Attempt(() => text = DataFolder.ReadText(_path, Encoding.Unicode));
        return wasRead ? Survey(text, _local: true) : null;
    });

    public static void WriteList(string _path, string _text) =>
        Queue(() => Attempt(() => DataFolder.WriteText(_path, _text, Encoding.Unicode)));

    /// <summary>False when the bytes are no picture, it is too large, or it can't be written.</summary>
    public static Task<bool> StorePicture(string _path, byte[] _download) => Queue(() =>
    {
        if (ImageCodec.Decode(_path, _download, maxSide) is not { } picture)
        {
            return false;
        }

        using var pixels = picture.Pixels.Value;
        return present[_path] = Attempt(() => DataFolder.WriteBytes(_path, ImageCodec.EncodePng(picture)));
    });

    public static void Delete(string _path)
    {
        present[_path] = false;
        Queue(() => Attempt(() => DataFolder.Delete(_path)));
    }

    private static bool Attempt(Action _fileWork)
    {
        try
        {
            _fileWork();
            return true;
        }
        catch (Exception exception) when (FileStore.IsFileError(exception))
        {
            Log.Warning($"CrossPromo: the banner cache can't be used: {exception.Message}");
            return false;
        }
    }
}

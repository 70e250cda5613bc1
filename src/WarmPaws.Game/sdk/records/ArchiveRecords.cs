/*
 * Carries cloud archive entries and key lists, with a version beside each key. The records are
 * fixed once built, whereas PLQArchiveKeyData can be changed in place.
 */
namespace Plimo;

public sealed record ArchiveKeyInfo(string key, long version);

public sealed record CloudArchiveGetDateResult(string Key, long Version, string Content);

public sealed record CloudArchiveGetKeysResult(List<ArchiveKeyInfo> KeyVersion);

/// <summary>An entry of the archive on the publisher's platform.</summary>
public sealed class PLQArchiveKeyData
{
    public string? key { get; set; }

    public long version { get; set; }

    public string? content { get; set; }

    /// <summary>
    /// Replaces version and content together and leaves key alone, so the entry keeps its identity.
    /// </summary>
    public void Set(long version, string? content)
    {
        this.version = version;
        this.content = content;
    }

    /// <summary>
    /// A shallow copy is enough, because strings are immutable: a later Set on one leaves the other
    /// unchanged.
    /// </summary>
    public PLQArchiveKeyData Clone() => (PLQArchiveKeyData)MemberwiseClone();
}

public sealed record PLQArchiveReq64KData(long version, string? key, string? content);

public sealed record PLQArchiveReqAllKeyData(List<ArchiveKeyInfo>? keys, int count);

public sealed record PLQArchiveModel<T>(string? ret, T? data);

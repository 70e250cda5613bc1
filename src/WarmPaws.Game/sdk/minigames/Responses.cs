/*
 * Shapes the answers to mini-game channel calls in two styles. Records built on QRsp tell success
 * by the text in ret, while the others carry their own success flag. PayRsp has both, and they are
 * set independently.
 */
using System.Text.Json.Serialization;

namespace Plimo;

/// <summary>An answer from the script side of a mini-game channel.</summary>
public record QRsp
{
    public string ret { get; init; } = "";

    public string error { get; init; } = "";

    /// <summary>
    /// Derived from ret, so it is kept out of the JSON. The match is exact: "ok" gives true, while
    /// "OK" or the empty default gives false.
    /// </summary>
    [JsonIgnore]
    public bool IsOK => ret == "ok";
}

/// <inheritdoc/>
public record QRsp<T> : QRsp
{
    /// <summary>
    /// Stays at its default when the answer leaves it out, even if IsOK is true.
    /// </summary>
    public T? result { get; init; }
}

/// <summary>
/// Passes itself as T, so result is a nested InitSdkRsp with its own ret and error.
/// </summary>
public sealed record InitSdkRsp : QRsp<InitSdkRsp>;

public sealed record PayRsp(bool success, string? productId, string? orderId) : QRsp;

public sealed record GetCloudArchiveDataRsp(bool success, string? err, GetCloudArchiveDataRspData? data);

public sealed record GetCloudArchiveDataRspData(string? key, long version, string? content);

public sealed record GetCloudArchiveKeysRsp(bool success, string? err, List<ArchiveKeyInfo>? keys);

public sealed record HttpGetRsp(bool success, HttpRspSuccess? successResult, HttpRspError? errorResult);

public sealed record HttpPostRsp(bool success, HttpRspSuccess? succesResult, HttpRspError? errorResult);

public sealed record HttpRspSuccess(string? data, Dictionary<string, string>? header, long statusCode);

public sealed record HttpRspError(string? errMsg, int errno);

public sealed record MPushReqItemsRsp(bool success, MPushReqItemsData? result, string? err);

public sealed record MPushClickItemRsp(bool success, string? err);

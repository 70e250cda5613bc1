/*
 * Holds the results of sharing and of video rankings, turning absent data into an empty text or
 * list, so callers of the getters need no null check.
 */
namespace Plimo;

public enum RankType
{
    Month,
    Week,
}

public sealed record ShareAppSuccessResult(Dictionary<string, object?>? Data)
{
    public string GetVideoId() => Data?.GetValueOrDefault("videoId")?.ToString() ?? string.Empty;
}

public sealed record VideoRankRsp(int code, string? codeMsg, List<VideoRankItem>? data)
{
    /// <summary>
    /// When data is null each call makes a new list, so additions to it are not kept.
    /// </summary>
    public List<VideoRankItem> GetRankData() => data ?? [];
}

public sealed record VideoRankItem(
    string videoId, string diggCount, string coverUrl, string source, string userName, int rank, string videoTag)
{
    public void NavigateToVideoView(Action? success, Action? fail, Action? complete) =>
        PlimoSdk.Instance.NavigateToVideoView(videoId, success, fail, complete);
}

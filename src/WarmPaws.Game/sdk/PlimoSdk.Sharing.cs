/*
 * Passes screen recording, sharing, video ranking and club button calls to the bound channel. A
 * recording goes from StartRecord to StopRecord and can then be offered through ShareRecord, with
 * CanRecord and CanShareRecord telling whether the channel allows it. Without a channel the
 * actions do nothing and leave their handlers uncalled, so callers should ask the matching query
 * first and not wait for an answer.
 */
namespace Plimo;

public sealed partial class PlimoSdk
{
    /// <summary>For a channel that records the screen to raise when a recording is done.</summary>
    public static readonly Signal OnRecordCompleteEvent = new();

    public bool CanRecord() => _sdk?.CanRecord() ?? false;

    public bool StartRecord() => _sdk?.StartRecord() ?? false;

    /// <summary>
    /// True without a channel, although StartRecord gives false there, so this result does not
    /// prove that a recording took place.
    /// </summary>
    public bool StopRecord() => _sdk?.StopRecord() ?? true;

    public float GetRecordDuration() => _sdk?.GetRecordDuration() ?? 0;

    public bool CanShareRecord() => _sdk?.CanShareRecord() ?? false;

    /// <summary>
    /// Success, fail and cancel all stay silent without a channel; CanShareRecord is false in that
    /// case.
    /// </summary>
    public void ShareRecord(Action? success, Action<string>? fail, Action? cancel, string title, string[]? topics) =>
        _sdk?.ShareRecord(success, fail, cancel, title, topics);

    public void ClearRecord() => _sdk?.ClearRecord();

    /// <summary>
    /// Short form for a picture without an id; the channel receives null for it.
    /// </summary>
    public void ShareApp(string title, string imageUrl, Action? result) =>
        ShareApp(title, imageUrl, imageUrlId: null, result);

    public void ShareApp(string title, string imageUrl, string? imageUrlId, Action? result) =>
        _sdk?.ShareApp(title, imageUrl, imageUrlId, result);

    public void SetShareStyle(string title, string imageUrl, string? imageUrlId) =>
        _sdk?.SetShareStyle(title, imageUrl, imageUrlId);

    /// <summary>
    /// The caller gets a button object even without a channel: a new SimpleWPlimoClubBtn for each
    /// call, so no null check is needed.
    /// </summary>
    public IWPlimoClubBtn CreateWPlimoClubButton(int left, int top, int width, int height, string imageUrl) =>
        _sdk?.CreateWPlimoClubButton(left, top, width, height, imageUrl) ?? new SimpleWPlimoClubBtn();

    public bool CanShareVideoToRank() => _sdk?.CanShareVideoToRank() ?? false;

    public void ShareVideoToRank(
        string title,
        string desc,
        string tag,
        string[]? topics,
        Action<ShareAppSuccessResult>? success,
        Action<string>? fail,
        Action? cancel) =>
        _sdk?.ShareVideoToRank(title, desc, tag, topics, success, fail, cancel);

    /// <summary>
    /// Has no query of its own to ask first, and without a channel neither handler is called.
    /// </summary>
    public void RequestVideoLikeRank(
        string tag,
        Action<VideoRankRsp>? success,
        Action<string>? fail,
        int numOfTop,
        RankType rankType,
        bool showToast) =>
        _sdk?.RequestVideoLikeRank(tag, success, fail, numOfTop, rankType, showToast);

    public void RequestVideoTimeRank(
        string tag, Action<VideoRankRsp>? success, Action<string>? fail, int numOfTop, bool showToast) =>
        _sdk?.RequestVideoTimeRank(tag, success, fail, numOfTop, showToast);

    /// <summary>
    /// Even complete is not called without a channel, so nothing should be left locked until it
    /// comes.
    /// </summary>
    public void NavigateToVideoView(string videoId, Action? success, Action? fail, Action? complete) =>
        _sdk?.NavigateToVideoView(videoId, success, fail, complete);
}

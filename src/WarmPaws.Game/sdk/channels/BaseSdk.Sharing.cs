/*
 * Covers screen recording, sharing and video rankings for channels without them. The recording
 * questions answer false, and requests with a failure handler run it before they return, with
 * success and cancel left alone. ShareApp and SetShareStyle write a debug line and call nothing
 * back. The club button is the exception, as it yields an object.
 */
namespace Plimo;

public abstract partial class BaseSdk
{
    public virtual bool CanRecord() => Unsupported();

    public virtual bool StartRecord() => Unsupported();

    public virtual bool StopRecord() => Unsupported();

    public virtual float GetRecordDuration() => Answer(0f);

    public virtual bool CanShareRecord() => Unsupported();

    public virtual void ShareRecord(
        Action? success, Action<string>? fail, Action? cancel, string title, string[]? topics) =>
        Refuse(fail, NoSupport, $"title:{title} topics:{topics.ToQJson()}");

    public virtual void ClearRecord() => Ignore();

    /// <summary>
    /// The result callback is not run by this default, so no outcome is reported.
    /// </summary>
    public virtual void ShareApp(string title, string imageUrl, string? imageUrlId, Action? result) =>
        Unimplemented($"title:{title} imageUrl:{imageUrl} imageUrlId:{imageUrlId}");

    public virtual void SetShareStyle(string title, string imageUrl, string? imageUrlId) =>
        Ignore($"title:{title} imageUrl:{imageUrl} imageUrlId:{imageUrlId}");

    /// <summary>
    /// Returns a new simple button on each call, so callers have an object to work with. The return
    /// type still allows null, which an override may use.
    /// </summary>
    public virtual IWPlimoClubBtn? CreateWPlimoClubButton(int left, int top, int width, int height, string imageUrl)
    {
        Ignore($"left:{left} top:{top} width:{width} height:{height} imageUrl:{imageUrl}");
        return new SimpleWPlimoClubBtn();
    }

    public virtual bool CanShareVideoToRank() => Unsupported();

    public virtual void ShareVideoToRank(
        string title,
        string desc,
        string tag,
        string[]? topics,
        Action<ShareAppSuccessResult>? success,
        Action<string>? fail,
        Action? cancel) =>
        Refuse(fail, NotSupport, $"title:{title} desc:{desc} tag:{tag} topics:{topics.ToQJson()}");

    public virtual void RequestVideoLikeRank(
        string tag,
        Action<VideoRankRsp>? success,
        Action<string>? fail,
        int numOfTop,
        RankType rankType,
        bool showToast) =>
        Refuse(fail, NotSupport, $"tag:{tag} numOfTop:{numOfTop} rankType:{rankType} showToast:{showToast}");

    public virtual void RequestVideoTimeRank(
        string tag, Action<VideoRankRsp>? success, Action<string>? fail, int numOfTop, bool showToast) =>
        Refuse(fail, NotSupport, $"tag:{tag} numOfTop:{numOfTop} showToast:{showToast}");

    /// <summary>
    /// Callers get fail first and then complete, both before the method returns. An exception from
    /// fail would keep complete from running.
    /// </summary>
    public virtual void NavigateToVideoView(string videoId, Action? success, Action? fail, Action? complete)
    {
        Refuse(fail, $"videoId:{videoId}");
        complete?.Invoke();
    }
}

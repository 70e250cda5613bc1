/*
 * Offers a video for extra diamonds and takes a referred patient's player to an unfurnished room.
 * OnVideoButton raises videoStarted and hands two callbacks to the SDK; success goes through
 * OnVideoDone, which stores the patient's id in PlayerData, where UpdateVideoStatus finds it by
 * comparing it with lastSelectedAnimal. OnBuyRoomButton ends the report on its own path, without
 * OnClose.
 */
namespace WarmPaws.Rules.Treatment;

// The video that earns this patient's extra diamonds, and the referral's way to a room that is still to be furnished.
public sealed partial class Report
{
    private Action? onVideoWatched;
    private Action? onVideoFailed;

    public void UpdateVideoStatus()
    {
        // The test for zero or more keeps -1, which means no patient, from matching a stored -1.
        var watched = lastSelectedAnimal >= 0 && PlayerData.lastVideoAnimal == lastSelectedAnimal;
        var offerable = !videoStarted && !watched;
        btnVideo?.Active = offerable && OnlineTester.online && PlimoSdk.Instance.GetVideoFlag();
        objVideoReward?.Active = watched;
        objVideoOffline?.Active = offerable && !OnlineTester.online;
        objVideoUnavailable?.Active = false;
    }

    public void OnVideoButton()
    {
        if (videoStarted)
        {
            return;
        }

        // Raised before the SDK is asked, so a second press returns above; it must drop again when
        // no video is ready, or the button would stay dead.
        videoStarted = true;
        Game.PlayClickSound();
        if (!PlimoSdk.Instance.GetVideoFlag())
        {
            Log.Info("视频尚未准备");
            videoStarted = false;
            return;
        }

        onVideoWatched ??= OnVideoWatched;
        onVideoFailed ??= OnVideoFailed;
        PlimoSdk.Instance.ShowVideo(string.Empty, onVideoWatched, onVideoFailed);
    }

    public void OnVideoDone(bool _success)
    {
        videoStarted = false;
        if (_success)
        {
            PlayerData.SetVideoAnimal(lastSelectedAnimal);
        }
    }

    public void OnBuyRoomButton()
    {
        if (stamped || closed || Room.selected?.animal is not { } animal || animal.id != lastSelectedAnimal)
        {
            return;
        }

        var type = MinigameManager.RecordOf(animal.nextTherapy)?.GetRoom(Room.selected) ?? RoomType.undef;
        var room = Facility.FindFirstRoomOfType(type, animal.family, RoomSearchParameter.unfurnished, true);
        Inventory.Cleanup();
        Facility.TeleportTo(room, null, null);
        animal.BackToBox();
        // From here OnClose and OnStamp return at once, so neither acts on a patient already sent
        // back to its box.
        closed = true;
        Game.PlayClickSound();
    }

    private void OnVideoWatched()
    {
        Log.Info("视频播放成功");
        OnVideoDone(true);
    }

    private void OnVideoFailed()
    {
        Log.Info("视频播放失败");
        videoStarted = false;
    }
}

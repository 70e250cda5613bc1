/*
 * Fixes the vocabulary of the web audio bridge: lower-case texts are field keys, upper-case texts
 * are commands, and two records carry an action and the data to prepare a sound. Both sides must
 * spell these texts alike, so changing one here alone breaks the match.
 */
namespace Plimo;

/// <summary>
/// ActionType is plain text, so the compiler can't check that it is a known command. Param is
/// untyped, so its reader must know the shape from the action.
/// </summary>
public sealed record H5AudioActionData(string ActionType, object? Param);

public sealed record H5AudioPrepareData(string url, bool isLong);

/// <summary>The keys and commands of the web audio bridge, through which mini-game channels play sound.</summary>
public static class H5AudioStrings
{
    public const string Urls = "urls";
    public const string CallBackId = "call_back_id";
    public const string Success = "success";
    public const string Error = "error";
    public const string Options = "options";
    public const string Url = "url";
    public const string Position = "position";
    public const string Loop = "loop";
    public const string Volume = "volume";
    public const string Ignores = "ignores";
    public const string Size = "size";

    public const string Init = "INIT";
    public const string PreDownloadAudioFiles = "PRE_DOWNLOAD_AUDIO_FILES";
    public const string PrepareAudioInstance = "PREPARE_AUDIO_INSTANCE";
    public const string SetVolume = "SET_VOLUME";
    public const string SetLoop = "SET_LOOP";
    public const string Play = "PLAY";
    public const string Stop = "STOP";
    public const string Pause = "PAUSE";
    public const string Seek = "SEEK";
    public const string Destroy = "DESTROY";
    public const string PlayBgm = "PLAY_BGM";
    public const string StopBgm = "STOP_BGM";
    public const string GetCacheSize = "GET_CACHE_SIZE";
    public const string ClearCacheAudio = "CLEAR_CACHE_AUDIO";
}

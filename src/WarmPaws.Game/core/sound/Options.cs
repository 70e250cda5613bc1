/*
 * Holds both switches in memory, stores them as 1 or 0, and tells subscribers when one is set.
 * Init has to run first, since both properties are false until the preferences are read.
 */
namespace WarmPaws.Rules.Core;

/// <summary>The player's switches for music and sounds. Both are on until switched off.</summary>
public static class Options
{
    private const string keyMusic = "playMusic";
    private const string keySounds = "playSounds";

    public static readonly Signal<bool> onPlayMusicChanged = new();
    public static readonly Signal<bool> onPlaySoundsChanged = new();

    public static bool playMusic { get; private set; }

    public static bool playSounds { get; private set; }

    public static void Init()
    {
        playMusic = Prefs.GetInt(keyMusic, 1) != 0;
        playSounds = Prefs.GetInt(keySounds, 1) != 0;
    }

    public static void SetMusic(bool _on)
    {
        playMusic = _on;
        Prefs.SetInt(keyMusic, _on ? 1 : 0);
        // Raised last, because MusicPlayer's handler calls Play, which reads playMusic.
        onPlayMusicChanged.Raise(_on);
    }

    public static void SetSound(bool _on)
    {
        playSounds = _on;
        Prefs.SetInt(keySounds, _on ? 1 : 0);
        onPlaySoundsChanged.Raise(_on);
    }
}

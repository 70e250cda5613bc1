/*
 * Pairs the sound and music kinds of the rules with the sounds of this namespace; GameScene gives
 * Interface to the Game and Tracks to the MusicPlayer.
 */
using WarmPaws.Rules.Core;

namespace WarmPaws.Content.Sounds;

/// <summary>Which sound the rules get for each kind that they ask for.</summary>
public static class SoundTables
{
    public static SoundInfo[] Interface { get; } =
    [
        new(SoundType.button, InterfaceSounds.Button),
        new(SoundType.bad, InterfaceSounds.Bad),
        new(SoundType.buy, InterfaceSounds.Buy),
        new(SoundType.setDeco, InterfaceSounds.SetDeco),
        new(SoundType.minigameSuccess, InterfaceSounds.MinigameSuccess),
        new(SoundType.flap, InterfaceSounds.Flap),
        new(SoundType.page, InterfaceSounds.Page),
        new(SoundType.healed, InterfaceSounds.Healed),
        new(SoundType.referral, InterfaceSounds.Referral),
        new(SoundType.unlock, InterfaceSounds.Unlock),
    ];

    /// <summary>
    /// The room plays the same loop as the rest of the game, only quieter, at 0.7 of the volume.
    /// </summary>
    public static MusicInfo[] Tracks { get; } =
    [
        new(MusicType.mainTheme, Music.Menu, volume: 1),
        new(MusicType.ingame, Music.Game, volume: 1),
        new(MusicType.room, Music.Game, volume: 0.7f),
    ];
}

/*
 * Measures the volume of one audio source while a MusicPlayer fades between tracks. The
 * constructor initialises the options, places the player beside the source and runs one step, so
 * each test starts in silence. Tests then alternate between Play or the music switch and running
 * the world for a while, and the recorder tells how often a track was started.
 */
using WarmPaws.Content.Sounds;
using WarmPaws.Engine;
using WarmPaws.Engine.Audio;
using WarmPaws.Rules.Core;

namespace WarmPaws.Tests.Core;

public sealed class MusicTests : RulesTest
{
    private readonly AudioSource source = new();
    private readonly SoundRecorder started;

    public MusicTests()
    {
        MusicInfo[] tracks =
        [
            new(MusicType.mainTheme, Music.Menu, volume: 1),
            new(MusicType.ingame, Music.Game, volume: 0.8f),
            new(MusicType.room, Music.Game, volume: 0.4f),
        ];
        started = new SoundRecorder();
        Options.Init();
        Place(new MusicPlayer { sounds = tracks }, source);
        World.Step();
    }

    [Fact]
    public void TracksChangeThroughSilence()
    {
        MusicPlayer.Play(MusicType.mainTheme);
        AssertHeardAfter(0.5f, Music.Menu, 0.5f);
        // Asking for the running track again must not disturb its fade.
        MusicPlayer.Play(MusicType.mainTheme);
        AssertHeardAfter(1, Music.Menu, 1);

        MusicPlayer.Play(MusicType.ingame);
        // A fade lasts one second each way: after 0.75 s the old track is at 0.25. Another 0.75 s
        // takes it through silence and 0.5 s into the new one, at half of 0.8.
        AssertHeardAfter(0.75f, Music.Menu, 0.25f);
        AssertHeardAfter(0.75f, Music.Game, 0.4f);
        // Runs past the end of the track; it still plays, and the recorder has seen no further
        // start.
        AssertHeardAfter(Music.Game.Seconds + 1, Music.Game, 0.8f);
        Assert.Equal([Music.Menu, Music.Game], started.Heard);
    }

    [Fact]
    public void TypesThatShareATrackBlendWithoutARestart()
    {
        PlayFully(MusicType.ingame);

        MusicPlayer.Play(MusicType.room);

        // Halfway from 0.8 to 0.4.
        AssertHeardAfter(0.5f, Music.Game, 0.6f);
        AssertHeardAfter(1, Music.Game, 0.4f);
        Assert.Single(started.Heard);
    }

    [Fact]
    public void TheSwitchFadesTheMusicOutAndBringsTheMainThemeBack()
    {
        PlayFully(MusicType.ingame);

        Options.SetMusic(false);
        MusicPlayer.Play(MusicType.mainTheme);
        AssertHeardAfter(0.5f, Music.Game, 0.4f);
        World.Run(seconds: 2);
        Assert.False(source.IsPlaying);

        Options.SetMusic(true);
        AssertHeardAfter(2, Music.Menu, 1);
    }

    /// <summary>
    /// The second value is how long the change to the main theme has run when the music goes off,
    /// the third how long it stays off.
    /// </summary>
    [Theory]
    [InlineData(MusicType.none, 0, 0)]
    [InlineData(MusicType.none, 0.5f, 0.3f)]
    [InlineData(MusicType.mainTheme, 0, 0.9f)]
    [InlineData(MusicType.ingame, 0.3f, 0.3f)]
    public void FlickingTheSwitchInAnyFadeEndsWithTheMainThemeAtFullVolume(MusicType before, float fade, float off)
    {
        PlayFully(before);
        MusicPlayer.Play(MusicType.mainTheme);
        World.Run(fade);

        Options.SetMusic(false);
        World.Run(off);
        Options.SetMusic(true);

        AssertHeardAfter(3, Music.Menu, 1);
    }

    [Fact]
    public void PlayingNothingStopsATrackThatIsStillFadingIn()
    {
        MusicPlayer.Play(MusicType.mainTheme);
        World.Run(seconds: 0.5f);

        MusicPlayer.Play(MusicType.none);
        World.Run(seconds: 1);

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ASecondPlayerLeavesTheFirstInCharge()
    {
        // The new player has its own source, so music heard on the first source shows that Play
        // still reaches the first player.
        Place(new MusicPlayer(), new AudioSource());

        MusicPlayer.Play(MusicType.mainTheme);

        AssertHeardAfter(2, Music.Menu, 1);
        Assert.Equal(["MusicPlayer: already instantiated!"], World.Logged(LogLevel.Error));
    }

    private void PlayFully(MusicType type)
    {
        MusicPlayer.Play(type);
        // Covers a full fade out and a full fade in.
        World.Run(seconds: 2);
    }

    private void AssertHeardAfter(float seconds, Sound track, float volume)
    {
        World.Run(seconds);
        Assert.True(source.IsPlaying);
        Assert.Same(track, source.Sound);
        // With a fade of one second, the tolerance allows for about 0.04 s at full volume.
        Assert.Equal(volume, source.Volume, tolerance: 0.04f);
    }
}

namespace WarmPaws.Engine.Audio.Synthesis;

/// <summary>Makes sounds from descriptions. Nothing is worked out until the samples are needed.</summary>
public static class Synth
{
    /// <summary>How long notes and their room may ring on beyond the end of a loop.</summary>
    private const float LongestTail = 4;

    private const float MusicRoom = 0.5f;

    /// <summary>A sound that is played once. Its last quarter fades out.</summary>
    public static Sound Effect(string name, float seconds, Loudness loudness, Action<Track> describe) =>
        new(name, seconds, () => Mastering.FinishEffect(Described(seconds, describe), loudness));

    /// <summary>A sound without a seam: whatever runs over its end comes in again at its start.</summary>
    public static Sound Loop(string name, float seconds, Loudness loudness, Action<Track> describe)
    {
        return new Sound(name, seconds, Make) { IsSeamless = true };

        SoundData Make() =>
            Mastering.FinishLoop(Described(seconds + LongestTail, describe), Sound.FramesIn(seconds), loudness);
    }

    public static Sound Music(string name, Metre metre, int bars, Action<Score> compose) =>
        Loop(name, metre.TimeOf(bars), Loudness.Background, track =>
        {
            track.Room = MusicRoom;
            var score = new Score(track, metre);
            compose(score);
            if (score.Bars != bars)
            {
                throw new FormatException($"{name} has {score.Bars} bars in place of {bars}.");
            }
        });

    private static Track Described(float seconds, Action<Track> describe)
    {
        var track = new Track(seconds);
        describe(track);
        return track;
    }
}

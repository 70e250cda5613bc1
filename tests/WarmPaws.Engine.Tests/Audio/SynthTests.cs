/*
 * Renders short scores and loops with a plain whistle and checks the resulting samples for pitch,
 * timing and wrapping. Rendering happens when a sound's data is read, so that is also where a
 * faulty score throws. The metre has two-second bars of two steps, which gives each note or hold
 * one second.
 */
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Audio.Synthesis;

namespace WarmPaws.Tests.Audio;

public sealed class SynthTests
{
    private static readonly Instrument Whistle = new(new Envelope(0.01f, 0.01f), new Overtone(1, 1));
    private static readonly Player Whistler = new(Whistle, 1);
    private static readonly Metre StepASecond = new(BeatsPerMinute: 30, BeatsPerBar: 1);

    [Fact]
    public void AScoreSoundsItsNotesInTuneAndInTime()
    {
        // The held A4 fills the first bar. The figure then picks the second and first note of each
        // bar's chord: F#5 and C4, then Bb3 and C4.
        var data = Synth.Music("tune", StepASecond, bars: 3, score => score
            .Section("C4").Melody(Whistler, "A4 -")
            .Section("C4 F#5", "C4 Bb3").Figure(Whistler, "2 1")).Data.Value;

        float[] expected = [440, 440, 740, 261.6f, 233.1f, 261.6f];
        Assert.All(expected, (hertz, second) => Assert.Equal(hertz, HertzAt(data, second + 0.5f), 2.5f));
    }

    [Theory]
    [InlineData("C4 - | C4 - -", 2)]
    [InlineData("C4 - | H4 -", 2)]
    [InlineData("C4 - | C4 -", 3)]
    public void ASlipInAScoreIsRefused(string melody, int bars)
    {
        var music = Synth.Music("slip", StepASecond, bars, score => score.Section("C4", "C4").Melody(Whistler, melody));

        Assert.Throws<FormatException>(() => music.Data.Value);
    }

    [Fact]
    public void WhatRunsOverALoopsEndComesInAtItsStart()
    {
        // The note starts at 1.5 and lasts 1, so its last half second lies past the end of the
        // two-second loop.
        var loop = Synth.Loop("wrap", 2, Loudness.Normal, track => track.Play(1.5f, Whistle, "A4", step: 1));

        Assert.InRange(Enumerable.Range(0, 100).Max(frame => loop.Data.Value[frame].X), 0.1f, 1);
    }

    /// <summary>Counts the upward crossings of zero in 0.4 seconds.</summary>
    private static float HertzAt(SoundData data, float time)
    {
        // One crossing more or less changes the result by 1 / 0.4 = 2.5 hertz, which is the
        // tolerance the caller allows. The window must end before the data does, as the last frame
        // is compared with the one after it.
        const float Seconds = 0.4f;
        var frames = Enumerable.Range(Sound.FramesIn(time), Sound.FramesIn(Seconds));
        return frames.Count(frame => data[frame].X < 0 && data[frame + 1].X >= 0) / Seconds;
    }
}

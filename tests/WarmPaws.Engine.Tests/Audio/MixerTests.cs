/*
 * Checks the sound that the mixer really puts out, by pulling frames from it and comparing sample
 * values. Sources play in a test app that has the mixer as its audio, and Listen then fills a
 * buffer, which moves playback on by that many frames. Most sounds hold one constant level, so a
 * single output sample shows the sum of the voices and volumes at work.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Audio;

namespace WarmPaws.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private const int Tenth = Sound.SampleRate / 10;

    private readonly Mixer mixer = new();
    private readonly TestApp app;

    public MixerTests()
    {
        app = new TestApp(new AppSetup { Audio = mixer });
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void StartsVolumeChangesAndStopsAreRamped()
    {
        var source = Looping(Steady(0.5f));
        // The leading 0 stands for the silence before Play, so a jump at the very first sample
        // would be caught too.
        List<float> heard = [0];
        (Action Change, float Level)[] steps =
        [
            (source.Play, 0.5f),
            (() => source.Volume = 0.4f, 0.2f),
            (() => Speakers.Volume = 0.5f, 0.1f),
            (source.Stop, 0),
        ];

        // The levels multiply: 0.5 × 0.4 gives 0.2, and halving the speakers gives 0.1. Each is
        // read from the last sample, when the ramp must be over.
        foreach (var (change, level) in steps)
        {
            change();
            app.Step();
            heard.AddRange(Listen());
            Assert.Equal(level, heard[^1], 0.001f);
        }

        // No two neighbouring samples may differ by more than 0.002, across the borders between
        // steps as well, so the rise to 0.5 has to take at least 250 samples.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.002f));
    }

    [Fact]
    public void APitchedLoopStaysAPureToneAcrossItsSeam()
    {
        const float Pitch = 1.37f;
        const int Period = 32;
        static float Wave(double frame) => 0.5f * (float)Math.Sin(Math.Tau * frame / Period);
        // Five whole periods make 160 frames, so the wave itself has no break at the seam, and any
        // error heard there comes from the mixing.
        var source = Looping(Ready([.. Enumerable.Range(0, 5 * Period).Select(frame => Wave(frame))]));
        source.Pitch = Pitch;

        source.Play();
        // Takes the first tenth of a second, with its ramp at the start, out of the comparison;
        // the next one therefore begins at frame Tenth.
        Listen();

        Assert.All(Listen(), (sample, i) => Assert.Equal(Wave((Tenth + i) * (double)Pitch), sample, 0.0005f));
    }

    [Fact]
    public void EffectsGiveWayBeforeMusicAndTheirOldOwnersLoseTheirHold()
    {
        var quiet = Steady(0.01f);
        var music = Looping(Steady(0.1f));
        var (early, late) = (Looping(null), Looping(null));
        music.Play();
        early.PlayOneShot(quiet);
        // With the music and the early effect already playing, this asks for two voices more than
        // the limit.
        for (var i = 0; i < Mixer.VoiceLimit; i++)
        {
            late.PlayOneShot(quiet);
        }

        Listen();
        late.PlayOneShot(quiet);
        // The early effect has lost its voice by now. If Stop still reached that voice, it would
        // silence one of the late effects and the sum would be 0.01 short.
        early.Stop();

        Assert.Equal(0.1f + ((Mixer.VoiceLimit - 1) * 0.01f), Listen()[^1], 0.001f);
    }

    [Fact]
    public void APileOfLoudSoundsNeitherClipsNorAllocates()
    {
        var (source, loud) = (Looping(null), Steady(0.9f));
        for (var i = 0; i < 100; i++)
        {
            source.PlayOneShot(loud);
        }

        Assert.InRange(Listen().Max(), 0.7f, 0.99f);

        // Calls Fill directly, since Listen allocates its own arrays, and has the buffer ready
        // before the first reading.
        var frames = new Vector2[Tenth];
        var before = GC.GetAllocatedBytesForCurrentThread();
        mixer.Fill(frames);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public async Task LateSamplesHoldUpNothingAndALoopComesInWhenTheyArrive()
    {
        var samples = new TaskCompletionSource<SoundData>();
        var slow = new Sound("slow", 1, () => samples.Task.Result);
        var source = Looping(slow);

        source.Play();
        source.PlayOneShot(slow);
        app.Step();
        // Nobody has supplied the samples yet and the loader would block on them, so Fill must
        // return silence without waiting. One second is also the sound's full length, so the
        // one-shot's time runs out here.
        Assert.All(Listen(Sound.SampleRate), sample => Assert.Equal(0, sample));

        samples.SetResult(Steady(0.25f).Data.Value);
        await slow.Data.Prefetch();
        // A level of 0.25 means that only the loop came in; with the one-shot it would be 0.5.
        Assert.Equal(0.25f, Listen()[^1], 0.001f);
    }

    private static Sound Steady(float level) => Ready([.. Enumerable.Repeat(level, Sound.SampleRate)]);

    private static Sound Ready(float[] samples)
    {
        var seconds = samples.Length / (float)Sound.SampleRate;
        var sound = new Sound("test", seconds, () => new SoundData(samples)) { IsSeamless = true };
        // Reading the value loads the samples now, so that no test hears the silence of a sound
        // still loading.
        _ = sound.Data.Value;
        return sound;
    }

    private static AudioSource Looping(Sound? sound)
    {
        var source = new AudioSource { Sound = sound, Loop = true };
        new Node("speaker").With(source).SetParent(Scenes.Root);
        return source;
    }

    private float[] Listen(int count = Tenth)
    {
        var frames = new Vector2[count];
        mixer.Fill(frames);
        return [.. frames.Select(frame => frame.X)];
    }
}

/*
 * Checks when an audio source counts as playing and where it stands in its sound. The one-second
 * sound has a loader that throws, so none of these answers may depend on samples; playback moves
 * on only as the test app runs frames. Each test gets its own app, which must exist before the
 * constructor hangs the source's node under the scene root.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Audio;

namespace WarmPaws.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Sound second = new("second", 1, () => throw new InvalidOperationException("Nobody listens."));
    private readonly AudioSource source;

    public AudioSourceTests()
    {
        source = new AudioSource { Sound = second };
        new Node("speaker").With(source).SetParent(Scenes.Root);
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(1, 1, false, 1)]
    [InlineData(2, 1, false, 0.5f)]
    [InlineData(1, 0, false, 1)]
    [InlineData(2, 1, true, 0.5f)]
    public void PlaysForItsLengthInUnscaledTime(float pitch, float timeScale, bool oneShot, float seconds)
    {
        var recorder = new SoundRecorder();
        Time.Scale = timeScale;
        source.Pitch = pitch;
        // The one-shot case runs with Loop on, so a one-shot has to end after a single pass all
        // the same.
        source.Loop = oneShot;
        Action play = oneShot ? () => source.PlayOneShot(second) : source.Play;

        play();
        // Looks 0.05 seconds either side of the end. At pitch 2 the one-second sound lasts 0.5
        // seconds, so it still plays at 0.45 and is over at 0.55.
        app.Run(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        app.Run(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Equal([second], recorder.Heard);
        Assert.Empty(app.Logged(LogLevel.Error));
    }

    [Fact]
    public void KeepsItsPlaceThroughSeeksLoopsAndPauses()
    {
        source.Loop = true;
        source.Time = 0.5f;
        source.Play();
        // Starting at 0.5, another 0.75 seconds passes the loop's end at 1 and lands on 0.25. The
        // paused half second adds nothing, so Play resumes there.
        app.Run(0.75f);
        source.Pause();
        app.Run(0.5f);
        Assert.False(source.IsPlaying);

        source.Play();
        Assert.Equal(0.25f, source.Time, 0.001f);
        source.Time = 0.9f;
        Assert.True(source.IsPlaying);
        Assert.Equal(0.9f, source.Time);
        // Play on a source that is already playing starts again from 0, whereas after Pause it
        // resumes.
        source.Play();
        Assert.Equal(0, source.Time);
        Assert.Equal(0, app.BytesAllocatedBySteadyFrames());
    }

    [Fact]
    public void IsSilentWhileItsNodeIsInactive()
    {
        var automatic = new AudioSource { Sound = second, PlaysByItself = true };
        source.Node.Add(automatic);
        source.PlayOneShot(second);

        source.Node.Active = false;
        source.Play();
        Assert.False(source.IsPlaying || automatic.IsPlaying);

        // Waking the node starts only the source that plays by itself; the one-shot and the Play
        // made while inactive are lost.
        source.Node.Active = true;
        Assert.False(source.IsPlaying);
        Assert.True(automatic.IsPlaying);
    }
}

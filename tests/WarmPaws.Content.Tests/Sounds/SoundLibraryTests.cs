/*
 * Checks the wave of each sound in the library, one channel at a time, for its length, loudness,
 * balance around zero and sudden jumps. Looping sounds must join end to start, while the others
 * must begin and end in silence.
 */
using WarmPaws.Content.Sounds;
using WarmPaws.Engine.Audio;

namespace WarmPaws.Tests.Sounds;

public sealed class SoundLibraryTests
{
    /// <summary>Smooth waves hardly bend from one frame to the next. A step bends by its full height.</summary>
    private const float SharpestBend = 0.08f;

    private const float Inaudible = 0.002f;

    public static TheoryData<string> Names => [.. SoundLibrary.All.Select(sound => sound.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void IsHeardAndNeitherClipsNorClicks(string name)
    {
        var sound = SoundLibrary.All.Single(candidate => candidate.Name == name);
        var data = sound.Data.Value;
        Assert.Equal(Sound.FramesIn(sound.Seconds), data.Frames);

        for (var channel = 0; channel < 2; channel++)
        {
            float[] wave = [.. Enumerable.Range(0, data.Frames).Select(frame => data[frame][channel])];
            Assert.InRange(wave.Max(Math.Abs), 0.1f, 0.7f);
            Assert.Equal(0, wave.Average(), Inaudible);

            var sharpest = Sharpest(wave);
            Assert.InRange(sharpest, 0, SharpestBend);
            if (sound.IsSeamless)
            {
                // The last two frames are set before the first two, as a loop plays them. The seam
                // may bend hardly more than the 400 frames that lead up to it.
                Assert.InRange(Sharpest([.. wave[^2..], .. wave[..2]]), 0, Sharpest([.. wave[^400..]]) + Inaudible);
            }
            else
            {
                Assert.All([.. wave[..2], .. wave[^2..]], sample => Assert.Equal(0, sample, Inaudible));
            }
        }
    }

    /// <summary>
    /// The bend is the second difference: 0.1, 0.2, 0.3 gives 0, while 0, 0, 0.5 gives 0.5.
    /// </summary>
    private static float Sharpest(float[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => Math.Abs(wave[i - 1] - (2 * wave[i]) + wave[i + 1]));
}

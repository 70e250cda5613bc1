namespace WarmPaws.Engine.Audio.Synthesis;

/// <summary>Turns a finished track into samples: gives it its room, closes its ends and sets its loudness.</summary>
internal static class Mastering
{
    private const int RightRoomOffset = 19;
    private const float HighestPeak = 0.65f;
    private const float FadingShare = 0.25f;

    /// <summary>The ear judges loudness over about this long.</summary>
    private const float MomentSeconds = 0.15f;

    public static SoundData FinishEffect(Track track, Loudness loudness)
    {
        AddRoom(track);
        var fade = new Envelope(0, FadingShare * track.Left.Length / Sound.SampleRate);
        return Level(fade.Shape(track.Left), fade.Shape(track.Right), loudness);
    }

    /// <summary>What rings on beyond the end is added to the start, as a second round would hear it.</summary>
    public static SoundData FinishLoop(Track track, int frames, Loudness loudness)
    {
        AddRoom(track);
        return Level(WrapRound(track.Left, frames), WrapRound(track.Right, frames), loudness);
    }

    private static void AddRoom(Track track)
    {
        new Reverb(0).AddTo(track.Left, track.Room);
        new Reverb(RightRoomOffset).AddTo(track.Right, track.Room);
    }

    private static Span<float> WrapRound(Span<float> wave, int frames)
    {
        var loop = wave[..frames];
        for (var start = frames; start < wave.Length; start += frames)
        {
            Waves.Add(wave[start..], 1, loop);
        }

        return loop;
    }

    private static SoundData Level(Span<float> left, Span<float> right, Loudness loudness)
    {
        var wanted = MathF.Pow(10, (int)loudness / 20f);
        var peak = Math.Max(Waves.Peak(left), Waves.Peak(right));
        var gain = Math.Min(wanted / LoudestMoment(left, right), HighestPeak / peak);
        Waves.Scale(left, gain);
        Waves.Scale(right, gain);
        return new SoundData(left, right);
    }

    /// <summary>The highest root mean square of any moment.</summary>
    private static float LoudestMoment(ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        var moment = Sound.FramesIn(MomentSeconds);
        var (energy, highest) = (0.0, 0.0);
        for (var i = 0; i < left.Length; i++)
        {
            energy += Power(left[i], right[i]) - (i < moment ? 0 : Power(left[i - moment], right[i - moment]));
            highest = Math.Max(highest, energy);
        }

        return (float)Math.Sqrt(highest / moment);
    }

    private static double Power(double left, double right) => ((left * left) + (right * right)) / 2;
}

namespace WarmPaws.Engine.Audio;

/// <summary>
/// One sound in the mix. The game's thread fills a free voice and hands it over by marking it busy; from then on it
/// only steers, and the audio thread alone moves it on and frees it. So neither ever waits for the other.
/// </summary>
internal sealed class Voice
{
    /// <summary>A full swing of the volume takes 20 ms: too slow to click and too fast to notice.</summary>
    private const float GainStep = 1 / (0.02f * Sound.SampleRate);

    /// <summary>An effect whose samples are later than this would no longer belong to what caused it.</summary>
    private const int LongestWait = Sound.SampleRate / 2;

    private volatile bool isBusy;
    private volatile bool isReleased;
    private volatile bool loop;
    private volatile float volume;
    private volatile float pitch;

    private Sound? sound;
    private double position;
    private float gain;
    private int framesWaited;

    /// <summary>Tells this use of the voice from all others. A later start has a higher one.</summary>
    public long Ticket { get; private set; }

    public bool IsFree => !isBusy;

    /// <summary>It is busy, and not on its way out.</summary>
    public bool IsHeld => isBusy && !isReleased;

    public bool Loops => loop;

    public void Start(long ticket, Sound sound, float time, VoiceControls controls)
    {
        Ticket = ticket;
        this.sound = sound;
        position = (double)time * Sound.SampleRate;
        framesWaited = 0;

        // An effect played from the top keeps its attack. Anything else begins in mid-wave, so it fades in.
        gain = time == 0 && !sound.IsSeamless ? controls.Volume : 0;
        Steer(controls);
        isReleased = false;
        isBusy = true;
    }

    public void Steer(VoiceControls controls) => (volume, pitch, loop) = controls;

    /// <summary>Lets it fade out.</summary>
    public void Release() => isReleased = true;

    public void AddTo(Span<Vector2> mix)
    {
        if (isBusy && !(sound!.Data.IsReady ? Play(sound.Data.Value, mix) : Wait(mix.Length)))
        {
            isBusy = false;
        }
    }

    /// <summary>A cubic through the four frames around the position.</summary>
    private static Vector2 Interpolate(SoundData data, double position, bool loops)
    {
        var frame = (int)position;
        var share = (float)(position - frame);
        var from = data[frame];
        if (share == 0)
        {
            return from;
        }

        var before = FrameAt(data, frame - 1, loops);
        var to = FrameAt(data, frame + 1, loops);
        var after = FrameAt(data, frame + 2, loops);
        var cubic = (3 * (from - to)) + after - before;
        var square = (2 * before) - (5 * from) + (4 * to) - after;
        return from + (0.5f * share * (to - before + (share * (square + (share * cubic)))));
    }

    private static Vector2 FrameAt(SoundData data, int frame, bool loops)
    {
        if (frame >= 0 && frame < data.Frames)
        {
            return data[frame];
        }

        return loops ? data[(frame + data.Frames) % data.Frames] : Vector2.Zero;
    }

    /// <summary>Answers whether it is worth waiting on.</summary>
    private bool Wait(int frames)
    {
        framesWaited += frames;
        return !isReleased && (loop || framesWaited < LongestWait);
    }

    /// <summary>Answers whether there is more to play.</summary>
    private bool Play(SoundData data, Span<Vector2> mix)
    {
        var (released, loops, speed) = (isReleased, loop, pitch);
        var target = released ? 0 : volume;
        foreach (ref var frame in mix)
        {
            if (position >= data.Frames)
            {
                if (!loops)
                {
                    return false;
                }

                position %= data.Frames;
            }

            gain = Scalar.MoveTowards(gain, target, GainStep);
            frame += Interpolate(data, position, loops) * gain;
            position += speed;
        }

        return !released || gain > 0;
    }
}

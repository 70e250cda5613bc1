namespace WarmPaws.Engine.Audio.Synthesis;

/// <summary>A small, soft room for one channel: ever darker echoes, smeared by all-pass delays.</summary>
internal sealed class Reverb
{
    private const float SecondsToSilence = 1.3f;
    private const float SilentLevel = 0.001f;
    private const float Brightness = 0.55f;
    private const float Smear = 0.6f;

    /// <summary>Follows what lies below about 250 Hz. That stays dry, or the bass would boom.</summary>
    private const float BassFollow = 0.05f;

    /// <summary>Keeps the echoes out of the tiniest floats, which processors handle very slowly.</summary>
    private const float Floor = 1e-12f;

    private readonly Delay[] echoes;
    private readonly Delay[] smears;

    /// <param name="offset">Frames added to every delay. Two channels that differ in it sound wide.</param>
    public Reverb(int offset)
    {
        echoes = Delays(offset, 743, 877, 1009, 1151, 1289, 1427);
        smears = Delays(offset, 331, 211, 97);
    }

    public void AddTo(Span<float> wave, float level)
    {
        var bass = 0f;
        foreach (ref var sample in wave)
        {
            bass += (sample + Floor - bass) * BassFollow;
            var wet = 0f;
            foreach (var echo in echoes)
            {
                wet += echo.Echo(sample - bass + Floor);
            }

            foreach (var smear in smears)
            {
                wet = smear.AllPass(wet);
            }

            sample += wet * level / echoes.Length;
        }
    }

    private static Delay[] Delays(int offset, params int[] frames) =>
        Array.ConvertAll(frames, length => new Delay(length + offset));

    private sealed class Delay(int frames)
    {
        private readonly float[] line = new float[frames];
        private readonly float feedback = MathF.Pow(SilentLevel, frames / (SecondsToSilence * Sound.SampleRate));
        private int place;
        private float darkened;

        public float Echo(float input)
        {
            darkened += (line[place] - darkened) * Brightness;
            Push(input + (darkened * feedback));
            return darkened;
        }

        public float AllPass(float input)
        {
            var delayed = line[place];
            var stored = input + (delayed * Smear);
            Push(stored);
            return delayed - (stored * Smear);
        }

        private void Push(float sample)
        {
            line[place] = sample;
            place = place + 1 == line.Length ? 0 : place + 1;
        }
    }
}

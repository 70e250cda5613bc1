namespace WarmPaws.Engine.Audio.Synthesis;

/// <summary>A state-variable filter, which stays stable while its centre moves. Its centre passes unchanged.</summary>
/// <param name="focus">The centre frequency over the width of the band: 1 is a wash, 10 nearly a whistle.</param>
internal sealed class BandPass(float focus)
{
    private readonly float damping = 1 / focus;
    private float tunedTo;
    private float slope;
    private float bandState;
    private float lowState;

    public float Next(float sample, float hertz)
    {
        if (hertz != tunedTo)
        {
            tunedTo = hertz;
            slope = MathF.Tan(MathF.PI * hertz / Sound.SampleRate);
        }

        var band = (bandState + (slope * (sample - lowState))) / (1 + (slope * (slope + damping)));
        bandState = (2 * band) - bandState;
        lowState += 2 * slope * band;
        return band * damping;
    }
}

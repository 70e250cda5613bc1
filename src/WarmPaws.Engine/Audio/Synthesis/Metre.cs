namespace WarmPaws.Engine.Audio.Synthesis;

/// <summary>The pulse of a piece. A step is half a beat.</summary>
/// <param name="Swing">How late the second half of each beat comes, as a share of a step.</param>
public readonly record struct Metre(float BeatsPerMinute, int BeatsPerBar, float Swing = 0)
{
    private const int StepsPerBeat = 2;
    private const float SecondsPerMinute = 60;

    public int StepsPerBar => BeatsPerBar * StepsPerBeat;

    public float StepSeconds => SecondsPerMinute / (BeatsPerMinute * StepsPerBeat);

    public static bool IsOnBeat(int step) => step % StepsPerBeat == 0;

    /// <summary>Bars and steps count from 0. A step may lie beyond its bar.</summary>
    public float TimeOf(int bar, int step = 0) =>
        ((bar * StepsPerBar) + step + (IsOnBeat(step) ? 0 : Swing)) * StepSeconds;
}

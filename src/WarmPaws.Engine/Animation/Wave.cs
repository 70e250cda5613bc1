namespace WarmPaws.Engine.Animation;

/// <summary>Shapes for tracks that are a function of the moment in their clip.</summary>
public static class Wave
{
    /// <summary>Swings between -1 and 1, rising from 0. The lag is a share of one cycle.</summary>
    public static float Sine(float moment, float cycles = 1, float lag = 0) =>
        MathF.Sin(((moment * cycles) - lag) * MathF.Tau);

    /// <summary>Swells gently from 0 to 1 and back between two moments, and is 0 outside them.</summary>
    public static float Bump(float moment, float from = 0, float to = 1) =>
        (1 - MathF.Cos(Scalar.Share(from, to, moment) * MathF.Tau)) / 2;
}

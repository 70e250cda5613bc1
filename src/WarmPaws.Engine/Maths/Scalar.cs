namespace WarmPaws.Engine;

/// <summary>The few functions of a number that <see cref="MathF"/> lacks.</summary>
public static class Scalar
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How far the value lies on the way between two others, kept within 0 and 1.</summary>
    public static float Share(float from, float to, float value) =>
        from == to ? (value < from ? 0 : 1) : Clamp01((value - from) / (to - from));

    /// <summary>As <see cref="Share"/>, but leaving and arriving gently.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var share = Share(from, to, value);
        return share * share * (3 - (2 * share));
    }

    /// <summary>Moves by at most one step, and never past the target.</summary>
    public static float MoveTowards(float value, float target, float step) =>
        Math.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    /// <summary>Wraps into 0 up to the length, also from below.</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - (MathF.Floor(value / length) * length);
        return wrapped >= 0 && wrapped < length ? wrapped : 0;
    }
}

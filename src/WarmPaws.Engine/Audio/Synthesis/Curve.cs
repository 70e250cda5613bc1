namespace WarmPaws.Engine.Audio.Synthesis;

/// <summary>A value that glides through evenly spaced points over the length of a sound.</summary>
public sealed class Curve(params float[] points)
{
    /// <param name="share">0 at the start of the sound and 1 at its end.</param>
    public float At(float share)
    {
        var place = Scalar.Clamp01(share) * (points.Length - 1);
        var from = (int)place;
        var to = Math.Min(from + 1, points.Length - 1);
        return float.Lerp(points[from], points[to], Scalar.SmoothStep(from, from + 1, place));
    }
}

namespace WarmPaws.Engine.Animation;

public static class Easing
{
    // Goes a tenth of the way too far.
    private const float OvershootPull = 1.70158f;
    private const float ElasticSwings = 2.5f;

    // The fall takes one unit of time and each hop half as long as the one before: 1 + 1 + 0.5 + 0.25.
    private const float BounceUnits = 2.75f;

    /// <summary>The share of the way after that share of the time: 0 up to time 0, and 1 from time 1.</summary>
    public static float At(this Ease ease, float time) => time switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => Between(ease, time),
    };

    private static float Between(Ease ease, float time) => ease switch
    {
        Ease.Smooth => Scalar.SmoothStep(0, 1, time),
        Ease.Linear => time,
        Ease.In => time * time,
        Ease.Out => time * (2 - time),
        Ease.Overshoot => 1 - WindUp(1 - time),
        Ease.WindUp => WindUp(time),
        Ease.Bounce => Bounce(time),
        Ease.Elastic => 1 - (MathF.Pow(1 - time, 4) * MathF.Cos(time * ElasticSwings * MathF.Tau)),
        Ease.Step => 0,
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    private static float WindUp(float time) => time * time * (((OvershootPull + 1) * time) - OvershootPull);

    private static float Bounce(float time)
    {
        var sinceTop = time * BounceUnits;
        var halfHop = 1f;
        while (sinceTop > halfHop)
        {
            sinceTop -= halfHop + (halfHop / 2);
            halfHop /= 2;
        }

        return 1 - (halfHop * halfHop) + (sinceTop * sinceTop);
    }
}

namespace WarmPaws.Rules.World;

/// <summary>
/// A snow globe: the particle system on its node snows for a while after it is made, and again whenever the device is
/// shaken. Holding the space key shakes it on a desktop.
/// </summary>
public sealed class Snowglobe : Component
{
    // Without shaking, the snow thins out by this share of the strongest rate each second.
    private const float decayPerSecond = 0.33f;

    private Vector3 accOld;
    private Vector3 acc;
    private float shakeDiff;
    private float emissionRate;
    private float startEmissionCounter;
    private float startEmissionRate;
    private ParticleSystem? particles;

    public float minEmissionRate { get; init; }

    public float maxEmissionRate { get; init; }

    /// <summary>The change of acceleration a second that counts as a shake, and the one that snows hardest.</summary>
    public float minShakeDiff { get; init; } = 0.6f;

    public float maxShakeDiff { get; init; } = 0.6f;

    /// <summary>The snow when the globe appears: this rate for the duration, then fading to none.</summary>
    public float startEmissionRateStart { get; init; } = 20;

    public float startEmissionDuration { get; init; } = 5;

    public float startEmissionFade { get; init; } = 10;

    /// <summary>The rate at which it snows now; none while it is still.</summary>
    public float rate => particles is { EmissionEnabled: true } system ? system.Rate : 0;

    protected override void OnCreate()
    {
        particles = Node.Get<ParticleSystem>();
        particles?.EmissionEnabled = false;
        acc = Device.Acceleration;
        emissionRate = 0;
        startEmissionCounter = startEmissionDuration + startEmissionFade;
    }

    // The acceleration before the first step counts as none, so the first step is a shake.
    protected override void OnFixedStep()
    {
        MeasureShaking();
        FadeStartEmission();
        FollowShaking();
        emissionRate = Math.Max(emissionRate, startEmissionRate);
        Emit();
    }

    private void MeasureShaking()
    {
        if (Input.IsHeld(Key.Space))
        {
            shakeDiff = maxShakeDiff;
            return;
        }

        acc = Device.Acceleration;
        var change = Vector3.Abs(acc - accOld);
        shakeDiff = Math.Max(change.X, Math.Max(change.Y, change.Z)) / Time.FixedDelta;
        accOld = acc;
    }

    private void FadeStartEmission()
    {
        if (startEmissionCounter <= 0)
        {
            startEmissionRate = 0;
            return;
        }

        startEmissionCounter -= Time.FixedDelta;
        startEmissionRate = startEmissionCounter > startEmissionFade
            ? startEmissionRateStart
            : startEmissionRateStart * Math.Max(startEmissionCounter, 0) / startEmissionFade;
    }

    private void FollowShaking()
    {
        if (shakeDiff < minShakeDiff)
        {
            emissionRate = Math.Max(0, emissionRate - (maxEmissionRate * decayPerSecond * Time.FixedDelta));
            return;
        }

        if (maxShakeDiff <= minShakeDiff)
        {
            emissionRate = maxEmissionRate;
            return;
        }

        var strength = (shakeDiff - minShakeDiff) / (maxShakeDiff - minShakeDiff);
        emissionRate += Time.FixedDelta * (maxEmissionRate - minEmissionRate) * strength;
        emissionRate = Math.Clamp(emissionRate, minEmissionRate, maxEmissionRate);
    }

    private void Emit()
    {
        if (particles is null)
        {
            return;
        }

        if (emissionRate > 0)
        {
            particles.Rate = emissionRate;
        }

        particles.EmissionEnabled = emissionRate > 0;
    }
}

namespace WarmPaws.Engine.Animation;

/// <summary>What a state plays: a <see cref="Clip"/>, or a blend of motions.</summary>
public abstract class Motion
{
    private protected Motion()
    {
    }

    /// <summary>Every clip that it may play.</summary>
    internal abstract IEnumerable<Clip> Clips { get; }

    /// <summary>
    /// Mixes the two motions whose values lie either side of a float parameter. They run in step, so walks of
    /// different lengths keep their feet together. The values must rise.
    /// </summary>
    public static Motion Blend(string parameter, params (float Value, Motion Motion)[] steps) =>
        new BlendedMotion(parameter, [.. steps]);

    /// <summary>Adds the clips that it plays now. Their weights sum to the one given.</summary>
    internal abstract void Collect(Parameters parameters, float weight, List<(Clip Clip, float Weight)> clips);
}

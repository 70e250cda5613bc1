/*
 * Mixes the two motions whose values lie either side of a parameter, read afresh at each Collect,
 * and splits the given weight between them so that their shares add up to it.
 */
namespace WarmPaws.Engine.Animation;

internal sealed class BlendedMotion : Motion
{
    private readonly string parameter;
    private readonly (float Value, Motion Motion)[] steps;

    public BlendedMotion(string parameter, (float Value, Motion Motion)[] steps)
    {
        // Rising values let the search in Collect stop at the first larger one, and keep two
        // neighbours from sharing a value.
        if (steps.Length == 0 || steps.Zip(steps.Skip(1)).Any(pair => pair.First.Value >= pair.Second.Value))
        {
            throw new ArgumentException($"The blend by {parameter} needs motions at rising values.", nameof(steps));
        }

        this.parameter = parameter;
        this.steps = steps;
    }

    internal override IEnumerable<Clip> Clips => steps.SelectMany(step => step.Motion.Clips);

    internal override void Collect(Parameters parameters, float weight, List<(Clip Clip, float Weight)> clips)
    {
        var value = parameters[parameter];
        var lower = 0;
        while (lower + 1 < steps.Length && steps[lower + 1].Value <= value)
        {
            lower++;
        }

        // With steps at 0, 1 and 3, values of -2, 1 and 5 each give one motion the whole weight.
        var isBetween = lower + 1 < steps.Length && value > steps[lower].Value;
        var share = isBetween ? Scalar.Share(steps[lower].Value, steps[lower + 1].Value, value) : 0;
        steps[lower].Motion.Collect(parameters, weight * (1 - share), clips);
        // A motion without a share stays off the list, since CrossFade.IsStill counts even a
        // weightless looping clip as movement.
        if (isBetween)
        {
            steps[lower + 1].Motion.Collect(parameters, weight * share, clips);
        }
    }
}

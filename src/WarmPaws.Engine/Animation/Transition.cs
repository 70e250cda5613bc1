/*
 * Joins a target state to the conditions that must all hold before a layer moves there; with no
 * conditions, TryTake succeeds at once.
 */
namespace WarmPaws.Engine.Animation;

internal sealed record Transition(string Target, float Fade, float? ExitTime, When[] Conditions)
{
    public bool HasTrigger { get; } = Conditions.Any(condition => condition.IsTrigger);

    /// <summary>Answers whether all its conditions hold, and if so uses up its triggers.</summary>
    public bool TryTake(Parameters parameters)
    {
        foreach (var condition in Conditions)
        {
            if (!condition.Holds(parameters))
            {
                return false;
            }
        }

        // Triggers are cleared only after every condition has held, so a refused transition leaves
        // them set for another.
        foreach (var condition in Conditions)
        {
            if (condition.IsTrigger)
            {
                parameters[condition.Parameter] = 0;
            }
        }

        return true;
    }
}

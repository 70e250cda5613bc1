/*
 * Attaches one event type, fixed at creation, to an animator state.
 */
namespace WarmPaws.Rules.Treatment;

public sealed class MinigameAnimatorEvents : StateBehaviour
{
    public MinigameAnimatorEventType type { get; init; }
}

/*
 * Reports no active game and answers false to each start.
 */
namespace WarmPaws.Rules.Treatment;

public class MinigameManager : Component
{
    public static IMinigame? activeGame => null;

    public static bool StartMinigame(TherapyID _therapy) => false;
}

/*
 * Starts minigames and tells whether one is active, through static calls that need no instance.
 */
namespace WarmPaws.Rules.Treatment;

public sealed class MinigameManager : IGlobal
{
    public static bool IsMinigameActive() => false;

    public static bool StartMinigame(TherapyID _therapy) => false;

    public static void OnTeleportFromMinigame()
    {
    }

    public override void Init()
    {
    }
}

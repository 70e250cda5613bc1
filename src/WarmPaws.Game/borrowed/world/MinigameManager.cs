namespace WarmPaws.Rules.Treatment;

public sealed class MinigameManager : IGlobal
{
    public static bool IsMinigameActive() => false;

    public static void OnTeleportFromMinigame()
    {
    }

    public override void Init()
    {
    }
}

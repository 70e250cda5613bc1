namespace WarmPaws.Rules.Treatment;

/// <summary>What a tool's animation tells the running minigame as it leaves a state.</summary>
public enum MinigameAnimatorEventType
{
    done,
    stitch1,
    stitch2,
    stitch3,
    down,
    up,
}

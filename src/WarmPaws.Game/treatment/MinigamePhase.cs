namespace WarmPaws.Rules.Treatment;

/// <summary>The step a minigame is at.</summary>
public enum MinigamePhase
{
    waitForItem,
    waitForCam,
    waitForPlacement,
    waitForPlayer,
    waitForPicture,
    waitForRemoval,
    done,
    waitForCamBack,
    finished,
    waitForDelay,
}

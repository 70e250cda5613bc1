/*
 * Closes a patient's stay with the report screen. A drop on the stamp moves the phase to
 * waitForRemoval; OnClose then pays through Rewards and passes the result to MinigameManager.
 * OnUIWantsToClose is the second way out and pays in any phase but finished. Both ways share
 * rewardsDone, which limits the payment to one per run.
 */
namespace WarmPaws.Rules.Treatment;

/// <summary>The report at the end of a stay: the stamp pays what it earned, and the farewell follows at once.</summary>
public sealed class MinigameReport : IMinigame
{
    public bool rewardsDone { get; private set; }

    /// <summary>
    /// Looked up on each use; null when the table holds no screen for this id or one of another
    /// type.
    /// </summary>
    private static Report? report => MinigameUI.GetScreen(MinigameScreenID.report) as Report;

    public override void Init(TherapyID _therapy, bool _teleported)
    {
        MoveCamToRoom(0);
        phase = MinigamePhase.waitForItem;
        rewardsDone = false;
        base.Init(_therapy, _teleported);
    }

    public override void OnItemDrop(Item _item, Vector2 _mousePos, DropTargetType _uiTarget)
    {
        if (_uiTarget != DropTargetType.stamp || report is not { } screen)
        {
            return;
        }

        screen.OnStamp(_item);
        MinigameUI.HideHint();
        Inventory.Cleanup();
        Log.Info("Minigame done!");
        phase = MinigamePhase.waitForRemoval;
    }

    public override void OnClose()
    {
        // An open report takes the close for itself and the run goes on; a later call, with
        // Report.closed true, gets past this point.
        if (!Report.closed && report is { } screen)
        {
            screen.OnClose();
            return;
        }

        if (phase == MinigamePhase.waitForRemoval)
        {
            Rewards();
        }

        if (phase == MinigamePhase.waitForCamBack)
        {
            base.OnClose();
            return;
        }

        // Closing before the stamp, still in waitForItem, reports a failure; after the stamp the
        // phase is waitForRemoval and the run counts as a success.
        var success = phase is MinigamePhase.waitForRemoval or MinigamePhase.done or MinigamePhase.finished;
        Inventory.Cleanup();
        MinigameManager.DelayedDestruction(delayedDestructable);
        phase = MinigamePhase.finished;
        MinigameManager.OnMinigameFinished(therapy, success, true, true);
    }

    public override bool OnUIWantsToClose(bool _leaveRoom)
    {
        // The run has already been reported, so it must not be reported again.
        if (phase == MinigamePhase.finished)
        {
            return false;
        }

        Rewards();
        patient?.LeaveMinigameState(_leaveRoom);
        phase = MinigamePhase.finished;
        MinigameUI.Hide();
        MinigameManager.DelayedDestruction(delayedDestructable);
        MinigameManager.OnMinigameFinished(therapy, true, false, true);
        return false;
    }

    /// <summary>Pays all the coins the stay has earned, and this patient's video diamonds; once a run.</summary>
    public void Rewards()
    {
        if (rewardsDone)
        {
            return;
        }

        // Set before the screen is checked, so a call that finds no report also uses up the run's
        // one attempt.
        rewardsDone = true;
        if (report is not { } screen || MinigameUI.currentScreen != MinigameScreenID.report)
        {
            Log.Error("MinigameReport.Rewards: report not found!");
            return;
        }

        UIRewards.Add(FlyingObjectType.coin, screen.GetCoinsEarned(), screen.GetCoinsOrigin());
        if (screen.GetDiamonds() is > 0 and var diamonds)
        {
            UIRewards.Add(FlyingObjectType.diamond, diamonds, screen.GetDiamondsOrigin());
        }
    }
}

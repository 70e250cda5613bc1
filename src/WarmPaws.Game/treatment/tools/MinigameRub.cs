/*
 * Adds the clip side of rubbing to MinigameRubbing: clip 0 places the tool, clip 1 is held and
 * scrubbed by the progress, clip 2 removes it, and the base class decides when each is shown.
 */
namespace WarmPaws.Rules.Treatment;

/// <summary>
/// Rubbing an ointment in: the finger strokes over the body part, and the tool's clip follows the progress.
/// </summary>
public class MinigameRub : MinigameRubbing
{
    private const int clipCount = 3;

    public string[] clips { get; init; } = [];

    public ClipPlayer? curAnimation { get; private set; }

    /// <summary>
    /// Without an animation this is true, so the base's OnFrame does not wait for a clip.
    /// </summary>
    protected override bool placementStopped => curAnimation is null || !curAnimation.IsPlaying;

    public override void OnCamAtTarget()
    {
        if (phase != MinigamePhase.waitForCam)
        {
            return;
        }

        // With fewer than 3 clips the placement is skipped and play opens at once.
        SetPhase(clips.Length < clipCount ? MinigamePhase.waitForPlayer : MinigamePhase.waitForPlacement);
    }

    protected override void FindTool(CompabilityObjects _set)
    {
        curAnimation = _set.FindComponentInObjects<ClipPlayer>();
        if (curAnimation is null)
        {
            Log.Error($"MinigameRub.Init: no animation component found for {PatientName()}");
        }
    }

    protected override void ShowPlacement() => PlayToolClip(curAnimation, clips, 0);

    protected override void ShowReady()
    {
        // Needed when the placement was skipped, as that phase would have switched the docking
        // point on.
        dockingPoint?.Active = true;
        HoldToolClip(curAnimation, clips, 1);
    }

    protected override void ShowRemoval() => PlayToolClip(curAnimation, clips, 2);

    protected override void ShowProgress(float _progress) => ScrubTool(curAnimation, _progress);
}

/*
 * Adds foam and bubbles to MinigameRubbing. FindTool collects the bubbles, ShowProgress reveals
 * them in order as the base class reports progress, and ShowRemoval clears them before the
 * finishing foam plays. activeBubbles marks how far the current stroke has got and goes back to 0
 * with each new one.
 */
namespace WarmPaws.Rules.Treatment;

/// <summary>Washing: the finger scrubs over the body part, and foam bubbles grow with the progress.</summary>
public class MinigameWash : MinigameRubbing
{
    public ClipPlayer? fxAnimation { get; init; }

    public Clip? clipPlacement { get; init; }

    public Clip? clipFinish { get; init; }

    public Symptom[] hideSymptomsOnFinish { get; init; } = [];

    public List<BubblePosition> curBubbles { get; private set; } = [];

    public int activeBubbles { get; private set; }

    /// <summary>
    /// True without an fxAnimation, so the phases move on even when there is no foam to wait for.
    /// </summary>
    protected override bool placementStopped => fxAnimation is null || !fxAnimation.IsPlaying;

    /// <summary>How many of so many bubbles this progress shows: all of them only when the wash is done.</summary>
    public static int BubblesAt(float _progress, int _count) =>
        _progress >= 1 ? _count : Math.Clamp((int)MathF.Floor(_count * _progress), 0, _count);

    public override void OnCamAtTarget()
    {
        if (phase != MinigamePhase.waitForCam)
        {
            return;
        }

        // Bubbles are prepared again on arrival, before the placement foam starts.
        ResetBubbles();
        SetPhase(MinigamePhase.waitForPlacement);
    }

    protected override void FindTool(CompabilityObjects _set)
    {
        curBubbles = _set.FindComponentsInObjects<BubblePosition>();
        if (curBubbles.Count == 0)
        {
            Log.Error($"MinigameWash.Init: no bubble components found for {PatientName()}");
            return;
        }

        // The order is by character, not by number: a node named b10 comes before b2, so numbers
        // in the names need leading zeros to count up.
        curBubbles.Sort(static (a, b) => string.CompareOrdinal(a.Node.Name, b.Node.Name));
        ResetBubbles();
    }

    protected override void OnNewStroke() => activeBubbles = 0;

    protected override void OnStrokeComplete()
    {
        // The base calls this after the removal has begun, so the symptoms vanish while the
        // finishing foam is starting.
        for (var i = 0; i < hideSymptomsOnFinish.Length; i++)
        {
            patient?.SetExtensionActive(hideSymptomsOnFinish[i], false);
        }
    }

    protected override void ShowPlacement() => PlayFoam(clipPlacement);

    protected override void ShowRemoval()
    {
        RemoveBubbles();
        PlayFoam(clipFinish);
    }

    /// <summary>Shows the bubbles up to the progress's share, in their order; they go only at the end.</summary>
    protected override void ShowProgress(float _progress)
    {
        // With 10 bubbles, 0.35 gives 3, 0.99 gives 9 and 1 gives all 10.
        var target = BubblesAt(_progress, curBubbles.Count);
        // Starts at the first bubble not yet shown in this stroke. If progress drops to 0 the loop
        // does nothing and the counter returns to 0, so the bubbles stay and the next stroke calls
        // Show on them again.
        for (var i = activeBubbles; i < target; i++)
        {
            curBubbles[i].Show();
        }

        activeBubbles = target;
    }

    private void ResetBubbles()
    {
        for (var i = 0; i < curBubbles.Count; i++)
        {
            curBubbles[i].Init();
        }

        activeBubbles = 0;
    }

    private void RemoveBubbles()
    {
        for (var i = 0; i < curBubbles.Count; i++)
        {
            curBubbles[i].Remove();
        }
    }

    private void PlayFoam(Clip? _clip)
    {
        if (fxAnimation is null || _clip is null)
        {
            return;
        }

        // The node is switched on before its clip is played. Without a clip neither happens.
        fxAnimation.Node.Active = true;
        fxAnimation.Play(_clip);
    }
}

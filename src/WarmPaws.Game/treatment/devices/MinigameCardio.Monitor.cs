/*
 * Moves the pulse, the heart trace and the beeps forward by one frame. Step runs all three while
 * the game waits for the player, and after the stop it waits for the success particles before it
 * sets the phase to done. StepPulse works out currentPulse, which then sets the density of the
 * trace in NewSweep and the time between beats in StepBeeps. InitMonitor must run before the first
 * Step, since the sweep is computed from the positions and sizes it stores.
 */
namespace WarmPaws.Rules.Treatment;

// The pulse climbing over a level, the heart trace sweeping across the monitor, and the beep of every beat.
public partial class MinigameCardio
{
    /// <summary>
    /// Turns a pulse in beats a minute into the seconds between two beats.
    /// </summary>
    private const float seconds = 60;
    private const float offsetStep = 0.1f;
    /// <summary>
    /// Just below 1, so that rounding errors in the repeated sum cannot delay the wrap by a step.
    /// </summary>
    private const float offsetWrap = 0.99f;

    /// <summary>Local position and scale of each trace at the start.</summary>
    public Vector3[] posMonitor { get; } = new Vector3[2];

    public Vector3[] sizeMonitor { get; } = new Vector3[2];

    public Material?[] matMonitor { get; } = new Material?[2];

    public float[] randMonitor { get; } = new float[2];

    public float[] curMonitorTiling { get; } = [1, 1];

    public float currentMonitorProgress { get; private set; }

    /// <summary>How many beats have beeped in this run.</summary>
    public int beats { get; private set; }

    /// <summary>One frame of the machine, before the frame's common part.</summary>
    public void Step(float _seconds)
    {
        if (phase == MinigamePhase.waitForPlayer)
        {
            StepPulse(_seconds);
            StepMonitor(_seconds);
            StepBeeps(_seconds);
            return;
        }

        // Without a particle system this holds at the next step, so the game is done at once.
        if (phase == MinigamePhase.waitForRemoval && particlesSuccess is not { IsAlive: true })
        {
            SetPhase(MinigamePhase.done);
        }
    }

    private void InitMonitor()
    {
        for (var i = 0; i < imgMonitor.Length; i++)
        {
            if (imgMonitor[i] is not { } trace)
            {
                continue;
            }

            posMonitor[i] = trace.Node.LocalPosition;
            sizeMonitor[i] = trace.Node.LocalScale;
            matMonitor[i] = trace.OwnMaterial;
            curMonitorTiling[i] = 1;
        }

        currentMonitorProgress = 0;
        SetColor(colorGood);
        // There is no earlier trace yet; NewSweep switches this one on after the first pass.
        imgMonitor[1]?.Node.Active = false;
        txtPulse?.SetNumber((int)MathF.Round(currentPulse));
    }

    private void SetColor(Color _color)
    {
        currentColor = _color;
        foreach (var material in matMonitor)
        {
            material?.Color = _color;
        }

        txtPulse?.SetColor(_color);
    }

    private void StepPulse(float _seconds)
    {
        // Progress rests at 1 until a button sets it to 0, so the pulse stands still before the
        // start and between levels.
        if (btnStop?.state == Button3DState.normal || currentProgress >= 1)
        {
            return;
        }

        currentProgress += _seconds / timeForLevel;
        if (currentProgress < 1)
        {
            idleCounter = 0;
            var p = currentProgress;
            // Eases in and out between the two levels: a quarter of the time gives about 0.16 of
            // the rise, half the time gives half. The level must be 1 or more here, as the one
            // below it is read.
            var smooth = (3 * p * p) - (2 * p * p * p);
            currentPulse = float.Lerp(levelPulse[currentLevel - 1], levelPulse[currentLevel], smooth);
        }
        else
        {
            CompleteLevel();
        }

        txtPulse?.SetNumber((int)MathF.Round(currentPulse));
    }

    private void CompleteLevel()
    {
        // Faster is offered only below red and below the top level, so SpeedUp cannot run past the
        // end of levelPulse. In all other cases only the stop is left.
        if (currentLevel < levelRed && currentLevel < numLevel - 1)
        {
            btnSpeed?.SetState(Button3DState.normal);
            SetHelpAnchor(helpAnchorSpeed);
            ShowHint(locaHintSpeed);
        }
        else
        {
            btnStop?.SetState(Button3DState.normal);
            SetHelpAnchor(helpAnchorStop);
            ShowHint(locaHintStop);
        }

        currentProgress = 1;
        currentPulse = levelPulse[currentLevel];
        // Red is tested first, since a level at red is above yellow as well.
        if (currentLevel >= levelRed)
        {
            SetColor(colorBad);
        }
        else if (currentLevel >= levelYellow)
        {
            SetColor(colorWarning);
        }
    }

    private void StepMonitor(float _seconds)
    {
        currentMonitorProgress += _seconds * monitorRefreshRate;
        if (currentMonitorProgress >= 1)
        {
            NewSweep();
        }

        var p = currentMonitorProgress;
        if (imgMonitor[0] is { } fresh)
        {
            var width = sizeMonitor[0].X;
            fresh.Node.LocalScale = sizeMonitor[0] with { X = p * width };
            // A node scales about its centre, so it is shifted to hold the left edge still. With
            // width 2 and p 0.25 it is 0.5 wide and moves by -0.75, spanning -1 to -0.5.
            fresh.Node.LocalPosition = posMonitor[0] with { X = posMonitor[0].X - (0.5f * (1 - p) * width) };
            // The tiling shrinks with the width, so the curve is uncovered rather than squeezed.
            matMonitor[0]?.TextureScale = new Vector2(curMonitorTiling[0] * p, 1);
        }

        if (imgMonitor[1] is { } old)
        {
            var width = sizeMonitor[1].X;
            old.Node.LocalScale = sizeMonitor[1] with { X = (1 - p) * width };
            // The old trace keeps its right edge: in the same example it is 1.5 wide, moves by
            // 0.25 and begins at -0.5, where the new one ends.
            old.Node.LocalPosition = posMonitor[1] with { X = posMonitor[1].X + (0.5f * p * width) };
            matMonitor[1]?.TextureScale = new Vector2(curMonitorTiling[1] * (1 - p), 1);
            // The offset skips the share already overdrawn, so the rest of the old curve stays in
            // place.
            matMonitor[1]?.TextureOffset = new Vector2(randMonitor[1] + (curMonitorTiling[1] * p), 0);
        }
    }

    // The sweep is across: the old trace is what the new one drew, and the new one starts again at the edge.
    private void NewSweep()
    {
        imgMonitor[1]?.Node.Active = true;
        // The old trace must take over offset and tiling before the new values are worked out
        // below.
        randMonitor[1] = randMonitor[0];
        curMonitorTiling[1] = curMonitorTiling[0];
        var spread = pulseMax - pulseMin;
        var share = spread > 0 ? (currentPulse - pulseMin) / spread : 0;
        // A pulse halfway between pulseMin and pulseMax gives a tiling of 2 at the default maximum
        // of 3. The share is not clamped, so a pulse above pulseMax packs the beats closer still.
        curMonitorTiling[0] = 1 + ((maxMonitorTiling - 1) * share);
        currentMonitorProgress = 0;
        randMonitor[0] = randMonitor[0] >= offsetWrap ? offsetStep : randMonitor[0] + offsetStep;
        matMonitor[0]?.TextureOffset = new Vector2(randMonitor[0], 0);
    }

    private void StepBeeps(float _seconds)
    {
        if (currentLevel < 1 || currentPulse <= 0)
        {
            return;
        }

        peepCounter += _seconds;
        var interval = seconds / currentPulse;
        if (peepCounter <= interval)
        {
            return;
        }

        // Subtracting keeps the time left over, so the rhythm does not drift with the frame rate.
        // At a pulse of 120 the interval is 0.5 seconds.
        peepCounter -= interval;
        // Counted before the sound option is checked, so muted beats count too.
        beats++;
        if (!Options.playSounds)
        {
            return;
        }

        if (soundPeep is not null)
        {
            audioPeep?.PlayOneShot(soundPeep);
        }

        // The running sound starts on the first beat after the starting sound has ended, and then
        // loops.
        if (audioMachine is { IsPlaying: false } && soundsTreadmill.Length > 1)
        {
            audioMachine.Sound = soundsTreadmill[1];
            audioMachine.Loop = true;
            audioMachine.Play();
        }
    }
}

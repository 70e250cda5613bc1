/*
 * Turns a drag over the patient's fur into a treatment. OnCreate subscribes the drag handlers:
 * OnDragBegin opens a stroke, OnDrag adds up its time and distance and pays once both minimums are
 * met, and OnDragEnd finishes the run if done is set. PatientPart leaves its hit in hitInfo, from
 * which UpdateParticles places the hearts. OnFrame rests the particles after a pause and lets the
 * sound's volume follow them.
 */
namespace WarmPaws.Rules.Treatment;

/// <summary>
/// Stroking the patient: one long enough stroke over its fur counts, pays, and lifting the finger then ends the run.
/// </summary>
public sealed class MinigameStroke : IMinigame
{
    private const float camBackTime = 0.5f;
    private const float HeartsBeforeFur = 0.12f;

    public Vector2 dragFactor { get; init; } = new(360, 1);

    /// <summary>
    /// Measured in the weighted units that dragFactor yields, not in pixels.
    /// </summary>
    public float minRelDistanceToComplete { get; init; } = 2;

    public float minSecondsToComplete { get; init; } = 2;

    public float particleStayTime { get; init; } = 0.5f;

    public float audioFadeSpeedIn { get; init; } = 2;

    public float audioFadeSpeedOut { get; init; } = 0.5f;

    public ParticleSystem? particles { get; init; }

    public bool done { get; private set; }

    public float strokeTime { get; private set; }

    public float strokeDistance { get; private set; }

    public float inactiveTime { get; private set; }

    public AudioSource? audioSource { get; private set; }

    public override void Init(TherapyID _therapy, bool _teleported)
    {
        if (Room.selected?.GetStrokeCamTarget() is { } strokeView)
        {
            CamControl.SetMode(CamMode.fix, strokeView, 0);
        }

        // PatientPart finds the patient by raycast, so this collider has to be on for the stroke
        // area to be hit.
        patient?.animalObjects?.EnableCollider(AnimalObjectPosition.stroke, true);
        done = false;
        dragActive = false;
        patient?.SetStroke(false);
        base.Init(_therapy, _teleported);
    }

    public void OnDragBegin(PointerEvent _pointer, IClickable? _clickable)
    {
        // A stroke must begin on the patient: a drag that starts beside it and then moves onto it
        // stays ignored, because OnDrag needs dragActive.
        if (dragActive || !IsTouchOnScene(_pointer) || PatientPart(_pointer.Position) is null)
        {
            return;
        }

        dragActive = true;
        patient?.SetStroke(true);
        // Strokes do not add up. With the default of 2 seconds, 1.5 seconds, a lift and another
        // 1.5 seconds still leave the minimum unmet.
        strokeTime = 0;
        strokeDistance = 0;
    }

    public void OnDrag(PointerEvent _pointer, IClickable? _clickable)
    {
        if (!dragActive)
        {
            return;
        }

        var size = Screen.Size;
        // Scaled by the screen size, so the distance does not depend on resolution. On a screen
        // 1000 pixels wide and high, 10 pixels sideways give 10 * 360 / 1000 = 3.6 and 10 pixels
        // upward give 0.01, so with the defaults sideways movement decides.
        var moved = new Vector2(_pointer.Delta.X * dragFactor.X / size.X, _pointer.Delta.Y * dragFactor.Y / size.Y);
        // Leaving the fur pauses the count but keeps what was gathered, so the finger may slip off
        // and return within one stroke.
        if (PatientPart(_pointer.Position) is not null)
        {
            strokeTime += Time.Delta;
            strokeDistance += moved.Length();
            inactiveTime = 0;
            UpdateParticles(true);
        }

        // Both minimums are needed, and done keeps later steps of the same run from paying again.
        if (!done && strokeTime >= minSecondsToComplete && strokeDistance >= minRelDistanceToComplete)
        {
            UIRewards.Add(FlyingObjectType.xp, rewardXP, _pointer.Position);
            QuestSystem.OnAction(ActionType.stroke, patient);
            patient?.OnStrokeDone();
            done = true;
        }
    }

    public void OnDragEnd(PointerEvent _pointer, Node? _node, IClickable? _clickable)
    {
        if (!dragActive)
        {
            return;
        }

        dragActive = false;
        patient?.SetStroke(false);
        UpdateParticles(false);
        // Meeting the minimums only sets done; the run ends on the lift, so the player may stroke
        // on. A lift before that leaves the run open for another stroke.
        if (done)
        {
            Log.Info("Minigame done!");
            phase = MinigamePhase.finished;
            MinigameManager.DelayedDestruction(delayedDestructable);
            MinigameManager.OnMinigameFinished(therapy, true, false, true);
        }
    }

    /// <summary>The particles follow the finger over the fur while it strokes, and rest when it stops.</summary>
    public void UpdateParticles(bool _active)
    {
        if (particles is null)
        {
            return;
        }

        if (_active)
        {
            // A little in front of the fur, so that the hearts rise before it and not inside it.
            var toCamera = CamControl.GetCamera().Node.Position - hitInfo.Point;
            // The direction is normalised, so the gap is 0.12 however far away the camera stands.
            // It relies on hitInfo from the raycast just before.
            particles.Node.Position = hitInfo.Point + (Vector3.Normalize(toCamera) * HeartsBeforeFur);
            particles.EmissionEnabled = true;
            if (!particles.IsPlaying)
            {
                particles.Play();
            }
        }
        else
        {
            // Only the emission goes off, not the system itself, which is why FadeSound looks at
            // both flags.
            particles.EmissionEnabled = false;
        }
    }

    protected override void OnCreate()
    {
        audioSource = Node.Get<AudioSource>();
        // Starts silent; FadeSound raises the volume once the hearts appear.
        audioSource?.Volume = 0;
        SceneInput.onDragBegin.Subscribe(this, OnDragBegin);
        SceneInput.onDrag.Subscribe(this, OnDrag);
        SceneInput.onDragEnd.Subscribe(this, OnDragEnd);
    }

    protected override void OnFrame()
    {
        inactiveTime += Time.Delta;
        // Each drag step over the fur sets inactiveTime back to 0, so this is reached only after a
        // pause, half a second by default.
        if (inactiveTime > particleStayTime)
        {
            UpdateParticles(false);
        }

        if (Options.playSounds)
        {
            FadeSound();
        }

        base.OnFrame();
    }

    protected override void OnDestroy()
    {
        // The camera returns to the room only after a completed stroke.
        if (done)
        {
            MoveCamToRoom(camBackTime);
        }

        base.OnDestroy();
    }

    /// <summary>
    /// The collider may sit on a child, so the part is sought on the hit node first and then above
    /// it. A miss overwrites hitInfo as well.
    /// </summary>
    private AnimalObject? PatientPart(Vector2 _screenPoint)
    {
        var node = SceneInput.Raycast(_screenPoint, AnimalObjectLayers.mask, out var hit);
        hitInfo = hit;
        return node?.Get<AnimalObject>() ?? node?.GetAbove<AnimalObject>();
    }

    private void FadeSound()
    {
        if (audioSource is not { } source)
        {
            return;
        }

        // The sound follows the particles, not the finger, so it lasts through short pauses until
        // they rest. With the default speeds it rises from silence to full in 0.5 seconds, takes 2
        // seconds to fade, and the source stops at 0.
        var emitting = particles is { EmissionEnabled: true, IsPlaying: true };
        if (emitting && source.Volume < 1)
        {
            if (!source.IsPlaying)
            {
                source.Play();
            }

            source.Volume = Math.Min(1, source.Volume + (Time.Delta * audioFadeSpeedIn));
        }
        else if (!emitting && source.IsPlaying)
        {
            source.Volume = Math.Max(0, source.Volume - (Time.Delta * audioFadeSpeedOut));
            if (source.Volume <= 0)
            {
                source.Stop();
            }
        }
    }
}

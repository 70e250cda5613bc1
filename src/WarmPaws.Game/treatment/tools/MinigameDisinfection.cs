/*
 * Runs the swab minigame as a chain of phases. Init picks the spots and docks the tool, a dropped
 * item opens play at once, and the pointer gestures feed CheckPosition, which moves the swab and
 * offers whatever lies under the finger to Dab. When the last spot is taken, Dab switches to
 * waitForRemoval and starts the finishing animation, and OnEvent pays the reward once that
 * animation reports done. The press and drag handlers test phase and dragActive first, so calls
 * out of turn do nothing. The number of spots left is asked of disinfectionSet each time and not
 * counted here.
 */
namespace WarmPaws.Rules.Treatment;

/// <summary>Dabbing every sore spot with a swab. The child may start while the camera is still on its way.</summary>
public class MinigameDisinfection : MinigameSimpleItemDrop
{
    public AnimalObjectType dockingPositionType { get; init; } = AnimalObjectType.disinfectionPosition;

    public AnimalObjectPosition dockingPosition { get; init; } = AnimalObjectPosition.leg_fore;

    public string locaHint2 { get; init; } = string.Empty;

    public CompabilityObjects[] compabilityObjects { get; init; } = [];

    public float pitchPerStep { get; init; } = 0.2f;

    /// <summary>A note every so many spots.</summary>
    public int pointsPerStep { get; init; } = 2;

    public AudioSource? audioStep { get; init; }

    public Sound? stepSound { get; init; }

    public Node? dockingPoint { get; init; }

    public Animator? toolAnimator { get; init; }

    public DisinfectionSet? disinfectionSet { get; set; }

    /// <summary>
    /// Counts the notes played since Init, not the spots dabbed; PlayStep raises the pitch with it.
    /// </summary>
    public int lastStep { get; private set; }

    private CameraTarget? dockingTarget;

    /// <summary>
    /// Falls to 0 without a set, which SetHintText has to allow for when it divides.
    /// </summary>
    private int spotCount => disinfectionSet?.points.Length ?? 0;

    public override void Init(TherapyID _therapy, bool _teleported)
    {
        // Has to come before the help anchor is set below, since FindSet supplies the plane. When
        // no set fits, whatever disinfectionSet already held stays in use.
        if (BestToolSet(compabilityObjects, nameof(MinigameDisinfection)) is { } set)
        {
            FindSet(set);
        }

        dockingTarget = DockTool(dockingPoint, dockingPositionType, dockingPosition);
        helpAnchorStart = disinfectionSet?.plane;
        idleCounter = helpDelay;
        SetDrag(false);
        lastStep = 0;
        SetPhase(MinigamePhase.waitForItem);
        delayedDestructable = dockingPoint;
        base.Init(_therapy, _teleported);
    }

    public override void OnItem(Item _item, Vector2 _mousePos)
    {
        // Play opens here and not on the camera's arrival, so presses count during the flight.
        // OnCamAtTarget therefore has to cope with spots that are already dabbed.
        SetPhase(MinigamePhase.waitForPlayer);
        SetDrag(false);
        TakeToolDrop(_item, _mousePos, dockingTarget, locaHint2);
    }

    /// <summary>
    /// The camera arrived. Spots dabbed on its way stay dabbed, and a disinfection finished on the way stays finished.
    /// </summary>
    public override void OnCamAtTarget()
    {
        // If the last spot was dabbed during the flight, phase is already waitForRemoval, and
        // going on would bring back the hint that Dab has hidden.
        if (phase != MinigamePhase.waitForPlayer)
        {
            return;
        }

        dockingPoint?.Active = true;
        ShowHelp(!dragActive);
        // Takes the real number of spots left, where SetPhase starts the hint at none done; a full
        // count here would wipe the progress made on the way.
        SetHintText(spotCount, SpotsLeft());
    }

    public void SetDrag(bool _drag)
    {
        if (_drag)
        {
            idleCounter = 0;
        }

        dragActive = _drag;
        toolAnimator?.SetBool("dab", _drag);
    }

    public void SetPhase(MinigamePhase _phase)
    {
        phase = _phase;
        switch (_phase)
        {
            case MinigamePhase.waitForItem:
                dockingPoint?.Active = false;
                break;
            case MinigamePhase.waitForPlayer:
                ShowHelp(true);
                dockingPoint?.Active = true;
                SetHintText(spotCount, spotCount);
                break;
            case MinigamePhase.waitForRemoval:
                MinigameUI.HideHint();
                break;
            default:
                MinigameUI.HideHintProgress();
                break;
        }
    }

    public void OnPointerDown(PointerEvent _pointer, IClickable? _clickable)
    {
        if (dragActive || !PressAllowed(_pointer) || phase != MinigamePhase.waitForPlayer)
        {
            return;
        }

        SetDrag(true);
        ShowHelp(false);
        idleCounter = 0;
        CheckPosition(_pointer.Position);
    }

    public void OnDrag(PointerEvent _pointer, IClickable? _clickable)
    {
        if (!dragActive || phase != MinigamePhase.waitForPlayer)
        {
            return;
        }

        ShowHelp(false);
        idleCounter = 0;
        CheckPosition(_pointer.Position);
    }

    public void OnDragEnd(PointerEvent _pointer, IClickable? _clickable) => SetDrag(false);

    /// <summary>Moves the swab under the finger and dabs the spot there, if any. True when a spot was dabbed.</summary>
    public bool CheckPosition(Vector2 _pos)
    {
        // The tool follows the finger across the plane even where there is no spot. The spot
        // lookup below is a separate one, so a miss on the plane does not prevent a dab.
        if (disinfectionSet?.plane is { } plane
            && SceneInput.Raycast(_pos, AnimalObjectLayers.mask, out var onPlane) == plane)
        {
            toolAnimator?.Node.Position = onPlane.Point;
        }

        if (ToolColliderAt(_pos, out var hit) is null)
        {
            return false;
        }

        return Dab(hit.Collider);
    }

    /// <summary>Offers the collider to the spots; true when one took it.</summary>
    public bool Dab(Collider? _collider)
    {
        if (disinfectionSet is null || !disinfectionSet.Dab(_collider))
        {
            return false;
        }

        var left = SpotsLeft();
        SetHintText(spotCount, left);
        if (left == 0)
        {
            // Ends the drag while the finger may still be down, so later OnDrag calls return early
            // and the swab stays put for the finishing animation.
            SetDrag(false);
            toolAnimator?.SetBool("finish", true);
            phase = MinigamePhase.waitForRemoval;
            MinigameUI.HideHint();
        }

        // Runs after the finish check, so the last spot can still sound a note.
        PlayStep(spotCount - left);
        return true;
    }

    public int SpotsLeft() => disinfectionSet?.SpotsLeft() ?? 0;

    public void SetHintText(int _points, int _left)
    {
        var done = _points - _left;
        // With 6 spots and 2 left, done is 4 and the bar stands at about 0.67. With no spots it
        // stays at 0 instead of dividing by zero.
        var value = _points > 0 ? (float)done / _points : 0;
        MinigameUI.ShowHintProgress(value, ProgressLabels.Count(done, _points));
    }

    public override void OnEvent(MinigameAnimatorEventType _event)
    {
        // The phase test lets the reward be paid once: the first done event ends in phase done,
        // and a repeated one returns here.
        if (_event != MinigameAnimatorEventType.done || phase != MinigamePhase.waitForRemoval)
        {
            return;
        }

        // The screen point is worked out before the camera is sent back to the room, as it depends
        // on the view.
        PayReward(rewardXP, ScreenPoint(disinfectionSet?.plane));
        OnFinish();
        MoveCamToRoom(toolCamTime);
        var points = disinfectionSet?.points ?? [];
        for (var i = 0; i < points.Length; i++)
        {
            points[i].Remove();
        }

        phase = MinigamePhase.done;
    }

    protected override void OnCreate()
    {
        FollowGestures(OnPointerDown, OnDrag, OnDragEnd);
    }

    private void PlayStep(int _dabbed)
    {
        if (audioStep is null || stepSound is null || !Options.playSounds)
        {
            return;
        }

        if (!DisinfectionSet.ChimesAt(_dabbed, pointsPerStep))
        {
            return;
        }

        // With the default 0.2 the notes play at pitch 1, 1.2, 1.4 and so on. lastStep goes up
        // after playing, so the first note keeps the normal pitch.
        audioStep.Pitch = 1 + pitchPerStep * lastStep;
        audioStep.PlayOneShot(stepSound);
        lastStep++;
    }

    private void FindSet(CompabilityObjects _set)
    {
        var first = _set.GetObject(0);
        disinfectionSet = first?.Get<DisinfectionSet>();
        // Without the component spotCount is 0 and Dab refuses each collider.
        if (disinfectionSet is null || first is null)
        {
            return;
        }

        // A missing plane or an empty spot list is logged, and Init carries on.
        if (disinfectionSet.plane is null)
        {
            Log.Error($"MinigameDisinfection.Init: no plane found in {first.Name}");
        }

        if (disinfectionSet.points.Length == 0)
        {
            Log.Error($"MinigameDisinfection.Init: no points found in {first.Name}");
        }

        for (var i = 0; i < disinfectionSet.points.Length; i++)
        {
            disinfectionSet.points[i].Reset();
        }
    }
}

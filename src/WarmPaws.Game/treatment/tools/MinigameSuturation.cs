/*
 * Runs the sewing minigame around a Seam, which keeps the stitch count and the last side touched.
 * Pointer gestures are turned into colliders and handed to Press and Stroke, and when the seam
 * reports a change ShowStitches updates the hint and the animator. The animator answers through
 * OnEvent, which changes the wound's material and, in the removal phase, pays the reward. Input
 * and picture are thus coupled through the animation's events, and the stitch count may be ahead
 * of what the skin shows.
 */
namespace WarmPaws.Rules.Treatment;

/// <summary>Sewing a wound: one stroke zigzags across it, left and right, and each crossing is a stitch.</summary>
public class MinigameSuturation : MinigameSimpleItemDrop
{
    /// <summary>
    /// One material more than there are stitches, because index 0 is the wound before the first
    /// one.
    /// </summary>
    private const int materialCount = Seam.stitchesNeeded + 1;

    public AnimalObjectType dockingPositionType { get; init; } = AnimalObjectType.suturationPosition;

    public AnimalObjectPosition dockingPosition { get; init; } = AnimalObjectPosition.leg_fore;

    public string locaHint2 { get; init; } = string.Empty;

    public Animator? animator { get; init; }

    public Node? dockingPoint { get; init; }

    public Collider? colLeft { get; init; }

    public Collider? colRight { get; init; }

    public Node? center { get; init; }

    public Node? direction { get; init; }

    /// <summary>The wound with 0, 1, 2 and 3 stitches.</summary>
    public Symptom[] stitchMaterials { get; init; } = [];

    public float pitchPerStitch { get; init; } = 0.2f;

    public Seam seam { get; private set; } = new();

    public Collider? lastCollider => seam.lastCollider;

    public int numStitches => seam.numStitches;

    private CameraTarget? dockingTarget;

    public override void Init(TherapyID _therapy, bool _teleported)
    {
        dockingTarget = DockTool(dockingPoint, dockingPositionType, dockingPosition);
        // Too few materials are logged and the game goes on; ShowMaterial skips the missing ones.
        if (stitchMaterials.Length < materialCount)
        {
            Log.Error("MinigameSuturation.Init - not 4 stitch materials!");
        }

        dockingPoint?.Active = false;
        idleCounter = helpDelay;
        dragActive = false;
        colLeft?.Node.Active = false;
        colRight?.Node.Active = false;
        SetPhase(MinigamePhase.waitForItem);
        SetStitch(0, false);
        delayedDestructable = dockingPoint;
        base.Init(_therapy, _teleported);
    }

    public override void OnItemDrop(Item _item, Vector2 _mousePos, DropTargetType _uiTarget)
    {
        // Nothing may change before this test, or a rejected drop would disturb the waiting game.
        if (!TakesDrop(_mousePos, _uiTarget))
        {
            return;
        }

        dragActive = false;
        patient?.animalObjects?.EnableAllColliders(false);

        // The first hint says where the needle goes; now the child needs to hear how to sew.
        if (locaHint2.Length > 0)
        {
            MinigameUI.SetHintText(locaHint2);
        }

        Inventory.Cleanup();
        dockingPoint?.Active = true;
        // Set before the camera is sent, since OnCamAtTarget ignores an arrival in another phase.
        SetPhase(MinigamePhase.waitForCam);
        usedItem = _item.variation;
        startItemSound = true;
        SendCamToTool(dockingTarget);
    }

    public override void OnCamAtTarget()
    {
        if (phase != MinigamePhase.waitForCam)
        {
            return;
        }

        SetPhase(MinigamePhase.waitForPlayer);
    }

    public void SetDrag(bool _drag) => dragActive = _drag;

    public void SetPhase(MinigamePhase _phase)
    {
        phase = _phase;
        if (_phase == MinigamePhase.waitForRemoval)
        {
            MinigameUI.HideHint();
        }
        else if (_phase == MinigamePhase.waitForPlayer)
        {
            ShowHelp(true);
            MinigameUI.ShowHintProgress(0, ProgressLabels.Count(0, Seam.stitchesNeeded));
        }

        // The two sides can be hit during waitForPlayer alone; each other phase, removal included,
        // switches both off.
        var open = _phase == MinigamePhase.waitForPlayer;
        colLeft?.Node.Active = open;
        colRight?.Node.Active = open;
    }

    public void SetStitch(int _num, bool _left)
    {
        // The picture is refreshed only if the seam accepts the new count.
        if (!seam.Set(_num, _left))
        {
            return;
        }

        ShowStitches();
    }

    public void PlayStitchSound(int _stitch)
    {
        if (!Options.playSounds || Node.Get<AudioSource>() is not { Sound: not null } source)
        {
            return;
        }

        // With the default 0.2 the first stitch, passed as 0, sounds at pitch 1 and the second,
        // passed as 1, at 1.2.
        source.Pitch = 1 + pitchPerStitch * _stitch;
        source.PlayOneShot(source.Sound);
    }

    public void OnPointerDown(PointerEvent _pointer, IClickable? _clickable)
    {
        if (dragActive || !PressAllowed(_pointer))
        {
            return;
        }

        // The colliders are looked up here so that Press can work on a plain collider. The phase
        // is tested there.
        var hit = ToolColliderAt(_pointer.Position, out var record) is null ? null : record.Collider;
        Press(hit);
    }

    /// <summary>A press over this collider, or over none.</summary>
    public void Press(Collider? _hit)
    {
        if (phase != MinigamePhase.waitForPlayer)
        {
            return;
        }

        // A press beside both sides is passed on as null and still starts the stroke, so the child
        // may begin next to the wound and move onto it.
        seam.Press(_hit);
        idleCounter = 0;
        dragActive = true;
        ShowHelp(false);
    }

    public void OnDrag(PointerEvent _pointer, IClickable? _clickable)
    {
        if (!dragActive)
        {
            return;
        }

        var hit = ToolColliderAt(_pointer.Position, out var record) is null ? null : record.Collider;
        Stroke(hit);
    }

    /// <summary>The stroke passed over this collider, or over none.</summary>
    public void Stroke(Collider? _hit)
    {
        // The left collider goes along so that the seam can tell the sides apart; true means there
        // is something new to show.
        if (!seam.Stroke(_hit, colLeft))
        {
            return;
        }

        ShowStitches();
    }

    public void OnDragEnd(PointerEvent _pointer, IClickable? _clickable)
    {
        // Letting go asks the seam to return to 0 stitches, so the zigzag has to be sewn in one
        // stroke.
        SetStitch(0, false);
        dragActive = false;
    }

    public override void OnEvent(MinigameAnimatorEventType _event)
    {
        switch (_event)
        {
            // Setting phase to done at the end keeps a repeated event from paying again.
            case MinigameAnimatorEventType.done when phase == MinigamePhase.waitForRemoval:
                PayReward(rewardXP, ScreenPoint(center));
                OnFinish();
                phase = MinigamePhase.done;
                break;
            // The count is checked because an event can arrive after the seam was reset. A stitch2
            // event while numStitches is 1, for example, changes neither skin nor sound.
            case MinigameAnimatorEventType.stitch1 when numStitches >= 1:
                ShowMaterial(1);
                PlayStitchSound(0);
                break;
            case MinigameAnimatorEventType.stitch2 when numStitches >= 2:
                ShowMaterial(2);
                PlayStitchSound(1);
                break;
            case MinigameAnimatorEventType.stitch3 when numStitches >= Seam.stitchesNeeded:
                ShowMaterial(Seam.stitchesNeeded);
                break;
        }
    }

    protected override void OnCreate()
    {
        FollowGestures(OnPointerDown, OnDrag, OnDragEnd);
    }

    // The skin changes only when the needle's clip reports a stitch, so that it keeps pace with the needle.
    private void ShowStitches()
    {
        var num = seam.numStitches;
        if (num == Seam.stitchesNeeded)
        {
            SetPhase(MinigamePhase.waitForRemoval);
        }

        // The side of the first stitch has to reach the animator before the stitch number below,
        // so that it is known when the number changes.
        if (num == 1)
        {
            animator?.SetBool("leftFirst", seam.leftFirst);
        }

        // No stitch event stands for 0, so the open wound is put back directly.
        if (num == 0)
        {
            ShowMaterial(0);
        }

        // The cast keeps the fraction: 2 of 3 stitches give about 0.67, where whole numbers would
        // give 0.
        MinigameUI.ShowHintProgress((float)num / Seam.stitchesNeeded, ProgressLabels.Count(num, Seam.stitchesNeeded));
        animator?.SetInt("stitch", num);
    }

    private void ShowMaterial(int _stitches)
    {
        if (_stitches >= stitchMaterials.Length)
        {
            return;
        }

        patient?.SetSymptomMaterial(stitchMaterials[_stitches]);
    }
}

/*
 * Runs the examination as a small state machine over one camera move. Init takes the patient from
 * the selected room, marks the areas its disease names and hands them to the screen. A tap in the
 * free state starts zoomIn, arrival gives atTarget, and there an instrument is awaited or the
 * effect plays at once. When the effect ends, the area counts as found and zoomOut leads back to
 * free, or the run ends if none is left. camProgress is shared by both zooms: 0 is the orbit's
 * view, 1 is camTarget.
 */
namespace WarmPaws.Rules.Treatment;

/// <summary>
/// The examination: the camera circles the patient, the player taps each area that the disease shows, brings the
/// instrument where one is needed, and the clipboard opens with the diagnosis once all are found.
/// </summary>
public sealed partial class MinigameExamination : IMinigame
{
    /// <summary>
    /// Progress per second, so at 1.75 a zoom takes about 0.57 seconds either way.
    /// </summary>
    public float zoomSpeed { get; init; } = 1.75f;

    /// <summary>The hint of the close view, where an instrument is to be dragged onto the place.</summary>
    public string locaHintInstrument { get; init; } = string.Empty;

    public Template? prefabFxRight { get; init; }

    public Template? prefabFxWrong { get; init; }

    /// <summary>
    /// Scales a drag given as a share of the screen: a swipe over half the width yields 180 before
    /// the orbit's own speed is applied.
    /// </summary>
    public Vector2 dragFactor { get; init; } = new(360, 1);

    /// <summary>
    /// Has to lie within the side turn that TurnOrbit allows, -140 to -40, or the first drag would
    /// make the view jump.
    /// </summary>
    public float rotStartH { get; init; } = -125;

    public float rotStartV { get; init; } = 12;

    public AnimalObjectPosition lastTappedPosition { get; private set; }

    public ExaminationState state { get; private set; } = ExaminationState.free;

    public MovePosition camTarget { get; private set; }

    public float camProgress { get; private set; }

    public AnimalData? animal { get; private set; }

    public ItemType requiredItem { get; private set; }

    public List<Fx> activeFxs { get; } = [];

    private ExaminationScreen? examinationScreen => screen as ExaminationScreen;

    /// <summary>
    /// Null until CenterOrbit has found a patient, so callers must cope with having no areas.
    /// </summary>
    private ExaminationAreas? areas => animal?.examinationAreas;

    public override void Init(TherapyID _therapy, bool _teleported)
    {
        MoveCamToRoom(0);
        // Must come before the areas are read below, since it is what sets animal.
        CenterOrbit(_teleported);
        base.Init(_therapy, _teleported);
        if (examinationScreen is not { } display)
        {
            Log.Error("MinigameExamination.Init: screen not found!");
            return;
        }

        if (animal?.examinationAreas is not { } found)
        {
            Log.Error("MinigameExamination.Init: screen could not set areas!");
            return;
        }

        // Only the areas take a tap: a collider left on by the room, such as the whole body's, would zoom onto nothing.
        found.objects?.EnableAllColliders(false);
        found.Reset();
        found.SetActive(true);
        foreach (var position in MinigameManager.DiseaseOf(animal)?.positions ?? [])
        {
            found.SetRelevant(position.position, true);
        }

        display.SetAreas(found);
        found.UpdateHintProgress();
        display.Init();
        display.OnToggle(MinigameManager.showExaminationPoints);
        display.Hide(false);
    }

    public override bool OnUIWantsToClose(bool _leaveRoom)
    {
        phase = MinigamePhase.done;
        animal?.LeaveMinigameState(_leaveRoom);
        return true;
    }

    public override void OnButton(MinigameButtonID _id)
    {
        if (_id != MinigameButtonID.toggle_examination_areas)
        {
            base.OnButton(_id);
        }
    }

    // The areas stop switching the patient's colliders before the next minigame sets its own, in the same frame.
    public override void DeInit(bool _success)
    {
        areas?.SetActive(false);
        base.DeInit(_success);
    }

    public override void OnClose()
    {
        CamOrbit.ReleaseCam(true);
        base.OnClose();
    }

    /// <summary>
    /// At most one step runs per frame. An area finished within StepZoomIn therefore starts its way
    /// back on the next frame, from progress 1.
    /// </summary>
    protected override void OnFrame()
    {
        if (state == ExaminationState.zoomOut)
        {
            StepZoomOut();
        }
        else if (state == ExaminationState.zoomIn)
        {
            StepZoomIn();
        }

        base.OnFrame();
    }

    protected override void OnDestroy()
    {
        examinationScreen?.ClearDropPlace();
        areas?.SetActive(false);
        animal?.SetTrigger(MoverTigger.item, false);
        animal?.SetTrigger(MoverTigger.tap, false);
        // Effects still playing end with the examination; OnFxDone ignores a late call once this
        // object is destroyed.
        foreach (var fx in activeFxs)
        {
            if (!fx.IsDestroyed)
            {
                fx.Node.Destroy();
            }
        }

        activeFxs.Clear();
        base.OnDestroy();
    }

    private void CenterOrbit(bool _teleported)
    {
        if (Room.selected is not { animal: { orbit: { } orbit } patientHere } room)
        {
            return;
        }

        animal = patientHere;
        CamOrbit.SetCenter(orbit, patientHere.Node.Rotation, CamControl.GetCamera());
        orbitH = rotStartH;
        orbitV = rotStartV;
        var reach = orbit.size.Y / 2;
        // Lowest angle that keeps the camera above the floor. With the centre at 0.5 and a reach
        // of 1, asin(0.2 - 0.5) gives about -17.5 degrees, and the higher of that and the orbit's
        // own minimum wins. The clamp keeps Asin from returning NaN, and a reach of zero skips the
        // division.
        lowestV = reach > 0
            ? Math.Max(CamOrbit.instance.minRotationV, float.RadiansToDegrees(
                MathF.Asin(Math.Clamp((FloorClearance - orbit.center.Y) / reach, -1, 1))))
            : CamOrbit.instance.minRotationV;
        CamOrbit.SetRot(rotStartH, rotStartV);
        // After a teleport the orbit's view is shown at once and the state stays free. Otherwise
        // the camera starts at the room's view with progress 1 and glides out, and taps and drags
        // are ignored until it arrives.
        if (_teleported || room.GetCamTarget() is not { } roomView)
        {
            return;
        }

        CamOrbit.FreezeLerpStart();
        state = ExaminationState.zoomOut;
        camProgress = 1;
        camTarget = new MovePosition(roomView);
        CamOrbit.LerpToTarget(camTarget, camProgress);
    }

    private void StepZoomOut()
    {
        camProgress -= Time.Delta * zoomSpeed;
        CamOrbit.LerpToTarget(camTarget, camProgress);
        if (camProgress <= 0)
        {
            examinationScreen?.Hide(false);
            state = ExaminationState.free;
        }
    }

    private void StepZoomIn()
    {
        camProgress += Time.Delta * zoomSpeed;
        if (camProgress >= 1)
        {
            state = ExaminationState.atTarget;
            camProgress = 1;
            // Looked up on arrival and kept, because OnItemDrop compares the dropped item with it.
            // No patient, no disease or no entry for the place all count as no instrument.
            requiredItem = animal is null
                ? ItemType.none
                : MinigameManager.DiseaseOf(animal)?.GetItemForPosition(lastTappedPosition) ?? ItemType.none;
            if (requiredItem != ItemType.none)
            {
                // The patient can't be null here: without one, requiredItem is none.
                Inventory.SetItem(requiredItem, animal!.type, animal.family);
                MinigameUI.SetHintText(locaHintInstrument);
                examinationScreen?.MarkDropPlace(lastTappedPosition);
            }
            else
            {
                CreateFx();
            }
        }

        CamOrbit.LerpToTarget(camTarget, camProgress);
    }
}

namespace WarmPaws.Rules.Treatment;

// The player's hands in the examination: turning the orbit, tapping an area, and bringing an instrument to it.
public sealed partial class MinigameExamination
{
    // How far from an area's icon a tap still reaches it, in screen heights.
    private const float TapReach = 0.08f;

    // How far from the middle of the ring a dropped instrument still reaches the place, in screen heights: the ring's
    // own radius.
    private const float DropReach = 0.1f;

    // The orbit's angle that looks at the patient from straight in front, and how far it may turn to either side.
    private const float FrontH = -90;
    private const float MostSideTurn = 50;

    // How high above the floor the camera stays.
    private const float FloorClearance = 0.2f;

    private float orbitH;
    private float orbitV;
    private float lowestV;

    // Where the ring stood when the instrument was picked up. The patient lives on while the child carries it over,
    // and she aims where she saw the ring.
    private Vector2? ringWhenPicked;

    public void OnTap(PointerEvent _pointer, Node? _node)
    {
        if (state != ExaminationState.free || !IsTouchOnScene(_pointer))
        {
            return;
        }

        var hit = SceneInput.Raycast(_pointer.Position, AnimalObjectLayers.mask, out var info);
        hitInfo = info;
        var part = hit?.Get<AnimalObject>();
        if (part is { type: AnimalObjectType.collider, position: AnimalObjectPosition.undef })
        {
            Log.Error($"MinigameExamination.OnTap - area not found on animal: {part.position}");
            return;
        }

        var hitPosition = part is { type: AnimalObjectType.collider } ? part.position : AnimalObjectPosition.undef;
        var position = TappedArea(_pointer.Position, hitPosition);
        if (position == AnimalObjectPosition.undef)
        {
            return;
        }

        lastTappedPosition = position;
        Log.Info($"MinigameExamination.OnTap - area: {position}");
        dragActive = false;
        ZoomOnto(position);
    }

    // A small finger often lands beside the area, or on a found one that lies over it, as the mouth over a cat's
    // nose: then the nearest area still to examine whose icon is within reach takes the tap.
    private AnimalObjectPosition TappedArea(Vector2 _point, AnimalObjectPosition _hit)
    {
        if (areas is not { } all)
        {
            return AnimalObjectPosition.undef;
        }

        if (all.GetArea(_hit) is not null && !all.WasFound(_hit))
        {
            return _hit;
        }

        var nearest = AnimalObjectPosition.undef;
        var reach = Screen.Size.Y * TapReach;
        for (var i = 0; i < all.numAreas; i++)
        {
            var position = all.GetPosition(i);
            if (!all.IsVisible(position) || all.WasFound(position))
            {
                continue;
            }

            var icon = CamControl.GetCamera().WorldToScreen(all.GetDisplayPosition(position)).AsVector2();
            var distance = Vector2.Distance(_point, icon);
            if (distance < reach)
            {
                reach = distance;
                nearest = position;
            }
        }

        return nearest;
    }

    public void OnDragBegin(PointerEvent _pointer, IClickable? _clickable)
    {
        if (state != ExaminationState.free || !IsTouchOnScene(_pointer))
        {
            return;
        }

        dragActive = true;
        animal?.SetTrigger(MoverTigger.tap, false);
    }

    public void OnDrag(PointerEvent _pointer, IClickable? _clickable)
    {
        if (!dragActive)
        {
            return;
        }

        if (Inventory.dragActive)
        {
            dragActive = false;
            return;
        }

        var size = Screen.Size;
        TurnOrbit(_pointer.Delta.X * dragFactor.X / size.X, -_pointer.Delta.Y * dragFactor.Y / size.Y);
    }

    // The orbit turns as far as the room lets it: round the front of the patient, where no wall stands between, and
    // never below the floor.
    private void TurnOrbit(float _turnH, float _turnV)
    {
        var orbit = CamOrbit.instance;
        orbitH = Math.Clamp(orbitH + (orbit.rotationSpeedH * _turnH), FrontH - MostSideTurn, FrontH + MostSideTurn);
        orbitV = Math.Clamp(orbitV + (orbit.rotationSpeedV * _turnV), lowestV, orbit.maxRotationV);
        CamOrbit.SetRot(orbitH, orbitV);
    }

    public void OnDragEnd(PointerEvent _pointer, Node? _node, IClickable? _clickable) => dragActive = false;

    public override void OnItemDrop(Item _item, Vector2 _mousePos, DropTargetType _uiTarget)
    {
        if (state != ExaminationState.atTarget || _uiTarget == DropTargetType.inventory)
        {
            return;
        }

        var hit = SceneInput.Raycast(_mousePos, AnimalObjectLayers.mask, out var info);
        hitInfo = info;
        var onPatient = hit?.Get<AnimalObject>() is not null || WithinRing(_mousePos);
        ringWhenPicked = null;
        if (!onPatient || _item.type != requiredItem)
        {
            OnFailed();
            return;
        }

        Room.selected?.OnItem(_item, new Vector3(_mousePos, 0));
        UIRewards.Add(FlyingObjectType.xp, _item.xpBonus, _mousePos);
        Inventory.Cleanup();
        CreateFx();
        Log.Info("Minigame done!");
    }

    public override void OnItemDrag(Item _item, Vector2 _mousePos) =>
        ringWhenPicked = state == ExaminationState.atTarget && areas is { } all ? RingPoint(all) : null;

    public static void OnFailed() => Game.PlaySound(SoundType.bad);

    // A drop inside the ring reaches the place, be it where the ring is now or where it was when the drag began.
    private bool WithinRing(Vector2 _point)
    {
        if (areas is not { } all)
        {
            return false;
        }

        var reach = Screen.Size.Y * DropReach;
        if (Vector2.Distance(_point, RingPoint(all)) <= reach)
        {
            return true;
        }

        return ringWhenPicked is { } before && Vector2.Distance(_point, before) <= reach;
    }

    private Vector2 RingPoint(ExaminationAreas _areas) =>
        CamControl.GetCamera().WorldToScreen(_areas.GetDisplayPosition(lastTappedPosition)).AsVector2();

    /// <summary>Plays the effect of the examined area; false when its template makes no effect.</summary>
    public bool CreateFx()
    {
        if (ChooseFx() is not { } prefab)
        {
            OnAreaExamined();
            return true;
        }

        var parent = areas?.GetFxPosition(lastTappedPosition);
        var copy = Game.InstantiatePrefab(prefab, parent, true);
        if (copy.Get<Fx>() is not { } fx)
        {
            Log.Error("MinigameExamination.CreateFx: no fx component");
            copy.Destroy();
            return false;
        }

        activeFxs.Add(fx);
        fx.Init(OnFxDone);
        return true;
    }

    public void OnFxDone(Fx _fx)
    {
        activeFxs.Remove(_fx);
        if (!IsDestroyed)
        {
            OnAreaExamined();
        }
    }

    protected override void OnCreate()
    {
        SceneInput.onTap.Subscribe(this, OnTap);
        SceneInput.onDragBegin.Subscribe(this, OnDragBegin);
        SceneInput.onDrag.Subscribe(this, OnDrag);
        SceneInput.onDragEnd.Subscribe(this, OnDragEnd);
    }

    private Template? ChooseFx()
    {
        var relevant = areas?.IsRelevant(lastTappedPosition) ?? false;
        if (relevant
            && animal is not null
            && MinigameManager.DiseaseOf(animal)?.GetExaminationSuccessPrefab(lastTappedPosition) is { } own)
        {
            return own;
        }

        return relevant ? prefabFxRight : prefabFxWrong;
    }

    private void ZoomOnto(AnimalObjectPosition _position)
    {
        state = ExaminationState.zoomIn;
        camProgress = 0;
        CamOrbit.FreezeLerpStart();
        if (areas?.GetCamPosition(_position) is { } pose)
        {
            camTarget = new MovePosition(pose);
        }

        examinationScreen?.Hide(true);
        animal?.SetTrigger(MoverTigger.tap, true);
        Game.PlayClickSound();
    }

    private void OnAreaExamined()
    {
        examinationScreen?.ClearDropPlace();
        areas?.SetFound(lastTappedPosition, true);
        if (areas?.LeftRelevants() ?? false)
        {
            state = ExaminationState.zoomOut;
            MinigameUI.SetHintText(locaHint);
            return;
        }

        // Every area is found: the areas stop steering the body's colliders, which the next treatment sets itself.
        areas?.SetActive(false);
        state = ExaminationState.undef;
        UIRewards.Add(FlyingObjectType.xp, rewardXP);
        QuestSystem.OnAction(ActionType.examine, patient);
        MinigameUI.HideHint();
        UISystem.SetState(UIStateID.clipboard, UIStateStyle.standard);
        CamOrbit.ReleaseCam(true);
        phase = MinigamePhase.waitForRemoval;
    }
}

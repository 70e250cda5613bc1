namespace WarmPaws.Rules.Treatment;

/// <summary>
/// A treatment that begins with an item dragged from the item bar onto the patient. Used as it is, the drop is the
/// whole treatment; the tool minigames derived from it go on with a gesture on a body part.
/// </summary>
public partial class MinigameSimpleItemDrop : IMinigame
{
    public ItemType itemType { get; init; }

    public Sound? soundOnDrop { get; init; }

    public float soundDelay { get; set; }

    public Node? stdFxObj { get; init; }

    public float stdFxDistance { get; init; } = 0.5f;

    /// <summary>Empty, or a first entry of undef, takes a drop anywhere off the item bar.</summary>
    public AnimalObjectPosition[] itemTargets { get; init; } = [];

    /// <summary>While the item waits, an idle player is shown the way from the item bar to the patient.</summary>
    public bool helpOnDrop { get; init; }

    public ItemVariation usedItem { get; protected set; } = ItemVariation.none;

    public bool startItemSound { get; protected set; }

    protected bool anyTarget => itemTargets.Length == 0 || itemTargets[0] == AnimalObjectPosition.undef;

    public override void Init(TherapyID _therapy, bool _teleported)
    {
        OfferItems();
        if (patient?.animalObjects is { } anchors)
        {
            anchors.EnableColliders(itemTargets, true);
        }

        MoveCamToRoom(0);
        base.Init(_therapy, _teleported);
        if (helpOnDrop)
        {
            var body = patient?.animalObjects?.GetObjectComponent<AnimalObject>(
                AnimalObjectType.collider,
                AnimalObjectPosition.animal);
            SetHelpAnchors(Inventory.instance.slotParent, body?.Node ?? patient?.Node);
            idleCounter = 0;
        }
    }

    public override void OnItemDrag(Item _item, Vector2 _mousePos)
    {
        if (helpOnDrop)
        {
            idleCounter = 0;
            ShowHelp(false);
        }
    }

    public override void OnItemMove(Item _item, Vector2 _mousePos)
    {
    }

    public override void OnItemDrop(Item _item, Vector2 _mousePos, DropTargetType _uiTarget)
    {
        if (!TakesDrop(_mousePos, _uiTarget))
        {
            return;
        }

        OnItem(_item, _mousePos);
    }

    /// <summary>A drop that missed the patient.</summary>
    public virtual void OnFailed() => Game.PlaySound(SoundType.bad);

    /// <summary>A drop on the patient: here the whole treatment.</summary>
    public virtual void OnItem(Item _item, Vector2 _mousePos)
    {
        Room.selected?.OnItem(_item, new Vector3(_mousePos, 0));
        UIRewards.Add(FlyingObjectType.xp, rewardXP + _item.xpBonus, _mousePos);
        ShowEffectAt(_mousePos);
        Inventory.Cleanup();
        phase = MinigamePhase.done;
        usedItem = _item.variation;
        OnFinish();
        startItemSound = true;
    }

    /// <summary>The treatment is complete: the item is spent and the patient leaves its pose.</summary>
    public virtual void OnFinish()
    {
        Log.Info("Minigame done!");
        if (Inventory.GetItem(usedItem) is { consumable: true, isUsedUp: false })
        {
            Inventory.ConsumeItem(usedItem, 1);
        }

        patient?.LeaveMinigameState(false);
    }

    /// <summary>
    /// True for a drop off the item bar, while the item is awaited, that reaches the patient. A drop that misses it is
    /// told with <see cref="OnFailed"/>.
    /// </summary>
    protected bool TakesDrop(Vector2 _mousePos, DropTargetType _uiTarget)
    {
        if (_uiTarget == DropTargetType.inventory || phase != MinigamePhase.waitForItem)
        {
            return false;
        }

        if (!anyTarget && !HitsPatient(_mousePos))
        {
            OnFailed();
            return false;
        }

        return true;
    }

    /// <summary>The patient's body collider under a screen point, if any is switched on there.</summary>
    protected AnimalObject? PatientPartAt(Vector2 _screenPoint)
    {
        var node = SceneInput.Raycast(_screenPoint, AnimalObjectLayers.mask, out var hit);
        hitInfo = hit;
        return node?.Get<AnimalObject>() ?? node?.GetAbove<AnimalObject>();
    }

    protected bool HitsPatient(Vector2 _screenPoint) => PatientPartAt(_screenPoint) is not null;

    protected void OfferItems()
    {
        var types = itemType == ItemType.none ? [] : new[] { itemType };
        var animal = patient;
        Inventory.SetItems(types, animal?.type ?? AnimalType.none, animal?.family ?? AnimalClass.none);
    }

    protected void PlayDropSoundWhenDue()
    {
        if (!startItemSound || soundOnDrop is null)
        {
            return;
        }

        soundDelay -= Time.Delta;
        if (soundDelay <= 0)
        {
            MinigameManager.PlaySound(soundOnDrop);
            startItemSound = false;
        }
    }

    protected override void OnCreate() => stdFxObj?.Active = false;

    protected override void OnFrame()
    {
        PlayDropSoundWhenDue();
        if (helpOnDrop)
        {
            StepDropHelp();
        }

        base.OnFrame();
    }

    private void StepDropHelp()
    {
        if (phase != MinigamePhase.waitForItem)
        {
            ShowHelp(false);
            return;
        }

        if (Inventory.dragActive || idleCounter > helpDelay)
        {
            return;
        }

        idleCounter += Time.Delta;
        if (idleCounter >= helpDelay)
        {
            ShowHelp(true);
        }
    }

    private void ShowEffectAt(Vector2 _screenPoint)
    {
        if (stdFxObj is null)
        {
            return;
        }

        var ray = CamControl.GetCamera().ScreenToRay(_screenPoint);
        stdFxObj.Position = ray.Origin + (Vector3.Normalize(ray.Direction) * stdFxDistance);
        stdFxObj.Active = true;
    }
}

namespace WarmPaws.Rules.World;

/// <summary>
/// A place in a house that holds one piece of decoration or furniture, under its anchor. Its id is unique within its
/// house, and its save id is the house's id × 10000 + its id.
/// </summary>
public class DecoContainer : ClickTarget
{
    public const int saveIdFactor = 10000;

    private const float unlockCheckSeconds = 0.1f;

    public int id { get; init; }

    public string locaID { get; init; } = string.Empty;

    /// <summary>When set, it starts locked and hidden until that id is unlocked.</summary>
    public string unlockID { get; init; } = string.Empty;

    /// <summary>Plays when it is unlocked; the camera stays until it ends.</summary>
    public ClipPlayer? unlockAnimation { get; init; }

    public DecoType decoType { get; init; }

    public bool allowEmpty { get; init; }

    /// <summary>Parts of the slot that wear the placed decoration's textures.</summary>
    public IReadOnlyList<DecoTextureTarget> textureTargets { get; init; } = [];

    public CameraTarget? decoCamTarget { get; init; }

    public required Node decoAnchor { get; init; }

    public Node? highlightObject { get; init; }

    public Node? highlightSelectedObject { get; init; }

    public Node? objCollider { get; init; }

    public DecoContainerSavedata savedata { get; protected set; } = new();

    public DecoObject? currentDecoObject { get; private set; }

    /// <summary>The patient, in a room.</summary>
    public AnimalData? animal { get; protected set; }

    public bool locked { get; private set; }

    public int level => currentDecoObject?.level ?? 0;

    public int variation => currentDecoObject?.variation ?? -1;

    public int SaveId(int _houseID) => (_houseID * saveIdFactor) + id;

    public override CameraTarget? GetCamTarget() => decoCamTarget;

    /// <summary>A tap opens decoration mode for it.</summary>
    public override bool OnClick(IClickable _clickable)
    {
        DecoMode.Select(this, UIStateStyle.standard);
        Game.PlayClickSound();
        return true;
    }

    public void Highlight(bool _highlight, bool _selected)
    {
        highlightObject?.Active = _highlight && !_selected;
        highlightSelectedObject?.Active = _highlight && _selected;
        objCollider?.Active = _highlight && !locked;
    }

    public virtual void SetSavedata(int _houseID, DecoContainerSavedata? _data)
    {
        ForgetAnimal();
        if (_data is not null)
        {
            savedata = _data;
            SetDecoVariation(_data.decoVariation, _data.level, _fromSavegame: true, _purchased: false);
        }
        else
        {
            StartNewGame(_houseID);
        }

        locked = unlockID.Length > 0 && !savedata.unlocked;
        if (!locked)
        {
            Node.Active = true;
        }
    }

    public virtual DecoContainerSavedata GetSavedata(int _houseID)
    {
        var record = new DecoContainerSavedata
        {
            id = SaveId(_houseID),
            level = level,
            decoVariation = DecoMode.SavedVariation(this),
            unlocked = !locked,
            items = currentDecoObject?.GetContents() ?? [],
        };
        if (animal is { discharged: false })
        {
            record.animal = animal.GetSaveData();
        }

        return record;
    }

    public virtual void SetDecoVariation(int _var, int _level, bool _fromSavegame, bool _purchased)
    {
        if (currentDecoObject is { } current && current.variation == _var && current.level == _level)
        {
            return;
        }

        currentDecoObject?.Node.Destroy();
        currentDecoObject = DecoManager.GetDecoObject(decoType, _var, _level, decoAnchor, _fromSavegame);
        savedata.level = level;
        savedata.decoVariation = variation;

        if (currentDecoObject is { } placed)
        {
            Lexicon.UnlockID(placed.lexiconID, _fromSavegame);
            DressTargets(placed);
        }
    }

    /// <summary>Gives the first renderer below the part of that type the material.</summary>
    public void SetSpecialObjectMaterial(SpecialObjectType _type, Material _material)
    {
        if (GetSpecialObject(_type) is not { } special)
        {
            return;
        }

        if (special.Node.GetBelow<Renderer>() is not { } renderer)
        {
            Log.Error($"DecoContainer.SetSpecialObjectMaterial - {_type}has no renderer");
            return;
        }

        renderer.Material = _material;
    }

    public virtual bool SetAnimal(AnimalData? _animal, bool _newAnimal)
    {
        _animal?.Node.LocalScale = Vector3.One;
        if (animal is not null)
        {
            StoreContents();
        }

        return true;
    }

    public virtual void RemoveAnimal()
    {
        if (animal is not null)
        {
            StoreContents();
        }
    }

    /// <summary>False when it is not locked. With a pose to look at it from, it is unlocked under the fade.</summary>
    public bool Unlock()
    {
        if (!locked)
        {
            return false;
        }

        if (decoCamTarget is not null)
        {
            Facility.TeleportTo(Room.selected, this, null, null);
        }
        else
        {
            UnlockNow();
        }

        return true;
    }

    /// <summary>Shows the standard decoration at level 1 with its sound, then goes back to the overview.</summary>
    public void UnlockNow()
    {
        locked = false;
        savedata.unlocked = true;
        Node.Active = true;

        SetDecoVariation(DecoManager.GetStandardVar(decoType, true), 1, _fromSavegame: false, _purchased: false);
        Game.PlaySound(SoundType.unlock);
        unlockAnimation?.Play();
        Run(ReturnAfterUnlock());
    }

    /// <summary>The container's own steps of a teleport that it starts or ends.</summary>
    public virtual void OnTeleport(bool _isTarget, bool _done)
    {
        if (_done)
        {
            if (_isTarget && locked)
            {
                UnlockNow();
            }

            return;
        }

        UISystem.SetState(UIStateID.ingame, UIStateStyle.instant);
        if (_isTarget && decoCamTarget is { } pose)
        {
            CamControl.SetMode(CamMode.fix, pose, 0);
        }
        else if (!_isTarget && camTargetLeave is { } leave)
        {
            CamControl.SetMode(CamMode.free, leave, 0);
        }
    }

    public SpecialObject? GetSpecialObject(SpecialObjectType _type)
    {
        foreach (var special in Node.GetAllBelow<SpecialObject>())
        {
            if (special.type == _type)
            {
                return special;
            }
        }

        Log.Warning($"DecoContainer.GetSpecialObject: object of type {_type}not found in {decoType}");
        return null;
    }

    // Each part gives back the copy it wore and takes the one of its style with the new decoration's texture.
    private void DressTargets(DecoObject _placed)
    {
        foreach (var target in textureTargets)
        {
            var texture = _placed.GetDecoTexture(target.target);
            DecoMaterialManager.Release(target.material);
            target.material = DecoMaterialManager.GetMaterial(target.style, texture);
            if (target.material is not null)
            {
                SetSpecialObjectMaterial(target.target, target.material);
            }
        }
    }

    protected override void OnCreate()
    {
        highlightObject?.Active = false;
        highlightSelectedObject?.Active = false;
        currentDecoObject = decoAnchor.GetBelow<DecoObject>();
        locked = unlockID.Length > 0;
        if (locked)
        {
            Node.Active = false;
        }
    }

    private IEnumerable<Wait> ReturnAfterUnlock()
    {
        while (unlockAnimation?.IsPlaying == true)
        {
            yield return Wait.Seconds(unlockCheckSeconds);
        }

        Facility.TeleportTo(this, null, null, null);
    }

    protected void StoreContents() => savedata.items = currentDecoObject?.GetContents() ?? [];

    private void StartNewGame(int _houseID)
    {
        if (currentDecoObject is null)
        {
            SetDecoVariation(0, 0, _fromSavegame: true, _purchased: false);
        }

        savedata = new DecoContainerSavedata
        {
            id = SaveId(_houseID),
            level = level,
            decoVariation = currentDecoObject?.variation ?? 0,
            unlocked = unlockID.Length == 0,
            items = currentDecoObject?.GetContents() ?? [],
        };
    }

    private void ForgetAnimal()
    {
        if (animal is null)
        {
            return;
        }

        animal.Node.Destroy();
        animal = null;
    }
}

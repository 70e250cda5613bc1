namespace WarmPaws.Rules.World;

/// <summary>
/// A bowl or a cleaning slot of a room's furniture. It holds one item with a charge from 0 to 1, which the patient's
/// needs use up; a hired helper, or the patient's private helper, fills it again when it runs out.
/// </summary>
public sealed class RoomEquipment : Component
{
    private const string fullParameter = "full";

    private readonly List<ParticleSystem> defaultParticles = [];
    private readonly List<ParticleSystem> curParticleSystems = [];
    private Node? curContentObject;
    private Node? curParticleObject;
    private bool reset;

    public RoomEquipmentType type { get; init; }

    public ItemType requiredItemType { get; init; }

    public Node? contentParent { get; init; }

    /// <summary>Shown while the item has no content of its own.</summary>
    public Node? defaultContent { get; init; }

    /// <summary>Shown while it holds nothing, such as the dirt of a box that needs cleaning.</summary>
    public Node? emptyLook { get; init; }

    /// <summary>Takes items while the box has no patient.</summary>
    public bool enabledInEmptyBox { get; init; }

    public RoomEquipmentSaveData data { get; } = new();

    public Furniture? furniture { get; private set; }

    public ItemVariation contentItem => data.charge > 0 ? data.item : ItemVariation.none;

    public float charge => data.charge;

    public RoomEquipmentSaveData GetSaveData() => data.Copy();

    public void SetFurniture(Furniture _furniture)
    {
        furniture = _furniture;
        Node.Active = true;
    }

    public bool OnItem(Item _item, AnimalType _currentAnimalType, AnimalClass _currentAnimalClass, bool _dropped)
    {
        if (_item.type != requiredItemType || data.item != ItemVariation.none)
        {
            return false;
        }

        var fits = _currentAnimalType == AnimalType.none
            ? enabledInEmptyBox
            : _item.IsForAnimal(_currentAnimalType, _currentAnimalClass);
        return fits && SetItem(_item, 1, _dropped);
    }

    public bool SetItem(Item? _item, float _charge, bool _dropped)
    {
        if (_item is null)
        {
            Clear(false);
            return false;
        }

        if (_item.type != requiredItemType)
        {
            return false;
        }

        if (_charge <= 0)
        {
            Clear(false);
            return false;
        }

        if (data.item != _item.variation)
        {
            ShowContent(_item);
        }

        if (_dropped)
        {
            PlayParticles();
        }

        data.item = _item.variation;
        data.charge = _charge;
        SetFull(true);
        return true;
    }

    /// <summary>A clean slot cleaned up is full again. A hidden one clears when it is next shown.</summary>
    public void Clear(bool _cleanUp)
    {
        if (!Node.ActiveInScene)
        {
            reset = true;
            return;
        }

        var refill = _cleanUp && type == RoomEquipmentType.clean;
        data.charge = refill ? 1 : 0;
        data.item = refill ? ItemVariation.clean_std : ItemVariation.none;
        SetFull(refill);
        reset = false;
    }

    /// <summary>True while something is left, after a refill if one was needed.</summary>
    public bool Consume(float _value)
    {
        if (data.item == ItemVariation.none)
        {
            return CheckState(_useItem: true);
        }

        data.charge -= _value;
        if (data.charge > 0)
        {
            return true;
        }

        if (CheckState(_useItem: true))
        {
            return true;
        }

        Clear(false);
        return false;
    }

    /// <summary>Without using an item, shows the stored one again; with one, answers whether it was refilled.</summary>
    public bool CheckState(bool _useItem)
    {
        if (!_useItem)
        {
            SetItem(Inventory.GetItem(data.item), data.charge, _dropped: false);
            return data.charge > 0;
        }

        return RefillByHelper();
    }

    /// <summary>
    /// With use a helper's refill is spent for the patient here; without, whether such a helper works.
    /// </summary>
    public bool CheckHelper(bool _use)
    {
        var helper = type switch
        {
            RoomEquipmentType.food => HelperType.food,
            RoomEquipmentType.water => HelperType.water,
            RoomEquipmentType.clean => HelperType.clean,
            _ => HelperType.undef,
        };
        if (helper == HelperType.undef)
        {
            return false;
        }

        return _use ? Helpers.GetHelperAction(helper, Patient()?.id ?? -1) : Helpers.IsHelperActive(helper);
    }

    private AnimalData? Patient() => furniture?.currentRoom?.animal;

    // The patient's own best item, else the plain one, brought by a helper.
    private bool RefillByHelper()
    {
        if (Patient() is not { } patient)
        {
            return false;
        }

        if (patient.id != Helpers.helperAnimalID && !CheckHelper(true))
        {
            return false;
        }

        var best = Inventory.GetPremium(requiredItemType, patient.type, patient.family);
        if (Inventory.GetItem(best) is not { } item)
        {
            return false;
        }

        SetItem(item, 1, _dropped: true);
        patient.OnItem(item, Vector3.Zero, fromHelper: true);
        return true;
    }

    protected override void OnCreate()
    {
        data.type = type;
        if (type == RoomEquipmentType.clean)
        {
            data.item = ItemVariation.clean_std;
            data.charge = 1;
            SetFull(true);
        }
        else
        {
            SetFull(false);
        }

        defaultParticles.AddRange(Node.GetAllBelow<ParticleSystem>(includeInactive: true));
        foreach (var particles in defaultParticles)
        {
            particles.Node.Active = true;
        }
    }

    protected override void OnEnable()
    {
        if (reset)
        {
            Clear(true);
        }
    }

    // Without an animation of its own, the equipment shows its content while full and its empty look otherwise.
    private void SetFull(bool _full)
    {
        if (Node.Get<Animator>() is { } animator)
        {
            animator.SetBool(fullParameter, _full);
            return;
        }

        contentParent?.Active = _full;
        emptyLook?.Active = !_full;
    }

    private void ShowContent(Item _item)
    {
        List<ParticleSystem> old = [.. curParticleSystems];
        curContentObject?.Destroy();
        curParticleObject?.Destroy();
        curContentObject = null;
        curParticleObject = null;
        if (contentParent is not null)
        {
            if (_item.contentPrefab is { } content)
            {
                curContentObject = Game.InstantiatePrefab(content, contentParent, _active: true);
            }

            defaultContent?.Active = curContentObject is null;
        }

        if (_item.particlePrefab is { } particles)
        {
            curParticleObject = Game.InstantiatePrefab(particles, Node, _active: true);
            curParticleSystems.Clear();
            curParticleSystems.AddRange(curParticleObject.GetAllBelow<ParticleSystem>(includeInactive: true));
            foreach (var system in curParticleSystems)
            {
                system.Node.Active = true;
            }

            SwitchOff(defaultParticles);
            SwitchOff(old);
        }
        else
        {
            foreach (var system in defaultParticles)
            {
                system.Node.Active = true;
            }
        }
    }

    private static void SwitchOff(List<ParticleSystem> _systems)
    {
        foreach (var system in _systems)
        {
            system.Node.Active = false;
        }
    }

    private void PlayParticles()
    {
        var systems = curParticleSystems.Count > 0 ? curParticleSystems : defaultParticles;
        foreach (var system in systems)
        {
            system.Play();
        }
    }
}

namespace WarmPaws.Rules.World;

/// <summary>
/// The catalogue of everything that a decoration slot can hold, the player's stock of it, and the store's partner
/// for decorations, rooms and their upgrades. The stock starts from what the scene shows and only ever grows.
/// </summary>
public sealed partial class DecoManager : IGlobal
{
    private readonly List<DecoContainer> containerList = [];

    public DecoManager()
    {
        id = GlobalID.decoSystem;
    }

    public static DecoManager instance { get; private set; } = null!;

    /// <summary>One entry a type.</summary>
    public List<DecoInfo> decos { get; init; } = [];

    /// <summary>What a slot without decoration shows, by level.</summary>
    public List<Template> placeHolderPrefabs { get; init; } = [];

    public DecoManagerSaveData savedata { get; private set; } = new();

    /// <summary>Every slot and room of the hospital.</summary>
    public IReadOnlyList<DecoContainer> container => containerList;

    public override void Init()
    {
        foreach (var info in decos)
        {
            ReadVariationIDs(info);
            info.ClearContainers();
        }

        savedata = new DecoManagerSaveData();
        containerList.Clear();
        containerList.AddRange(Facility.GetAllDecoContainer());
        foreach (var each in containerList)
        {
            FindInfo(each.decoType)?.AddContainer(each);
            AddToStock(each.decoType, each.variation, 1);
        }
    }

    public static DecoInfo? GetInfo(DecoType _type)
    {
        if (instance.FindInfo(_type) is { } info)
        {
            return info;
        }

        Log.Error($"DecoManager.GetInfo(): {_type} not found!");
        return null;
    }

    public static DecoVariationInfo? GetVariation(DecoType _type, int _variation) =>
        instance.FindInfo(_type)?.variations.Find(each => each.variationID == _variation);

    public static int GetStock(DecoType _type, int _variation) => FindStock(_type, _variation)?.count ?? 0;

    public static int GetInUse(DecoType _type, int _variation)
    {
        var used = 0;
        foreach (var each in instance.containerList)
        {
            if (each.decoType == _type && each.variation == _variation)
            {
                used++;
            }
        }

        return used;
    }

    public static int GetNumContainers(DecoType _type) => instance.FindInfo(_type)?.container.Count ?? 0;

    public static void AddToStock(DecoType _type, int _variation, int _count)
    {
        if (FindStock(_type, _variation) is { } entry)
        {
            entry.count += _count;
            return;
        }

        instance.savedata.stock.Add(new DecoSaveData { type = _type, variation = _variation, count = _count });

        // A slot that decoration mode shows empty takes the first of a newly owned variation.
        if (DecoMode.currentContainer is { variation: < 0 } selected
            && selected.decoType == _type
            && GetInUse(_type, _variation) < GetStock(_type, _variation))
        {
            selected.SetDecoVariation(_variation, selected.level, _fromSavegame: false, _purchased: true);
        }
    }

    /// <summary>The type's first variation. Asked to, it makes sure that at least one of it is owned.</summary>
    public static int GetStandardVar(DecoType _type, bool _addToInventory)
    {
        if (instance.FindInfo(_type) is not { variations: [var first, ..] })
        {
            return 0;
        }

        if (_addToInventory && FindStock(_type, first.variationID) is { count: <= 0 } entry)
        {
            entry.count = 1;
        }

        return first.variationID;
    }

    /// <summary>Whether the variation is on sale in this season. False for one that the catalogue lacks.</summary>
    public static bool IsAvailable(DecoType _type, int _variation) =>
        GetVariation(_type, _variation) is { } found
        && SeasonManager.GetTimeLeft(found.storeID, Date.GetDate()) != TimeSpan.MinValue;

    /// <summary>The store id that takes a container of the type up from that level.</summary>
    public static string GetUpgradeID(DecoType _type, int _currentLevel)
    {
        if (instance.FindInfo(_type) is { } info && _currentLevel >= 0 && _currentLevel < info.maxLevel)
        {
            return info.upgradeIds[_currentLevel];
        }

        Log.Error($"DecoManager.GetUpgradeID(): {_type} level {_currentLevel} is cannot be upgraded!");
        return string.Empty;
    }

    /// <summary>Every locked container of the catalogue's types.</summary>
    public static List<DecoContainer> GetLocked(bool _unused)
    {
        List<DecoContainer> locked = [];
        foreach (var info in instance.decos)
        {
            foreach (var each in info.container)
            {
                if (each.locked)
                {
                    locked.Add(each);
                }
            }
        }

        return locked;
    }

    /// <summary>Decoration mode has something to offer: an upgrade, an empty choice, or more than one look.</summary>
    public static bool OptionsAvailable(DecoContainer _container)
    {
        if (instance.FindInfo(_container.decoType) is not { } info)
        {
            return false;
        }

        return _container.level < info.maxLevel
            || _container.allowEmpty
            || info.GetDecoForLevel(_container.level).Count > 1;
    }

    public static void HighlightAll(bool _highlight, DecoContainer? _selected)
    {
        foreach (var each in instance.containerList)
        {
            each.Highlight(_highlight, each == _selected);
        }
    }

    /// <summary>A piece under the parent: the template of that variation and level, or a placeholder below 0.</summary>
    public static DecoObject? GetDecoObject(
        DecoType _type, int _variation, int _level, Node _parent, bool _fromSavegame)
    {
        var template = TemplateOf(_type, _variation, _level);
        if (template is null)
        {
            return null;
        }

        var placed = Game.InstantiatePrefab(template, _parent, _active: true);
        var deco = placed.GetBelow<DecoObject>(includeInactive: true);
        if (deco is null)
        {
            Log.Error($"DecoManager.GetDecoObject(): {placed.Name} is no decoration");
            return null;
        }

        if (!_fromSavegame)
        {
            deco.PlayPlaceAni();
        }

        return deco;
    }

    protected override void OnCreate()
    {
        instance = this;
        Game.AddStoreConnectible(this);
    }

    private static DecoSaveData? FindStock(DecoType _type, int _variation) =>
        instance.savedata.stock.Find(each => each.type == _type && each.variation == _variation);

    private static void ReadVariationIDs(DecoInfo _info)
    {
        foreach (var variation in _info.variations)
        {
            if (variation.storeID.Length == 0)
            {
                Log.Error($"DecoManager.Init(): deco has variation without store id: {_info.type}");
                continue;
            }

            var parts = variation.storeID.Split(Separator);
            if (parts.Length < 2 || !int.TryParse(parts[1], out var number))
            {
                Log.Error($"DecoManager.Init(): deco variation store id invalid: {variation.storeID}");
                return;
            }

            variation.variationID = number;
        }
    }

    private DecoInfo? FindInfo(DecoType _type) => decos.Find(each => each.type == _type);

    // A house set up without the catalogue, as in a test of the building alone, finds its pieces all the same.
    private static Template? TemplateOf(DecoType _type, int _variation, int _level)
    {
        if (_variation < 0)
        {
            var placeholders = instance?.placeHolderPrefabs ?? [];
            return _level >= 0 && _level < placeholders.Count ? placeholders[_level] : null;
        }

        var name = GetName(_type, _variation, _level);
        var template = Resources.Load<Template>(name);
        if (template is null && _level > 0)
        {
            Log.Error($"DecoManager.GetDecoObject(): {name} not found!");
        }

        return template;
    }
}

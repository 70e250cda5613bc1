namespace WarmPaws.Rules.World;

/// <summary>
/// The screen in which the player chooses what a room or a decoration slot shows: a row of slots, one a variation
/// that fits the container's level, the level with its progress, and the button that buys the next level. A variation
/// not in stock is tried on the container while the store offers it; leaving the store unbought puts the old one back.
/// </summary>
public sealed partial class DecoMode : UIGroup
{
    public const string selectedParameter = "selected";
    public const string switchTrigger = "switch";
    public const string storeButtonID = "decoMode";

    private const int emptyVariation = -1;
    private const string lockedText = "Deco.DECO_LOCKED";
    private const string levelZeroText = "Deco.DECO_LEVEL_0";
    private const string levelText = "Deco.DECO_LEVEL";
    private const string levelKey = "%LEVEL%";
    private const string levelMaxKey = "%LEVEL_MAX%";

    private readonly List<Slot> slots = [];
    private readonly List<DecoVariationInfo> variations = [];

    public enum State
    {
        off,
        room,
        free,
        deco,
    }

    public static DecoMode instance { get; private set; } = null!;

    /// <summary>The selected container.</summary>
    public static DecoContainer? currentContainer { get; private set; }

    /// <summary>The container to select once the row has been swapped.</summary>
    public static DecoContainer? nextContainer { get; private set; }

    public static bool active => instance is { uiActive: true };

    public required Template prefabAvailable { get; init; }

    public required Template prefabSelected { get; init; }

    public required Template prefabLocked { get; init; }

    public required Template prefabBuy { get; init; }

    public required Template prefabUnavailable { get; init; }

    public required Template prefabEmpty { get; init; }

    public required Template prefabEmptySelected { get; init; }

    /// <summary>The row that the slots are made in.</summary>
    public required Node slotParent { get; init; }

    public Template? prefabLockedIndicator { get; init; }

    /// <summary>Where the markers over locked containers are made.</summary>
    public Node? lockedParent { get; init; }

    /// <summary>One a level: the button shown at that level buys the next.</summary>
    public IReadOnlyList<Button> btnUpgrade { get; init; } = [];

    public Node? slotBackground { get; init; }

    public Button? btnStore { get; init; }

    public Label? textLevel { get; init; }

    public Node? objLevelProgress { get; init; }

    public Slider? sliderLevelProgress { get; init; }

    public Label? textLevelProgress { get; init; }

    public State state { get; private set; }

    public IReadOnlyList<Slot> currentSlots => slots;

    public IReadOnlyList<DecoVariationInfo> currentVariations => variations;

    public List<DecoContainer> listLocked { get; } = [];

    public List<Node> listLockedImages { get; } = [];

    public bool upgradeButtonActive { get; private set; }

    public DecoType prePurchaseType { get; private set; }

    public int prePurchaseVariation { get; private set; }

    public int prePurchaseLevel { get; private set; }

    /// <summary>A variation not yet owned is being tried on the container.</summary>
    public bool temporaryDeco { get; private set; }

    /// <summary>Opens or refreshes the mode for a container; without one only the highlights show.</summary>
    public static void Select(DecoContainer? _container, UIStateStyle _uiStateStyle)
    {
        var mode = instance;
        if (currentContainer is { } current && _container != current)
        {
            mode.UndoPreview(current);
            if (_container is not null && _container != nextContainer)
            {
                // Rooms are chosen at the overview, not from inside decoration mode.
                if (_container is Room)
                {
                    return;
                }

                nextContainer = _container;
                mode.animator?.SetTrigger(switchTrigger);
                return;
            }
        }

        mode.Fill(_container);
        mode.slotBackground?.Active = mode.upgradeButtonActive || mode.slots.Count > 0;
        var room = currentContainer is Room;
        DecoManager.HighlightAll(!room, currentContainer);
        mode.state = currentContainer is null ? State.off : room ? State.room : State.deco;
        mode.animator?.SetBool(selectedParameter, currentContainer is not null);
        if (UISystem.currentState != UIStateID.decoMode)
        {
            UISystem.SetState(UIStateID.decoMode, _uiStateStyle);
        }
    }

    /// <summary>After a purchase, or when the store closes; a bought preview stays.</summary>
    public static bool UpdateSelection(bool _purchased)
    {
        if (_purchased && instance.temporaryDeco && currentContainer is { } container)
        {
            SetDecoAction(container, container.variation);
            instance.temporaryDeco = false;
        }

        Select(currentContainer, UIStateStyle.standard);
        return false;
    }

    /// <summary>The back step: the store, then the room or the patient that was left, then the mode itself.</summary>
    public static bool OnBack()
    {
        if (!IngameStoreUI.Close())
        {
            Game.PlayClickSound();
        }

        if (Facility.GetAnimal(Treatment.Report.lastSelectedAnimal) is { currentRoom: { } patientRoom })
        {
            Facility.TeleportTo(patientRoom, null, instance.OnReportAnimalRoomTeleport);
            return true;
        }

        if (currentContainer is Room room)
        {
            LeaveRoom(room);
            return true;
        }

        if (!instance.uiShow)
        {
            return false;
        }

        DecoManager.HighlightAll(false, null);
        instance.ShowLocked(false);
        UISystem.SetState(UIStateID.ingame, UIStateStyle.standard);
        return true;
    }

    /// <summary>Tells the quests and the lexicon what was placed.</summary>
    public static void SetDecoAction(DecoContainer? _container, int _variation)
    {
        if (_container is null)
        {
            return;
        }

        if (_container is Room room && _variation > 0)
        {
            QuestSystem.OnAction(ActionType.decorate_room, room.roomType);
            Log.Info("DecoMode.SetDecoAction: decorate_room");
        }
        else if (_container is not Room && _variation >= 0)
        {
            QuestSystem.OnAction(ActionType.place_decoration);
            Log.Info("DecoMode.SetDecoAction: place_decoration");
        }

        if (_container.currentDecoObject is { } placed)
        {
            Lexicon.UnlockID(placed.lexiconID, false);
        }
    }

    /// <summary>What the container keeps in the save game: under a preview, the variation it had before.</summary>
    public static int SavedVariation(DecoContainer _container) =>
        instance is { temporaryDeco: true } && currentContainer == _container
            ? instance.prePurchaseVariation
            : _container.variation;

    public void OnClose() => OnBack();

    /// <summary>A slot's button: its variation goes on the container.</summary>
    public void SetVariation(Node _slot)
    {
        if (currentContainer is not { } container || VariationOf(_slot) is not { } variation)
        {
            return;
        }

        container.SetDecoVariation(variation, container.level, _fromSavegame: false, _purchased: true);
        Select(container, UIStateStyle.instant);
        Game.PlaySound(SoundType.setDeco);
        SetDecoAction(container, variation);
    }

    /// <summary>A buy slot's button: the variation is tried on the container and offered in the store.</summary>
    public void BuyVariation(Node _slot)
    {
        if (currentContainer is not { } container || VariationOf(_slot) is not { } variation)
        {
            return;
        }

        if (!temporaryDeco)
        {
            Remember(container);
            temporaryDeco = true;
        }

        container.SetDecoVariation(variation, container.level, _fromSavegame: false, _purchased: false);
        Game.PlaySound(SoundType.setDeco);
        IngameStoreUI.ShowItem(DecoManager.GetStoreID(container.decoType, variation));
    }

    /// <summary>The upgrade button: the store opens at the container's next level.</summary>
    public void OnUpgrade()
    {
        if (currentContainer is not { } container)
        {
            return;
        }

        if (!temporaryDeco)
        {
            Remember(container);
        }

        Game.PlayClickSound();
        OnStoreClosed();
        IngameStoreUI.ShowItem(DecoManager.GetUpgradeID(container.decoType, container.level));
    }

    public void OnStoreClosed()
    {
        if (currentContainer is not { } container)
        {
            return;
        }

        var shown = container.variation;
        if (temporaryDeco
            && DecoManager.GetStock(container.decoType, shown) < DecoManager.GetInUse(container.decoType, shown))
        {
            container.SetDecoVariation(prePurchaseVariation, container.level, _fromSavegame: false, _purchased: false);
        }

        Select(container, UIStateStyle.standard);
        temporaryDeco = false;
    }

    /// <summary>The store's own button for decoration mode.</summary>
    public void OnStoreButton(string _id)
    {
        if (_id != storeButtonID)
        {
            return;
        }

        IngameStoreUI.Close();
        Select(Room.selected, UIStateStyle.standard);
    }

    /// <summary>Under the fade the room's screen takes over, and the report forgets its patient.</summary>
    public void OnReportAnimalRoomTeleport(bool _targetReached)
    {
        if (_targetReached)
        {
            return;
        }

        UISystem.SetState(UIStateID.room, UIStateStyle.instant);
        Treatment.Report.ResetAnimal();
    }

    /// <summary>The level text, its progress, and the button for the next level.</summary>
    public void SetLevel(string _locaID, int _level, int _levelMax, bool _locked, bool _upgradable)
    {
        objLevelProgress?.Active = !_locked;
        HideUpgradeButtons();
        if (_locked)
        {
            textLevel?.Text = LocaManager.GetString(lockedText);
            return;
        }

        sliderLevelProgress?.Node.Active = _upgradable;
        textLevelProgress?.Node.Active = _upgradable;
        sliderLevelProgress?.Value = _levelMax <= 0 ? 1 : (float)_level / _levelMax;
        textLevelProgress?.Text = $"{_level}/{_levelMax}";
        textLevel?.Text = LevelText(_locaID, _level, _levelMax, _upgradable);
        if (_level >= 0 && _level < _levelMax && _level < btnUpgrade.Count)
        {
            btnUpgrade[_level].Node.Active = true;
            upgradeButtonActive = true;
        }
    }

    public override void Init()
    {
        ClearSlots();
        HideUpgradeButtons();
        slotBackground?.Active = false;
        base.Init();
    }

    public override void Show(bool _show, UIStateID _newState, UIStateID _lastState, bool _instant)
    {
        if (!_show)
        {
            currentContainer = null;
            nextContainer = null;
            animator?.SetBool(selectedParameter, false);
        }

        base.Show(_show, _newState, _lastState, _instant);
    }

    public override void OnAnimEvent(UIAnimEventType _type, bool _instant)
    {
        if (_type == UIAnimEventType.selected)
        {
            OpenUnfurnishedRoom();
        }
        else if (_type == UIAnimEventType.switched && nextContainer is { } next)
        {
            Select(next, UIStateStyle.standard);
            nextContainer = null;
        }

        base.OnAnimEvent(_type, _instant);
    }

    protected override void OnCreate()
    {
        instance = this;
        IngameStore.OnSpecialButton.Subscribe(this, OnStoreButton);
        IngameStore.OnStoreClose.Subscribe(this, OnStoreClosed);
    }

    protected override void OnLateFrame()
    {
        if (uiActive)
        {
            PlaceLockedMarkers();
        }
    }

    private static void LeaveRoom(Room _room)
    {
        if (_room.animal is not null)
        {
            UISystem.SetState(UIStateID.room, UIStateStyle.standard);
            return;
        }

        currentContainer = null;
        Facility.TeleportTo(null, null, null);
    }

    private static string LevelText(string _locaID, int _level, int _levelMax, bool _upgradable)
    {
        var text = LocaManager.Exists(_locaID) ? LocaManager.GetString(_locaID) + "\n" : string.Empty;
        if (_upgradable && (_level <= 0 || _levelMax > 1))
        {
            text += LocaManager.GetString(_level <= 0 ? levelZeroText : levelText);
        }

        return text.Replace(levelKey, $"{_level}").Replace(levelMaxKey, $"{Math.Max(_level, _levelMax)}");
    }

    // An unfurnished room opens the store at its purchase as soon as the mode shows it.
    private void OpenUnfurnishedRoom()
    {
        if (currentContainer is Room { level: <= 0 } && !IngameStoreUI.isOpen)
        {
            OnUpgrade();
        }
    }

    private void Remember(DecoContainer _container)
    {
        prePurchaseType = _container.decoType;
        prePurchaseVariation = _container.variation;
        prePurchaseLevel = _container.level;
    }

    private void UndoPreview(DecoContainer _container)
    {
        if (!temporaryDeco)
        {
            return;
        }

        _container.SetDecoVariation(prePurchaseVariation, _container.level, _fromSavegame: false, _purchased: false);
        temporaryDeco = false;
    }

    private int? VariationOf(Node _slot)
    {
        var index = slots.FindIndex(slot => slot.Node == _slot);
        if (index < 0)
        {
            return null;
        }

        return index < variations.Count ? variations[index].variationID : emptyVariation;
    }

    private void HideUpgradeButtons()
    {
        foreach (var button in btnUpgrade)
        {
            button.Node.Active = false;
        }

        upgradeButtonActive = false;
    }
}

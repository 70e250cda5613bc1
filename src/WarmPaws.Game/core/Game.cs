namespace WarmPaws.Rules.Core;

/// <summary>
/// The hub of the game scene: it wires the systems together, starts and stops a game and decides when it is saved.
/// The scene must create it first and start it before <see cref="UISystem"/>.
/// </summary>
public sealed partial class Game : Component
{
    public static Game instance { get; private set; } = null!;

    /// <summary>The systems' test aids are switched on.</summary>
    public static bool editorMode { get; private set; }

    public static Vector3 screenHalf => new(Screen.Size / 2, 0);

    public static Camera? previewCamera => instance.camPreview;

    /// <summary>The patient of the room the player stands in; null at the overview.</summary>
    public static AnimalData? currentAnimal => Room.selected?.animal;

    /// <summary>The saveable systems live below this node.</summary>
    public required Node globalObject { get; init; }

    /// <summary>Inactive in the scene: the store is created only once it can ask the other systems.</summary>
    public required Node ingameStoreObject { get; init; }

    public CrossPromo? crossPromoObject { get; init; }

    public CrossPromoWrapper? crossPromoWrapper { get; init; }

    public Camera? camPreview { get; init; }

    public bool preventEditorMode { get; init; }

    /// <summary>From the load of the save game until the return to the start menu or the quit.</summary>
    public bool playing { get; private set; }

    /// <summary>The start button passes false, which starts the game. The HUD passes true once it shows.</summary>
    public static void StartPlaying(bool _uiLoaded)
    {
        if (_uiLoaded || instance.playing)
        {
            return;
        }

        IngameStore.StartSpecialOfferTimer();
        instance.Load();
        UISystem.SetState(UIStateID.ingame, UIStateStyle.standard);
        CamControl.SetMode(CamMode.free, CameraTargetType.start);
        Timer.timeStopped = false;
        IngameStore.CountNewItems();
    }

    public static void StopPlaying()
    {
        UIRewards.CollectAll();
        Save(true);
        ResetScene();
        Timer.timeStopped = true;
        instance.playing = false;
    }

    /// <summary>Lets a quest's reward fly from a screen point. It is credited on its way.</summary>
    public static void CollectReward(RewardInfo _reward, int _repetition, Vector2 _position)
    {
        var amount = _reward.GetIntValue(_repetition);
        switch (_reward.type)
        {
            case RewardType.xp:
                UIRewards.Add(FlyingObjectType.xp, amount, _position);
                break;
            case RewardType.coins:
                UIRewards.Add(FlyingObjectType.coin, amount, _position);
                break;
            case RewardType.diamonds:
                UIRewards.Add(FlyingObjectType.diamond, amount, _position);
                break;
            case RewardType.unlock:
                UIRewards.Add(FlyingObjectType.unlock, _reward.stringValue, _reward.spriteValue, amount, _position);
                break;
            case RewardType.storeItem:
                var picture = _reward.spriteValue ?? GetItemIcon(_reward.stringValue);
                UIRewards.Add(FlyingObjectType.item, _reward.stringValue, picture, amount, _position);
                break;
        }
    }

    /// <summary>Decoration mode lets only decorations be tapped, and a room can't be entered from another.</summary>
    public static bool IsClickTargetAllowed(ClickTargetType _type)
    {
        if (UISystem.currentState == UIStateID.decoMode && _type != ClickTargetType.deco)
        {
            return false;
        }

        return _type != ClickTargetType.room || Room.selected is null;
    }

    /// <summary>A copy of the template at its parent's origin, or as it was built at the top of the scene.</summary>
    public static Node InstantiatePrefab(Template _prefab, Node? _parent, bool _active)
    {
        var copy = _prefab.Instantiate(_parent, active: false);
        if (_parent is not null)
        {
            copy.ResetLocalPose();
        }

        copy.Active = _active;
        return copy;
    }

    public static T InstantiatePrefab<T>(Template _prefab, Node? _parent, bool _active)
        where T : Component => InstantiatePrefab(_prefab, _parent, _active).Require<T>();

    public static void SetAsParentAndReset(Node _child, Node _parent)
    {
        _child.SetParent(_parent);
        _child.ResetLocalPose();
    }

    public static void FacebookInitCallback() => Log.Error("Game: Facebook api did non initalize!");

    protected override void OnCreate()
    {
        editorMode = App.InEditor && !preventEditorMode;
        instance = this;
        Options.Init();
        ConnectStore();
        InitQuality();
    }

    protected override void OnStart()
    {
        ingameStoreObject.Active = true;
        if (crossPromoObject is not null)
        {
            crossPromoWrapper?.Init(crossPromoObject);
            CrossPromo.onButtonClick.Subscribe(this, PlayClickSound);
        }

        InitGlobals([.. globalObject.GetAllBelow<IGlobal>()]);
        InitGlobals([.. UISystem.groups]);
    }

    protected override void OnLateFrame()
    {
        if (!saveAfterPurchase)
        {
            return;
        }

        saveAfterPurchase = false;
        Save(true);
    }

    protected override void OnQuit()
    {
        if (playing)
        {
            StopPlaying();
        }
    }
}

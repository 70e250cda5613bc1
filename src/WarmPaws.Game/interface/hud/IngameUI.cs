/*
 * Binds the HUD to the game's state and routes its presses. OnCreate publishes the instance, which
 * the static members that use it read without a null check, so they may run only after it. Init
 * fills the badges, counters and level and subscribes to the signals that keep them current.
 * Presses pass through OnButton, OnBack or OnEventButton to the page system, the store or a room.
 * Show and OnLateFrame keep the separate display in step with the animated anchor.
 */
namespace WarmPaws.Rules.Interface;

/// <summary>The HUD: counters, level, buttons and event buttons. Its bool "min" asks for the reduced form.</summary>
public sealed class IngameUI : UIGroup
{
    public const string decorationsCategoryID = "decorations";

    public static IngameUI instance { get; private set; } = null!;

    /// <summary>The screen point where flying experience lands.</summary>
    public static Vector2 targetXp => instance.rectTargetXp.Position.AsVector2();

    public static Vector2 targetCoins => instance.rectTargetCoins.Position.AsVector2();

    public static Vector2 targetDiamonds => instance.rectTargetDiamonds.Position.AsVector2();

    public required EventButtons eventButtons { get; init; }

    public required Notifier notifierStore { get; init; }

    public required Notifier notifierQuests { get; init; }

    public required Node rectTargetXp { get; init; }

    public required Node rectTargetCoins { get; init; }

    public required Node rectTargetDiamonds { get; init; }

    public required Button btnStore { get; init; }

    public required Button btnDeco { get; init; }

    /// <summary>Takes the place of <see cref="btnDeco"/> inside a room that can be decorated.</summary>
    public required Button btnDecoRoom { get; init; }

    /// <summary>The counters and the level. They lie in front of the pages, outside the HUD's own tree.</summary>
    public required Node display { get; init; }

    /// <summary>The HUD's animation moves this, and <see cref="display"/> follows its local position.</summary>
    public required Node anchorDisplay { get; init; }

    public required Image imgXpfill { get; init; }

    public required Label txtLevel { get; init; }

    public required AnimatedValue valueCoins { get; init; }

    public required AnimatedValue valueDiamonds { get; init; }

    public float xpFillAmountMin { get; init; } = 0.1f;

    public float xpFillAmountMax { get; init; } = 0.9f;

    public static void HideDecoButton(bool _hide) => instance.btnDeco.Node.Active = !_hide;

    /// <inheritdoc cref="EventButtons.AddButton"/>
    public static void ShowEventButton(EventButtonType _type, int _count, bool _override, bool _soundIfVisible) =>
        instance.eventButtons.AddButton(_type, _count, _override, _soundIfVisible);

    public static void HideEventButton(EventButtonType _type) => instance.eventButtons.RemoveButton(_type);

    /// <summary>Takes the player to whatever the event announces.</summary>
    public static void OnEventButton(EventButtonType _type)
    {
        // Tests the coming state rather than the current one, so nothing opens and no sound plays
        // once decoration mode is next.
        if (UISystem.nextState == UIStateID.decoMode)
        {
            return;
        }

        Game.PlaySound(SoundType.button);
        // The types undef and lexicon have no case and get the sound alone.
        switch (_type)
        {
            case EventButtonType.dailyBonus:
                UISystem.SetState(UIStateID.dailyReward, UIStateStyle.standard);
                break;
            case EventButtonType.helper:
                UISystem.SetState(UIStateID.helper, UIStateStyle.standard);
                break;
            case EventButtonType.newAnimal:
                Inventory.Cleanup();
                Facility.TeleportTo(RoomType.reception);
                break;
            case EventButtonType.newPostcard:
                UISystem.SetState(UIStateID.postcards, UIStateStyle.standard);
                break;
        }
    }

    public override void Init()
    {
        // The store's count is not read here as the quests' is; it stays 0 until OnNewItemsChanged
        // reports one.
        notifierStore.SetValue(0);
        notifierQuests.SetValue(QuestSystem.numCompleted);
        QuestSystem.OnNumCompletedChanged.Subscribe(this, notifierQuests.SetValue);
        IngameStore.OnNewItemsChanged.Subscribe(this, notifierStore.SetValue);
        ShowCurrencies();
        IngameStore.OnCurrenciesUpdated.Subscribe(this, OnCurrenciesUpdated);
        OnXpUpdated(PlayerData.playerLevel, PlayerData.playerXP, PlayerData.playerProgress);
        PlayerData.onXPUpdated.Subscribe(this, OnXpUpdated);
        base.Init();
        FollowAnchor();
    }

    public override void OnButton(string _id)
    {
        base.OnButton(_id);
        switch (_id)
        {
            case "":
                Log.Info("IngameUI - OnButton: empty id");
                break;
            case "home":
                OnBack();
                break;
            case "deco":
                DecoMode.Select(Room.selected, UIStateStyle.standard);
                break;
            case "store":
                OnShowStore();
                break;
            // Laid over the current state, while the helper's event button opens the same page in
            // the standard style.
            case "helper":
                UISystem.SetState(UIStateID.helper, UIStateStyle.additive);
                break;
            case "quests":
                UISystem.SetState(UIStateID.quests, UIStateStyle.additive);
                break;
        }

        // Reached after every id, also an empty or unknown one, because each case only breaks out
        // of the switch.
        Interstitials.Request();
    }

    /// <summary>
    /// Steps back from the innermost place outwards: minigame, decoration mode, selected room, then
    /// the start. False means that the HUD is inactive or a transition is running and nothing was
    /// done; true means that the press has been used. The "home" button ignores the result.
    /// </summary>
    public bool OnBack()
    {
        if (!uiActive || UISystem.IsTransitionActive())
        {
            return false;
        }

        // The short circuits set the order: a minigame is asked first, and DecoMode only if the
        // minigame declined and its own state is current. If both decline, the press falls through
        // to the room.
        if (MinigameManager.OnBack() || (UISystem.currentState == UIStateID.decoMode && DecoMode.OnBack()))
        {
            return true;
        }

        if (Room.selected is { } room)
        {
            IngameStoreUI.Close();
            room.OnBack();
            return true;
        }

        UISystem.GoBackToStart();
        return true;
    }

    /// <summary>In decoration mode the store opens at the decorations.</summary>
    public static void OnShowStore()
    {
        if (UISystem.currentState == UIStateID.decoMode)
        {
            IngameStoreUI.ShowCategory(decorationsCategoryID, -1, false);
            return;
        }

        IngameStoreUI.ShowOverview();
    }

    /// <summary>
    /// Hiding does not switch the display off, so the counters can stay in front of the page that
    /// follows; Reset is what puts them away.
    /// </summary>
    public override void Show(bool _show, UIStateID _newState, UIStateID _lastState, bool _instant)
    {
        if (_show)
        {
            ShowCurrencies();
            animator?.SetBool("min", _newState is UIStateID.minigame or UIStateID.decoMode);
            btnStore.Node.Active = true;
            display.Active = true;
            // Placed at once, because OnLateFrame follows the anchor only while the HUD is active.
            FollowAnchor();
        }

        base.Show(_show, _newState, _lastState, _instant);
    }

    public override void Reset()
    {
        ShowCurrencies();
        display.Active = false;
        base.Reset();
    }

    public override void OnAnimEvent(UIAnimEventType _type)
    {
        // Play starts when the animation reports the HUD visible, not when Show is called, so an
        // animation without this event would never start it from here.
        if (_type == UIAnimEventType.visible)
        {
            Game.StartPlaying(_uiLoaded: true);
        }

        base.OnAnimEvent(_type);
    }

    protected override void OnCreate()
    {
        instance = this;
        display.Active = false;
        btnDecoRoom.Node.Active = false;
        FollowAnchor();
    }

    // Late, so that the display keeps up with this frame's animation.
    protected override void OnLateFrame()
    {
        if (uiActive)
        {
            FollowAnchor();
        }
    }

    /// <summary>
    /// Copies local coordinates between nodes in different trees, so the display sits exactly on
    /// the anchor only if their parents' transforms match.
    /// </summary>
    private void FollowAnchor() => display.LocalPosition = anchorDisplay.LocalPosition;

    /// <summary>
    /// Pulls the balances instead of waiting for the signal, so Init, Show and Reset display the
    /// right amounts even if nothing has changed since.
    /// </summary>
    private void ShowCurrencies() => OnCurrenciesUpdated(IngameStore.coins, IngameStore.diamonds, _save: false);

    /// <summary>
    /// Takes three arguments to fit the signal; only the two amounts matter to the counters.
    /// </summary>
    private void OnCurrenciesUpdated(int _coins, int _diamonds, bool _save)
    {
        valueCoins.SetValue(_coins);
        valueDiamonds.SetValue(_diamonds);
    }

    private void OnXpUpdated(int _level, int _xp, float _progress)
    {
        // Levels count from 0 inside the game, so level 0 reads as 1.
        txtLevel.Text = $"{_level + 1}";
        // Maps progress onto the configured part of the image: with the defaults 0 gives 0.1, 0.5
        // gives 0.5 and 1 gives 0.9.
        imgXpfill.FillAmount = float.Lerp(xpFillAmountMin, xpFillAmountMax, _progress);
    }
}

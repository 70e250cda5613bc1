/*
 * Keeps one slot for each ActionButtonType and works through static methods that act on the single
 * instance, which OnCreate sets. Init fills the slots, and until then ShowButton finds nothing to
 * show. Show picks the highlight through UpdateButtons(true); while the bar is active, OnFrame
 * refreshes what can be pressed without choosing a new highlight. A press arrives at OnAction,
 * which starts a minigame, opens the clipboard or hands over to the patient or the box.
 * Room.selected is read anew at each step, because the patient can leave while the bar is up.
 */
namespace WarmPaws.Rules.Interface;

/// <summary>
/// The bar of what can be done with the patient in the selected room: its next therapy and its chart, and in a box
/// food, water, a treat, cleaning, the flap and stroking. At most one button is highlighted: the one that matters most.
/// </summary>
public sealed class ActionButtons : UIGroup
{
    private const float secondsBeforeUpdates = 1;

    /// <summary>
    /// Indexed by the type's value. A slot stays null when Init finds no button of that type, so
    /// readers have to allow for it.
    /// </summary>
    private readonly ActionButton?[] buttons = new ActionButton?[(int)ActionButtonType.COUNT];
    /// <summary>
    /// The highlight last asked for, by type. HighlightButton compares with it to start an
    /// animation only on a change.
    /// </summary>
    private readonly bool[] buttonHighlighted = new bool[(int)ActionButtonType.COUNT];
    private float counter;
    /// <summary>
    /// True while the bar serves a patient in a box. Once the bar is inactive, it tells OnFrame
    /// that there are still buttons to put away.
    /// </summary>
    private bool activated;

    public static ActionButtons instance { get; private set; } = null!;

    /// <summary>Where the patient's status icons start to fly from.</summary>
    public static Vector2 statusIconsOrigin => instance.posStatusIcons?.Position.AsVector2() ?? Vector2.Zero;

    /// <summary>Shown behind the buttons of a box.</summary>
    public Image? bgMainButtons { get; init; }

    public Node? posStatusIcons { get; init; }

    /// <summary>Plays on a highlighted button, and on a plain one when the highlight goes.</summary>
    public string aniButtonHightlight { get; init; } = "highlight";

    public string aniButtonStd { get; init; } = "plain";

    /// <summary>
    /// Null both when no room is selected and when the selected room is empty.
    /// </summary>
    private static AnimalData? patient => Room.selected?.animal;

    /// <summary>Each shown while its helper serves the patient in view.</summary>
    public HelperMarker[] helperMarker { get; init; } = [];

    /// <summary>
    /// With true, every button is hidden first, so that those the new room does not use disappear,
    /// and the highlight is chosen again. With false, buttons that are not touched below keep their
    /// state, and so does the highlight.
    /// </summary>
    public static void UpdateButtons(bool _updateHighlights)
    {
        var bar = instance;
        if (_updateHighlights)
        {
            foreach (var button in bar.buttons)
            {
                button?.Node.Active = false;
            }
        }

        var room = Room.selected;
        // Set ahead of the early return, so that an empty room also switches the background off.
        bar.activated = room is { roomType: RoomType.box, animal: not null };
        bar.bgMainButtons?.Enabled = bar.activated;
        if (room?.animal is not { } animal)
        {
            Log.Warning("ActionButtons.UpdateButtons - no animal in selected room!");
            return;
        }

        if (room.roomType == RoomType.box)
        {
            ShowCare(room, animal);
        }

        ShowButton(ActionButtonType.therapy, animal.IsReady(), true);
        ShowButton(ActionButtonType.clipboard, CheckClipboard(), true);
        // A next therapy that is not possible now is replaced by the report, so the button offers
        // that instead.
        var therapy = Facility.IsNextTherapyPossibile(animal) ? animal.nextTherapy : TherapyID.report;
        // Runs after the ShowButton call for therapy and so has the last word on whether that
        // button is visible, unless GetTherapy gives null: then SetTherapy leaves the button as it
        // is.
        var therapyShown = SetTherapy(Facility.GetTherapy(therapy));
        if (_updateHighlights)
        {
            HighlightMostNeeded(room, therapyShown);
        }
    }

    /// <summary>
    /// Returns whether the therapy button is now shown, which decides if it takes the highlight.
    /// Without a therapy or a button, nothing changes and the answer is false.
    /// </summary>
    public static bool SetTherapy(Therapy? _therapy)
    {
        if (_therapy is null || instance.buttons[(int)ActionButtonType.therapy] is not { } button)
        {
            return false;
        }

        // Waiting is hidden only in a box: a therapy of type wait gives false there, but true in
        // another kind of room.
        var visible = _therapy.type is not (TherapyType.undef or TherapyType.none)
            && !(Room.selected?.roomType == RoomType.box && _therapy.type == TherapyType.wait);
        button.button.Interactable = true;
        if (button.Node.Active != visible)
        {
            button.Node.Active = visible;
        }

        if (!visible)
        {
            return false;
        }

        // A therapy without a picture of its own leaves the previous one on the button.
        if (_therapy.buttonNormal is { } picture && button.image is { } image)
        {
            image.Sprite = picture;
        }

        return true;
    }

    /// <summary>
    /// Hands back the value it was given, even when the slot is empty, so that HighlightMostNeeded
    /// can chain its choices on the result.
    /// </summary>
    public static bool HighlightButton(ActionButtonType _type, bool _highlight)
    {
        var bar = instance;
        var changed = bar.buttonHighlighted[(int)_type] != _highlight;
        // Played only on a change, as playing it on each call would start the animation over.
        if (bar.buttons[(int)_type]?.Node.Get<Animator>() is { } animator && changed)
        {
            animator.Play(_highlight ? bar.aniButtonHightlight : bar.aniButtonStd);
        }

        bar.buttonHighlighted[(int)_type] = _highlight;
        bar.buttons[(int)_type]?.highlightObject?.Active = _highlight;
        return _highlight;
    }

    public static void ShowButton(ActionButtonType _type, bool _show, bool _enabled)
    {
        if (instance.buttons[(int)_type] is not { } button)
        {
            return;
        }

        button.button.Interactable = _enabled;
        button.Node.Active = _show;
    }

    /// <summary>
    /// The chart is offered only for a ready patient whose next therapy is not an examination.
    /// </summary>
    public static bool CheckClipboard() =>
        patient is { } animal && animal.IsReady() && Diseases.GetType(animal.nextTherapy) != TherapyType.examination;

    public static bool IsHighlighted(ActionButtonType _type) => instance.buttonHighlighted[(int)_type];

    public void OnAction(ActionButton _button)
    {
        switch (_button.type)
        {
            case ActionButtonType.therapy:
                PressTherapy();
                break;
            case ActionButtonType.clipboard:
                UISystem.SetState(UIStateID.clipboard, UIStateStyle.standard);
                break;
            case ActionButtonType.giveFood:
                Treatment.MinigameManager.StartMinigame(TherapyID.giveFood);
                break;
            case ActionButtonType.giveWater:
                Treatment.MinigameManager.StartMinigame(TherapyID.giveWater);
                break;
            case ActionButtonType.giveTreat:
                Treatment.MinigameManager.StartMinigame(TherapyID.giveTreat);
                break;
            case ActionButtonType.clean:
                Treatment.MinigameManager.StartMinigame(TherapyID.cleanBox);
                break;
            case ActionButtonType.stroke:
                Treatment.MinigameManager.StartMinigame(TherapyID.stroke);
                break;
            // Outside an AnimalBox the cast gives null and the press does nothing.
            case ActionButtonType.flap:
                (Room.selected as AnimalBox)?.OnFlap();
                break;
        }

        if (ReportMissingPatient())
        {
            return;
        }

        Game.PlaySound(_button.type == ActionButtonType.clipboard ? SoundType.page : SoundType.button);
    }

    public override void Init()
    {
        // Inactive nodes are included because a button may be hidden already. If two share a type,
        // the later one takes the slot, and both start hidden.
        foreach (var button in Node.GetAllBelow<ActionButton>(includeInactive: true))
        {
            buttons[(int)button.type] = button;
            button.Node.Active = false;
        }

        Reset();
        base.Init();
    }

    public override void Show(bool _show, UIStateID _newState, UIStateID _lastState, bool _instant)
    {
        base.Show(_show, _newState, _lastState, _instant);
        if (!_show)
        {
            return;
        }

        // Shown where there is no patient, as over an empty room, the bar stays empty.
        if (patient is null)
        {
            PutAway();
            return;
        }

        UpdateButtons(true);
        // The handler ignores both arguments, so these only fill the places; the call brings the
        // markers up to date for the patient now in view.
        OnHelperStatusChanged(HelperType.undef, false);
    }

    /// <summary>Reads every helper again, whichever one changed.</summary>
    public void OnHelperStatusChanged(HelperType _type, bool _hired)
    {
        // While the bar is hidden the markers keep their old state; Show reads the helpers again
        // when it comes back.
        if (!uiActive || patient is not { } animal)
        {
            return;
        }

        foreach (var marker in helperMarker)
        {
            marker.marker.Active = Helpers.IsHelperActiveOnAnimalAction(marker.type, animal);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        Helpers.OnStatusChange.Subscribe(this, OnHelperStatusChanged);
    }

    protected override void OnFrame()
    {
        if (!uiActive || Room.selected is not { } room)
        {
            // Leaving a room puts its buttons away at once, without the warning that a shown bar gives, so that none
            // can be pressed while the bar fades out over the overview.
            if (activated || Room.selected is null)
            {
                PutAway();
            }

            return;
        }

        if (room is { roomType: RoomType.box, animal: not null })
        {
            counter += Time.Delta;
            if (counter > secondsBeforeUpdates)
            {
                UpdateButtons(false);
            }
        }
        else if (room.animal is { } animal)
        {
            // The care buttons belong to a box, so elsewhere only these two follow the patient, on
            // every frame.
            ShowButton(ActionButtonType.therapy, animal.IsReady(), true);
            ShowButton(ActionButtonType.clipboard, CheckClipboard(), true);
        }
        else
        {
            // The patient has gone on, as to its treatment under the fade: nothing is left to press.
            PutAway();
        }

        base.OnFrame();
    }

    private void PutAway()
    {
        foreach (var button in buttons)
        {
            button?.Node.Active = false;
        }

        // With a room still selected, this keeps OnFrame from putting the bar away again on each
        // frame.
        activated = false;
        bgMainButtons?.Enabled = false;
    }

    /// <summary>
    /// All six are shown, and only their use is limited. With the food full and the water not, food
    /// is visible but cannot be pressed, while water can. Treat, flap and stroking need the patient
    /// inside the box.
    /// </summary>
    private static void ShowCare(Room _room, AnimalData _animal)
    {
        ShowButton(ActionButtonType.giveFood, true, !_room.IsEquipmentFilled(RoomEquipmentType.food));
        ShowButton(ActionButtonType.giveWater, true, !_room.IsEquipmentFilled(RoomEquipmentType.water));
        ShowButton(ActionButtonType.clean, true, !_room.IsEquipmentFilled(RoomEquipmentType.clean));
        var inside = !_animal.IsOutsideBox();
        ShowButton(ActionButtonType.giveTreat, true, inside);
        ShowButton(ActionButtonType.flap, true, inside);
        ShowButton(ActionButtonType.stroke, true, inside);
    }

    // Therapy before water, before food, before cleaning.
    private static void HighlightMostNeeded(Room _room, bool _therapy)
    {
        // Each button gets a call even when it loses, since that call clears its earlier
        // highlight. Without a therapy, and with water filled but food and cleaning not, water
        // gives false, food gives true, and cleaning is then refused because food is true.
        HighlightButton(ActionButtonType.therapy, _therapy);
        var water = HighlightButton(
            ActionButtonType.giveWater,
            !_therapy && !_room.IsEquipmentFilled(RoomEquipmentType.water));
        var food = HighlightButton(
            ActionButtonType.giveFood,
            !_therapy && !water && !_room.IsEquipmentFilled(RoomEquipmentType.food));
        HighlightButton(
            ActionButtonType.clean,
            !_therapy && !water && !food && !_room.IsEquipmentFilled(RoomEquipmentType.clean));
        // These two are not candidates here, but are switched off so that no second highlight is
        // left beside the chosen one.
        HighlightButton(ActionButtonType.stroke, false);
        HighlightButton(ActionButtonType.giveTreat, false);
    }

    private static void PressTherapy()
    {
        if (!ReportMissingPatient())
        {
            // Cannot be null here: the check has just found both a room and a patient.
            patient!.OnTherapyButton();
        }

        Interstitials.Request();
    }

    /// <summary>
    /// True means that something is missing and has been logged. The room is tested first, because
    /// patient is null in both cases and the log should tell them apart.
    /// </summary>
    private static bool ReportMissingPatient()
    {
        if (Room.selected is null)
        {
            Log.Error("ActionButtons.OnAction - no room selected!");
            return true;
        }

        if (patient is null)
        {
            Log.Error("ActionButtons.OnAction - no animal in selected room!");
            return true;
        }

        return false;
    }
}

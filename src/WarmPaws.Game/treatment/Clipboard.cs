namespace WarmPaws.Rules.Treatment;

/// <summary>
/// The patient's card: who it is, what it has, and the steps of its treatment, those done ticked and those that no room
/// can take yet marked. A step that needs a room still to be furnished leads there.
/// </summary>
public sealed class Clipboard : UIGroup
{
    private const string checkName = "check";
    private const string quizParameter = "quiz";
    // The step's picture, over its tile; a step without one shows the therapy on its first picture.
    private const string iconName = "Icon";
    private const float secondsBetweenUpdates = 1;

    private readonly List<ClipboardTherapyStep> stepList = [];

    public PatientCard card { get; init; } = new();

    public required Template therapyStepPrefab { get; init; }

    public required Template therapyStepUnavailable { get; init; }

    public required Node stepParent { get; init; }

    public AnimalStatusList? statusList { get; init; }

    public Node? objHint { get; init; }

    /// <summary>The private helper's price, offered while no patient has her.</summary>
    public DisplayCosts? costsHelper { get; init; }

    /// <summary>Shown while the private helper looks after this patient.</summary>
    public Node? objHelperActive { get; init; }

    private float updateCounter;

    public static Clipboard? instance { get; private set; }

    public AnimalData? currentAnimal { get; private set; }

    public IReadOnlyList<ClipboardTherapyStep> steps => stepList;

    public static bool OnBack()
    {
        if (instance is not { uiActive: true } shown)
        {
            return false;
        }

        shown.OnClose(false);
        return true;
    }

    public override void Show(bool _show, UIStateID _newState, UIStateID _lastState, bool _instant)
    {
        if (_show)
        {
            currentAnimal = Game.currentAnimal;
            if (currentAnimal is null)
            {
                Log.Error("Show clipboard: no animal selected!");
            }
            else
            {
                UpdateValues();
                objHint?.Active = false;
            }
        }

        base.Show(_show, _newState, _lastState, _instant);
    }

    public void UpdateValues()
    {
        if (currentAnimal is not { } animal)
        {
            return;
        }

        card.Show(animal);
        ClearSteps();
        IReadOnlyList<TherapyID> therapies = MinigameManager.DiseaseOf(animal)?.therapies ?? [];
        for (var index = 0; index < therapies.Count; index++)
        {
            ListStep(animal, therapies[index], index);
        }

        ShowStatus(animal);
        ShowHelperOffer(animal);
    }

    public override void OnButton(string _id)
    {
        switch (_id)
        {
            case "helper":
                if (Room.selected?.animal is { box: { } box })
                {
                    Helpers.OnHelperButton(HelperType.box, box);
                }

                break;
            case "store":
                IngameStoreUI.OnCurrencyLow(CurrencyType.diamonds);
                break;
        }

        base.OnButton(_id);
    }

    // While the private helper works, what she did shows on the card within a second.
    protected override void OnFrame()
    {
        base.OnFrame();
        if (!uiActive || !Helpers.IsHelperActive(HelperType.box))
        {
            return;
        }

        updateCounter += Time.Delta;
        if (updateCounter > secondsBetweenUpdates)
        {
            updateCounter = 0;
            UpdateValues();
        }
    }

    private void ShowHelperOffer(AnimalData _animal)
    {
        var hired = Helpers.IsHelperActive(HelperType.box);
        costsHelper?.Node.Active = !hired && _animal.box is not null;
        costsHelper?.SetCosts(Balancing.diamondsHelperAnimal, FlyingObjectType.diamond);
        objHelperActive?.Active = hired && Helpers.helperAnimalID == _animal.id;
    }

    // How the patient is doing in its box; a patient without a box has nothing to show yet.
    private void ShowStatus(AnimalData _animal)
    {
        if (statusList is null)
        {
            return;
        }

        statusList.Node.Active = _animal.box is not null;
        if (_animal.box is not null)
        {
            statusList.SetData(_animal.GetReportData());
        }
    }

    public void AddStep(Sprite? _image, TherapyID _therapy, bool _done, bool _available)
    {
        var template = _available ? therapyStepPrefab : therapyStepUnavailable;
        var step = Game.InstantiatePrefab(template, stepParent, true);
        step.Name = (stepList.Count + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        (step.Find(iconName)?.Get<Image>() ?? step.GetBelow<Image>())?.Sprite = _image;
        step.Find(checkName)?.Active = _done;
        var marker = step.Get<ClipboardTherapyStep>() ?? step.Add(new ClipboardTherapyStep());
        marker.therapy = _therapy;
        stepList.Add(marker);
    }

    public void OnClose(bool _instant)
    {
        if (MinigameManager.activeGame is not { } game)
        {
            UISystem.SetState(UIStateID.room, _instant ? UIStateStyle.instant : UIStateStyle.standard);
        }
        else if (game.OnUIWantsToClose(false))
        {
            UISystem.SetState(UIStateID.minigame, UIStateStyle.standard);
        }

        Game.PlaySound(SoundType.page);
    }

    public void OnStep(ClipboardTherapyStep _step)
    {
        var animal = currentAnimal;
        var type = MinigameManager.RecordOf(_step.therapy)?.GetRoom(Room.selected) ?? RoomType.undef;
        var family = animal?.family ?? AnimalClass.undef;

        // A step whose rooms all stand furnished has nothing to build. A child who taps it wants to get on with the
        // care, so the card closes as its close button does, back to the treatment or the room; it must not end the
        // examination and drop the player at the overview.
        if (Facility.FindFirstRoomOfType(type, family, RoomSearchParameter.unfurnished, false) is not { } room)
        {
            OnClose(false);
            return;
        }

        if (MinigameManager.activeGame is { } game && !game.OnUIWantsToClose(true))
        {
            return;
        }

        Report.lastSelectedAnimal = animal?.id ?? -1;
        if (MinigameManager.activeGame is { } running)
        {
            animal?.OnMinigame(running.therapy, true, true, -1);
            running.DontContinueAfter();
        }

        Inventory.Cleanup();
        Facility.TeleportTo(room, null, null);
    }

    public void ShowHint() => ShowHelpPanel(true);

    public void CloseHint() => ShowHelpPanel(false);

    /// <summary>The answer to a retry question: yes sets the card's quiz flag.</summary>
    public void OnRetry(PopupRetval _retval)
    {
        if (_retval == PopupRetval.yes)
        {
            animator?.SetBool(quizParameter, true);
        }
    }

    protected override void OnCreate() => instance = this;


    private void ShowHelpPanel(bool _show)
    {
        objHint?.Active = _show;
        Game.PlayClickSound();
    }

    private void ListStep(AnimalData _animal, TherapyID _therapy, int _index)
    {
        var record = MinigameManager.RecordOf(_therapy);
        if (record is null)
        {
            if (_therapy != TherapyID.discharge)
            {
                Log.Warning($"ClipBoard.UpdateValues: disease has empty step: {_animal.disease}");
            }

            return;
        }

        var kind = record.type;
        if (kind is TherapyType.undef or TherapyType.examination or TherapyType.wait)
        {
            return;
        }

        if (kind == TherapyType.discharge && _therapy != TherapyID.report)
        {
            return;
        }

        var available = Facility.IsTherapyPossibile(_therapy, _animal.family);
        AddStep(record.symbol, _therapy, _index < _animal.diseasePhase, available);
    }

    private void ClearSteps()
    {
        foreach (var step in stepList)
        {
            step.Node.Destroy();
        }

        stepList.Clear();
    }
}

/*
 * Shows the helpers' hiring page and keeps it in step with the save record, the diamonds and the
 * picked patient. Show restores the selection, rebuilds the patient list and closes it on a fresh
 * opening; after that OnFrame moves the list and refreshes the entries in every frame while the
 * page is active. The state of an entry is worked out anew each time from savedata, selectedAnimal
 * and the diamonds, so a change to these needs no message to the page. The list's buttons only set
 * showList, and the animation follows it.
 */
namespace WarmPaws.Rules.Patients;

// The page: an entry for each helper, and the list of boxed patients from which the private helper's one is picked.
public sealed partial class Helpers
{
    private bool showList;
    /// <summary>
    /// How far the list is open, from 0 (shut) to 1 (full size); it is used directly as the node's
    /// scale.
    /// </summary>
    private float showListCounter;
    /// <summary>
    /// Starts at -1 so that a balance of 0 is still written the first time.
    /// </summary>
    private int shownDiamonds = -1;
    /// <summary>
    /// The count for which leftTexts holds the text, both indexed by helper type.
    /// </summary>
    private readonly int[] shownLeft = new int[(int)HelperType.COUNT];
    private readonly string?[] leftTexts = new string?[(int)HelperType.COUNT];

    /// <summary>
    /// One entry of the patient list, kept inactive; copies go below <see cref="animalListContent"/>.
    /// </summary>
    public Template? prefabAnimalSelection { get; init; }

    public Node? animalListContent { get; init; }

    public Button? btnSelectAnimal { get; init; }

    public Node? noAnimalsObject { get; init; }

    public Node? selectedAnimalObject { get; init; }

    public Label? selectedAnimalLabel { get; init; }

    public Image? selectedAnimalIcon { get; init; }

    public Sprite? noAnimalIcon { get; init; }

    /// <summary>Grows open and shrinks shut.</summary>
    public Node? animalList { get; init; }

    /// <summary>
    /// Change of showListCounter per second: at 3, the list opens or shuts fully in a third of a
    /// second.
    /// </summary>
    public float showListSpeed { get; init; } = 3;

    /// <summary>The diamonds the player has, which pay for the helpers.</summary>
    public Label? textDiamonds { get; init; }

    /// <summary>
    /// The live list and not a copy: InitBoxList clears and refills it.
    /// </summary>
    public IReadOnlyList<HelperBoxEntry> boxEntries => helperBoxEntries;

    public override void Show(bool _show, UIStateID _newState, UIStateID _lastState, bool _instant)
    {
        if (_show)
        {
            // Read before base.Show, so it tells whether the page was already open. If it was,
            // showList and the counter are kept, and the next frame sets the scale from them
            // again.
            var wasActive = uiActive;
            // Goes back to the patient that has the helper, which drops a pick that was never paid
            // for.
            SetSelectedAnimal(Facility.GetAnimal(savedata.helperAnimal));
            animalList?.LocalScale = Vector3.Zero;
            UpdateAllEntries();
            InitBoxList();
            if (!wasActive)
            {
                CloseListAtOnce();
            }
        }

        base.Show(_show, _newState, _lastState, _instant);
    }

    public void UpdateAllEntries()
    {
        for (var type = HelperType.food; type < HelperType.COUNT; type++)
        {
            UpdateEntry(type);
        }
    }

    public void UpdateEntry(HelperType _type)
    {
        // The table holds only nulls until Init fills it, and a helper without an entry on the
        // page stays null, so both cases are passed over.
        if (entryTable[(int)_type] is not { } entry)
        {
            return;
        }

        if (_type == HelperType.box)
        {
            UpdatePrivateEntry(entry);
            return;
        }

        // Refills left come before the price: a helper still at work shows as active even when the
        // player could not pay for it again.
        var left = savedata.leftActions[(int)_type];
        if (left > 0)
        {
            entry.SetState(HelperState.active, LeftActionsText(_type, left));
            return;
        }

        entry.SetState(Affordable(entry.value), string.Empty);
    }

    public void SetSelectedAnimal(AnimalData? _animal)
    {
        // Must be set before UpdateEntry below, which reads it to choose between the picked
        // patient and the empty state.
        selectedAnimal = _animal;
        selectedAnimalIcon?.Sprite = _animal is null ? noAnimalIcon : _animal.icon;
        selectedAnimalLabel?.Text = _animal is null
            ? LocaManager.GetString("HELPER_PRIVATE_NO_ANIMAL")
            : BoxInfo(_animal);
        UpdateEntry(HelperType.box);
    }

    public void InitBoxList()
    {
        // The old copies are destroyed first, since otherwise each showing of the page would add
        // the patients once more.
        foreach (var entry in helperBoxEntries)
        {
            entry.Node.Destroy();
        }

        helperBoxEntries.Clear();
        if (prefabAnimalSelection is null || animalListContent is null)
        {
            return;
        }

        foreach (var animal in Facility.GetAllAnimals(true))
        {
            var entry = Game.InstantiatePrefab<HelperBoxEntry>(prefabAnimalSelection, animalListContent, true);
            entry.Node.Name = Count(animal.id);
            entry.SetAnimal(animal);
            helperBoxEntries.Add(entry);
        }
    }

    public void ShowAnimals()
    {
        OnButton(string.Empty);
        showList = true;
    }

    /// <summary>Closes the list without picking anyone.</summary>
    public void HideAnimals()
    {
        OnButton(string.Empty);
        showList = false;
    }

    /// <summary>
    /// Picking only selects: nothing is paid or saved until the hire is confirmed. The list then
    /// shrinks over the next frames.
    /// </summary>
    public void OnHelperBoxEntry(HelperBoxEntry _entry)
    {
        showList = false;
        OnButton(string.Empty);
        SetSelectedAnimal(_entry.animal);
    }

    protected override void OnFrame()
    {
        if (!uiActive)
        {
            return;
        }

        AnimateList();
        // Refreshed in each frame because diamonds and refills can change elsewhere while the page
        // is open.
        UpdateAllEntries();
        ShowDiamonds();
    }

    private void ShowDiamonds()
    {
        if (textDiamonds is null || shownDiamonds == IngameStore.diamonds)
        {
            return;
        }

        shownDiamonds = IngameStore.diamonds;
        textDiamonds.Text = Count(shownDiamonds);
    }

    // The page is refreshed in every frame, so the text is made again only when the count has changed.
    private string LeftActionsText(HelperType _type, int _left)
    {
        if (shownLeft[(int)_type] != _left || leftTexts[(int)_type] is null)
        {
            shownLeft[(int)_type] = _left;
            leftTexts[(int)_type] = LocaManager.GetString("HELPER_LEFT_ACTIONS").Replace("%ACTIONS%", Count(_left));
        }

        return leftTexts[(int)_type]!;
    }

    /// <summary>
    /// A balance equal to the price is enough: with a price of 5, 5 diamonds give available and 4
    /// give lowMoney.
    /// </summary>
    private static HelperState Affordable(int _price) =>
        IngameStore.diamonds < _price ? HelperState.lowMoney : HelperState.available;

    private void UpdatePrivateEntry(HelperEntry _entry)
    {
        // Either a paid hire or a mere pick counts as chosen; ShowChosenPatient tells the two
        // apart.
        if (savedata.helperAnimal >= 0 || selectedAnimal is not null)
        {
            ShowChosenPatient(_entry);
            return;
        }

        // Counts as 0 while there is no facility, which locks the select button and shows the
        // notice that there are no patients.
        var boxed = Facility.instance is null ? 0 : Facility.CountAnimals(true);
        btnSelectAnimal?.Node.Active = true;
        btnSelectAnimal?.Interactable = boxed > 0;
        selectedAnimalObject?.Active = true;
        noAnimalsObject?.Active = boxed == 0;
        _entry.SetState(HelperState.disabled, string.Empty);
    }

    // A patient who has gone while it had the helper frees it, and the entry stays as it was.
    private void ShowChosenPatient(HelperEntry _entry)
    {
        if (savedata.helperAnimal >= 0 && Facility.GetAnimal(savedata.helperAnimal) is null)
        {
            Log.Error($"Helper.UpdateEntry: animal not found: {savedata.helperAnimal}");
            // With the id back at -1, the next refresh takes the path for a picked patient or for
            // none, so the error is not logged in every frame.
            savedata.helperAnimal = -1;
            return;
        }

        var hired = savedata.helperAnimal >= 0;
        var state = hired ? HelperState.active : Affordable(Balancing.diamondsHelperAnimal);
        _entry.SetState(state, hired ? LocaManager.GetString("HELPER_ACTIVE") : string.Empty);
        selectedAnimalObject?.Active = true;
        btnSelectAnimal?.Node.Active = true;
        // Locked while hired, so the list cannot be opened from here to pick another patient until
        // the helper is free.
        btnSelectAnimal?.Interactable = !hired;
        noAnimalsObject?.Active = false;
    }

    private void AnimateList()
    {
        var step = showListSpeed * Time.Delta;
        // Clamped, so a long frame cannot overshoot. With a step of 0.3 the counter runs 0.3, 0.6,
        // 0.9, 1, and back down likewise.
        showListCounter = Scalar.Clamp01(showListCounter + (showList ? step : -step));
        ShowListAt(showListCounter);
    }

    private void CloseListAtOnce()
    {
        // Cleared before ShowListAt, which would otherwise keep the list active at scale 0.
        showList = false;
        showListCounter = 0;
        ShowListAt(0);
    }

    private void ShowListAt(float _counter)
    {
        if (animalList is null)
        {
            return;
        }

        animalList.LocalScale = new Vector3(_counter);
        // Stays active while it shrinks and goes inactive only at 0; showList keeps it active at
        // the very start of opening, when the counter may still be 0.
        animalList.Active = _counter > 0 || showList;
    }
}

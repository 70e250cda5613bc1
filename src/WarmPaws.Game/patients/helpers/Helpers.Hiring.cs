namespace WarmPaws.Rules.Patients;

// Hiring: a question with the price, then the payment, and only a paid hire starts work.
public sealed partial class Helpers
{
    private PopupHandler? onConfirmed;

    public HelperType typeToConfirm { get; private set; }

    public AnimalData? animalToConfirm { get; private set; }

    /// <summary>Asks whether to hire. The box is not read: the private helper's patient is found on the page.</summary>
    public static void OnHelperButton(HelperType _type, AnimalBox? _box)
    {
        if (instance is not { } helpers || helpers.Question(_type) is not { } question)
        {
            return;
        }

        helpers.typeToConfirm = _type;
        helpers.onConfirmed ??= helpers.OnConfirmed;
        UISystem.ShowPopup(PopupType.simpleRequest, question, helpers.onConfirmed);
    }

    public ClosePopupRetval OnConfirmed(PopupRetval _retval)
    {
        if (_retval != PopupRetval.yes)
        {
            return ClosePopupRetval.std;
        }

        // Only a paid hire is announced: the action bar would otherwise show a helper who never came.
        var type = typeToConfirm;
        var paid = IngameStore.AddDiamonds(-PriceOf(type), true);
        if (paid)
        {
            Hire(type);
        }

        UpdateEntry(type);
        if (paid)
        {
            OnStatusChange.Raise(type, true);
        }

        return ClosePopupRetval.std;
    }

    private static int PriceOf(HelperType _type) => _type switch
    {
        HelperType.food => Balancing.diamondsHelperFood,
        HelperType.water => Balancing.diamondsHelperWater,
        HelperType.clean => Balancing.diamondsHelperClean,
        HelperType.box => Balancing.diamondsHelperAnimal,
        _ => 0,
    };

    private static int RefillsOf(HelperType _type) => _type switch
    {
        HelperType.food => Balancing.numHelperFoodActions,
        HelperType.water => Balancing.numHelperWaterActions,
        HelperType.clean => Balancing.numHelperCleanActions,
        _ => 0,
    };

    private static string Priced(string _id, int _price) =>
        LocaManager.GetString(_id).Replace("%VALUE%", Count(_price));

    // Null when there is nothing to ask: the private helper's patient could not be found.
    private string? Question(HelperType _type)
    {
        switch (_type)
        {
            case HelperType.food:
                return Priced("CONFIRM_HELPER_FOOD", Balancing.diamondsHelperFood);
            case HelperType.water:
                return Priced("CONFIRM_HELPER_WATER", Balancing.diamondsHelperWater);
            case HelperType.clean:
                return Priced("CONFIRM_HELPER_CLEAN", Balancing.diamondsHelperClean);
            case HelperType.box:
                return PrivateQuestion();
            default:
                return string.Empty;
        }
    }

    private string? PrivateQuestion()
    {
        var chosen = uiActive ? selectedAnimal : Room.selected?.animal;
        var id = chosen?.id ?? -1;
        animalToConfirm = Facility.GetAnimal(id);
        if (animalToConfirm is null)
        {
            Log.Error($"Helper.UpdateEntry: animal not found: {id}");
            return null;
        }

        return Priced("CONFIRM_HELPER_PRIVATE", Balancing.diamondsHelperAnimal)
            .Replace("%ANIMAL%", animalToConfirm.animalName);
    }

    // Hiring again while refills are left starts the count afresh: it is not added.
    private void Hire(HelperType _type)
    {
        if (_type != HelperType.box)
        {
            savedata.leftActions[(int)_type] = RefillsOf(_type);

            QuestSystem.OnAction(ActionType.hire_helper, _type);
            return;
        }

        if (animalToConfirm is not { } animal)
        {
            return;
        }

        savedata.helperAnimal = animal.id;

        QuestSystem.OnAction(ActionType.hire_helper, HelperType.box);
        animal.UpdateNeeds();
    }
}

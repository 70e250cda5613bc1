namespace WarmPaws.Rules.Patients;

/// <summary>
/// Watches the patient of the room the player is in, and lets a plus or a minus fly from the action bar whenever its
/// food, care or comfort level changes. Entering another patient's room flies nothing at first.
/// </summary>
public sealed class AnimalStatusChecker : Component
{
    public int animal { get; private set; } = -1;

    /// <summary>Sends a symbol on its way; by default from the action bar's status icons.</summary>
    public Action<FlyingObjectType> fly { get; init; } = static _symbol =>
        UIRewards.AddStatus(_symbol, ActionButtons.statusIconsOrigin);

    public int comfort { get; private set; }

    public int care { get; private set; }

    public int food { get; private set; }

    /// <summary>Kept for the record; a change of condition flies nothing.</summary>
    public int condition { get; private set; }

    protected override void OnFrame()
    {
        if (Room.selected?.animal is not { id: >= 0 } patient)
        {
            return;
        }

        Check(patient.id, patient.statusComfort, patient.statusCare, patient.statusFood);
    }

    /// <summary>Compares the levels with the last frame's, and remembers them.</summary>
    public void Check(int _id, int _comfort, int _care, int _food)
    {
        if (_id == animal)
        {
            if (_comfort > comfort)
            {
                fly(FlyingObjectType.comfortPlus);
            }

            FlyChange(_food, food, FlyingObjectType.foodQualityPlus, FlyingObjectType.foodQualityMinus);
            FlyChange(_care, care, FlyingObjectType.carePlus, FlyingObjectType.careMinus);
        }

        animal = _id;
        comfort = _comfort;
        care = _care;
        food = _food;
    }

    private void FlyChange(int _now, int _before, FlyingObjectType _up, FlyingObjectType _down)
    {
        if (_now != _before)
        {
            fly(_now > _before ? _up : _down);
        }
    }
}

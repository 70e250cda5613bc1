namespace WarmPaws.Rules.Patients;

/// <summary>The needs that rise and fall while the patient stays in its own box, and the items it takes.</summary>
public partial class AnimalData
{
    private static readonly AnimalNeedsFactors defaultFactors = new();

    /// <summary>The virtual step of the game clock; a test may drive it directly.</summary>
    public void Step(float _dt)
    {
        if (currentRoom is null || box is null || currentRoom != box)
        {
            return;
        }

        Consume(_dt);
        if (saveData.statusWait > 0 && Diseases.GetType(nextTherapy) == TherapyType.wait)
        {
            saveData.statusWait -= BoxFurniture()?.durationFactorMedication * _dt ?? _dt;
            if (saveData.statusWait <= 0)
            {
                OnTherapy(false);
            }

            return;
        }

        if (saveData.statusWait <= 0 && IsHelperTherapyPossible())
        {
            OnTherapy(false);
        }
    }

    /// <summary>
    /// Its needs are read once without time passing, so that an empty bowl is refilled now if it can be.
    /// </summary>
    public void UpdateNeeds() => Consume(0);

    /// <summary>The patient takes an item. True when it keeps it; else the room hands it to its equipment.</summary>
    public virtual bool OnItem(Item _item, Vector3 _position, bool fromHelper)
    {
        switch (_item.type)
        {
            case ItemType.water:
                ReportUnlessHelped(ActionType.water, fromHelper);
                return false;
            case ItemType.clean:
                ReportUnlessHelped(ActionType.clean, fromHelper);
                return false;
            case ItemType.food:
                saveData.foodQualitySum += _item.quality;
                saveData.foodCount++;
                ReportUnlessHelped(ActionType.feed, fromHelper);
                return false;
            case ItemType.treat:
                saveData.treatCount += (int)MathF.Round(_item.quality, MidpointRounding.ToEven);
                if (!fromHelper)
                {
                    mover?.OnTrigger(MoverTigger.item, true);
                    QuestSystem.OnAction(ActionType.treats, this);
                }

                return true;
            default:
                mover?.OnTrigger(MoverTigger.item, true);
                return false;
        }
    }

    /// <summary>The mean of the three needs, from 0 to 1.</summary>
    public float GetOverallCondition() => (saveData.statusFood + saveData.statusWater + saveData.statusClean) / 3;

    private void Consume(float _dt)
    {
        conditionPositives = 0;
        var info = AnimalFactory.GetTypeInfo(type);
        var clean = BoxFurniture()?.durationFactorClean ?? 1;
        saveData.statusFood = Need(saveData.statusFood, RoomEquipmentType.food, info?.factorsFood, _dt, 1);
        saveData.statusWater = Need(saveData.statusWater, RoomEquipmentType.water, info?.factorsWater, _dt, 1);
        saveData.statusClean = Need(saveData.statusClean, RoomEquipmentType.clean, info?.factorsClean, _dt, clean);
    }

    private float Need(float _value, RoomEquipmentType _kind, AnimalNeedsFactors? _factors, float _dt, float _use)
    {
        var factors = _factors ?? defaultFactors;
        if (box!.Consume(_kind, factors.consumeFactor * _dt * _use))
        {
            conditionPositives++;
            return Math.Clamp(_value + (factors.statusIncreaseFactor * _dt), 0, 1);
        }

        return Math.Clamp(_value - (factors.statusDecreaseFactor * _dt), 0, 1);
    }

    private Furniture? BoxFurniture() => box?.currentDecoObject as Furniture;

    // What a helper gives the patient is the helper's deed, not the player's.
    private void ReportUnlessHelped(ActionType _action, bool _fromHelper)
    {
        if (!_fromHelper)
        {
            QuestSystem.OnAction(_action, this);
        }
    }
}

namespace WarmPaws.Rules.Treatment;

/// <summary>What the device examinations read off the patient of the selected room.</summary>
public static class DeviceSymptoms
{
    /// <summary>True when the patient of the selected room shows that symptom now.</summary>
    public static bool Has(Symptom _symptom) => Has(Room.selected?.animal, _symptom);

    /// <summary>True when the patient shows that symptom now.</summary>
    public static bool Has(AnimalData? _animal, Symptom _symptom)
    {
        if (_animal is not { } animal)
        {
            return false;
        }

        var symptoms = animal.curSymptoms;
        for (var i = 0; i < symptoms.Count; i++)
        {
            if (symptoms[i] == _symptom)
            {
                return true;
            }
        }

        return false;
    }
}

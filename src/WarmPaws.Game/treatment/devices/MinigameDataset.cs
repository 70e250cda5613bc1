namespace WarmPaws.Rules.Treatment;

/// <summary>
/// What a device shows for one symptom on one body-size class, and where on the body it works. The device
/// examinations hold an array of these and pick one for the patient in hand.
/// </summary>
public class MinigameDataset
{
    /// <summary>A label for whoever edits the list; nothing reads it.</summary>
    public string _editorID { get; init; } = string.Empty;

    /// <summary>The body class it suits; <see cref="AnimalClass.all"/> suits every class.</summary>
    public AnimalClass animalFamily { get; init; } = AnimalClass.all;

    public Symptom symptom { get; init; }

    /// <summary>The value of the patient's minigame pose during the run.</summary>
    public int animatorState { get; init; }

    /// <summary>Where the device docks on the body.</summary>
    public AnimalObjectPosition dockingPosition { get; init; }

    /// <summary>
    /// The dataset for the patient: its symptoms are tried in their order, and for each the first dataset in the
    /// array that names it and suits the patient's class. Null when none fits.
    /// </summary>
    public static T? FindDataset<T>(IReadOnlyList<T> _datasets, AnimalData? _patient)
        where T : MinigameDataset
    {
        if (_patient is null)
        {
            return null;
        }

        foreach (var symptom in _patient.curSymptoms)
        {
            if (Find(_datasets, symptom, _patient.family) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// The patient's dataset, or else the first of the array after an error that begins with the given words and names
    /// the patient. Null only for an empty array.
    /// </summary>
    public static T? FindOrFirst<T>(IReadOnlyList<T> _datasets, AnimalData? _patient, string _missing)
        where T : MinigameDataset
    {
        var found = FindDataset(_datasets, _patient);
        if (found is null && _patient is { } animal)
        {
            Log.Error($"{_missing} {animal.type} with disease {animal.disease}");
        }

        return found ?? (_datasets.Count > 0 ? _datasets[0] : null);
    }

    /// <summary>The first dataset in the array for that symptom that suits that class.</summary>
    public static T? Find<T>(IReadOnlyList<T> _datasets, Symptom _symptom, AnimalClass _family)
        where T : MinigameDataset
    {
        for (var i = 0; i < _datasets.Count; i++)
        {
            var dataset = _datasets[i];
            if (dataset.symptom == _symptom && dataset.Suits(_family))
            {
                return dataset;
            }
        }

        return null;
    }

    public bool Suits(AnimalClass _family) => animalFamily == AnimalClass.all || animalFamily == _family;
}

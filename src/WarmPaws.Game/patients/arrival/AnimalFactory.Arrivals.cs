namespace WarmPaws.Rules.Patients;

/// <summary>When the next patient arrives, and which species and disease it brings.</summary>
public sealed partial class AnimalFactory
{
    private const float checkInterval = 1;

    /// <summary>An empty furnished reception exists, and every patient in the rooms has its box.</summary>
    public static bool IsAnimalSpawnPossible() =>
        Facility.FindFirstRoomOfType(RoomType.reception, AnimalClass.undef, RoomSearchParameter.onlyEmpty, false)
            is not null
        && !Facility.HasAnimalWithoutBox();

    /// <summary>There are fewer patients than furnished boxes, and every patient has its box.</summary>
    public static bool IsInpatientPossible(AnimalType _type)
    {
        var patients = Facility.GetAllAnimals(false);
        return patients.Count < Facility.CountRooms(RoomType.box, 1) && !Facility.HasAnimalWithoutBox();
    }

    /// <summary>Each available species comes once, in catalogue order, before any is drawn at random.</summary>
    public static AnimalType GetRandomAnimalType()
    {
        var candidates = new List<AnimalType>();
        for (var type = AnimalType.undef; type < AnimalType.COUNT; type++)
        {
            if (GetTypeInfo(type) is not { available: true })
            {
                continue;
            }

            if (GetTotalAnimalCount(type) < 1)
            {
                return type;
            }

            candidates.Add(type);
        }

        if (candidates.Count == 0)
        {
            Log.Error("AnimalFactory.GetRandomAnimalType: no type possible");
            return AnimalType.undef;
        }

        return Chance.Pick(candidates);
    }

    /// <summary>
    /// A weighted draw among the diseases that the species and sex may catch; none when there is none.
    /// </summary>
    public static DiseaseID DrawDisease(AnimalType _type, bool _female)
    {
        var candidates = new List<DiseaseID>();
        if (GetTypeInfo(_type) is not { } info)
        {
            return DiseaseID.undef;
        }

        foreach (var id in info.diseases)
        {
            if (Diseases.GetDisease(id) is { } disease && Counts(disease, _type, _female))
            {
                for (var i = 0; i < disease.randFactor; i++)
                {
                    candidates.Add(id);
                }
            }
        }

        return candidates.Count == 0 ? DiseaseID.undef : Chance.Pick(candidates);
    }

    private static bool Counts(DiseaseInfo _disease, AnimalType _type, bool _female) =>
        !_disease.disabled
        && (_female ? _disease.female : _disease.male)
        && (!_disease.inpatient || IsInpatientPossible(_type));

    private void CountTowardsArrival(float _dt)
    {
        savedata.timeNextCheck += _dt;
        if (savedata.timeNextCheck < checkInterval)
        {
            return;
        }

        savedata.timeNextAnimal += savedata.timeNextCheck;
        savedata.timeNextCheck = 0;
        var interval = GetTotalAnimalCount(AnimalType.all) <= 0 ? Balancing.timeFirstAnimal
            : Facility.GetNextAnimalTime();
        if (savedata.timeNextAnimal < interval || !IsAnimalSpawnPossible())
        {
            return;
        }

        if (waiting.Count == 0)
        {
            Arrive();
        }

        if (!(Game.editorMode && limitInEditorTo1))
        {
            savedata.timeNextAnimal = 0;
        }
    }

    private void Arrive()
    {
        var count = GetTotalAnimalCount(AnimalType.all);
        if (Game.editorMode && count <= 0 && firstAnimalEditor > AnimalType.all)
        {
            GenerateAnimal(firstAnimalEditor);
            return;
        }

        if (count < firstAnimals.Count)
        {
            var set = firstAnimals[count];
            GenerateAnimal(set.type, set.variation, null);
            return;
        }

        var type = GetRandomAnimalType();
        if (type != AnimalType.undef)
        {
            GenerateAnimal(type);
        }
    }
}

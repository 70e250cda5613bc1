/*
 * Builds a patient from its species and a record, either a saved one or one that NewRecord draws.
 * GenerateAnimal creates the node out of sight and hands it to TakePortrait, which queues it in
 * waiting and orders a photo. OnPhotoDone then stores the picture, places the patient and takes it
 * off the queue. A restored patient whose portrait loads from storage skips the queue, and is not
 * placed here. While the queue holds anyone, CountTowardsArrival starts no new arrival.
 */
namespace WarmPaws.Rules.Patients;

/// <summary>Making a patient, new or restored, and placing it once its portrait is there.</summary>
public sealed partial class AnimalFactory
{
    // Out of sight until the portrait is taken and a room takes it.
    private static readonly Vector3 creationPosition = new(0, 0, 20);

    public static AnimalData? GenerateAnimal(AnimalType _type)
    {
        if (GetTypeInfo(_type) is not { } info || info.variations.Length == 0)
        {
            Log.Error($"AnimalFactory.GenerateAnimal: missing animal info {_type}");
            return null;
        }

        return GenerateAnimal(_type, Chance.Range(0, info.variations.Length), null);
    }

    /// <summary>With a record the patient is restored, without one it is new. Null when it can't be made.</summary>
    public static AnimalData? GenerateAnimal(AnimalType _type, int _variationID, AnimalSaveData? _savedata)
    {
        if (GetTypeInfo(_type) is not { } info)
        {
            Log.Error($"AnimalFactory.GenerateAnimal: missing animal info {_type}");
            return null;
        }

        // The prefab is checked along with the range, which is what allows the null-forgiving use
        // of it further down.
        if (_variationID < 0 || _variationID >= info.variations.Length || info.variations[_variationID].prefab is null)
        {
            Log.Error(
                $"AnimalFactory.GenerateAnimal - variation index out of range: {info.GetType().Name} {_variationID}");
            return null;
        }

        var record = _savedata ?? instance.NewRecord(info, _variationID);
        // With no possible disease, it stops before any node is made or any counter raised.
        if (record is null)
        {
            return null;
        }

        var animal = Create(info, info.variations[_variationID].prefab!, record);
        instance.TakePortrait(animal, record, _savedata is null);
        // Restoring must not count again for quests or the lexicon, so only new patients are
        // reported.
        if (_savedata is null)
        {
            QuestSystem.OnAnimalSpawned();
            Lexicon.UnlockID(_type.ToString(), false);
        }

        return animal;
    }

    /// <summary>The photo studio's answer for a portrait. A patient without one is placed all the same.</summary>
    public void OnPhotoDone(AnimalData _animal, Texture? _texture)
    {
        var index = waiting.FindIndex(entry => entry.animal == _animal);
        // A patient no longer queued is ignored, so a second answer for it can't place it twice.
        if (index < 0)
        {
            return;
        }

        var entry = waiting[index];
        if (_texture is not null)
        {
            PhotoStudio.SaveIcon(_texture, _animal.id, AnimalPhotoType.portrait);
            _animal.icon = Sprite.Of(_texture);
        }

        _animal.OnPhotoDone();
        Place(_animal, entry.fresh);
        waiting.RemoveAt(index);
    }

    private static AnimalData Create(AnimalTypeInfo _info, Template _prefab, AnimalSaveData _record)
    {
        // Created inactive so that position, name and type are set before its components wake; the
        // record is applied after that.
        var node = _prefab.Instantiate(null, active: false);
        node.LocalPosition = creationPosition;
        node.Name = $"{_prefab.Name}_{_record.disease}";
        var animal = node.Require<AnimalData>();
        animal.type = _info.type;
        node.Active = true;
        animal.SetSaveData(_record);
        return animal;
    }

    private static void Place(AnimalData _animal, bool _fresh)
    {
        // A patient that already has a room goes back there. Otherwise only a new one is sent to a
        // reception, and if none is empty it stays at the creation position.
        if (_animal.currentRoom is { } room)
        {
            room.SetAnimal(_animal, true);
            return;
        }

        if (!_fresh)
        {
            return;
        }

        var reception = Facility.FindFirstRoomOfType(
            RoomType.reception, _animal.family, RoomSearchParameter.onlyEmpty, true);
        reception?.SetAnimal(_animal, true);
    }

    private AnimalSaveData? NewRecord(AnimalTypeInfo _info, int _variationID)
    {
        var count = GetTotalAnimalCount(AnimalType.all);
        var female = _info.variations[_variationID].female;
        // The first patients get scripted diseases: with three entries in firstAnimals, counts 0,
        // 1 and 2 use them and the fourth patient draws at random.
        var disease = count < firstAnimals.Count ? firstAnimals[count].disease : DrawDisease(_info.type, female);
        if (Diseases.GetDisease(disease) is null)
        {
            Log.Warning($"AnimalFactory.GenerateAnimal: {_info.type} - no possible disease");
            return null;
        }

        // The id is the total before this patient is counted, so the first one gets 0. The age
        // range is at least one wide: ageMin and ageMax both 5 give 5 to 6.
        var record = new AnimalSaveData
        {
            id = count,
            type = _info.type,
            family = _info.family,
            variationID = _variationID,
            name = DrawName(female),
            age = Chance.Range(_info.ageMin, Math.Max(_info.ageMin + 1, _info.ageMax)),
            disease = disease,
            fresh = true,
        };
        Log.Info($"AnimalFactory.GenerateAnimal: {_info.type} - {disease}");
        // Raised only once a disease is found, so a failed attempt uses up neither an id nor a
        // scripted entry.
        savedata.animalTypeCount[(int)AnimalType.all]++;
        savedata.animalTypeCount[(int)_info.type]++;
        return record;
    }

    private string DrawName(bool _female)
    {
        var (prefix, count) = _female ? (femaleNames, numFemaleNames) : (maleNames, numMaleNames);
        // Names are numbered from 1, hence the shifted range: a count of 40 gives keys ending in 1
        // to 40. Without names the result is empty.
        return count <= 0 ? string.Empty : LocaManager.GetString($"{prefix}{Chance.Range(1, count + 1)}");
    }

    private void TakePortrait(AnimalData _animal, AnimalSaveData _record, bool _fresh)
    {
        if (!_fresh)
        {
            _animal.icon = PhotoStudio.LoadPhoto(_record.id, AnimalPhotoType.portrait);
        }
        else
        {
            // Removes a picture stored under the same id, so it can't later be loaded as this
            // patient's portrait.
            PhotoStudio.DeleteIcon(_record.id, AnimalPhotoType.portrait);
        }

        if (_animal.icon is not null)
        {
            return;
        }

        // Queued before the photo is ordered, because OnPhotoDone drops an answer for a patient it
        // can't find in the queue.
        waiting.Add(new WaitingAnimalData(_animal, _record, _fresh));
        var postcards = Game.editorMode && postcardTest && _fresh ? Postcards.postcardTestCallback : null;
        PhotoStudio.MakePhoto(_animal, AnimalPhotoType.portrait, OnPhotoDone, postcards);
    }
}

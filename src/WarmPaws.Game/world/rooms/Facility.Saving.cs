/*
 * Loads, writes and resets the facility's record. Loading hands each house the entry at the index
 * of its id, and houses and rooms restore their slots, equipment and patients from there. Writing
 * collects the same entries again. An empty text and a failed read both end in InitSaveGame, which
 * starts each house afresh.
 */
namespace WarmPaws.Rules.World;

// Every house, slot, piece of equipment and patient in a room is kept in the facility's record.
public sealed partial class Facility
{
    public override void SetSaveData(string _data, int _version)
    {
        SafeXml.Prepare<FacilitySaveData>();
        if (_data.Length == 0)
        {
            InitSaveGame();
            return;
        }

        try
        {
            saveData = SafeXml.Read<FacilitySaveData>(_data);
            foreach (var house in houses)
            {
                var records = saveData.houseSaveData;
                house.SetSavedata(house.id >= 0 && house.id < records.Length ? records[house.id] : null);
            }
        }
        catch (Exception exception)
        {
            Log.Warning($"Facility.SetSaveData(): exception: {exception}");
            // Houses loaded before the exception are reset along with the rest, so loaded and
            // fresh houses don't mix.
            InitSaveGame();
            return;
        }

        // A patient is never left on the examination table.
        FindFirstRoomOfType(RoomType.examination, AnimalClass.undef, RoomSearchParameter.onlyFull, false)
            ?.animal?.BackToBox();
    }

    public override string GetSaveData()
    {
        var largest = 0;
        foreach (var house in houses)
        {
            largest = Math.Max(largest, house.id);
        }

        // Ids may have gaps: ids 0 and 2 give a length of 3, with null at index 1.
        saveData.houseSaveData = new HouseSavedata?[largest + 1];
        foreach (var house in houses)
        {
            saveData.houseSaveData[house.id] = house.GetSavedata();
        }

        try
        {
            return SafeXml.Write(saveData);
        }
        catch (Exception exception)
        {
            Log.Error($"Facility.GetSaveData(): exception: {exception}");
            return string.Empty;
        }
    }

    public override void InitSaveGame()
    {
        saveData = new FacilitySaveData();
        foreach (var house in houses)
        {
            house.SetSavedata(null);
        }

        base.InitSaveGame();
    }
}

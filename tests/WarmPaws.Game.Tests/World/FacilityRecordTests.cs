/*
 * Writes a facility to its save record and loads that record into another one, to check how houses
 * and rooms are matched by id.
 */
using WarmPaws.Engine;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.World;
using WarmPaws.Tests.Core;

namespace WarmPaws.Tests.World;

public sealed class FacilityRecordTests : RulesTest
{
    private const int RoomID = 7;

    [Fact]
    public void HousesAreKeptAtTheirIdsAndAHouseWithoutARecordStartsAfresh()
    {
        var facility = Place(new Facility { houses = [House(0), House(3)] });
        var record = SafeXml.Read<FacilitySaveData>(facility.GetSaveData());

        // The array is as long as the highest house id plus one, and ids without a house stay
        // null: houses 0 and 3 give four entries.
        Assert.Equal(4, record.houseSaveData.Length);
        Assert.Null(record.houseSaveData[1]);
        Assert.Null(record.houseSaveData[2]);
        Assert.Equal(3, record.houseSaveData[3]!.houseID);
        var slot = record.houseSaveData[3]!.decos[0];
        // A slot's saved id is the house id times 10000 plus the room id, so room 7 of house 3 is
        // 30007.
        Assert.Equal((30000 + RoomID, 0), (slot.id, slot.level));

        var later = Place(new Facility { houses = [House(5)] });
        // House 5 lies past the end of the four entries, so it keeps its own fresh record, with id
        // 50007.
        later.SetSaveData(SafeXml.Write(record), 0);
        Assert.Equal(50000 + RoomID, later.houses[0].rooms[0].savedata.id);
    }

    private static House House(int id)
    {
        var anchor = new Node("Anchor");
        var room = new Node("Room").Holding(anchor)
            .With(new Room { id = RoomID, decoType = DecoType.furnitureBox, decoAnchor = anchor });
        var house = new House { id = id };
        Scenes.Add(new Node($"House {id}").Holding(room).With(house));
        return house;
    }
}

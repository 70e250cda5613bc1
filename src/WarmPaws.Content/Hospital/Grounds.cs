using WarmPaws.Content.Decorations.Garden;
using WarmPaws.Content.Decorations.Indoor;
using WarmPaws.Content.Hospital.Building;
using WarmPaws.Content.Hospital.Garden;
using WarmPaws.Content.Hospital.Wards;
using WarmPaws.Engine;

namespace WarmPaws.Content.Hospital;

/// <summary>The hospital in its garden: all the scenery, and no animal.</summary>
public static class Grounds
{
    public const int HouseId = 0;

    /// <summary>The rooms are the house's, and the house is the first child.</summary>
    public static Node Build() => new Node("Grounds")
        .Holding(Hospital())
        .Holding(House.Build(), Porch.Build(), Party.Build(), Planting.Build(), Paths.Build(), Landscape.Build())
        .Holding(GardenSlots.Build())
        .Holding(LootSpots.Build());

    private static Node Hospital() => new Node("Hospital")
        .Holding(FloorPlan.Rooms.Select(Ward.Build))
        .Holding(IndoorSlots.Build())
        .With(new Rules.World.House { id = HouseId, editorID = "hospital" });
}

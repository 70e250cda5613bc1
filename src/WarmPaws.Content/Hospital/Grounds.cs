using WarmPaws.Content.Hospital.Building;
using WarmPaws.Content.Hospital.Furnishings;
using WarmPaws.Content.Hospital.Garden;
using WarmPaws.Engine;

namespace WarmPaws.Content.Hospital;

/// <summary>The hospital in its garden: all the scenery, and no animal.</summary>
public static class Grounds
{
    private static readonly Template[] Rooms = [.. FloorPlan.Rooms.Select(Furnished)];

    public static Node Build() => new Node("Grounds")
        .Holding(Rooms.Select(room => room.Build()))
        .Holding(House.Build(), Porch.Build(), Party.Build(), Planting.Build(), Paths.Build(), Landscape.Build());

    private static Template Furnished(RoomPlan room)
    {
        var shell = RoomShell.Of(room, room.Style);
        var furnishing = Furnishing.For(room);
        return new Template(room.Name, () =>
            new Node(room.Name).At(room.Middle).Holding(shell.Build(), furnishing.Build()));
    }
}

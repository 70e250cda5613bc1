using WarmPaws.Driver;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Dev.Tours;

/// <summary>
/// Every kind of room in every look at every level, from the room's own pose, with a box of each wing; then the
/// whole hospital at the overview in each look at its best.
/// </summary>
internal static class StylesLeg
{
    private const int Looks = 3;
    private const int BoxLevels = 3;
    private const int RoomLevels = 2;

    // One room of each kind, and a box of each wing.
    private static readonly int[] Shown = [1, 2, 3, 4, 5, 6, 7, 8, 11, 12];

    public static void Walk(Tour tour)
    {
        var game = tour.Boot().ToOverview().QuietStory();
        game.Wait(1);
        foreach (var id in Shown)
        {
            var room = Facility.GetRoom(id)!;
            var levels = room.roomType == RoomType.box ? BoxLevels : RoomLevels;
            for (var look = 0; look < Looks; look++)
            {
                for (var level = 1; level <= levels; level++)
                {
                    room.SetDecoVariation(look, level, _fromSavegame: false, _purchased: false);
                    Facility.TeleportTo(room, null);
                    WaitInRoom(game);
                    tour.Stop($"{room.roomType}-{id}-{look}-{level}");
                    game.PressBack();
                    WaitAtOverview(game);
                }
            }
        }

        for (var look = 0; look < Looks; look++)
        {
            foreach (var room in Facility.rooms)
            {
                var levels = room.roomType == RoomType.box ? BoxLevels : RoomLevels;
                room.SetDecoVariation(look, levels, _fromSavegame: false, _purchased: false);
            }

            game.Wait(1);
            tour.Stop($"overview-{look}");
        }
    }

    private static void WaitInRoom(GameDriver game) => game.WaitUntil(() => Room.selected is { } room
        && UISystem.currentState == (room.animal is null ? UIStateID.decoMode : UIStateID.room)
        && !UISystem.IsTransitionActive());

    private static void WaitAtOverview(GameDriver game) => game.WaitUntil(
        () => Room.selected is null && UISystem.currentState == UIStateID.ingame && !UISystem.IsTransitionActive());
}

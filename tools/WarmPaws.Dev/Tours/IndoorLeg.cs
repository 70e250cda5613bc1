using WarmPaws.Content.Decorations;
using WarmPaws.Driver;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Dev.Tours;

/// <summary>
/// The decorations in and at the house: the overview as a new game starts, with the locked slots opened, with each
/// round of looks in every slot, then every look from the camera of the first slot of its type, and the rooms whose
/// walls are dressed, from their own pose.
/// </summary>
internal static class IndoorLeg
{
    private const int FirstSlot = 100;
    private const int LastSlot = 199;

    public static void Walk(Tour tour)
    {
        var game = tour.Boot().ToOverview().QuietStory();
        game.Wait(1);
        tour.Stop("overview");
        var slots = Facility.GetAllDecoContainer().Where(slot => slot.id is >= FirstSlot and <= LastSlot).ToList();
        foreach (var slot in slots.Where(slot => slot.locked))
        {
            slot.UnlockNow();
            game.WaitUntil(() => !UISystem.IsTransitionActive() && Room.selected is null);
        }

        game.Wait(1.5f);
        tour.Stop("overview-unlocked");
        var looks = DecoPieces.All.Where(piece => slots.Exists(slot => slot.decoType == piece.Type))
            .GroupBy(piece => piece.Type)
            .ToDictionary(type => type.Key, type => type.Select(piece => piece.Variation).Order().ToList());
        var rounds = looks.Values.Max(variations => variations.Count);
        for (var round = 1; round < rounds; round++)
        {
            foreach (var slot in slots.Where(slot => looks[slot.decoType].Count > round))
            {
                Dress(slot, looks[slot.decoType][round]);
            }

            game.Wait(0.5f);
            tour.Stop($"overview-round-{round}");
        }

        foreach (var (type, variations) in looks)
        {
            var slot = slots.First(each => each.decoType == type);
            CamControl.SetMode(CamMode.fix, slot.decoCamTarget!, 0);
            foreach (var variation in variations)
            {
                Dress(slot, variation);
                game.Wait(0.3f);
                tour.Stop(DecoManager.GetStoreID(type, variation));
            }
        }

        ShowRooms(tour, game);
    }

    // Every furnished room from its own pose, with the last look in each slot: none may hide the patient's place or the
    // room's one large object.
    private static void ShowRooms(Tour tour, GameDriver game)
    {
        foreach (var room in Facility.rooms.Where(room => room.roomType != RoomType.box && room.level > 0))
        {
            Facility.TeleportTo(room, null);
            game.WaitUntil(() => Room.selected == room && !UISystem.IsTransitionActive());
            game.Wait(0.3f);
            tour.Stop($"{room.roomType}-{room.id}");
            game.PressBack();
            game.WaitUntil(() => Room.selected is null && !UISystem.IsTransitionActive());
        }
    }

    private static void Dress(DecoContainer _slot, int _variation) =>
        _slot.SetDecoVariation(_variation, 1, _fromSavegame: false, _purchased: false);
}

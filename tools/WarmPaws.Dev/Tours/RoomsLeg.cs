using WarmPaws.Content.Animals;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Dev.Tours;

/// <summary>The overview, then every room from inside: the reception by a tap, the others by teleport.</summary>
internal static class RoomsLeg
{
    private const int ThirstyBox = 13;
    private const int ThirstyPatient = 90;
    private const float LongWait = 180;

    public static void Walk(Tour tour)
    {
        var game = tour.Boot().ToOverview().QuietStory();
        game.Wait(1);
        tour.Stop("overview");
        game.Tap("Reception 1/Tap");
        WaitInRoom(game);
        tour.Stop("reception");
        game.Tap("Hud/Home");

        // The first patient may have come in meanwhile: leaving the empty reception's decoration shows it first.
        game.WaitUntil(() => !UISystem.IsTransitionActive());
        if (Room.selected is not null)
        {
            WaitInRoom(game);
            game.Tap("Hud/Home");
        }

        WaitAtOverview(game);
        foreach (var room in Facility.rooms)
        {
            if (room.id == 1)
            {
                continue;
            }

            Facility.TeleportTo(room, null);
            WaitInRoom(game);
            tour.Stop($"{room.roomType}-{room.id}");
            Leave(game);
        }

        ShowActions(tour, game);
    }

    // Real patients: one just arrived at the reception, one in its box eating, asleep and out in its run, one in the
    // examination room; then the overview with their signs.
    private static void ShowActions(Tour tour, GameDriver game)
    {
        var resting = Arrive(game, AnimalType.labrador);
        var box = (AnimalBox)Facility.GetRoom(11)!;
        box.SetAnimal(resting, false);
        var examined = Arrive(game, AnimalType.panda);
        Facility.GetRoom(12)!.SetAnimal(examined, false);
        Facility.GetRoom(2)!.SetAnimal(examined, false);
        Arrive(game, AnimalType.cat);
        game.Wait(4);
        game.Tap("Reception 1/Tap");
        WaitInRoom(game);
        game.Wait(0.5f);
        tour.Stop("reception-patient");
        game.Tap("Hud/Home");
        WaitAtOverview(game);

        var furniture = box.currentFurniture!;
        furniture.SetItem(Inventory.GetItem(ItemVariation.food_std), resting.type, resting.family, 1);
        Facility.TeleportTo(box, resting);
        WaitInRoom(game);
        game.Wait(0.5f);
        tour.Stop("box-actions");
        Act(game, resting, box.GetTarget(AnimalTargetType.food)!, AnimalState.eat);
        tour.Stop("box-eating");
        Act(game, resting, box.GetTarget(AnimalTargetType.sleep)!, AnimalState.sleep);
        tour.Stop("box-asleep");
        game.Tap("flap");
        Act(game, resting, box.GetOutsideTarget(resting.Node.Position)!, AnimalState.idle);
        tour.Stop("box-run");
        game.Tap("Hud/Home");
        WaitAtOverview(game);

        Facility.TeleportTo(Facility.GetRoom(2), examined);
        WaitInRoom(game);
        game.Wait(0.5f);
        tour.Stop("examination-panda");
        game.Tap("Hud/Home");
        WaitAtOverview(game);
        game.Wait(1);
        tour.Stop("overview-needs");
        ShowThirst(tour, game);
    }

    // A patient resting out the long wait of its course in a box whose bowls are empty: with no treatment due, the
    // box's sign asks for water.
    private static void ShowThirst(Tour tour, GameDriver game)
    {
        var box = (AnimalBox)game.Furnish(ThirstyBox);
        var record = new AnimalSaveData
        {
            id = ThirstyPatient,
            type = AnimalType.cat,
            disease = DiseaseID.G_salmonella,
            diseasePhase = Array.IndexOf(Diseases.GetDisease(DiseaseID.G_salmonella)!.therapies, TherapyID.wait_long),
            statusWait = LongWait,
        };
        var patient = Scenes.Add(AnimalTemplates.For(AnimalType.cat).Build()).Require<AnimalData>();
        patient.SetSaveData(record);
        box.SetAnimal(patient, false);
        game.Wait(2);
        tour.Stop("overview-thirsty-box");
    }

    // One that came by itself while the tour went round the rooms is taken as it is.
    private static AnimalData Arrive(GameDriver game, AnimalType type)
    {
        if (Facility.GetRoom(1)!.animal is { } waiting)
        {
            return waiting;
        }

        var patient = AnimalFactory.GenerateAnimal(type, 0, null)!;
        game.WaitUntil(() => patient.currentRoom is not null);
        return patient;
    }

    // Seen from the room's pose, the patient is put where it would eat, sleep or roam, doing it.
    private static void Act(GameDriver game, AnimalData patient, AnimalTarget place, AnimalState state)
    {
        patient.SetToTarget(place);
        patient.mover!.SetState(state);
        game.Wait(1.5f);
    }

    private static void WaitInRoom(GameDriver game) => game.WaitUntil(() => Room.selected is { } room
        && UISystem.currentState == (room.animal is null ? UIStateID.decoMode : UIStateID.room)
        && !UISystem.IsTransitionActive());

    // An unfurnished room opens the store at its purchase: the back key closes that first, then leaves the room.
    private static void Leave(GameDriver game)
    {
        const int MostSteps = 3;
        for (var step = 0; step < MostSteps && Room.selected is not null; step++)
        {
            game.PressBack();
            game.Wait(0.5f);
            game.WaitUntil(() => !UISystem.IsTransitionActive());
        }

        WaitAtOverview(game);
    }

    private static void WaitAtOverview(GameDriver game) => game.WaitUntil(
        () => Room.selected is null && UISystem.currentState == UIStateID.ingame && !UISystem.IsTransitionActive());
}

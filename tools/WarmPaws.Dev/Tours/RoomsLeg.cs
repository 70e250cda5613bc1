using WarmPaws.Content.Animals;
using WarmPaws.Content.Patients;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Dev.Tours;

/// <summary>The overview, then every room from inside: the reception by a tap, the others by teleport.</summary>
internal static class RoomsLeg
{
    public static void Walk(Tour tour)
    {
        var game = tour.Boot().ToOverview();
        game.Wait(1);
        tour.Stop("overview");
        game.Tap("Reception 1/Tap");
        WaitInRoom(game);
        tour.Stop("reception");
        game.Tap("Hud/Home");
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
            game.PressBack();
            WaitAtOverview(game);
        }

        ShowActions(tour, game);
    }

    // The bar with a patient that stands where an arrival would put it, seen from its class's pose.
    private static void ShowActions(Tour tour, GameDriver game)
    {
        var box = Facility.GetRoom(11)!;
        Facility.TeleportTo(box, Patient(AnimalType.labrador, box));
        WaitInRoom(game);
        game.Wait(0.5f);
        tour.Stop("box-actions");
        game.Tap("flap");
        game.Wait(1);
        tour.Stop("box-flap-open");
        game.Tap("Hud/Home");
        WaitAtOverview(game);

        var examination = Facility.GetRoom(2)!;
        Facility.TeleportTo(examination, Patient(AnimalType.llama, examination));
        WaitInRoom(game);
        game.Wait(0.5f);
        tour.Stop("examination-llama");
        game.Tap("Hud/Home");
        WaitAtOverview(game);
        game.Wait(1);
        tour.Stop("overview-needs");
    }

    private static AnimalData Patient(AnimalType type, Room room)
    {
        var model = AnimalModel.Build(PatientSizes.SpeciesOf(type), 0);
        var place = room.GetTarget(AnimalTargetType.std)!.Node;
        var patient = Scenes.Add(new Node($"Patient {type}").Holding(model))
            .With(new AnimalData { family = PatientSizes.ClassOf(type), type = type });
        patient.Position = place.Position;
        patient.Rotation = place.Rotation;
        return patient.Require<AnimalData>();
    }

    private static void WaitInRoom(GameDriver game) => game.WaitUntil(() => Room.selected is { } room
        && UISystem.currentState == (room.animal is null ? UIStateID.decoMode : UIStateID.room)
        && !UISystem.IsTransitionActive());

    private static void WaitAtOverview(GameDriver game) => game.WaitUntil(
        () => Room.selected is null && UISystem.currentState == UIStateID.ingame && !UISystem.IsTransitionActive());
}

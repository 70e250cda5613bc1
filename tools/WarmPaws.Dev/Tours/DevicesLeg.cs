/*
 * Plays the ultrasound and x-ray minigames by pointer and takes a stop at each stage. Walk pairs
 * each patient with a disease and phase for both devices. Ultrasound and XRay each boot a new
 * game, put the patient in a furnished room, start the minigame and wait on its phase, so no state
 * passes between runs. Stop names differ only by animal type, so running a type twice on one
 * device would repeat them.
 */
using WarmPaws.Driver;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.World;

namespace WarmPaws.Dev.Tours;

/// <summary>
/// The ultrasound and the x-ray in use, from the help hand to the finding, on a small and a large patient.
/// </summary>
internal static class DevicesLeg
{
    private static readonly AnimalType[] Patients = [AnimalType.cat, AnimalType.polar_bear, AnimalType.alpaca];

    private static readonly (DiseaseID Disease, int Phase)[] Scans =
    [
        (DiseaseID.G_gastritis, 1), (DiseaseID.C_heartdisease, 2), (DiseaseID.H_tornmuscle_fore, 1),
    ];

    /// <summary>
    /// Walk's loop takes these by patient index, so three patients use entries 0 to 2 and the
    /// alpaca gets the pneumonia photo. The fourth entry is reached only by the fixed index in the
    /// raccoon's run, so keep its position when editing the list.
    /// </summary>
    private static readonly (DiseaseID Disease, int Phase)[] Photos =
    [
        (DiseaseID.H_fracture_fore, 1), (DiseaseID.G_foreignobject_swallowed, 1), (DiseaseID.I_pneumonia, 2),
        (DiseaseID.H_fracture_hind, 1),
    ];

    public static void Walk(Tour tour)
    {
        for (var i = 0; i < Patients.Length; i++)
        {
            Ultrasound(tour, Patients[i], Scans[i % Scans.Length]);
            XRay(tour, Patients[i], Photos[i % Photos.Length]);
        }

        XRay(tour, AnimalType.raccoon, Photos[3]);
    }

    private static void Ultrasound(Tour tour, AnimalType type, (DiseaseID Disease, int Phase) course)
    {
        var game = tour.Boot().ToOverview().QuietStory();
        var room = game.FurnishedRoom(RoomType.ultrasonic);
        game.PatientAt(type, course.Disease, course.Phase, room);
        game.Wait(0.5f);
        MinigameManager.StartMinigame(TherapyID.ultrasonic);
        var scan = (MinigameUltrasonic)MinigameManager.activeGame!;
        game.WaitUntil(() => scan.phase == MinigamePhase.waitForPlayer);
        game.Wait(0.5f);
        tour.Stop($"ultrasound-help-{type}");
        // Presses clear of the spot first: a spot at 0.2 gives a press at -0.1, while one at -0.1
        // or lower gives 0.1, so the miss is at least 0.2 either way.
        game.PressProbeAt(scan.helpSpot!.LocalPosition.Y > -0.1f ? scan.helpSpot.LocalPosition.Y - 0.3f : 0.1f);
        game.Wait(0.4f);
        tour.Stop($"ultrasound-off-{type}");
        game.Release();
        game.Wait(0.6f);
        game.PressProbeAt(scan.helpSpot!.LocalPosition.Y);
        game.Wait(0.4f);
        tour.Stop($"ultrasound-found-{type}");
        game.Release();
        game.WaitUntil(() => scan.phase is MinigamePhase.done or MinigamePhase.finished);
    }

    private static void XRay(Tour tour, AnimalType type, (DiseaseID Disease, int Phase) course)
    {
        var game = tour.Boot().ToOverview().QuietStory();
        var room = game.FurnishedRoom(RoomType.xray);
        game.PatientAt(type, course.Disease, course.Phase, room);
        game.Wait(0.5f);
        MinigameManager.StartMinigame(TherapyID.xray);
        var xray = (MinigameXRay)MinigameManager.activeGame!;
        game.Wait(3.5f);
        tour.Stop($"xray-help-{type}");
        game.SteerToGreen();
        game.Wait(3.5f);
        tour.Stop($"xray-green-{type}");
        game.TapScanKey();
        // The phase change marks the moment for the sensor stop; the photo stop follows 1.2
        // seconds later.
        game.WaitUntil(() => xray.phase == MinigamePhase.waitForRemoval);
        tour.Stop($"xray-sensor-down-{type}");
        game.Wait(1.2f);
        tour.Stop($"xray-photo-{type}");
        game.WaitUntil(() => xray.phase is MinigamePhase.done or MinigamePhase.finished);
    }
}

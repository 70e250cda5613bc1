using WarmPaws.Content.Patients;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Dev.Tours;

/// <summary>
/// Real patients in treatment, a small one and a large one: the examination turning and with an instrument in the hand,
/// a jab in mid-drag, food on its way to the bowl, a stroke in mid-swing, the clipboard, the report counting and
/// stamped, and the farewell.
/// </summary>
internal static class TreatmentLeg
{
    private const int ExaminationRoom = 2;
    private const int FirstBox = 11;
    private const float HalfWay = 0.7f;

    public static void Walk(Tour tour)
    {
        var game = tour.Boot().ToOverview().QuietStory();
        var id = 700;
        var patients = new List<AnimalData>();
        foreach (var type in new[] { AnimalType.cat, AnimalType.panda })
        {
            var patient = Admit(game, type, id++);
            patients.Add(patient);
            ShowExamination(tour, game, patient, type);
            ShowDrop(tour, game, type);
            ShowCare(tour, game, patient, type);
            ShowStroke(tour, game, patient, type);
        }

        ShowClipboard(tour, game, patients[^1]);
        foreach (var patient in patients)
        {
            ShowReport(tour, game, patient);
        }
    }

    private static AnimalData Admit(GameDriver game, AnimalType type, int id)
    {
        var record = new AnimalSaveData
        {
            id = id,
            type = type,
            family = PatientSizes.ClassOf(type),
            disease = DiseaseID.P_vaccination,
            diseasePhase = 0,
            name = "小雪",
            age = 14,
        };
        var patient = AnimalFactory.GenerateAnimal(type, 0, record)!;
        game.WaitUntil(() => patient.icon is not null);
        Bring(game, patient, FirstBox + (id % 2));
        return patient;
    }

    private static void Bring(GameDriver game, AnimalData patient, int room)
    {
        var target = Facility.GetRoom(room)!;
        Facility.TeleportTo(target, patient);
        game.WaitUntil(() => Room.selected == target && UISystem.currentState == UIStateID.room
            && !UISystem.IsTransitionActive() && !OverlaySwitcher.transitionActive);
        game.Wait(0.5f);
    }

    // The patient turning with the areas' icons on it, then the stethoscope on its way to the chest, and the card.
    private static void ShowExamination(Tour tour, GameDriver game, AnimalData patient, AnimalType type)
    {
        Bring(game, patient, ExaminationRoom);
        game.Tap("therapy");
        game.WaitUntil(() => MinigameManager.activeGame is MinigameExamination { state: ExaminationState.free }
            && !UISystem.IsTransitionActive());
        game.MoveBy((Screen.Size / 2) - game.Pointer, 0);
        Input.Post(InputEvent.Down(game.Pointer));
        game.Step();
        game.MoveBy(new Vector2(Screen.Size.X * 0.06f, 0), 0.3f);
        tour.Stop($"examination-turning-{type}");
        game.Release();
        game.ExamineArea(AnimalObjectPosition.chest, () => tour.Stop($"examination-instrument-{type}"));
        game.ExamineArea(AnimalObjectPosition.ear);
        game.WaitUntil(() => UISystem.currentState == UIStateID.clipboard && !UISystem.IsTransitionActive());
        game.Wait(1);
        tour.Stop($"examination-card-{type}");
        game.Tap("Clipboard/Sheet/Close");
    }

    // The syringe most of the way to the patient, with the hint above and the hand's help below.
    private static void ShowDrop(Tour tour, GameDriver game, AnimalType type)
    {
        game.WaitUntil(() => MinigameManager.activeGame?.therapy == TherapyID.vaccination
            && !OverlaySwitcher.transitionActive && !UISystem.IsTransitionActive());
        game.Reach("ItemBar/Tray");
        game.Wait(3.5f);
        tour.Stop($"vaccination-help-{type}");
        game.Press("ItemBar/Tray");
        game.MoveBy((game.PatientPoint() - game.Pointer) * HalfWay);
        tour.Stop($"vaccination-mid-drag-{type}");
        game.MoveBy(game.PatientPoint() - game.Pointer);
        game.Release();

        // The report follows behind a fade; it comes again later, from the box.
        game.WaitUntil(() => !OverlaySwitcher.transitionActive && (MinigameManager.activeGame is not null
            || !MinigameManager.IsMinigameActive(false)));
        if (MinigameManager.activeGame is not null)
        {
            game.PressBack();
            game.WaitUntilSettled();
        }
    }

    // A bowl of food on its way from the bar to the patient in its box.
    private static void ShowCare(Tour tour, GameDriver game, AnimalData patient, AnimalType type)
    {
        if (patient.box is { } box && Room.selected != box)
        {
            Bring(game, patient, box.id);
        }

        game.Tap("giveFood");
        game.Reach("ItemBar/Tray");
        game.Press("ItemBar/Tray");
        game.MoveBy((game.PatientPoint() - game.Pointer) * HalfWay);
        tour.Stop($"care-food-mid-drag-{type}");
        game.MoveBy(game.PatientPoint() - game.Pointer);
        game.Release();
        game.WaitUntilSettled();
    }

    // Hearts under the finger while it strokes the fur in the box.
    private static void ShowStroke(Tour tour, GameDriver game, AnimalData patient, AnimalType type)
    {
        if (patient.box is { } box && Room.selected != box)
        {
            Bring(game, patient, box.id);
        }

        game.Tap("stroke");
        game.WaitUntil(() => MinigameManager.activeGame is MinigameStroke && CamControl.IsAtTarget());
        var start = game.PatientPoint();
        game.MoveBy(start - game.Pointer, 0);
        Input.Post(InputEvent.Down(start));
        game.Step();
        game.MoveBy(new Vector2(Screen.Size.X * 0.08f, 0), 0.4f);
        game.MoveBy(new Vector2(-Screen.Size.X * 0.12f, 8), 0.5f);
        tour.Stop($"stroke-mid-swing-{type}");
        game.Release();
        game.PressBack();
        game.WaitUntilSettled();
    }

    private static void ShowClipboard(Tour tour, GameDriver game, AnimalData patient)
    {
        if (patient.box is { } box && Room.selected != box)
        {
            Bring(game, patient, box.id);
        }

        game.Tap("clipboard");
        game.WaitUntil(() => UISystem.currentState == UIStateID.clipboard && !UISystem.IsTransitionActive());
        game.Wait(1);
        tour.Stop("clipboard");
        game.PressBack();
        game.WaitUntilSettled();
    }

    // The report of the patient after its jab, from the therapy button in its box: counting, stamped, the farewell.
    private static void ShowReport(Tour tour, GameDriver game, AnimalData patient)
    {
        if (patient.box is { } box && Room.selected != box)
        {
            Bring(game, patient, box.id);
        }

        game.Tap("therapy");
        game.WaitUntil(() => MinigameManager.activeGame is MinigameReport && !OverlaySwitcher.transitionActive);
        game.Wait(4.2f);
        tour.Stop($"report-counting-{patient.type}");
        game.Reach("ItemBar/Slot");
        game.Drag("ItemBar/Slot", "Report/Sheet/Body/StampZone");
        game.Wait(0.5f);
        tour.Stop($"report-stamped-{patient.type}");
        game.Tap("Report/Sheet/Check");
        game.WaitUntil(() => MinigameManager.activeGame is MinigameDischarge { phase: MinigamePhase.waitForRemoval });
        game.Wait(0.4f);
        tour.Stop($"farewell-{patient.type}");
        game.WaitUntil(() => MinigameManager.activeGame is null && !OverlaySwitcher.transitionActive);
        game.WaitUntil(() => Room.selected is null && !UISystem.IsTransitionActive());
    }
}

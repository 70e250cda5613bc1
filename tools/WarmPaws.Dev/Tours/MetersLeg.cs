using WarmPaws.Driver;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.World;

namespace WarmPaws.Dev.Tours;

/// <summary>
/// The scale, the treadmill and the lung tester in use on a patient of every body class, and on the cat also with
/// the help hand and the result.
/// </summary>
internal static class MetersLeg
{
    private static readonly AnimalType[] Patients =
        [AnimalType.cat, AnimalType.labrador, AnimalType.polar_bear, AnimalType.raccoon, AnimalType.alpaca];

    private static readonly (TherapyID Therapy, DiseaseID Disease)[] Examinations =
    [
        (TherapyID.weigh, DiseaseID.G_constipation),
        (TherapyID.cardiogram, DiseaseID.C_heartdisease),
        (TherapyID.spirometry, DiseaseID.I_pneumonia),
    ];

    public static void Walk(Tour tour)
    {
        foreach (var (therapy, disease) in Examinations)
        {
            foreach (var type in Patients)
            {
                Show(tour, tour.Boot().ToOverview().QuietStory(), therapy, disease, type);
            }
        }
    }

    private static void Show(Tour tour, GameDriver game, TherapyID therapy, DiseaseID disease, AnimalType type)
    {
        var first = type == Patients[0];
        game.PatientDueForMeter(therapy, type, disease);
        game.Wait(0.5f);
        MinigameManager.StartMinigame(therapy);
        game.Wait(first ? 3.5f : 1);
        if (first)
        {
            tour.Stop($"{therapy}-help");
        }

        switch (MinigameManager.activeGame)
        {
            case MinigameWeigh weigh:
                InUse(tour, game, weigh, type, first);
                break;
            case MinigameCardio cardio:
                InUse(tour, game, cardio, type, first);
                break;
            case MinigameSpirometry tester:
                InUse(tour, game, tester, type, first);
                break;
        }
    }

    // Halfway along the beam, and then, on the cat, level with the read-out showing the weight.
    private static void InUse(Tour tour, GameDriver game, MinigameWeigh weigh, AnimalType type, bool result)
    {
        game.Weigh(weigh, weigh.targetValue > 0.5f ? weigh.targetValue / 2 : (1 + weigh.targetValue) / 2);
        game.Wait(0.6f);
        tour.Stop($"weigh-{type}");
        if (!result)
        {
            return;
        }

        game.WeighByEye(weigh);
        game.WaitUntil(() => weigh.phase != MinigamePhase.waitForPlayer);
        game.WaitUntil(() => weigh.phase != MinigamePhase.waitForRemoval || ReadOutShows(weigh));
        tour.Stop("weigh-result");
    }

    // The read-out's pointer has nearly come to the weight.
    private static bool ReadOutShows(MinigameWeigh weigh) => Math.Abs(weigh.posSlider02 - weigh.currentValue) < 0.05f;

    // The belt running at its second level, and then, on the cat, at the top with the stop button offered.
    private static void InUse(Tour tour, GameDriver game, MinigameCardio cardio, AnimalType type, bool result)
    {
        game.PressButton(cardio.btnStart!);
        game.WaitUntil(() => cardio.btnSpeed!.state == Button3DState.normal, seconds: 8);
        game.PressButton(cardio.btnSpeed!);
        game.Wait(2.5f);
        tour.Stop($"cardiogram-{type}");
        if (!result)
        {
            return;
        }

        while (cardio.btnStop!.state != Button3DState.normal)
        {
            game.WaitUntil(
                () => cardio.btnSpeed!.state == Button3DState.normal || cardio.btnStop.state == Button3DState.normal,
                seconds: 8);
            if (cardio.btnSpeed!.state == Button3DState.normal)
            {
                game.PressButton(cardio.btnSpeed);
            }
        }

        game.Wait(0.5f);
        tour.Stop("cardiogram-result");
    }

    // The ball at the top of a breath, and then, on the cat, the marker at its height with the sparkles.
    private static void InUse(Tour tour, GameDriver game, MinigameSpirometry tester, AnimalType type, bool result)
    {
        var before = tester.breaths;
        game.WaitUntil(() => tester.breaths > before, seconds: 8);
        game.Wait(0.9f);
        tour.Stop($"spirometry-{type}");
        if (!result)
        {
            return;
        }

        game.SetMarker(tester, game.SeenBreathHeight(tester));
        game.Wait(0.2f);
        tour.Stop("spirometry-result");
    }
}

/*
 * Plays whole ultrasound examinations with the pointer, for one patient after another of different
 * build. Each run starts the minigame, first holds the probe away from the spot and expects no
 * progress, then scans at the spot and waits for the end. Only then may the patient's next therapy
 * have changed.
 */
using WarmPaws.Driver;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Devices;

/// <summary>The ultrasound played by pointer alone in its furnished room, on each body class.</summary>
public sealed class UltrasoundPlayTests : PlayTest
{
    private const float WrongBy = 0.3f;

    public UltrasoundPlayTests() => Boot().ToOverview();

    public static TheoryData<AnimalType, DiseaseID, int> Runs => new()
    {
        { AnimalType.cat, DiseaseID.G_gastritis, 1 },
        { AnimalType.labrador, DiseaseID.C_heartdisease, 2 },
        { AnimalType.polar_bear, DiseaseID.H_tornmuscle_fore, 1 },
        { AnimalType.koala, DiseaseID.G_gastroenteritis, 2 },
        { AnimalType.alpaca, DiseaseID.H_tornmuscle_hind, 1 },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void TheProbeLiftedOffTheSpotFindsNothingAndOnItFindsThePicture(
        AnimalType type, DiseaseID disease, int phase)
    {
        var room = Player.FurnishedRoom(RoomType.ultrasonic);
        var patient = Player.PatientAt(type, disease, phase, room);
        // Disease and phase in Runs have to lead straight to an ultrasound, or the run would test
        // nothing.
        Assert.Equal(TherapyID.ultrasonic, patient.nextTherapy);
        Assert.True(MinigameManager.StartMinigame(TherapyID.ultrasonic));
        var scan = (MinigameUltrasonic)MinigameManager.activeGame!;
        Player.WaitUntil(() => scan.phase == MinigamePhase.waitForPlayer);
        Assert.Equal(patient.family, scan.curDataset!.animalFamily);

        // Far enough from the spot that the picture stays crooked, and clear of the hint.
        var spot = scan.helpSpot!.LocalPosition.Y;
        // Steps 0.3 to the side that has room: a spot at 0.2 gives -0.1, one at -0.3 gives 0.
        var wrong = spot + (spot > -0.1f ? -WrongBy : WrongBy);
        Player.HoldProbeAt(wrong);
        Assert.Equal(MinigamePhase.waitForPlayer, scan.phase);
        // The probe is up again, so the scan below begins with a fresh touch.
        Assert.False(scan.probeDown);

        Player.ScanAtSpot();
        Player.WaitUntil(() => scan.phase == MinigamePhase.finished, seconds: 6);
        Assert.NotEqual(TherapyID.ultrasonic, patient.nextTherapy);
    }
}

/*
 * Plays an ultrasound or x-ray examination up to a given phase, presses back, and compares the
 * room, the patient's animation and the therapy plan with what they should be afterwards. The
 * theory takes its cases from Phases, and BringTo does the playing with the same pointer actions a
 * player has. What must be restored is recorded before StartMinigame, because starting already
 * hides parts of the room.
 */
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Devices;

/// <summary>
/// The back key ends a device examination in any phase, and leaves the room, its machine and the patient as they
/// were; only once the finding is in does the closed run count.
/// </summary>
public sealed class DeviceClosingTests : PlayTest
{
    public DeviceClosingTests() => Boot().ToOverview();

    public static TheoryData<TherapyID, MinigamePhase> Phases => new()
    {
        { TherapyID.ultrasonic, MinigamePhase.waitForPlacement },
        { TherapyID.ultrasonic, MinigamePhase.waitForPlayer },
        { TherapyID.ultrasonic, MinigamePhase.waitForRemoval },
        { TherapyID.xray, MinigamePhase.waitForPlayer },
        { TherapyID.xray, MinigamePhase.waitForPicture },
        { TherapyID.xray, MinigamePhase.waitForRemoval },
    };

    [Theory]
    [MemberData(nameof(Phases))]
    public void ClosingRestoresTheRoomAndThePatient(TherapyID therapy, MinigamePhase phase)
    {
        var (room, disease, step) = therapy == TherapyID.ultrasonic
            ? (Player.FurnishedRoom(RoomType.ultrasonic), DiseaseID.H_tornmuscle_fore, 1)
            : (Player.FurnishedRoom(RoomType.xray), DiseaseID.H_fracture_fore, 1);
        var patient = Player.PatientAt(AnimalType.raccoon, disease, step, room);
        var body = patient.Node.GetBelow<Animator>()!;
        var speed = body.Speed;
        // Gathered before the start and checked not to be empty, since the later checks on all
        // parts would pass on an empty list.
        var hidden = room.Node.GetAllBelow<HidableObject>(includeInactive: true);
        Assert.NotEmpty(hidden);

        Assert.True(MinigameManager.StartMinigame(therapy));
        var run = MinigameManager.activeGame!;
        Assert.All(hidden, part => Assert.False(part.Node.Active));
        BringTo(run, phase);
        Assert.Equal(phase, run.phase);

        // The back key comes before the release, so that a key still held down by BringTo is part
        // of the case.
        Player.PressBack();
        Player.Release();
        Player.WaitUntilSettled();

        Assert.Null(MinigameManager.activeGame);
        Assert.All(hidden, part => Assert.True(part.Node.Active));
        Assert.Equal(speed, body.Speed);
        Assert.Equal(-1, body.GetInt(AnimalMover.ParamMinigame));
        // Compared with the symptoms as they are now, not as they were, because a run that counts
        // may have changed them.
        Assert.All(patient.Node.GetAllBelow<AnimalExtension>(includeInactive: true),
            extension => Assert.Equal(patient.curSymptoms.Contains(extension.type), extension.Node.Active));
        // Only a run closed in waitForRemoval has its finding, so only then has the patient moved
        // on to another therapy.
        Assert.Equal(phase == MinigamePhase.waitForRemoval, patient.nextTherapy != therapy);
        if (run is MinigameXRay xray)
        {
            // Both axes of the head have to be back at the start of their animations and the
            // projector's light fully transparent.
            Assert.Equal(0, xray.aniDepth!.Current.NormalizedTime);
            Assert.Equal(0, xray.aniHeight!.Current.NormalizedTime);
            Assert.Equal(0, xray.projector!.Color.A);
        }
    }

    private void BringTo(IMinigame run, MinigamePhase phase)
    {
        // The probe is still on its way when the panel has come in.
        if (phase == MinigamePhase.waitForPlacement)
        {
            Player.WaitUntil(() => !UISystem.IsTransitionActive());
            return;
        }

        // The remaining cases all start from the point where the player has control.
        Player.WaitUntil(() => run.phase == MinigamePhase.waitForPlayer);
        switch (run, phase)
        {
            case (MinigameUltrasonic, MinigamePhase.waitForPlayer):
                Player.PressProbeAt(0);
                break;
            // Only waitForRemoval arrives here, as waitForPlacement has returned above.
            case (MinigameUltrasonic, _):
                Player.ScanAtSpot();
                break;
            case (MinigameXRay xray, MinigamePhase.waitForPlayer):
                // Holding the forward key for 0.4 seconds moves the head off its start, so that
                // finding it at zero after closing means something. The key is not released here.
                var key = xray.buttons.First(button => button.type == Button3DType.xray_forward);
                Player.MoveBy(Player.ScreenPointOf(key.Node.Position) - Player.Pointer, seconds: 0);
                Input.Post(InputEvent.Down(Player.Pointer));
                Player.Wait(0.4f);
                break;
            // Serves waitForPicture and waitForRemoval, which both follow from a scan at the green
            // light and differ only in how long to wait.
            case (MinigameXRay, _):
                Player.SteerToGreen();
                Player.TapScanKey();
                Player.WaitUntil(() => run.phase == phase);
                break;
        }
    }
}

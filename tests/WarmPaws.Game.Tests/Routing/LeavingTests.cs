using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Routing;

/// <summary>
/// Leaving a minigame at any moment, by the back key, the home button or by quitting the game, leaves a patient that
/// can still be treated, nothing of the minigame behind, and a camera that answers.
/// </summary>
public sealed class LeavingTests : RoutingTest
{
    private const float CameraDrag = 160;

    public enum Moment
    {
        DropOffered,
        ItemInTheHand,
        CareOffered,
        MidStroke,
        ReportCounting,
        ReportStamped,
    }

    public enum Way
    {
        BackKey,
        HomeButton,
        Restart,
    }

    public static TheoryData<Moment, Way> Cases()
    {
        var cases = new TheoryData<Moment, Way>();
        foreach (var moment in Enum.GetValues<Moment>())
        {
            foreach (var way in Enum.GetValues<Way>())
            {
                // One finger cannot hold an item and press the home button at once.
                if (way != Way.HomeButton || moment is not (Moment.ItemInTheHand or Moment.MidStroke))
                {
                    cases.Add(moment, way);
                }
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void LeavingAtAnyMomentLeavesATreatablePatientAndAWorkingCamera(Moment moment, Way way)
    {
        var patient = ReachMoment(moment);
        var id = patient.id;
        switch (way)
        {
            case Way.BackKey:
                Player.PressBack();
                break;
            case Way.HomeButton:
                Player.Tap("Hud/Home");
                break;
            case Way.Restart:
                Restart().ToOverview().Wait(1);
                break;
        }

        // Once stamped, leaving the report confirms it: the patient says goodbye and goes home.
        var confirmed = moment == Moment.ReportStamped && way != Way.Restart;
        if (confirmed)
        {
            Player.Complete(TherapyID.discharge);
            WaitAtOverview();
        }

        Player.WaitUntilSettled();
        Assert.Null(MinigameManager.activeGame);
        Assert.Empty(Scenes.Root.GetAllBelow<IMinigame>(true));
        Assert.False(Inventory.dragActive);
        CameraAnswers();
        if (confirmed)
        {
            Assert.Null(Facility.GetAnimal(id));
            return;
        }

        var again = Facility.GetAnimal(id);
        Assert.NotNull(again);
        Assert.False(again.discharged);
        Bring(again, ExaminationRoom);
        Assert.True(MinigameManager.StartMinigame(again.nextTherapy));
        Player.Complete(again.nextTherapy);
    }

    private AnimalData ReachMoment(Moment moment)
    {
        var inBox = moment is Moment.CareOffered or Moment.MidStroke;
        var phase = moment is Moment.ReportCounting or Moment.ReportStamped ? 2 : 1;
        var patient = Admit(AnimalType.labrador, DiseaseID.P_vaccination, phase, inBox ? FirstBox : ExaminationRoom);
        switch (moment)
        {
            case Moment.DropOffered:
                StartAndWait(TherapyID.vaccination);
                Player.Reach("ItemBar/Tray");
                break;
            case Moment.ItemInTheHand:
                StartAndWait(TherapyID.vaccination);
                Player.Press("ItemBar/Tray");
                Player.MoveBy((Player.PatientPoint() - Player.Pointer) / 2);
                Assert.True(Inventory.dragActive);
                break;
            case Moment.CareOffered:
                Player.Tap("giveFood");
                Player.Reach("ItemBar/Tray");
                break;
            case Moment.MidStroke:
                Player.Tap("stroke");
                Player.WaitUntil(() => MinigameManager.activeGame is MinigameStroke);
                Player.MoveBy(Player.PatientPoint() - Player.Pointer, 0);
                Input.Post(InputEvent.Down(Player.Pointer));
                Player.Step();
                Player.MoveBy(new Vector2(120, 10), 0.5f);
                Assert.True(MinigameManager.activeGame!.dragActive);
                break;
            case Moment.ReportCounting:
                StartAndWait(TherapyID.report);
                Player.Wait(1);
                break;
            case Moment.ReportStamped:
                StartAndWait(TherapyID.report);
                Player.Reach("ItemBar/Slot");
                Player.Drag("ItemBar/Slot", "Report/Sheet/Body/StampZone");
                Assert.Equal(MinigamePhase.waitForRemoval, MinigameManager.activeGame!.phase);
                break;
        }

        return patient;
    }

    private void StartAndWait(TherapyID therapy)
    {
        Assert.True(MinigameManager.StartMinigame(therapy));
        Player.WaitUntil(() => MinigameManager.activeGame?.therapy == therapy && !OverlaySwitcher.transitionActive);
    }

    // In a room the camera rests at the room's pose; over the hospital a drag moves it.
    private void CameraAnswers()
    {
        if (Room.selected is { } room)
        {
            Player.WaitUntil(CamControl.IsAtTarget);
            Assert.Equal(CamMode.fix, CamControl.mode);
            Assert.Equal(room.GetCamTarget()!.Node.Position, CamControl.instance.cam.position);
            return;
        }

        Assert.Equal(CamMode.free, CamControl.mode);
        var before = CamControl.instance.cam.position;
        Player.MoveBy((Screen.Size / 2) - Player.Pointer, 0);
        Input.Post(InputEvent.Down(Player.Pointer));
        Player.Step();
        Player.MoveBy(new Vector2(CameraDrag, CameraDrag));
        Player.Release();
        Player.Wait(1);
        Assert.NotEqual(before, CamControl.instance.cam.position);
    }
}

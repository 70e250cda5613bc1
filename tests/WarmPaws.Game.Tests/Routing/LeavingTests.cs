/*
 * Leaves minigames at chosen moments in three ways and checks what remains. Each test admits a
 * patient, brings a minigame to the wanted moment, calls Leave, and then LeftCleanly, which waits
 * for the game to settle and tries the camera. Where the patient should still be there, its next
 * step is checked or played through TreatAgain; where it was sent home, it must be gone from the
 * Facility. Patients are looked up again by id after leaving, since a restart lies between.
 * Combinations that a single finger could not perform are left out of the case lists.
 */
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Routing;

/// <summary>
/// Leaving a minigame at any moment, by the back key, the home button or by quitting the game, leaves a patient that
/// can still be treated, nothing of the minigame behind, and a camera that answers.
/// </summary>
public sealed class LeavingTests : RoutingTest
{
    /// <summary>
    /// Used for both axes at once. The check only asks for a changed position, so movement along
    /// either axis is enough.
    /// </summary>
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

    /// <summary>
    /// The moments follow the course of one run, and the test passes through the earlier ones to
    /// reach a later one.
    /// </summary>
    public enum ToolMoment
    {
        Offered,
        CameraOnItsWay,
        MidGesture,
        Completed,
    }

    public enum ExamMoment
    {
        Orbiting,
        Zoomed,
        CardOpen,
    }

    // One therapy of each tool minigame.
    private static readonly TherapyID[] Tools =
    [
        TherapyID.ointment_back, TherapyID.wash, TherapyID.bandage_fore, TherapyID.pickTick_back,
        TherapyID.disinfection_hind, TherapyID.suturation_fore,
    ];

    /// <summary>
    /// The finger is busy on the tool in the middle of a gesture, so the home button is left out
    /// there. That gives 11 cases for each tool and 66 in all.
    /// </summary>
    public static TheoryData<TherapyID, ToolMoment, Way> ToolCases()
    {
        var cases = new TheoryData<TherapyID, ToolMoment, Way>();
        foreach (var tool in Tools)
        {
            foreach (var moment in Enum.GetValues<ToolMoment>())
            {
                foreach (var way in Enum.GetValues<Way>())
                {
                    if (way != Way.HomeButton || moment != ToolMoment.MidGesture)
                    {
                        cases.Add(tool, moment, way);
                    }
                }
            }
        }

        return cases;
    }

    /// <summary>
    /// Three moments in three ways, less the one left out, make 8 cases.
    /// </summary>
    public static TheoryData<ExamMoment, Way> ExamCases()
    {
        var cases = new TheoryData<ExamMoment, Way>();
        foreach (var moment in Enum.GetValues<ExamMoment>())
        {
            foreach (var way in Enum.GetValues<Way>())
            {
                // The open card lies over the home button.
                if (way != Way.HomeButton || moment != ExamMoment.CardOpen)
                {
                    cases.Add(moment, way);
                }
            }
        }

        return cases;
    }

    public static TheoryData<Way> Ways() => [.. Enum.GetValues<Way>()];

    /// <summary>
    /// Six moments in three ways, less the two left out, make 16 cases.
    /// </summary>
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
        // Kept apart from the object, because after a restart the patient has to be found again in
        // the newly loaded game.
        var id = patient.id;
        Leave(way);

        // Once stamped, leaving the report confirms it: the patient says goodbye and goes home.
        var confirmed = moment == Moment.ReportStamped && way != Way.Restart;
        if (confirmed)
        {
            Player.Complete(TherapyID.discharge);
            WaitAtOverview();
        }

        LeftCleanly();
        if (confirmed)
        {
            Assert.Null(Facility.GetAnimal(id));
            return;
        }

        TreatAgain(id);
    }

    [Theory]
    [MemberData(nameof(ToolCases))]
    public void LeavingAToolAtAnyMomentLeavesNoToolOnThePatient(TherapyID therapy, ToolMoment moment, Way way)
    {
        // The patient is admitted at a point in a course where this therapy is due, so that the
        // tool is tried on a disease that calls for it.
        var (disease, phase) = GameDriver.CourseAt(therapy);
        var patient = Admit(AnimalType.labrador, disease, phase, ExaminationRoom);
        StartAndWait(therapy);
        var run = (MinigameSimpleItemDrop)MinigameManager.activeGame!;
        // Held from before the leaving, because the minigame is no longer active afterwards and
        // could not be asked for its tool.
        var tool = run.delayedDestructable;
        Assert.NotNull(tool);
        Player.Reach("ItemBar/Tray");
        if (moment != ToolMoment.Offered)
        {
            Player.DropOnPatient();
            // The drop sends the camera off towards the place. Finding it still under way confirms
            // that the moment to be tested has been reached.
            Assert.False(CamControl.IsAtTarget());
        }

        if (moment is ToolMoment.MidGesture or ToolMoment.Completed)
        {
            // Both must hold before the gesture begins: the minigame is waiting for the player,
            // and the camera has arrived.
            Player.WaitUntil(() => run.phase == MinigamePhase.waitForPlayer && CamControl.IsAtTarget());
            // Half of the gesture leaves the finger down in the middle of it, while all of it
            // brings the tool to its end. The drag may therefore already be over when the moment
            // is Completed.
            Player.BeginTool(moment == ToolMoment.MidGesture ? 0.5f : 1);
            Assert.True(run.dragActive || moment == ToolMoment.Completed);
        }

        // The tool is being taken off, or the camera is on its way back.
        if (moment == ToolMoment.Completed)
        {
            Player.Release();
            // Compares by the order of the phases, so any phase from the removal to the camera's
            // way back will do.
            Assert.InRange(run.phase, MinigamePhase.waitForRemoval, MinigamePhase.waitForCamBack);
        }

        Leave(way);

        LeftCleanly();
        // Asks the reference kept from before, which also works after a restart, when the old
        // patient is no longer in play.
        Assert.True(tool.IsDestroyed, "the tool stayed on the patient");
        TreatAgain(patient.id);
    }

    [Theory]
    [MemberData(nameof(ExamCases))]
    public void LeavingTheExaminationAtAnyMomentLeavesAPatientThatCanBeExaminedAgain(ExamMoment moment, Way way)
    {
        var patient = Admit(AnimalType.labrador, DiseaseID.P_vaccination, 0, ExaminationRoom);
        StartAndWait(TherapyID.examination);
        var exam = (MinigameExamination)MinigameManager.activeGame!;
        if (moment == ExamMoment.Zoomed)
        {
            // One place is finished first and the second only zoomed in on, without its
            // instrument. Leaving now must not count the examination as done, although part of it
            // was.
            Player.ExamineArea(AnimalObjectPosition.chest);
            Player.WaitUntil(() => exam.state == ExaminationState.free);
            Player.TapAt(CamControl.GetCamera().WorldToScreen(
                patient.examinationAreas!.GetDisplayPosition(AnimalObjectPosition.ear)).AsVector2());
            Player.WaitUntil(() => exam.state == ExaminationState.atTarget);
        }
        else if (moment == ExamMoment.CardOpen)
        {
            // These are all the places of this disease, so finding the second one opens the card.
            Player.ExamineArea(AnimalObjectPosition.chest).ExamineArea(AnimalObjectPosition.ear);
            WaitForState(UIStateID.clipboard);
        }

        Leave(way);

        // Closing the card after everything was found ends the examination as done.
        var examined = moment == ExamMoment.CardOpen && way == Way.BackKey;
        LeftCleanly();
        // Null if the patient is gone, which fails the comparison as well. Back from the open card
        // moves the course on to the vaccination; a restart with the same card open leaves the
        // examination still to be done.
        var next = Facility.GetAnimal(patient.id)?.nextTherapy;
        Assert.Equal(examined ? TherapyID.vaccination : TherapyID.examination, next);
        TreatAgain(patient.id);
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void LeavingTheFarewellStillSendsThePatientHome(Way way)
    {
        var patient = Admit(AnimalType.labrador, DiseaseID.P_vaccination, 2, ExaminationRoom);
        StartAndWait(TherapyID.report);
        // Stamping alone is enough to bring on the farewell, which the next line waits for.
        Player.StampReport();
        Player.WaitUntil(() => MinigameManager.activeGame is MinigameDischarge && !OverlaySwitcher.transitionActive);

        Leave(way);

        // After a restart, Leave has already brought the player to the overview.
        if (way != Way.Restart)
        {
            WaitAtOverview();
        }

        LeftCleanly();
        Assert.Null(Facility.GetAnimal(patient.id));
    }

    private void Leave(Way way)
    {
        switch (way)
        {
            case Way.BackKey:
                Player.PressBack();
                break;
            case Way.HomeButton:
                Player.Tap("Hud/Home");
                break;
            case Way.Restart:
                // Unlike the other two ways, this returns with a new session at the overview, so
                // no room is selected and the camera is checked by dragging.
                Restart().ToOverview().Wait(1);
                break;
        }
    }

    /// <summary>
    /// Settling comes first, because a minigame may still be closing when Leave returns. The scene
    /// is searched as well as the manager, since a minigame node could stay behind after the
    /// manager has let go of it. The camera comes last, as trying it can move the view.
    /// </summary>
    private void LeftCleanly()
    {
        Player.WaitUntilSettled();
        Assert.Null(MinigameManager.activeGame);
        Assert.Empty(Scenes.Root.GetAllBelow<IMinigame>(true));
        Assert.False(Inventory.dragActive);
        CameraAnswers();
    }

    // The patient is still there, and its next step starts and can be played; a wait it spends in its box.
    private void TreatAgain(int id)
    {
        var again = Facility.GetAnimal(id);
        Assert.NotNull(again);
        Assert.False(again.discharged);
        if (Diseases.GetType(again.nextTherapy) == TherapyType.wait)
        {
            // The list holds nullable room types so that a patient without a room can be compared
            // too; its null is not in the list and fails the check.
            Assert.Contains(again.currentRoom?.roomType, new RoomType?[] { RoomType.box, RoomType.reception });
            return;
        }

        // The patient may be in its box or the overview may be showing, so it is brought to the
        // room where its next step can start.
        Bring(again, ExaminationRoom);
        Assert.True(MinigameManager.StartMinigame(again.nextTherapy));
        Player.Complete(again.nextTherapy);
    }

    /// <summary>
    /// Returns the patient with the minigame still running and, for the two moments in the middle
    /// of a drag, the finger still down. The assertions inside confirm that the moment was really
    /// reached, as leaving too early would test something else.
    /// </summary>
    private AnimalData ReachMoment(Moment moment)
    {
        var inBox = moment is Moment.CareOffered or Moment.MidStroke;
        // In this disease's course, phase 1 is the vaccination and phase 2 the report. Care does
        // not depend on the phase and takes 1 as well.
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
                // Half the way to the patient: the item has left the tray but is not yet over the
                // place where it could be dropped.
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
                // The press gets a frame of its own before the finger moves, so that the stroke
                // begins on the patient.
                Player.Step();
                Player.MoveBy(new Vector2(120, 10), 0.5f);
                Assert.True(MinigameManager.activeGame!.dragActive);
                break;
            case Moment.ReportCounting:
                StartAndWait(TherapyID.report);
                // Long enough for the report to be under way, with nothing stamped yet.
                Player.Wait(1);
                break;
            case Moment.ReportStamped:
                StartAndWait(TherapyID.report);
                Player.Reach("ItemBar/Slot");
                Player.Drag("ItemBar/Slot", "Report/Sheet/Body/StampZone");
                // This phase shows that the stamp was accepted, and from here on leaving counts as
                // confirming the report.
                Assert.Equal(MinigamePhase.waitForRemoval, MinigameManager.activeGame!.phase);
                break;
        }

        return patient;
    }

    private void StartAndWait(TherapyID therapy)
    {
        Assert.True(MinigameManager.StartMinigame(therapy));
        // Two kinds of transition can still be running after a start, the overlay's and the
        // interface's, and input is given only after both.
        Player.WaitUntil(() => MinigameManager.activeGame?.therapy == therapy && !OverlaySwitcher.transitionActive
            && !UISystem.IsTransitionActive());
    }

    // In a room the camera rests at the room's pose; over the hospital a drag moves it.
    private void CameraAnswers()
    {
        if (Room.selected is { } room)
        {
            // The positions are compared exactly below, so the camera must have come to rest
            // first.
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
        // Gives the camera time to follow the drag before its position is compared.
        Player.Wait(1);
        Assert.NotEqual(before, CamControl.instance.cam.position);
    }
}

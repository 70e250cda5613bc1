using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Driver;

/// <summary>The player's hands in the minigames, by pointer alone, as a child would use them.</summary>
public static class MinigameWays
{
    private const float StrokeSwing = 0.16f;
    private const float StrokeWobble = 0.03f;
    private const float SwingSeconds = 0.35f;
    private const float OrbitSwing = 0.1f;
    private const float OrbitLift = 0.3f;
    private const float FollowSeconds = 0.05f;
    private const float CareStrokeSeconds = 2.5f;
    private const float ToolSettleSeconds = 1;
    private const float HalfWay = 0.6f;

    // Where the patient turns when a child looks for a place on it: to either side, then from higher up, then lower.
    private static readonly Vector2 Right = new(OrbitSwing, 0);
    private static readonly Vector2 Left = new(-OrbitSwing, 0);
    private static readonly Vector2 Up = new(0, -OrbitLift);
    private static readonly Vector2 Down = new(0, OrbitLift);
    private static readonly Vector2[] OrbitSwings =
    [
        Right, Right, Left, Left, Left, Left, Up, Right, Right, Right, Right, Up, Left, Left, Left, Left,
        Down, Down, Down, Right, Right, Right, Right,
    ];

    extension(GameDriver game)
    {
        /// <summary>The screen point of the middle of the patient's body in the selected room.</summary>
        public Vector2 PatientPoint() => PartPoint(AnimalObjectPosition.animal);

        /// <summary>
        /// The screen point where a dropped item reaches the patient: the body part that the running item drop takes it
        /// on, or the middle of the body when it takes it anywhere.
        /// </summary>
        public Vector2 DropPoint() =>
            MinigameManager.activeGame is MinigameSimpleItemDrop { itemTargets: [var part, ..] }
                && part != AnimalObjectPosition.undef
                ? PartPoint(part)
                : game.PatientPoint();

        /// <summary>
        /// Drags the item in the middle of the item bar onto the patient, onto the body part it is meant for, as a
        /// child brings the ointment to the sore leg.
        /// </summary>
        public GameDriver DropOnPatient()
        {
            game.Reach("ItemBar/Tray");
            game.Press("ItemBar/Tray");
            game.MoveBy(game.DropPoint() - game.Pointer);

            // The patient may still be stepping to its place; the finger follows the body part.
            game.MoveBy(game.DropPoint() - game.Pointer, FollowSeconds);
            game.Release();
            return game;
        }

        /// <summary>
        /// Strokes to and fro across the middle of the patient for that long, with a child's wobble, and lifts the
        /// finger.
        /// </summary>
        public GameDriver StrokePatient(float seconds)
        {
            var swing = new Vector2(Screen.Size.X * StrokeSwing, 0);
            var wobble = new Vector2(0, Screen.Size.Y * StrokeWobble);
            var start = game.PatientPoint();
            game.MoveBy(start - game.Pointer, seconds: 0);
            Input.Post(InputEvent.Down(start));
            game.Step();
            for (var time = 0f; time < seconds; time += 2 * SwingSeconds)
            {
                game.MoveBy((swing / 2) + wobble, SwingSeconds / 2);
                game.MoveBy(-swing - (2 * wobble), SwingSeconds);
                game.MoveBy((swing / 2) + wobble, SwingSeconds / 2);
            }

            game.Release();
            return game;
        }

        /// <summary>
        /// In the examination, turns the patient until the area faces the player, taps it, and brings the instrument
        /// that the item bar then offers to it; half way there, with the instrument in the hand, it may look.
        /// </summary>
        public GameDriver ExamineArea(AnimalObjectPosition position, Action? halfWay = null)
        {
            var exam = MinigameManager.activeGame as MinigameExamination
                ?? throw new DriverException("No examination is running.");
            var areas = Room.selected?.animal?.examinationAreas
                ?? throw new DriverException("The patient has no examination areas.");
            var lastSlot = game.CloseViewOf(position);
            var tapped = exam.lastTappedPosition;
            if (exam.requiredItem != ItemType.none)
            {
                game.WaitUntil(() => Target.IsActive("ItemBar/Slot") && Target.Find("ItemBar/Slot") != lastSlot);
                game.Reach("ItemBar/Slot");
                game.Press("ItemBar/Slot");
                if (halfWay is not null)
                {
                    game.MoveBy((AreaPoint(areas, tapped) - game.Pointer) * HalfWay);
                    halfWay();
                }

                game.MoveBy(AreaPoint(areas, tapped) - game.Pointer);

                // The patient may have moved its head meanwhile; the finger follows it.
                game.MoveBy(AreaPoint(areas, tapped) - game.Pointer, FollowSeconds);
                game.Release();
            }

            game.WaitUntil(() => areas.WasFound(tapped));
            return game;
        }

        /// <summary>
        /// Turns the patient until the area faces the player and taps it, and waits for the close view. Answers the
        /// slot that the item bar held before, which the area's instrument replaces.
        /// </summary>
        public Node? CloseViewOf(AnimalObjectPosition position)
        {
            var exam = MinigameManager.activeGame as MinigameExamination
                ?? throw new DriverException("No examination is running.");
            var areas = Room.selected?.animal?.examinationAreas
                ?? throw new DriverException("The patient has no examination areas.");
            game.WaitUntil(() => exam.state == ExaminationState.free && !UISystem.IsTransitionActive());
            for (var swing = 0; swing < OrbitSwings.Length && !InSight(areas, position); swing++)
            {
                game.MoveBy(Middle() - game.Pointer, seconds: 0);
                Input.Post(InputEvent.Down(game.Pointer));
                game.Step();
                game.MoveBy(OrbitSwings[swing] * Screen.Size);
                game.Release();
            }

            if (!InSight(areas, position))
            {
                throw new DriverException($"The patient's {position} never faces the player.");
            }

            // The bar may still hold the last instrument on its way out; the one for this area comes as a new slot.
            var lastSlot = Target.IsActive("ItemBar/Slot") ? Target.Find("ItemBar/Slot") : null;
            game.TapAt(AreaPoint(areas, position));

            // Where two areas lie over each other, the tap may have found the other one, which is examined then.
            game.WaitUntil(() => exam.state == ExaminationState.atTarget);
            return lastSlot;
        }

        /// <summary>Presses and lifts the finger at a screen point.</summary>
        public GameDriver TapAt(Vector2 point)
        {
            game.MoveBy(point - game.Pointer, seconds: 0);
            Input.Post(InputEvent.Down(point));
            game.Step(3);
            game.Release();
            return game;
        }

        /// <summary>
        /// Plays the running minigame of that therapy to its end with the gesture a child would use, and waits until
        /// the run is over.
        /// </summary>
        public GameDriver Complete(TherapyID therapy)
        {
            game.WaitUntil(() => MinigameManager.activeGame?.therapy == therapy && !OverlaySwitcher.transitionActive);
            var minigame = MinigameManager.activeGame!;
            switch (minigame)
            {
                case MinigameStroke:
                    game.StrokePatient(CareStrokeSeconds);
                    break;
                case MinigameReport:
                    game.StampReport();
                    break;
                case MinigameDischarge:
                    break;
                case MinigameSimpleItemDrop drop when drop.GetType() == typeof(MinigameSimpleItemDrop):
                    game.DropOnPatient();
                    break;
                case MinigameUltrasonic:
                    game.ScanAtSpot();
                    break;
                case MinigameXRay:
                    game.SteerToGreen().TapScanKey();
                    break;
                case MinigameWeigh or MinigameCardio or MinigameSpirometry:
                    game.PlayMeter();
                    break;
                case MinigameSimpleItemDrop tool:
                    game.UseTool(tool);
                    break;
                case MinigameExamination exam:
                    game.ExamineAll(exam);
                    break;
                default:
                    throw new DriverException($"{therapy} is not a minigame that the driver can play.");
            }

            game.WaitUntil(() => MinigameManager.activeGame != minigame, what: $"{therapy} came to its end");
            return game;
        }

        /// <summary>
        /// Brings the tool to the body part, waits until the picture has settled on it, as a child waits, and plays
        /// the tool's gesture.
        /// </summary>
        public GameDriver UseTool(MinigameSimpleItemDrop tool)
        {
            game.DropOnPatient();
            game.WaitUntil(() => tool.phase == MinigamePhase.waitForPlayer, what: $"{tool.therapy} is ready to use");
            game.Wait(ToolSettleSeconds);
            game.PlayTool();
            return game;
        }

        /// <summary>Examines every area that the patient's disease shows, then closes the card that opens.</summary>
        public GameDriver ExamineAll(MinigameExamination exam)
        {
            var patient = Room.selected?.animal ?? throw new DriverException("No room with a patient is selected.");
            var areas = patient.examinationAreas ?? throw new DriverException("The patient has no examination areas.");
            var positions = Diseases.GetDisease(patient.disease)?.positions ?? [];
            for (var tries = 0; tries < 2 * positions.Length && areas.LeftRelevants(); tries++)
            {
                game.ExamineArea(Array.Find(positions, position => !areas.WasFound(position.position))!.position);
            }

            game.WaitUntil(() => UISystem.currentState == UIStateID.clipboard && !UISystem.IsTransitionActive());
            game.Tap("Clipboard/Sheet/Close");
            game.WaitUntil(() => MinigameManager.activeGame != exam, what: "the examination came to its end");
            return game;
        }

        /// <summary>Waits until no minigame runs or waits to start, and no fade is under way.</summary>
        public GameDriver WaitUntilSettled()
        {
            game.WaitUntil(() => !MinigameManager.IsMinigameActive(false) && !OverlaySwitcher.transitionActive
                && !UISystem.IsTransitionActive());
            return game;
        }

        /// <summary>Waits for the stamp, stamps the report and confirms it.</summary>
        public GameDriver StampReport()
        {
            game.Reach("ItemBar/Slot");
            game.Drag("ItemBar/Slot", "Report/Sheet/Body/StampZone");
            game.Tap("Report/Sheet/Check");
            game.WaitUntil(() => MinigameManager.activeGame is not MinigameReport);
            return game;
        }
    }

    private static Vector2 Middle() => Screen.Size / 2;

    // The middle of the collider of that body part of the patient in the selected room; without one, its feet.
    private static Vector2 PartPoint(AnimalObjectPosition position)
    {
        var patient = Room.selected?.animal ?? throw new DriverException("No room with a patient is selected.");
        var part = patient.Node.GetAllBelow<AnimalObject>(true).Find(
            anchor => anchor.type == AnimalObjectType.collider && anchor.position == position);
        var middle = part?.Node.Position ?? patient.Node.Position;
        return CamControl.GetCamera().WorldToScreen(middle).AsVector2();
    }

    // The area faces the player, and no part of the interface lies over it.
    private static bool InSight(ExaminationAreas areas, AnimalObjectPosition position)
    {
        if (!areas.IsVisible(position))
        {
            return false;
        }

        var cover = Canvas.HitAt(AreaPoint(areas, position));
        return cover is null || cover.Get<SceneInput>() is not null;
    }

    // The middle of the area's collider, which is what a tap or a drop must hit.
    private static Vector2 AreaPoint(ExaminationAreas areas, AnimalObjectPosition position)
    {
        var collider = areas.objects?.GetObjectComponent<AnimalObject>(AnimalObjectType.collider, position)
            ?? throw new DriverException($"The patient has no collider at its {position}.");
        return CamControl.GetCamera().WorldToScreen(collider.Node.Position).AsVector2();
    }
}

using WarmPaws.Content.Animals;
using WarmPaws.Engine;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Driver;

/// <summary>
/// The tool minigames' gestures by pointer alone, each drawn with a child's wobble: never a straight line, never a
/// perfect circle, and never quite on the middle of the mark.
/// </summary>
public static class ToolWays
{
    private const float Wobble = 7;
    private const float WobbleWaves = 9;
    private const float StepSeconds = 0.05f;
    private const int CircleSteps = 24;
    private const float WindingTurns = 3.3f;
    private const float RubSwing = 0.16f;
    private const float RubSeconds = 3.2f;
    private const float SwingSeconds = 0.4f;
    private const int PatientID = 77;

    // One stroke more than the seam needs, as a child overshoots.
    private const int StitchStrokes = 4;
    private const int ExaminationRoom = 2;

    extension(GameDriver game)
    {
        /// <summary>The screen point of a node in the scene.</summary>
        public Vector2 ScreenPointOf(Node node) => CamControl.GetCamera().WorldToScreen(node.Position).AsVector2();

        /// <summary>
        /// Brings a patient of that kind into the examination room, restored from a record whose course has come to the
        /// therapy, as a saved game brings it back.
        /// </summary>
        public AnimalData PatientDueFor(TherapyID therapy, AnimalType type) =>
            game.PatientDueFor(therapy, type, Facility.GetRoom(ExaminationRoom)!);

        /// <summary>As <see cref="PatientDueFor(GameDriver, TherapyID, AnimalType)"/>, into that room.</summary>
        public AnimalData PatientDueFor(TherapyID therapy, AnimalType type, Room room)
        {
            var (disease, phase) = CourseAt(therapy);
            return game.PatientAt(type, disease, phase, room);
        }

        /// <summary>A patient of that kind restored at that step of that course, brought into the room.</summary>
        public AnimalData PatientAt(AnimalType type, DiseaseID disease, int phase, Room room)
        {
            var record = new AnimalSaveData { id = PatientID, type = type, disease = disease, diseasePhase = phase };
            var patient = Scenes.Add(AnimalTemplates.For(type).Build()).Require<AnimalData>();
            patient.SetSaveData(record);
            Facility.TeleportTo(room, patient);
            game.WaitUntil(() => Room.selected == room && !UISystem.IsTransitionActive());
            return patient;
        }

        /// <summary>Plays the running tool minigame's gesture to its end, and lifts the finger.</summary>
        public GameDriver PlayTool()
        {
            game.BeginTool(1);
            game.Release();
            return game;
        }

        /// <summary>Plays that share of the running tool minigame's gesture, and keeps the finger down.</summary>
        public GameDriver BeginTool(float share)
        {
            switch (MinigameManager.activeGame)
            {
                case MinigameRub rub:
                    game.Scrub(rub.curPlane!, share);
                    break;
                case MinigameWash wash:
                    game.Scrub(wash.curPlane!, share);
                    break;
                case MinigameBandage bandage:
                    game.Wind(bandage.curSphere!, bandage.targetRotation > 0, share);
                    break;
                case MinigamePick pick:
                    game.Pull(pick.colStart!.Node, pick.transReward!, share);
                    break;
                case MinigameDisinfection swab:
                    game.Dab(swab.disinfectionSet!, share);
                    break;
                case MinigameSuturation suture:
                    game.Sew(suture.colLeft!.Node, suture.colRight!.Node, share);
                    break;
                default:
                    throw new DriverException("No tool minigame runs.");
            }

            return game;
        }

        /// <summary>The first disease whose course has that step, and the phase of the step.</summary>
        public static (DiseaseID Disease, int Phase) CourseAt(TherapyID therapy)
        {
            foreach (var disease in Diseases.diseases)
            {
                var phase = disease is null ? -1 : Array.IndexOf(disease.therapies, therapy);
                if (phase >= 0)
                {
                    return (disease!.id, phase);
                }
            }

            throw new DriverException($"No disease is treated with {therapy}.");
        }

        private void TouchAt(Vector2 point)
        {
            game.MoveBy(point - game.Pointer, seconds: 0);
            Input.Post(InputEvent.Down(point));
            game.Step();
        }

        // Along a path, a little off it to either side, as an unsteady finger goes.
        private void Follow(Func<float, Vector2> path, int steps, float seconds, float share = 1)
        {
            for (var i = 1; i <= steps * share; i++)
            {
                var t = (float)i / steps;
                var shake = new Vector2(
                    MathF.Sin(t * WobbleWaves * MathF.Tau),
                    MathF.Cos(t * WobbleWaves * 1.3f * MathF.Tau));
                game.MoveBy(path(t) + (shake * Wobble) - game.Pointer, seconds / steps);
            }
        }

        private void Scrub(Node plane, float share)
        {
            var middle = game.ScreenPointOf(plane);
            var swing = Screen.Size.X * RubSwing;
            game.TouchAt(middle + new Vector2(-swing, Wobble));
            var swings = RubSeconds / SwingSeconds;
            game.Follow(
                t => middle + new Vector2(-swing * MathF.Cos(t * swings * MathF.PI), swing * 0.3f * MathF.Sin(t * 5)),
                (int)(RubSeconds / StepSeconds),
                RubSeconds,
                share);
        }

        private void Wind(Node sphere, bool clockwise, float share)
        {
            var middle = game.ScreenPointOf(sphere);
            var radius = Screen.Size.Y * 0.12f;
            var turn = clockwise ? 1 : -1;
            game.TouchAt(middle + new Vector2(0, radius));
            var steps = (int)(CircleSteps * WindingTurns);
            game.Follow(
                t =>
                {
                    var angle = turn * t * WindingTurns * MathF.Tau;
                    return middle + (new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius);
                },
                steps,
                steps * StepSeconds,
                share);
        }

        private void Pull(Node start, Node goal, float share)
        {
            var from = game.ScreenPointOf(start);
            var to = game.ScreenPointOf(goal);
            game.TouchAt(from);
            game.Follow(t => Vector2.Lerp(from, to, t), 20, 1, share);
        }

        private void Dab(DisinfectionSet set, float share)
        {
            game.TouchAt(game.ScreenPointOf(set.points[0].Node));
            for (var i = 1; i < set.points.Length * share; i++)
            {
                var from = game.Pointer;
                var to = game.ScreenPointOf(set.points[i].Node);
                game.Follow(t => Vector2.Lerp(from, to, t), 10, 0.5f);
            }
        }

        private void Sew(Node left, Node right, float share)
        {
            var a = game.ScreenPointOf(left);
            var b = game.ScreenPointOf(right);
            game.TouchAt(a);
            for (var stitch = 0; stitch < StitchStrokes * share; stitch++)
            {
                var from = stitch % 2 == 0 ? a : b;
                var to = stitch % 2 == 0 ? b : a;
                game.Follow(t => Vector2.Lerp(from, to, t), 10, 0.4f);
            }
        }
    }
}

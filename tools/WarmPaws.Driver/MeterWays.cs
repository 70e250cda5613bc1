using WarmPaws.Content.Animals;
using WarmPaws.Engine;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Driver;

/// <summary>
/// The machines' examinations by pointer alone: sliding the scale's weight until the beam is level, pressing the
/// treadmill's buttons one after another, and sliding the lung tester's marker to the height the ball flies to.
/// </summary>
public static class MeterWays
{
    public const int NurseStation = 3;
    public const int CardioRoom = 8;

    private const float Wobble = 5;
    private const float SlideSeconds = 0.8f;
    private const float SlideSteps = 16;
    private const int PatientID = 78;
    private const int Corrections = 8;
    private const float Closeness = 0.015f;

    extension(GameDriver game)
    {
        /// <summary>Furnishes a room that a new game has not bought yet, as the store will once it sells it.</summary>
        public Room Furnish(int roomId)
        {
            var room = Facility.GetRoom(roomId) ?? throw new DriverException($"There is no room {roomId}.");
            if (room.level <= 0)
            {
                room.SetDecoVariation(0, 1, false, true);
            }

            return room;
        }

        /// <summary>
        /// Brings a patient of that kind into the room where the machine stands, restored from a record whose course
        /// has come to that examination.
        /// </summary>
        public AnimalData PatientDueForMeter(TherapyID therapy, AnimalType type, DiseaseID disease)
        {
            var phase = Array.IndexOf(Diseases.diseases[(int)disease]!.therapies, therapy);
            if (phase < 0)
            {
                throw new DriverException($"{disease} is not examined with {therapy}.");
            }

            var record = new AnimalSaveData { id = PatientID, type = type, disease = disease, diseasePhase = phase };
            var patient = Scenes.Add(AnimalTemplates.For(type).Build()).Require<AnimalData>();
            patient.SetSaveData(record);
            var room = game.Furnish(therapy == TherapyID.weigh ? NurseStation : CardioRoom);
            Facility.TeleportTo(room, patient);
            game.WaitUntil(() => Room.selected == room && !UISystem.IsTransitionActive());
            return patient;
        }

        /// <summary>Plays the running machine's examination to its end, as a child does it.</summary>
        public GameDriver PlayMeter()
        {
            switch (MinigameManager.activeGame)
            {
                case MinigameWeigh weigh:
                    game.Weigh(weigh, weigh.targetValue);
                    break;
                case MinigameCardio cardio:
                    game.RunTreadmill(cardio);
                    break;
                case MinigameSpirometry tester:
                    game.WatchBreath(tester);
                    game.SetMarker(tester, tester.targetValue);
                    break;
                default:
                    throw new DriverException("No machine examination runs.");
            }

            return game;
        }

        /// <summary>Slides the weight to that place on the beam, waits there until the beam settles, and lets go.</summary>
        public GameDriver Weigh(MinigameWeigh weigh, float value)
        {
            var track = weigh.objPlane ?? throw new DriverException("The scale has no track.");
            game.Slide(
                TrackPoint(track, new Vector3(weigh.currentValue - 0.5f, 0, 0)),
                () => TrackPoint(track, new Vector3(value - 0.5f, 0, 0)),
                () => weigh.currentValue - value);
            game.WaitUntil(() => weigh.greenLit || !weigh.WouldBalance(value), seconds: 4, what: "the beam levels");
            game.Release();
            return game;
        }

        /// <summary>Starts the belt, makes it faster level by level as soon as it may, and stops it on top.</summary>
        public GameDriver RunTreadmill(MinigameCardio cardio)
        {
            game.PressButton(cardio.btnStart!);
            for (var level = 1; level < cardio.numLevel; level++)
            {
                game.WaitUntil(
                    () => IsNormal(cardio.btnSpeed) || IsNormal(cardio.btnStop),
                    seconds: cardio.timeForLevel + 2,
                    what: "the next button lights");
                if (cardio.btnStop!.state == Button3DState.normal)
                {
                    break;
                }

                game.PressButton(cardio.btnSpeed!);
            }

            game.PressButton(cardio.btnStop!);
            return game;
        }

        /// <summary>Presses a machine's button and lifts the finger on it.</summary>
        public GameDriver PressButton(Button3D button) => game.TapAt(game.ScreenPointOf(button.Node));

        /// <summary>Waits until the patient has breathed into the tester and the ball has flown up and down.</summary>
        public GameDriver WatchBreath(MinigameSpirometry tester)
        {
            var before = tester.breaths;
            game.WaitUntil(() => tester.breaths > before, seconds: 8, what: "a breath");
            game.WaitUntil(() => tester.animationBall is not { IsPlaying: true }, 4, "the ball comes down");
            return game;
        }

        /// <summary>Slides the lung tester's marker to that height, and lets go.</summary>
        public GameDriver SetMarker(MinigameSpirometry tester, float value)
        {
            var track = tester.objPlane ?? throw new DriverException("The tester has no track.");
            game.Slide(
                TrackPoint(track, new Vector3(0, tester.currentValue - 0.5f, 0)),
                () => TrackPoint(track, new Vector3(0, value - 0.5f, 0)),
                () => tester.currentValue - value);
            game.Release();
            return game;
        }

        // Down on the first point and along to the second with a little shake, keeping the finger down; then, as a
        // child watching the marker, small moves until it sits where it should.
        private void Slide(Vector2 from, Func<Vector2> to, Func<float> miss)
        {
            game.MoveBy(from - game.Pointer, seconds: 0);
            Input.Post(InputEvent.Down(from));
            game.Step();
            for (var i = 1; i <= SlideSteps; i++)
            {
                var t = i / SlideSteps;
                var shake = i < SlideSteps ? new Vector2(MathF.Sin(t * 7 * MathF.Tau) * Wobble, 0) : Vector2.Zero;
                game.MoveBy(Vector2.Lerp(from, to(), t) + shake - game.Pointer, SlideSeconds / SlideSteps);
            }

            for (var look = 0; look < Corrections && MathF.Abs(miss()) > Closeness; look++)
            {
                game.MoveBy(to() - game.Pointer, SlideSeconds / SlideSteps);
            }
        }
    }

    private static bool IsNormal(Button3D? button) => button?.state == Button3DState.normal;

    private static Vector2 TrackPoint(Node track, Vector3 local) =>
        CamControl.GetCamera().WorldToScreen(track.ToWorld(local)).AsVector2();
}

using WarmPaws.Content.Animals;
using WarmPaws.Engine;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Driver;

/// <summary>
/// The machines' examinations by pointer alone, by what a child sees: sliding the scale's weight while watching the
/// beam until it is level, pressing the treadmill's buttons as they light, and sliding the lung tester's marker to
/// the height the ball was seen to fly to.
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

    // Watching the beam: the weight moves a twentieth of the beam at a time, and the beam is given a moment to swing.
    private const float EyeStep = 0.05f;
    private const float EyeMoveSeconds = 0.2f;
    private const float BeamSettleSeconds = 0.25f;
    private const float BeamSwingSeconds = 2;
    private const float BeamAtEnd = 0.01f;
    private const int EyeLooks = 60;
    private const float HoldGreenSeconds = 0.2f;
    private const float BreathSeconds = 8;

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
                    game.WeighByEye(weigh);
                    break;
                case MinigameCardio cardio:
                    game.RunTreadmill(cardio);
                    break;
                case MinigameSpirometry tester:
                    game.SetMarker(tester, game.SeenBreathHeight(tester));
                    break;
                default:
                    throw new DriverException("No machine examination runs.");
            }

            return game;
        }

        /// <summary>
        /// Slides the weight to that place on the beam, waits there until the beam settles, and lets go.
        /// </summary>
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

        /// <summary>
        /// Weighs as a child does: puts the finger on the weight and slides it a little at a time towards the beam's
        /// other end, watching the beam. Where the beam swings up level and the green lamp lights, the finger lets go;
        /// where the beam drops to the side the weight moves to, the weight went too far and comes back in smaller
        /// steps.
        /// </summary>
        public GameDriver WeighByEye(MinigameWeigh weigh)
        {
            var track = weigh.objPlane ?? throw new DriverException("The scale has no track.");
            // A beam whose tip points up asks for more weight, one that hangs down for less.
            var place = weigh.currentValue;
            var towards = weigh.rotation < 0.5f ? 1 : -1;
            var step = EyeStep;
            var start = TrackPoint(track, new Vector3(place - 0.5f, 0, 0));
            game.MoveBy(start - game.Pointer, seconds: 0);
            Input.Post(InputEvent.Down(start));
            game.Step();
            for (var look = 0; look < EyeLooks && !weigh.greenLit; look++)
            {
                place = Math.Clamp(place + (towards * step), 0, 1);
                game.MoveBy(TrackPoint(track, new Vector3(place - 0.5f, 0, 0)) - game.Pointer, EyeMoveSeconds);
                if (game.WatchBeam(weigh) == towards)
                {
                    towards = -towards;
                    step /= 2;
                }
            }

            if (!weigh.greenLit)
            {
                throw new DriverException("The beam never came level.");
            }

            game.Wait(HoldGreenSeconds);
            game.Release();
            return game;
        }

        /// <summary>
        /// Watches the beam swing until the green lamp lights or it rests at an end: 0 when it is level, -1 when its
        /// tip rests up (too light), 1 when it rests down (too heavy).
        /// </summary>
        public int WatchBeam(MinigameWeigh weigh)
        {
            game.Wait(BeamSettleSeconds);
            for (var time = 0f; time < BeamSwingSeconds; time += EyeMoveSeconds)
            {
                if (weigh.greenLit)
                {
                    return 0;
                }

                if (weigh.rotation <= BeamAtEnd)
                {
                    return -1;
                }

                if (weigh.rotation >= 1 - BeamAtEnd)
                {
                    return 1;
                }

                game.Wait(EyeMoveSeconds);
            }

            return 0;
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

        /// <summary>
        /// Watches the ball through a whole new breath, and gives the highest it flew on the marker's scale.
        /// </summary>
        public float SeenBreathHeight(MinigameSpirometry tester)
        {
            var track = tester.objPlane ?? throw new DriverException("The tester has no track.");
            var ball = tester.animationBall ?? throw new DriverException("The tester has no ball.");
            var before = tester.breaths;
            game.WaitUntil(() => tester.breaths > before, BreathSeconds, "a breath");
            var highest = 0f;
            for (var time = 0f; time < BreathSeconds && ball.IsPlaying; time += GameDriver.FrameSeconds)
            {
                highest = Math.Max(highest, track.ToLocal(ball.Node.Position).Y + 0.5f);
                game.Step();
            }

            return Math.Clamp(highest, 0, 1);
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

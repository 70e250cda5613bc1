using WarmPaws.Content.Minigames.Tools;
using WarmPaws.Content.Patients;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Collision;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Minigames.Devices;

/// <summary>
/// The ultrasound: the probe hangs at the camera pose of the body part, just above the skin, and follows the finger up
/// and down the plane in front of it; the monitor on the right shows the picture, upright once the probe is on the
/// spot.
/// </summary>
public static class UltrasonicTemplate
{
    public const string Name = nameof(TherapyID.ultrasonic);

    // The probe and its plane stand just off the skin, which lies this far ahead of the ultrasound's view.
    private const float SkinAhead = BodyAnchors.UltrasoundView - 0.04f;

    // The plane's local height of one spans the middle of the body part, so that the spot always lies on the body.
    private const float PlaneScale = 0.6f;
    private const float PlaneWidth = 1.6f;

    // The probe rides a little way up and down with the finger, and leans with it.
    private const float SlideReach = 0.3f;
    private const float Lean = 22;
    private const float PressDepth = 0.05f;
    private const float PictureFps = 12;

    // Smaller than life, so that the body part stays in view around it.
    private const float ProbeSize = 0.8f;
    private const int ScanXP = 12;

    // Where the probe waits out of sight, up and to the right, towards the camera.
    private static readonly Vector3 Offstage = new(0.35f, 0.4f, -0.35f);

    private static readonly Vector3 HandleWay = Vector3.Normalize(new Vector3(0.5f, -0.45f, -0.75f));

    public static Template Build() => new(Name, () =>
    {
        var tilt = new ClipPlayer(Tilt);
        var rig = new Node("Rig").With(new Animator(ProbeMachine()))
            .Holding(new Node("Lift").Holding(Leaning(DeviceModels.Probe().Scaled(ProbeSize))));
        var slide = new Node("Slide").At(0, 0, SkinAhead).With(tilt).Holding(rig);
        var spot = new Node("HelpSpot");
        var plane = new Node("Plane").At(0, 0, SkinAhead).Scaled(PlaneScale)
            .OnLayer(ToolTemplates.MinigameLayer).With(new QuadCollider(PlaneWidth, 1)).Holding(spot);
        var dock = new Node("Dock").Holding(slide, plane);
        var monitor = ScanMonitor.Build(Pictures(), out var screen, out var snow);
        return new Node(Name).Holding(dock, monitor).With(
            new AudioSource { Sound = DeviceSounds.Scanning, Loop = true },
            new MinigameUltrasonic
            {
                therapy = TherapyID.ultrasonic,
                screenID = MinigameScreenID.ultrasonic,
                locaHint = "Devices.HINT_ULTRASONIC",
                objectsToHideInRoom = HidableObjectType.ultrasonic,
                rewardXP = ScanXP,
                datasets = Datasets(monitor),
                objPlane = plane,
                noise = snow,
                monitorImage = screen,
                monitor = monitor,
                animator = rig.Get<Animator>(),
                animationProbeRotation = tilt,
                dockingPoint = dock,
                helpSpot = spot,
                // The hand presses on the spot itself and holds there.
                helpAnchorStart = spot,
                helpAnchorTarget = spot,
            });
    });

    /// <summary>
    /// Where on the plane each class finds each picture: a little different for each, so that it is a search.
    /// </summary>
    private static readonly (AnimalClass Class, float Direction)[] Classes =
    [
        (AnimalClass.small_cat, 0.5f),
        (AnimalClass.small_bear, -0.3f),
        (AnimalClass.large_dog, 0.35f),
        (AnimalClass.large_bear, -0.2f),
        (AnimalClass.small_horse, 0.6f),
    ];

    // Below the belly and the lower leg lie air and floor, so there the spot is always above the part, on the body.
    private static readonly (Symptom Symptom, AnimalObjectPosition Where, float Shift, bool Above)[] Findings =
    [
        (Symptom.ultrasonic_gastritis_bad, AnimalObjectPosition.stomach, 0, true),
        (Symptom.ultrasonic_gastritis_good, AnimalObjectPosition.stomach, 0, true),
        (Symptom.ultrasonic_heart_bad, AnimalObjectPosition.chest, 0.1f, false),
        (Symptom.ultrasonic_heart_good, AnimalObjectPosition.chest, 0.1f, false),

        // The course names no leg, so both torn muscles are looked at on the foreleg.
        (Symptom.ultrasonic_torn_muscle_bad, AnimalObjectPosition.leg_fore, -0.15f, true),
        (Symptom.ultrasonic_torn_muscle_good, AnimalObjectPosition.leg_fore, -0.15f, true),
        (Symptom.ultrasonic_pregnant, AnimalObjectPosition.stomach, -0.1f, true),
    ];

    private static Node[] Pictures() =>
    [
        .. Findings.Select(finding =>
            Ui.Picture(finding.Symptom.ToString(), null, ScanPictures.Width, ScanPictures.Height)
                .With(new MinigameUltrasonicTarget
                {
                    frameSprites = ScanPictures.Of(finding.Symptom),
                    fps = PictureFps,
                })),
    ];

    private static UltrasonicDataset[] Datasets(Node monitor) =>
    [
        .. from finding in Findings
           from each in Classes
           select new UltrasonicDataset
           {
               _editorID = $"{finding.Symptom} {each.Class}",
               animalFamily = each.Class,
               symptom = finding.Symptom,
               dockingPosition = finding.Where,
               direction = Direction(each.Direction + finding.Shift, finding.Above),
               targetObject = monitor.Find(ScanMonitor.ScreenName)!.Find(finding.Symptom.ToString()),
           },
    ];

    // A negative direction finds the picture above the middle of the plane, a positive one below it.
    private static float Direction(float direction, bool above) =>
        Math.Clamp(above ? -MathF.Abs(direction) : direction, -0.4f, 0.7f);

    // The probe head meets the skin at the origin, its handle towards the camera and down to the right.
    private static Node Leaning(Node probe) =>
        new Node("Lean") { LocalRotation = FromTo(Vector3.UnitY, HandleWay) }.Holding(probe);

    private static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(from, to), -1, 1));
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
    }

    // Scrubbed by the finger: 0 at the top of the plane, 1 at its foot.
    private static Clip Tilt { get; } = Clip.Once("tilt", 1)
        .Move(Clip.Self, t => new Vector3(0, SlideReach * PlaneScale * (1 - (2 * t)), 0))
        .Turn(Clip.Self, t => new Vector3(Lean * ((2 * t) - 1), 0, 0));

    private static StateMachine ProbeMachine() => new StateMachine()
        .Parameter("start", 0)
        .Parameter("down", 0)
        .Parameter("finished", 0)
        .State("hidden", Away).To("arrive", When.Trigger("start"))
        .State("arrive", Arrive).With(() => Sends(MinigameAnimatorEventType.done)).Then("hover")
        .State("hover").To("lower", When.On("down")).To("leave", When.On("finished"))
        .State("lower", Lower).With(() => Sends(MinigameAnimatorEventType.down)).Then("pressed")
        .State("pressed", Pressed).To("raise", When.Off("down"))
        .State("raise", Raise).With(() => Sends(MinigameAnimatorEventType.up)).Then("hover")
        .State("leave", Leave).With(() => Sends(MinigameAnimatorEventType.done)).Then("gone")
        .State("gone", Away);

    private static StateBehaviour Sends(MinigameAnimatorEventType type) => new MinigameAnimatorEvents(type);

    private static Clip Away { get; } = Clip.Still("away").Move("Lift", _ => Offstage).Show("Lift", _ => false);

    private static Clip Arrive { get; } = Clip.Once("arrive", 0.7f)
        .Move("Lift", Keys.From(Offstage).To(Vector3.Zero, Ease.Overshoot));

    private static Clip Lower { get; } = Clip.Once("lower", 0.22f)
        .Move("Lift", Keys.From(Vector3.Zero).To(new Vector3(0, 0, PressDepth)));

    private static Clip Pressed { get; } = Clip.Still("pressed").Move("Lift", _ => new Vector3(0, 0, PressDepth));

    private static Clip Raise { get; } = Clip.Once("raise", 0.22f)
        .Move("Lift", Keys.From(new Vector3(0, 0, PressDepth)).To(Vector3.Zero));

    private static Clip Leave { get; } = Clip.Once("leave", 0.6f)
        .Move("Lift", Keys.From(Vector3.Zero).To(Offstage))
        .Show("Lift", t => t < 0.95f);
}

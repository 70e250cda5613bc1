/*
 * Builds the x-ray minigame as one node tree: a dock with the arrow pad and the scan key, and
 * beside it the console. Build makes the keys first, because the MinigameXRay component takes the
 * dock, the console's parts and some keys as references. Each key passes through Button, which
 * gives it three models and a Button3D carrying its type. Datasets lists the findings the x-ray
 * can show, each with a symptom, a body position and a photo.
 */
using WarmPaws.Content.Minigames.Tools;
using WarmPaws.Engine;
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Collision;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Items.Paints;

namespace WarmPaws.Content.Minigames.Devices;

/// <summary>
/// The x-ray's controls: a cross of arrow keys at the bottom left of the room's picture and the big camera key at the
/// bottom right, hanging at the room's camera pose, with the console on the right. The machine that moves is the
/// room's own.
/// </summary>
public static class XRayTemplate
{
    public const string Name = nameof(TherapyID.xray);

    // In the camera's space: a little over a metre ahead, low in the picture, clear of the patient in the middle.
    private const float Ahead = 1.2f;
    private const float Low = -0.26f;
    private const float Side = 0.4f;
    private const float KeySize = 0.1f;
    /// <summary>
    /// Distance from the middle of the cross to each arrow key. It must stay above KeySize: 0.105
    /// against 0.1 leaves a gap of 0.005 between a key's edge and the empty middle square.
    /// </summary>
    private const float KeyStep = 0.105f;
    private const float ScanSize = 0.15f;
    /// <summary>
    /// Heights are given in the pad's space, before scaling, so Button divides them by KeySize:
    /// -0.05 / 0.1 gives -0.5 and -0.015 / 0.1 gives -0.15.
    /// </summary>
    private const float Raised = -0.05f;
    private const float Sunk = -0.015f;
    private const int PhotoXP = 12;

    private static readonly Color Grey = Color.Hex(0xC9CED8);

    public static Template Build() => new(Name, () =>
    {
        // One arrow shape serves all four directions and only its roll differs: unrolled it points
        // forward, 90 turns it left, -90 right and 180 back.
        var left = Key(Button3DType.xray_left, 90, new Vector2(-KeyStep, 0));
        var right = Key(Button3DType.xray_right, -90, new Vector2(KeyStep, 0));
        var forward = Key(Button3DType.xray_forward, 0, new Vector2(0, KeyStep));
        var backward = Key(Button3DType.xray_backward, 180, new Vector2(0, -KeyStep));
        var pad = new Node("Pad").At(-Side, Low, Ahead).Scaled(KeySize).Holding(left, right, forward, backward);
        var scan = ScanKey().At(Side, Low, Ahead).Scaled(ScanSize);
        var dock = new Node("Dock").Holding(pad, scan);
        // The console hands out its picture, clips and lamps because the minigame below drives
        // them by reference.
        var console = XRayConsole.Build(out var picture, out var clips, out var lamps);
        // The dock holds pad and scan key together, so moving this one docking point carries all
        // the controls. The target distance, 0.18, must stay below the yellow one, 0.5, for a
        // yellow band to remain between them.
        return new Node(Name).Holding(dock, console).With(new AudioSource(), new MinigameXRay
        {
            therapy = TherapyID.xray,
            screenID = MinigameScreenID.xray,
            locaHint = "Devices.HINT_XRAY",
            objectsToHideInRoom = HidableObjectType.xRAy,
            rewardXP = PhotoXP,
            datasets = Datasets,
            dockingPoint = dock,
            colorRed = Color.Hex(0xFF5A5A, 0.9f),
            colorYellow = Color.Hex(0xFFD03A, 0.9f),
            colorGreen = Color.Hex(0x4CE07A, 0.95f),
            distYellowMax = 0.5f,
            distTargetMax = 0.18f,
            speed = new Vector2(0.26f, 0.26f),
            picture = picture,
            animation = clips,
            clip_fade_out_console = XRayConsole.FadeOut,
            clip_show_picture = XRayConsole.ShowPicture,
            console = console,
            spotLamps = lamps,
            soundMove = DeviceSounds.Moving,
            soundDown = DeviceSounds.Down,
            soundReady = DeviceSounds.Ready,
            helpAnchorDirection = forward,
            helpAnchorReady = scan,
            helpAnchorStart = forward,
            helpAnchorTarget = forward,
        });
    });

    /// <summary>
    /// Builds a new array at each read. A further finding needs a symptom for which XRayPhotos has
    /// a photo.
    /// </summary>
    private static XRayDataset[] Datasets =>
    [
        Finding(Symptom.xray_fracture_fore, AnimalObjectPosition.leg_fore),
        Finding(Symptom.xray_fracture_hind, AnimalObjectPosition.leg_hind),
        Finding(Symptom.xray_foreignobject_swallowed_1, AnimalObjectPosition.stomach),
        Finding(Symptom.xray_pneumonia, AnimalObjectPosition.chest),
    ];

    /// <summary>
    /// One position serves as both target and dock, so the place to photograph is also where the
    /// patient's finding is docked to.
    /// </summary>
    private static XRayDataset Finding(Symptom symptom, AnimalObjectPosition where) => new()
    {
        _editorID = symptom.ToString(),
        animalFamily = AnimalClass.all,
        symptom = symptom,
        targetPosition = where,
        dockingPosition = where,
        photo = XRayPhotos.Of(symptom),
    };

    // An arrow key: raised and bright, pushed in, or grey.
    private static Node Key(Button3DType type, float roll, Vector2 at)
    {
        var arrow = DeviceModels.Arrow(White).Turned(0, 0, roll);
        // The pad's scale shrinks its children's offsets too, so the step is divided by KeySize
        // first: 0.105 / 0.1 = 1.05, which the pad scales back to 0.105.
        return Button(type.ToString(), type, Sky, Blue, arrow, arrow).At(at.X / KeySize, at.Y / KeySize, 0);
    }

    private static Node ScanKey()
    {
        // The camera has an accent colour of its own, so the deactivated key needs a second, grey
        // figure, where the plain white arrow is used for both.
        var lit = DeviceModels.Camera(White, Green);
        var dim = DeviceModels.Camera(White, Grey);
        return Button("Scan", Button3DType.xray_scan, Mint, Green, lit, dim);
    }

    private static Node Button(string name, Button3DType type, Color cap, Color pushed, Shape figure, Shape dimFigure)
    {
        var normal = DeviceModels.Key("Normal", cap, figure, Raised / KeySize);
        var pressed = DeviceModels.Key("Pressed", pushed, figure, Sunk / KeySize);
        var deactivated = DeviceModels.Key("Deactivated", Grey, dimFigure, Sunk / KeySize);
        // The collider sits on the parent of the three models, so the area to touch stays the same
        // whichever of them is showing.
        return new Node(name).OnLayer(ToolTemplates.MinigameLayer)
            .With(new BoxCollider(1.1f, 1.1f, 0.6f))
            .Holding(DeviceModels.Socket(), normal, pressed, deactivated)
            .With(new Button3D { type = type, objNormal = normal, objPressed = pressed, objDeactivated = deactivated });
    }
}

/*
 * Builds the heart examination as one node tree and wires its parts into a MinigameCardio, which
 * gets direct references to the nodes and components it drives. Build makes the parts first, hangs
 * them on a machine node at a fixed offset, and puts that under a dock. The helpers each return a
 * finished node, except Trace, which returns its renderer because the minigame needs that and the
 * node can be reached through it. Positions are relative to the machine's centre, and a smaller z
 * is nearer to the camera.
 */
using WarmPaws.Content.Hospital;
using WarmPaws.Content.Sounds;
using WarmPaws.Engine;
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Collision;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using WarmPaws.Engine.Particles;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Items.Paints;
using static WarmPaws.Content.Minigames.Devices.MeterParts;

namespace WarmPaws.Content.Minigames.Devices;

/// <summary>
/// The heart machine beside the treadmill: a monitor with the sweeping trace, the pulse in big digits by a heart, a
/// row of four lamps that light level by level, and three big buttons: green to start, blue to go faster, red to stop.
/// It hangs at the room's camera, so it is the same size on the screen for every patient.
/// </summary>
internal static class CardioConsole
{
    /// <summary>
    /// To the right, a little low and one unit ahead of the camera, which looks along +z.
    /// </summary>
    private static readonly Vector3 Place = new(0.4f, -0.07f, 1);

    private const float Width = 0.4f;
    private const float Height = 0.5f;
    /// <summary>
    /// The depth at which the parts sit on the backing. The backing is 0.04 deep, so its front is
    /// at -0.02 and this lies just before it.
    /// </summary>
    private const float Face = -0.03f;

    private const float MonitorY = 0.13f;
    private const float MonitorWidth = 0.34f;
    private const float MonitorHeight = 0.15f;

    private const float DigitsY = -0.02f;
    private const float DigitWidth = 0.04f;
    private const float DigitHeight = 0.068f;
    private const float Bar = 0.01f;
    private const int Digits = 3;

    private const float LampsY = -0.1f;
    private const float LampRadius = 0.022f;
    private const float ButtonsY = -0.19f;
    /// <summary>
    /// The ring round a button reaches 1.2 radii, 0.054, so below ButtonsY it ends at -0.244, just
    /// inside the backing's lower edge at -0.25. A larger radius or a lower row would hang over.
    /// </summary>
    private const float ButtonRadius = 0.045f;

    private static readonly Color Screen = Color.Hex(0x27335E);
    private static readonly Color Dimmed = Color.Hex(0xC9CED8);
    /// <summary>
    /// One lamp is built for each colour, from left to right, so the length of this array also sets
    /// how many levels the minigame is given.
    /// </summary>
    private static readonly Color[] LampColors = [Mint, Lime, Yellow, Coral];

    public static Template Template() => new(nameof(TherapyID.cardiogram), Build);

    private static Node Build()
    {
        var traces = new[] { Trace("Trace new"), Trace("Trace old") };
        var display = Display(out var segments);
        var lamps = new Node[LampColors.Length];
        // Holding adds to the row itself, so the loop can fill it without keeping the result.
        var lampRow = new Node("Lamps").At(0, LampsY, Face);
        for (var i = 0; i < lamps.Length; i++)
        {
            var (on, off) = Lamp($"Level{i + 1}", LampColors[i], LampRadius);
            // Only the lit ball is handed to the minigame. The dark one stays in place and is
            // slightly smaller, so the lit ball covers it whenever it shows.
            lamps[i] = on;
            // Centres the row on x = 0. With four lamps the places are -0.1125, -0.0375, 0.0375
            // and 0.1125; the division must be in floats, or the row would shift sideways.
            var x = (i - ((lamps.Length - 1) / 2f)) * 0.075f;
            lampRow.Holding(new Node($"Lamp{i + 1}").At(x, 0, 0).Holding(Socket(LampRadius), off, on));
        }

        var start = Button("Start", Button3DType.cardio_start, Green, Play(), -0.12f);
        var speed = Button("Speed", Button3DType.cardio_speed, Sky, Faster(), 0);
        var stop = Button("Stop", Button3DType.cardio_stop, Red, Square(), 0.12f);
        var sparkles = new Node("Sparkles").At(0, 0, -0.1f).With(Sparkle(0.25f));
        // The frame is 0.015 wider than the backing on each side and lies behind it, so it shows
        // as a teal rim.
        var machine = new Node("Machine").At(Place).Holding(
            Solid("Backing", Slab(Width, Height, 0.04f, White)),
            Solid("Frame", Slab(Width + 0.03f, Height + 0.03f, 0.02f, Teal)).At(0, 0, 0.02f),
            Solid("Monitor", Slab(MonitorWidth + 0.02f, MonitorHeight + 0.02f, 0.012f, Screen)).At(0, MonitorY, Face),
            traces[0].Node,
            traces[1].Node,
            display,
            lampRow,
            start,
            speed,
            stop,
            sparkles);
        // The dock has no offset of its own. The machine keeps its place below it, so moving the
        // dock carries the whole console along.
        var dock = new Node("Cardio dock").Holding(machine);
        // The peep and the hum have a source each, so one can sound while the other runs.
        var peep = new AudioSource();
        var hum = new AudioSource();
        return new Node(nameof(TherapyID.cardiogram))
            .Holding(dock, new Node("Peep").With(peep), new Node("Hum").With(hum))
            .With(new MinigameCardio
            {
                therapy = TherapyID.cardiogram,
                screenID = MinigameScreenID.cardiogram,
                animalTarget = AnimalTargetType.cardiogram,
                animatorMinigameState = (int)Patients.PatientPose.Treadmill,
                locaHint = "Meters.HINT_CARDIO",
                locaHintRunning = "Meters.HINT_CARDIO_RUNNING",
                locaHintSpeed = "Meters.HINT_CARDIO_SPEED",
                locaHintStop = "Meters.HINT_CARDIO_STOP",
                helpAnchorStart = start,
                helpAnchorTarget = start,
                helpAnchorSpeed = speed,
                helpAnchorStop = stop,
                levelBars = lamps,
                soundsTreadmill = [MeterSounds.BeltStart, MeterSounds.BeltRun, MeterSounds.BeltStop],
                soundPeep = MeterSounds.Peep,
                soundSuccess = MeterSounds.Success,
                audioPeep = peep,
                audioMachine = hum,
                btnStart = start.Get<Button3D>(),
                btnSpeed = speed.Get<Button3D>(),
                btnStop = stop.Get<Button3D>(),
                imgMonitor = traces,
                txtPulse = display.Get<SegmentDisplay>(),
                particlesSuccess = sparkles.Get<ParticleSystem>(),
                dockingPoint = dock,
                rewardXP = 15,
            });
    }

    // A quad that faces the camera, as wide as the monitor: the minigame stretches it as the sweep goes on.
    private static MeshRenderer Trace(string name)
    {
        // The mesh is one unit square and gets the monitor's size from its node's scale, so the
        // sweep can change the width without a new mesh.
        var renderer = new MeshRenderer(Shape.Quad(1, 1, White).ToViewer().ToMesh("heart trace"))
        {
            Material = new Material { Texture = MeterTextures.Trace, Blend = Blend.Transparent, Unlit = true },
            CastsShadow = false,
        };
        // The node isn't returned, but Build reaches it as the renderer's Node, so the renderer
        // must be attached here. The trace lies at z -0.042, before the monitor's front at -0.036.
        new Node(name).At(0, MonitorY, Face - 0.012f).Scaled(MonitorWidth, MonitorHeight, 1).With(renderer);
        return renderer;
    }

    // The pulse in three digits of seven bars each, with a heart before them.
    private static Node Display(out MeshRenderer[] segments)
    {
        var node = new Node("Pulse").At(0.04f, DigitsY, Face);
        var bars = new List<MeshRenderer>();
        for (var digit = 0; digit < Digits; digit++)
        {
            // Puts the digits at -0.062, 0 and 0.062. The 1 is the middle index of three digits,
            // so another count needs another offset.
            var x = (digit - 1) * (DigitWidth + 0.022f);
            foreach (var (at, size) in SegmentPlaces())
            {
                var renderer = new MeshRenderer(Slab(size.X, size.Y, 0.008f, White).Glowing(0.8f).ToMesh("segment"))
                {
                    CastsShadow = false,
                };
                // The name uses the count before this bar is added, so the numbering starts at 0
                // and starts over with each digit.
                node.Holding(new Node($"Digit{digit} bar{bars.Count % SegmentDisplay.segmentsPerDigit}")
                    .At(x + at.X, at.Y, -0.006f).With(renderer));
                bars.Add(renderer);
            }
        }

        var heart = Solid("Heart", Emblems.Heart(Pink).Scaled(0.035f).ToViewer()).At(-0.14f, 0, -0.008f);
        // One flat list, leftmost digit first, with its bars in the order of SegmentPlaces. Only
        // the index tells which bar is which, so both orders must stay as the display reads them.
        segments = [.. bars];
        return node.Holding(heart).With(new SegmentDisplay { segments = segments });
    }

    // Top, upper right, lower right, bottom, lower left, upper left, middle.
    private static IEnumerable<(Vector2 At, Vector2 Size)> SegmentPlaces()
    {
        var half = DigitWidth / 2;
        var quarter = DigitHeight / 4;
        var across = new Vector2(DigitWidth - Bar, Bar);
        // Shortened by one bar's thickness so that the bars meet without overlapping: an upright
        // spans y 0.005 to 0.029, between the middle bar's top edge and the top bar's lower edge.
        var down = new Vector2(Bar, (DigitHeight / 2) - Bar);
        yield return (new(0, 2 * quarter), across);
        yield return (new(half, quarter), down);
        yield return (new(half, -quarter), down);
        yield return (new(0, -2 * quarter), across);
        yield return (new(-half, -quarter), down);
        yield return (new(-half, quarter), down);
        yield return (new(0, 0), across);
    }

    // A round push button with a sign on it: bright when it can be pressed, pushed in when held, grey when not yet.
    private static Node Button(string name, Button3DType type, Color color, Shape sign, float x)
    {
        // The three caps share one place and differ in colour and depth; a larger last value sinks
        // the cap further from the camera.
        var normal = Cap($"{name} normal", color, sign, 0);
        var pressed = Cap($"{name} pressed", Color.Lerp(color, Ink, 0.25f), sign, 0.012f);
        var deactivated = Cap($"{name} off", Dimmed, sign, 0.006f);
        var ring = Solid($"{name} ring", Shape.Cylinder(ButtonRadius * 1.2f, 0.012f, Steel).Turned(90, 0, 0).Finer(3));
        return new Node(name).At(x, ButtonsY, Face).OnLayer(MinigameLayer)
            .Holding(ring, normal, pressed, deactivated)
            .With(
                new BoxCollider(ButtonRadius * 2.4f, ButtonRadius * 2.4f, 0.06f),
                new Button3D { type = type, objNormal = normal, objPressed = pressed, objDeactivated = deactivated });
    }

    /// <summary>
    /// The cylinder is turned to face the camera and its front ends at z -0.03. The sign lies 0.001
    /// before that, or the cap would hide it.
    /// </summary>
    private static Node Cap(string name, Color color, Shape sign, float sunk) => Solid(name, Shape.Group(
        Shape.Cylinder(ButtonRadius, 0.03f, color).Glossy(0.7f).Turned(90, 0, 0).Finer(3).At(0, 0, -0.015f),
        sign.ToViewer().At(0, 0, -0.031f))).At(0, 0, sunk);

    private static Shape Play() =>
        Shape.Patch(Outline.Symmetric([new(0, 1), new(0.9f, -0.7f)], 0.022f, 0.004f), White).Turned(0, 0, 90);

    /// <summary>
    /// Each arrowhead is about 0.0216 high and they are set 0.022 apart, so they stack almost
    /// touching.
    /// </summary>
    private static Shape Faster() => Shape.Group(
        Shape.Patch(Outline.Symmetric([new(0, 1), new(1, -0.2f)], 0.018f, 0.003f), White).At(0, 0.01f, 0),
        Shape.Patch(Outline.Symmetric([new(0, 1), new(1, -0.2f)], 0.018f, 0.003f), White).At(0, -0.012f, 0));

    private static Shape Square() => Shape.Patch(Outline.Rectangle(0.034f, 0.034f, 0.006f), White);
}

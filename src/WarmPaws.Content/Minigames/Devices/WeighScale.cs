using WarmPaws.Content.Sounds;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Collision;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using static WarmPaws.Content.Items.Paints;
using static WarmPaws.Content.Minigames.Devices.MeterParts;

namespace WarmPaws.Content.Minigames.Devices;

/// <summary>
/// The balance scale: a round platform under the patient, and beside it a board with the beam, its sliding weight,
/// a green and a red lamp and the read-out. The beam's weight slides from its pivot on the left to its tip on the
/// right; the read-out's pointer then shows the weight on a strip of light blue, mint and coral.
/// </summary>
internal static class WeighScale
{
    // The board stands this far in front of the camera, in the patient's own size, to the right of the patient.
    private static readonly Vector3 BoardPlace = new(0.47f, -0.06f, 1.2f);

    private const float BoardWidth = 0.44f;
    private const float BoardHeight = 0.52f;
    private const float Face = -0.035f;

    private const float PivotX = -0.17f;
    private const float BeamY = 0.04f;
    private const float BeamLength = 0.36f;

    // The weight travels from near the pivot to near the tip.
    private const float RiderFrom = 0.05f;
    private const float RiderTo = 0.33f;
    private const float Tilt = 13;

    private const float StripY = -0.17f;
    private const float StripWidth = 0.34f;
    private const float LampRadius = 0.032f;

    private const float PlatformRadius = 0.8f;

    public static Template Template() => new(nameof(TherapyID.weigh), Build);

    private static Node Build()
    {
        var beam = Beam(out var rider);
        var pointer = Pointer();
        var track = Track();
        var (greenOn, greenOff) = Lamp("Green", Green, LampRadius);
        var (redOn, redOff) = Lamp("Red", Red, LampRadius);
        var lamps = new Node("Lamps").At(0, 0.19f, Face).Holding(
            new Node("Green lamp").At(-0.06f, 0, 0).Holding(Socket(LampRadius), greenOn, greenOff),
            new Node("Red lamp").At(0.06f, 0, 0).Holding(Socket(LampRadius), redOn, redOff));
        var board = new Node("Board").At(BoardPlace).Holding(
            Solid("Backing", Slab(BoardWidth, BoardHeight, 0.04f, White)),
            Solid("Frame", Slab(BoardWidth + 0.03f, BoardHeight + 0.03f, 0.02f, Sky)).At(0, 0, 0.02f),
            Solid("Stops", Stops()),
            Strip(),
            lamps,
            beam,
            track,
            pointer);
        var platform = Platform();
        var dock = new Node("Scale dock").Holding(board, platform);
        return new Node(nameof(TherapyID.weigh)).Holding(dock).With(new MinigameWeigh
        {
            therapy = TherapyID.weigh,
            screenID = MinigameScreenID.weigh,
            locaHint = "Meters.HINT_WEIGH",
            helpAnchorLight = track.Find("Light end"),
            helpAnchorHeavy = track.Find("Heavy end"),
            animatorMinigameState = (int)Patients.PatientPose.Stand,
            objPlane = track,
            animationScale = beam.Get<ClipPlayer>(),
            dragSound = MeterSounds.Slide,
            lightGreen = [greenOn, greenOff],
            lightRed = [redOn, redOff],
            animationSlider = rider.Get<ClipPlayer>(),
            animationSlider02 = pointer.Get<ClipPlayer>(),
            dockingPoint = dock,
            objPlatform = platform,
            rewardXP = 12,
        });
    }

    // The beam turns about its pivot: at 0 its tip points up (too light), at 1 down (too heavy), level at 0.5.
    private static Node Beam(out Node rider)
    {
        var slide = Clip.Once("slide", 1).MoveTo(Clip.Self, t => new Vector3(float.Lerp(RiderFrom, RiderTo, t), 0, 0));
        rider = Solid("Rider", Shape.Group(
            Slab(0.05f, 0.065f, 0.05f, Coral),
            Shape.Ball(0.014f, Yellow).Glossy().At(0, 0.04f, 0))).At(RiderFrom, 0, 0).With(new ClipPlayer(slide));
        var bar = Shape.Group(
            Shape.Capsule(Vector3.Zero, new Vector3(BeamLength, 0, 0), 0.013f, Teal).Glossy(0.6f),
            Shape.Cone(0.02f, 0.002f, 0.05f, Ink).Turned(0, 0, -90).At(BeamLength, 0, 0));
        var tilt = Clip.Once("tilt", 1).TurnTo(Clip.Self, t => new Vector3(0, 0, float.Lerp(Tilt, -Tilt, t)));
        return new Node("Beam").At(PivotX, BeamY, Face - 0.02f)
            .Holding(Solid("Bar", bar), rider, Solid("Pivot", Shape.Ball(0.024f, Yellow).Glossy().Finer(3)))
            .With(new ClipPlayer(tilt));
    }

    // The tip's frame: a stop above and below, and a mint band where the beam is level.
    private static Shape Stops()
    {
        var tipX = PivotX + BeamLength;
        var reach = BeamLength * MathF.Sin(float.DegreesToRadians(Tilt));
        return Shape.Group(
            Slab(0.05f, 0.012f, 0.02f, Steel).At(tipX, BeamY + reach + 0.02f, Face),
            Slab(0.05f, 0.012f, 0.02f, Steel).At(tipX, BeamY - reach - 0.02f, Face),
            Slab(0.014f, (2 * reach) + 0.05f, 0.012f, Steel).At(tipX + 0.035f, BeamY, Face),
            Slab(0.03f, 0.022f, 0.012f, Mint).At(tipX + 0.035f, BeamY, Face - 0.008f));
    }

    // The read-out: too light, just right and too heavy, from left to right.
    private static Node Strip()
    {
        var light = 0.4f * StripWidth;
        var right = 0.2f * StripWidth;
        var heavy = 0.4f * StripWidth;
        var left = -StripWidth / 2;
        return Solid("Strip", Shape.Group(
            Slab(light, 0.04f, 0.02f, Sky).At(left + (light / 2), 0, 0),
            Slab(right, 0.04f, 0.02f, Mint).At(left + light + (right / 2), 0, 0),
            Slab(heavy, 0.04f, 0.02f, Coral).At(left + light + right + (heavy / 2), 0, 0))).At(0, StripY, Face);
    }

    private static Node Pointer()
    {
        var move = Clip.Once("show", 1).MoveTo(Clip.Self, t =>
            new Vector3(float.Lerp(-StripWidth / 2, StripWidth / 2, t), StripY + 0.045f, Face - 0.02f));
        var arrow = Shape.Slab(Outline.Symmetric([new(0, -1), new(0.8f, 0.6f)], 0.03f, 0.004f), 0.014f, Purple);
        return Solid("Pointer", Shape.Group(arrow, Shape.Ball(0.012f, Yellow).Glossy().Finer(3).At(0, 0.012f, -0.008f)))
            .At(-StripWidth / 2, StripY + 0.045f, Face - 0.02f).With(new ClipPlayer(move));
    }

    // The finger slides along the beam, and may go a little past either end.
    private static Node Track()
    {
        var travel = RiderTo - RiderFrom;
        var middle = PivotX + ((RiderFrom + RiderTo) / 2);
        var track = new Node("Track").At(middle, BeamY, Face - 0.03f).Scaled(travel, 1, 1).OnLayer(MinigameLayer)
            .With(new BoxCollider(1.3f, 0.16f, 0.01f));
        track.Holding(new Node("Light end").At(-0.5f, 0, 0), new Node("Heavy end").At(0.5f, 0, 0));
        return track;
    }

    private static Node Platform() => new Node("Platform").Holding(Solid("Plate", Shape.Group(
        Shape.Cylinder(PlatformRadius, 0.035f, Steel, 0.015f).At(0, 0.0175f, 0),
        Shape.Torus(PlatformRadius, 0.02f, Sky).Glossy(0.5f).At(0, 0.03f, 0))));
}

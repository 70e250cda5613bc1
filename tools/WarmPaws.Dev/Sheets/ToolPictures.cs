/*
 * Yields pictures of tools held against an animal's body. All first shows the puppy with each tool
 * at three moments, then the help hand, then two tools on one species of each body class. Places
 * and directions come from BodySites, Facing turns them into a rotation, and OnPuppy joins animal
 * and tool into one model. It is a lazy sequence that the contact sheet collects.
 */
using WarmPaws.Content.Animals;
using WarmPaws.Content.Kit;
using WarmPaws.Content.Minigames.Tools;
using WarmPaws.Content.Patients;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;

namespace WarmPaws.Dev.Sheets;

/// <summary>Each tool in the hand on the puppy, early, halfway and at the end of its gesture.</summary>
internal static class ToolPictures
{
    private const int Pixels = 512;
    /// <summary>
    /// Half the edge of the cube that the camera frames around the tool's place, so the view covers
    /// 0.68 each way and not the whole animal.
    /// </summary>
    private const float FocusReach = 0.34f;

    private static readonly float[] Moments = [0.12f, 0.55f, 1];

    public static IEnumerable<(string, Sprite)> All()
    {
        var species = Puppy.Species;
        var sites = BodySites.Of(species);
        var leg = sites.Foreleg;
        var back = sites.Back;
        // Each row gives the tool, the point it touches, the direction of its +y and the wished
        // direction of its +z. The bandage sits at the middle of the leg and takes its radius,
        // with +y against the leg's axis; the others stand on the skin along its normal.
        var tools = new (ToolRig Rig, Vector3 At, Vector3 Up, Vector3 Ahead)[]
        {
            (ToolModels.Ointment, back.Position, back.Normal, Vector3.UnitY),
            (ToolModels.CoolingOintment, back.Position, back.Normal, Vector3.UnitY),
            (ToolModels.WarmingOintment, back.Position, back.Normal, Vector3.UnitY),
            (ToolModels.Sponge, back.Position, back.Normal, Vector3.UnitY),
            (ToolModels.Tweezers, back.Position, back.Normal, Vector3.UnitY),
            (ToolModels.Bandage(leg.Radius), leg.Middle, -leg.Axis, Vector3.UnitZ),
            (ToolModels.Swab, leg.Position, leg.Normal, -leg.Axis),
            (ToolModels.Needle(leg.Length), leg.Position, leg.Normal, -leg.Axis),
        };

        // Moments are the outer loop so that the eight tools of one moment fill one page of the 4
        // by 2 sheet, and the first three pages show the same tools in the same cells. An added
        // tool would shift this.
        foreach (var moment in Moments)
        {
            foreach (var (rig, at, up, ahead) in tools)
            {
                var name = $"{rig.Name} {moment:0.00}";
                var model = new Template(
                    name,
                    () => OnPuppy(species, rig.Posed(ToolRig.Progress, moment), at, Facing(up, ahead)));
                var focus = new Bounds(at - new Vector3(FocusReach), at + new Vector3(FocusReach));
                var view = new IconView(Heading: -72, Pitch: 14) { Focus = focus, Pixels = Pixels };
                yield return (name, ModelIcon.Of(model, view));
            }
        }

        yield return ("help hand", HelpHand.Picture);

        foreach (var other in Classes)
        {
            // Sites are measured anew for each species, so the bandage gets that animal's own leg
            // radius.
            var otherSites = BodySites.Of(other);
            var otherLeg = otherSites.Foreleg;
            yield return Picture(
                other, ToolModels.Bandage(otherLeg.Radius), otherLeg.Middle, -otherLeg.Axis, Vector3.UnitZ, 0.7f);
            yield return Picture(
                other, ToolModels.Ointment, otherSites.Back.Position, otherSites.Back.Normal, Vector3.UnitY, 0.7f);
        }
    }

    // One species of each body class, to see that the tools fit every patient.
    private static Species[] Classes =>
    [
        Bestiary.Get("cat"), Puppy.Species, Bestiary.Get("polar_bear"), Bestiary.Get("raccoon"), Bestiary.Get("alpaca"),
    ];

    private static (string, Sprite) Picture(
        Species species, ToolRig rig, Vector3 at, Vector3 up, Vector3 ahead, float moment)
    {
        var name = $"{rig.Name} on {species.Name}";
        var model = new Template(
            name,
            () => OnPuppy(species, rig.Posed(ToolRig.Progress, moment), at, Facing(up, ahead)));
        var focus = new Bounds(at - new Vector3(FocusReach), at + new Vector3(FocusReach));
        return (name, ModelIcon.Of(model, new IconView(Heading: -72, Pitch: 14) { Focus = focus, Pixels = Pixels }));
    }

    /// <summary>
    /// Takes any species, though the root node is called Puppy for each. The place and rotation go
    /// on a holder node around the tool, which leaves the tool's own transform as its rig posed it.
    /// </summary>
    private static Node OnPuppy(Species species, Node tool, Vector3 at, Quaternion facing)
    {
        var holder = new Node("Tool") { LocalRotation = facing }.At(at);
        return new Node("Puppy").Holding(AnimalModel.Build(species), holder.Holding(tool));
    }

    // The tool's +y along the skin's normal, and its +z as near the given direction as the skin allows.
    private static Quaternion Facing(Vector3 up, Vector3 ahead)
    {
        var y = Vector3.Normalize(up);
        // Takes away the part of the direction that runs along y, so that z lies in the skin. With
        // up (0, 0.6, 0.8) and ahead (0, 1, 0) the dot product is 0.6, the rest is (0, 0.64,
        // -0.48), and z becomes (0, 0.8, -0.6). The two directions must not be parallel, or
        // nothing would be left to normalize.
        var z = Vector3.Normalize(ahead - (y * Vector3.Dot(ahead, y)));
        // The order y, z makes the three axes right-handed; the other way round they would form a
        // mirror image, which no quaternion can hold.
        var x = Vector3.Cross(y, z);
        // The axes go in as rows, because System.Numerics multiplies row vectors: the first row is
        // where +x ends up.
        var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.CreateFromRotationMatrix(basis);
    }
}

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
    private const float FocusReach = 0.34f;

    private static readonly float[] Moments = [0.12f, 0.55f, 1];

    public static IEnumerable<(string, Sprite)> All()
    {
        var species = Puppy.Species;
        var sites = BodySites.Of(species);
        var leg = sites.Foreleg;
        var tools = new (ToolRig Rig, Vector3 At, Vector3 Up)[]
        {
            (ToolModels.Ointment, sites.Back.Position, sites.Back.Normal),
            (ToolModels.Sponge, sites.Back.Position, sites.Back.Normal),
            (ToolModels.Tweezers, sites.Back.Position, sites.Back.Normal),
            (ToolModels.Bandage(leg.Radius), leg.Middle, -leg.Axis),
            (ToolModels.Swab, leg.Position, leg.Normal),
            (ToolModels.Needle(leg.Length), leg.Position, leg.Normal),
        };

        foreach (var moment in Moments)
        {
            foreach (var (rig, at, up) in tools)
            {
                var name = $"{rig.Name} {moment:0.00}";
                var model = new Template(name, () => OnPuppy(species, rig.Posed(ToolRig.Progress, moment), at, up));
                var focus = new Bounds(at - new Vector3(FocusReach), at + new Vector3(FocusReach));
                var view = new IconView(Heading: -72, Pitch: 14) { Focus = focus, Pixels = Pixels };
                yield return (name, ModelIcon.Of(model, view));
            }
        }

        yield return ("help hand", HelpHand.Picture);
    }

    private static Node OnPuppy(Species species, Node tool, Vector3 at, Vector3 up)
    {
        var holder = new Node("Tool") { LocalRotation = FromTo(Vector3.UnitY, Vector3.Normalize(up)) }.At(at);
        return new Node("Puppy").Holding(AnimalModel.Build(species), holder.Holding(tool));
    }

    private static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(from, to), -1, 1));
        return axis.LengthSquared() < 1e-8f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
    }
}

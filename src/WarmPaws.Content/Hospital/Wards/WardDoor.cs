/*
 * Builds the gate that Ward hangs at the front of a room that is not a box. Both leaves are
 * modelled as one mesh, and the node that shows them is also handed to the Door component, beside
 * a trigger on the same spot.
 */
using WarmPaws.Content.Hospital.Building;
using WarmPaws.Content.Sounds;
using WarmPaws.Engine;
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Collision;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Wards;

/// <summary>A little gate of two leaves in a room's doorway, which stands open while a patient passes.</summary>
internal static class WardDoor
{
    private const float LeafWidth = 0.92f;
    private const float LeafHeight = 0.32f;
    private const float TriggerHeight = 1.6f;
    private const float TriggerDepth = 1.4f;

    public static Node Build(RoomPlan room)
    {
        // The front lies at -z, and this is half a wall's thickness in from its edge.
        // WardFurniture measures its door targets from the same line, so the two must change
        // together.
        var front = -(room.Size.Y - Walls.Thickness) / 2;
        var leaves = Leaves(room.Style).ToScenery($"Door {room.Name}");
        var parts = Prop.Fixed(leaves).Named("Leaves");
        var trigger = new BoxCollider(2 * LeafWidth, TriggerHeight, TriggerDepth)
        {
            Center = new(0, TriggerHeight / 2, 0),
            IsTrigger = true,
            TriggerMask = 1 << Door.layer,
        };
        return new Node("Door").At(0, 0, front).Holding(parts)
            .With(trigger, new AudioSource(), new Door { parts = [parts], sound = InterfaceSounds.Gate });
    }

    private static Shape Leaves(RoomStyle style)
    {
        var leaf = Shape.Group(
            Shape.Slab(Archway(LeafWidth - 0.06f, LeafHeight, steps: 4), 0.05f, style.Wall.Pale(0.3f)),
            Emblems.Paw(style.Trim).Scaled(0.2f).At(0, LeafHeight * 0.5f, -0.03f));
        // Each centre lies 0.46 from the middle, so leaves 0.86 wide leave a gap of 0.06 between
        // them.
        return Shape.Group(
            leaf.At(-LeafWidth / 2, 0.02f, 0),
            leaf.At(LeafWidth / 2, 0.02f, 0));
    }
}

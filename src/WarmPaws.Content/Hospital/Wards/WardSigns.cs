using WarmPaws.Engine;
using WarmPaws.Engine.Collision;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Wards;

/// <summary>The signs of a room: what it needs, seen from the overview, and that it can still be bought.</summary>
internal static class WardSigns
{
    private const float SignRadius = 0.85f;
    private const float SignHeight = 1.3f;
    private const float SignThickness = 0.18f;
    private const float EmblemScale = 0.85f;

    // Turned up towards the overview camera, which looks down steeply.
    private const float TiltTowardsOverview = 45;

    private static readonly Prop Stand = new("For sale", 0.6f, 0.5f, Shape.Group(
        Rod(0.05f, 1.15f, Walnut),
        Plaque(0.45f, 0.1f, Sunflower).At(0, 1.45f, 0),
        Emblems.Cross(Milk).Scaled(0.45f).At(0, 1.45f, 0.02f)));

    private static readonly (IndicatorType Type, Shape Look)[] Needs =
    [
        (IndicatorType.therapy, Coin(Coral, Emblems.Cross(Milk))),
        (IndicatorType.privateHelper, Coin(Rose, Emblems.Heart(Milk))),
        (IndicatorType.thirst, Coin(Sky, Drop(Milk))),
        (IndicatorType.hunger, Coin(Apricot, Emblems.Bone(Milk))),
        (IndicatorType.dirty, Coin(Lavender, Bubbles(Milk))),
    ];

    private static readonly IReadOnlyList<(IndicatorType Type, Mesh Mesh)> NeedMeshes =
        [.. Needs.Select(need => (need.Type, need.Look.ToViewer().ToScenery($"Need {need.Type}")))];

    // Soft lumps of cloth where the furniture will stand: along the back wall, and one at the side.
    private static readonly Prop LongSheet = Sheet("Long sheet", 3.2f, 1.15f, 0.95f);
    private static readonly Prop SmallSheet = Sheet("Small sheet", 1.1f, 0.8f, 0.9f);
    private static readonly Prop LowSheet = Sheet("Low sheet", 1.7f, 0.45f, 1.4f);

    /// <summary>A room that has not been bought: its furniture under dust sheets, and a sign to buy it.</summary>
    public static IEnumerable<Node> Covered(RoomPlan room)
    {
        var (x, z) = (room.Size.X / 2, room.Size.Y / 2);
        if (room.Kind == RoomKind.Box)
        {
            yield return LowSheet.At(FurnishingsBed(room), 1.1f);
        }
        else
        {
            yield return LongSheet.At(-0.3f, z - 0.95f);
            yield return SmallSheet.At(-x + 0.95f, -0.2f, turn: 80);
        }

        yield return Stand.At(x * 0.45f, -z * 0.35f, turn: -15);
    }

    private static float FurnishingsBed(RoomPlan room) => -0.8f * room.Outward;

    // A cloth over something: a soft body, a hem that flares at the floor, folds down its front, and a bow on top.
    private static Prop Sheet(string name, float width, float height, float depth)
    {
        var cloth = Cream.Pale(0.45f);
        var shade = Cream.Pale(0.15f);
        var folds = (int)MathF.Max(2, MathF.Round(width / 0.55f));
        var front = depth / 2;
        return new Prop(name, width, depth, Shape.Group(
            Block(width, height, depth, cloth, 0.32f),
            Block(width + 0.14f, 0.14f, depth + 0.14f, shade, 0.07f),
            Row(folds, width / folds, _ => Fold(front, height, shade)),
            Bow(Coral).At((width / 2) - 0.3f, height, 0)));
    }

    private static Shape Fold(float front, float height, Color color) =>
        Shape.Capsule(new(0, 0.12f, front + 0.02f), new(0, height - 0.3f, front), 0.05f, color);

    private static Shape Bow(Color color) => Shape.Group(
        Shape.Ellipsoid(new(0.13f, 0.08f, 0.06f), color).At(-0.12f, 0.05f, 0).Turned(0, 0, 20),
        Shape.Ellipsoid(new(0.13f, 0.08f, 0.06f), color).At(0.12f, 0.05f, 0).Turned(0, 0, -20),
        Shape.Ball(0.06f, color.Pale(0.2f)).At(0, 0.05f, 0));

    /// <summary>
    /// The indicator of a room, with one icon for each need, each hidden until needed. Seen from the overview it lies
    /// over a front corner of the room, so that it hides neither the patient nor its bed and bowls: in a box the corner
    /// by its run, where it stays clear of the patient from every side, and in another room the one beside the door.
    /// </summary>
    public static Node Indicator(RoomPlan room)
    {
        var corner = room.Kind == RoomKind.Box ? new Vector2(room.Outward * 1.1f, -1.45f) : new Vector2(1.7f, -0.9f);
        var towardsViewer = SignHeight / MathF.Tan(float.DegreesToRadians(Views.Overview.Angles.X));
        List<IndicatorInfo> infos = [];
        var node = new Node("Indicator").At(corner.X, SignHeight, corner.Y - towardsViewer)
            .Turned(TiltTowardsOverview, 0, 0);
        foreach (var (type, mesh) in NeedMeshes)
        {
            var icon = Prop.Fixed(mesh).Named($"{type}");
            node.Holding(icon);
            infos.Add(new IndicatorInfo(type, icon));
        }

        return node.With(new Indicator { __indicators = [.. infos] });
    }

    /// <summary>Each icon, while it shows, can be tapped to enter its room.</summary>
    public static void Tappable(Node indicator, IClickTarget room)
    {
        foreach (var icon in indicator.Children)
        {
            icon.OnLayer(SceneInput.layerClickable)
                .With(new BoxCollider(2 * SignRadius, 2 * SignRadius, SignThickness), new IClickable { target = room });
        }
    }

    private static Shape Coin(Color color, Shape emblem) => Shape.Group(
        Plaque(SignRadius, SignThickness, color).Glossy(0.3f),
        Plaque(SignRadius * 0.86f, 0.02f, color.Pale(0.25f)).At(0, 0, Coat),
        emblem.Scaled(EmblemScale).At(0, 0, 0.03f));

    private static Shape Drop(Color color) => Shape.Group(
        Emblems.Oval(0.36f, 0.42f, color).At(0, -0.12f, 0),
        Shape.Patch(new Outline([new(0, 0.55f), new(0.3f, 0.02f), new(-0.3f, 0.02f)], 0.02f), color));

    private static Shape Bubbles(Color color) => Layers(
        Emblems.Oval(0.3f, 0.3f, color).At(-0.2f, -0.15f, 0),
        Emblems.Oval(0.22f, 0.22f, color).At(0.28f, 0.05f, 0),
        Emblems.Oval(0.14f, 0.14f, color).At(-0.05f, 0.38f, 0));
}

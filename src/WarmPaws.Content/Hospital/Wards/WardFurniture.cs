using WarmPaws.Content.Decorations;
using WarmPaws.Content.Hospital.Building;
using WarmPaws.Content.Hospital.Furnishings;
using WarmPaws.Content.Hospital.Furnishings.Styles;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Hospital.Wards;

/// <summary>
/// The furniture of each room: the furnishing with the places that patients walk to, and in a box its bowls and mat.
/// Level 0 is the room with its furniture under dust sheets, and a sign that it can be bought.
/// </summary>
internal static class WardFurniture
{
    private const float TowardsViewer = 180;
    private const float AlongBelt = 90;
    private const float TowardsBowl = 45;
    private const float BowlReach = 0.75f;
    private const float Slant = 0.7071f;

    // The front of a room lies at -z; an arriving patient comes from beyond its doorway.
    private const float OutsideDistance = 4.2f;
    private const float DoorStep = 0.9f;

    /// <summary>
    /// The furniture of a type in a look at a level, laid out in a room of that type which opens towards +x; in a room
    /// that opens the other way, it turns round when it is placed. It brings the paint of the room's floor and walls.
    /// </summary>
    public static DecoPiece Piece(RoomPlan room, DecoType type, FurnitureStyle style, int level)
    {
        var furnishing = level > 0 ? Furnishing.For(room, style, level) : null;
        var flags = level >= Furnishing.Better && room.Kind != RoomKind.Box ? style.Flags : null;
        var lining = RoomShell.Lining(room, style.Paint(room.Style), style.Motif, flags).ToScenery("Lining");
        return new DecoPiece(type, style.Variation, level, () =>
            Furniture(room, type, furnishing, lining, style.Variation, level));
    }

    private static Node Furniture(
        RoomPlan room, DecoType type, Template? furnishing, Mesh lining, int variation, int level)
    {
        var stroke = WardPoses.Stroking(Vector3.Zero);
        var set = new Node("Set").Holding(Targets(room)).Holding(stroke);
        if (room.Kind == RoomKind.Box && level > 0)
        {
            set.Holding(Equipment(room));
        }

        var node = new Node(DecoManager.GetName(type, variation, level)).Holding(set, Prop.Ground(lining));
        node.Holding(furnishing is null ? WardSigns.Covered(room) : [furnishing.Build()]);

        return node.With(new FitsWard(), new Furniture
        {
            id = type,
            level = level,
            variation = variation,
            lexiconID = DecoManager.GetStoreID(type, variation),
            compabilitySets =
            [
                new()
                {
                    editorID = room.Name,
                    root = set,
                    animalTargets = [.. set.GetAllBelow<AnimalTarget>(true)],
                    camStroke = stroke.Require<CameraTarget>(),
                },
            ],
        });
    }

    private static IEnumerable<Node> Targets(RoomPlan room)
    {
        if (room.Kind == RoomKind.Cardio)
        {
            // In the cardio room the patient stands on the treadmill, and walks on it along the belt.
            var belt = new Vector3(0, Cardio.BeltTop, 0);
            yield return Target(AnimalTargetType.std, belt);
            yield return Target(AnimalTargetType.cardiogram, belt, AlongBelt);
        }
        else
        {
            yield return Target(AnimalTargetType.std, Vector3.Zero);
        }

        yield return Target(AnimalTargetType.outside, new Vector3(0, 0, -OutsideDistance));
        if (room.Kind != RoomKind.Box)
        {
            // A newcomer walks in through the door: up to it from outside, then through it into the room.
            var door = -(room.Size.Y - Walls.Thickness) / 2;
            yield return Target(AnimalTargetType.flap_outside, new Vector3(0, 0, door - DoorStep));
            yield return Target(AnimalTargetType.flap_inside, new Vector3(0, 0, door + DoorStep));
            yield break;
        }

        var side = room.Outward;
        yield return Target(AnimalTargetType.sleep, new Vector3(Box.BedPlace.X * side, 0, Box.BedPlace.Y));
        // A patient eats and drinks facing its bowl, which stands against the back wall. It comes at it slantwise from
        // the side of the bed, so that the bowl and the patient's face both stay in sight.
        var reach = new Vector3(-side * BowlReach * Slant, 0, -BowlReach * Slant);
        var food = new Vector3(Box.FoodPlace.X * side, 0, Box.FoodPlace.Y) + reach;
        var water = new Vector3(Box.WaterPlace.X * side, 0, Box.WaterPlace.Y) + reach;
        yield return Target(AnimalTargetType.food, food, TowardsBowl * side);
        yield return Target(AnimalTargetType.drink, water, TowardsBowl * side);
        yield return Target(AnimalTargetType.idle, new Vector3(0.4f * side, 0, -0.9f));
    }

    private static Node Target(AnimalTargetType type, Vector3 place, float heading = TowardsViewer) =>
        new Node($"Target {type}").At(place).Turned(0, heading, 0)
            .With(new AnimalTarget { type = type, editorID = $"{type}", ignoreOrientation = false });

    private static IEnumerable<Node> Equipment(RoomPlan room)
    {
        var side = room.Outward;
        var mirror = new Vector2(side, 1);
        yield return Bowl(RoomEquipmentType.food, ItemType.food, Box.FoodBowl, Box.Food, Box.FoodPlace * mirror);
        yield return Bowl(RoomEquipmentType.water, ItemType.water, Box.WaterBowl, Box.Water, Box.WaterPlace * mirror);
        var dirt = Box.Dirt.At(0.2f * side, -0.7f).Named("Dirt");
        yield return new Node("Cleaning").Holding(dirt).With(new RoomEquipment
        {
            type = RoomEquipmentType.clean,
            requiredItemType = ItemType.clean,
            emptyLook = dirt,
            enabledInEmptyBox = true,
        });
    }

    private static Node Bowl(RoomEquipmentType slot, ItemType item, Prop bowl, Prop content, Vector2 place)
    {
        var filling = new Node("Content").Holding(content.At(0, 0));
        return new Node($"{slot} bowl").At(place.X, 0, place.Y).Holding(bowl.At(0, 0), filling).With(new RoomEquipment
        {
            type = slot,
            requiredItemType = item,
            contentParent = filling,
            enabledInEmptyBox = true,
        });
    }
}

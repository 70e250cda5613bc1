using WarmPaws.Content.Loot;
using WarmPaws.Engine;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Content.Hospital.Garden;

/// <summary>
/// Where loot boxes turn up: open lawn beside and before the house, in view from the overview and off the paths. The
/// parcel and the gift need room, so the narrow spots take only the small boxes. The timed box has a place of its own.
/// </summary>
public static class LootSpots
{
    public const string Name = "LootSpots";

    private const float TowardsViewer = 180;

    // Seen from the overview, a box the size of a patient is still a small thing on the lawn.
    private const float BoxScale = 1.7f;
    private const float TimedBoxScale = 1.6f;

    private static readonly LootBoxType[] Any =
        [LootBoxType.coin, LootBoxType.bag, LootBoxType.bigBox, LootBoxType.easterEgg, LootBoxType.xmasPresent];

    private static readonly LootBoxType[] Small = [LootBoxType.coin, LootBoxType.bag, LootBoxType.easterEgg];

    /// <summary>Each spot's name, place on the lawn (x and z) and the boxes it takes.</summary>
    public static IReadOnlyList<(string Name, Vector2 Place, LootBoxType[] Types)> Spots { get; } =
    [
        ("Lawn west", new(-15.2f, 1.2f), Any),
        ("Lawn east", new(14.4f, 1.6f), Any),
        ("Pond side", new(-15.4f, 13.2f), Small),
        ("Bench side", new(14.6f, 11.8f), Small),
        ("Bench front", new(14.3f, 6.6f), Any),
        ("Front west", new(-9.6f, -2.8f), Small),
        ("Front east", new(9.8f, -2.8f), Small),
    ];

    /// <summary>On the lawn by the pond, where a child finds it from the very first overview.</summary>
    public static Vector2 TimedBoxPlace { get; } = new(-15.4f, 7);

    public static Node Build() => new Node(Name)
        .Holding(Spots.Select(spot => Spot(spot.Name, spot.Place, BoxScale)))
        .Holding(Spot("TimedBoxPlace", TimedBoxPlace, TimedBoxScale).Holding(TimedBoxTemplate.Build()));

    private static Node Spot(string name, Vector2 place, float scale) =>
        new Node(name).At(place.X, Landscape.LawnHeight, place.Y).Turned(0, TowardsViewer, 0).Scaled(scale);
}

/*
 * Describes the ocelot cub as a feline with its own body, two looks and trimmings that lie on the
 * fur. Trimmings needs the sculpt as well as the look, because a marking is placed where a line
 * from inside the body meets the surface. The two tables hold those lines for the right side and
 * the midline, and OnFur adds the twins.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>An ocelot cub: golden, with round ears, rosettes on its flanks and spots on its face and legs.</summary>
public static class Ocelot
{
    private static readonly Proportions Body = Hunter.Body(
        plumpness: 1.1f,
        earRoot: new(0.26f, 1.27f, 0.26f, 0.1f),
        earEnd: new(0.41f, 1.49f, 0.26f),
        tail:
        [
            new(0, 0.52f, -0.42f, 0.075f), new(-0.04f, 0.46f, -0.68f, 0.072f), new(-0.26f, 0.36f, -0.84f, 0.076f),
            new(-0.54f, 0.5f, -0.88f, 0.08f), new(-0.56f, 0.8f, -0.8f, 0.082f),
        ]);

    private static readonly PrickedEars Ears = new(0.155f, 0.12f);
    private static readonly Color EarLining = Color.Hex(0xFFE0CC);
    private static readonly Color Rust = Color.Hex(0xDE8A34);

    // Each is a point within the body and a way out from it.
    private static readonly (Vector3 Within, Vector3 Outward)[] Rosettes =
    [
        (new(0, 0.47f, 0.1f), new(1, 0.1f, 0.15f)), (new(0, 0.46f, -0.06f), new(1, 0.55f, 0)),
        (new(0, 0.46f, -0.07f), new(1, -0.2f, 0)), (new(0, 0.46f, -0.17f), new(0.36f, 1, 0)),
        (new(0, 0.45f, -0.24f), new(1, 0.45f, 0)), (new(0, 0.4f, -0.27f), new(1, -0.15f, 0)),
        (new(0, 0.45f, -0.28f), new(0.8f, 0.6f, -0.8f)), (new(0, 1.06f, 0.25f), new(1, 0.15f, -0.25f)),
        (new(0, 1.06f, 0.25f), new(0.35f, 0.6f, -1)), (new(0, 1.06f, 0.25f), new(0.55f, -0.1f, -1)),
    ];

    /// <summary>
    /// A line with both x values at 0, like the first and third, gives a single spot on the
    /// midline, while OnFur doubles the others: 12 lines make 22 spots. Each line has to start
    /// inside the body and come out of it, since OnFur relies on finding that point.
    /// </summary>
    private static readonly (Vector3 Within, Vector3 Outward)[] Spots =
    [
        (new(0, 1.06f, 0.25f), new(0, 0.7f, 1)), (new(0, 1.06f, 0.25f), new(0.25f, 1, 0.9f)),
        (new(0, 1.06f, 0.25f), new(0, 1, 0.45f)), (new(0, 1.06f, 0.25f), new(0.4f, 1, 0.35f)),
        (new(0, 1.06f, 0.25f), new(1, 0.36f, 0.42f)), (new(0, 1.06f, 0.25f), new(1, 0.06f, 0.42f)),
        (new(0, 1.06f, 0.25f), new(1, -0.2f, 0.22f)), (new(0.15f, 0.34f, 0.17f), new(0.3f, 0, 1)),
        (new(0.15f, 0.24f, 0.18f), new(-0.2f, 0, 1)), (new(0.15f, 0.26f, 0.18f), new(1, 0, 0.3f)),
        (new(0.17f, 0.23f, -0.32f), new(1, 0, 0.2f)), (new(0.17f, 0.3f, -0.32f), new(0.3f, 0, -1)),
    ];

    private static readonly Look Boy = new(Color.Hex(0xFAC358), Color.Hex(0xFFF7E2), Color.Hex(0x6B4029))
    {
        Iris = Color.Hex(0xE89A28),
        Nose = Color.Hex(0xD9706A),
        Brows = Color.Hex(0xFFF7E2),
        Collar = Color.Hex(0x3DBB7A),
    };

    /// <summary>
    /// Copies Boy, so the pale brows, the nose and the light fur carry over.
    /// </summary>
    private static readonly Look Girl = Boy with
    {
        Coat = Color.Hex(0xFBD996),
        Dark = Color.Hex(0x8A5636),
        Iris = Color.Hex(0x9BD04E),
        Collar = Color.Hex(0xF7698A),
        HasLashes = true,
    };

    /// <summary>
    /// Stays below Body and the looks, since static initialisers run in the order they are written.
    /// </summary>
    public static Species Species { get; } =
        new Feline { Body = Body, TailRings = 5, Trimmings = Trimmings }.ToSpecies("ocelot", Boy, Girl);

    private static Shape Trimmings(Look look, Sculpt sculpt)
    {
        // Seven tenths of the way from coat to Rust, so the middle shifts with each look's coat.
        var rosette = Markings.Rosette(0.064f, look.Dark, Color.Lerp(look.Coat, Rust, 0.7f));
        var spot = Markings.Spot(0.029f, 0.026f, look.Dark);
        // A rosette looks the same after a turn of 120 degrees, the distance between its dabs.
        // Steps of 50 therefore give ten different angles: 0, 50, 100, then 150, which looks like
        // 30, and so on.
        return Shape.Group(
            Ears.On(Body, look.Coat, EarLining, look.Dark),
            Shape.Group(Rosettes.Select((at, i) => rosette.Turned(0, 0, 50 * i).OnFur(sculpt, at.Within, at.Outward))),
            Shape.Group(Spots.Select(at => spot.OnFur(sculpt, at.Within, at.Outward))));
    }
}

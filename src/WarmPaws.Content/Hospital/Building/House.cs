/*
 * Models the ground between the rooms and the rear of the building as two meshes, made once in
 * static fields. Build only wraps those meshes in a new node. Sizes and places come from
 * FloorPlan, while the windows and chimney stand at fixed spots.
 */
using WarmPaws.Content.Hospital.Garden;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Building;

/// <summary>What holds the rooms together: corridors, the courtyard, and the back of the house with its roof.</summary>
internal static class House
{
    private const float EavesHeight = 2.5f;

    private static readonly Mesh Corridors = MakeCorridors().ToScenery("Corridors");
    /// <summary>
    /// Modelled about its own origin, then moved to the rear edge of the house at z = 17.6.
    /// </summary>
    private static readonly Mesh Back = MakeBack().ToViewer().At(0, 0, FloorPlan.House.Max.Y).ToScenery("Back");

    public static Node Build() => new Node("House").Holding(Prop.Ground(Corridors), Prop.Fixed(Back));

    private static Shape MakeCorridors()
    {
        var width = 3 * FloorPlan.RoomSize.X;
        // From the courtyard's middle to a corridor's: (4.8 + 1.6) / 2 = 3.2. With the courtyard
        // at z = 8.8, the corridors lie at 5.6 and 12, between the rows of rooms.
        var fromCourtyard = (FloorPlan.RoomSize.Y + FloorPlan.CorridorWidth) / 2;
        var corridor = Layers(
            Shape.Quad(width, FloorPlan.CorridorWidth, Cream),
            Row(7, 0.75f, i => Emblems.Paw(Pine).Scaled(0.36f).Turned(0, 0, -90).At(0, 0.2f + (i % 2 * 0.3f), 0)));
        var courtyard = Layers(
            Shape.Quad(FloorPlan.RoomSize.X, FloorPlan.RoomSize.Y, Cream),
            Shape.Disc(2.35f, Sand),
            Shape.Disc(2.15f, Landscape.SunnyGrass));
        // Four coats down keeps this ground below the rooms' own floors, which RoomShell sets two
        // coats down.
        return Shape.Group(corridor.At(0, -fromCourtyard, 0).Repeated(2, new(0, 2 * fromCourtyard, 0)), courtyard)
            .Lying(-4 * Coat)
            .At(0, 0, FloorPlan.Courtyard.Y);
    }

    private static Shape MakeBack()
    {
        var width = FloorPlan.House.Width;
        // The roof's 0.95 above the eaves is its fall, 1.55 * sin 38 degrees, so its lower edge
        // meets the wall's top. Length, angle and height must change together.
        return Shape.Group(
            Block(width, EavesHeight, 2, Cream, 0.12f).At(0, 0, -1.03f),
            Walls.Window(0.8f, 0.9f, Milk).At(8.9f, 1.2f, -0.03f).Repeated(2, new(2, 0, 0)).BothSides(),
            Roofs.Pitched(width + 0.6f, 1.55f, 38, Coral).At(0, EavesHeight + 0.95f, -1.1f),
            Block(0.8f, 1.3f, 0.7f, Cream).At(-6.5f, 2.9f, -1.2f),
            Block(1, 0.22f, 0.9f, Pine).At(-6.5f, 4.1f, -1.2f));
    }
}

/*
 * Builds the node tree of the photo studio: one camera, a portrait set for each backdrop and a
 * postcard set for each outdoor view. PortraitSet and PostcardSet each return a node together with
 * the PhotoSet that refers to it; Build puts the nodes into the tree and the sets into two setups,
 * which the PhotoStudio component receives along with the camera.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Content.Arrivals;

/// <summary>
/// The corner where patients have their photos taken: far from the hospital, so that nothing else is seen.
/// </summary>
public static class PhotoStudioScene
{
    private const int PortraitPixels = 256;
    private const int PostcardWidth = 384;
    private const int PostcardHeight = 256;
    private const float GroundRadius = 6;
    private const float GroundDepth = 0.04f;
    private const float PostcardFieldOfView = 54;

    /// <summary>
    /// About 566 from the origin, while the studio's camera sees no further than 20.
    /// </summary>
    private static readonly Vector3 Place = new(400, 0, 400);

    // Soft colours from the hospital's palette, drawn at random for each portrait.
    private static readonly Color[] Backdrops =
    [
        Color.Hex(0xFFE3C4),
        Color.Hex(0xD8EED0),
        Color.Hex(0xCFE6F5),
        Color.Hex(0xF9D9E3),
    ];

    // A postcard is taken outdoors: a sky behind, and a meadow or a beach under the paws. Each set has its own side.
    private static readonly (AnimalObjectType View, Color Sky, Color Ground)[] Outdoors =
    [
        (AnimalObjectType.photoPositionPostcard1, Color.Hex(0xBFE4F7), Color.Hex(0x8FD47E)),
        (AnimalObjectType.photoPositionPostcard2, Color.Hex(0xFFE3C4), Color.Hex(0xA6DB8A)),
        (AnimalObjectType.photoPositionPostcard3, Color.Hex(0xCFE6F5), Color.Hex(0xF3DDAE)),
    ];

    public static Node Build()
    {
        var camera = new Camera { FieldOfView = 30, Near = 0.05f, Far = 20 };
        // The list is needed because the pairs are read twice, for the sets and for the nodes. A
        // lazy query would run PortraitSet again, and the sets would then point at nodes outside
        // the tree.
        var sets = Backdrops.Select(PortraitSet).ToList();
        var setup = new AnimalPhotoSetup
        {
            editorID = "portrait",
            type = AnimalPhotoType.portrait,
            photoWidth = PortraitPixels,
            photoHeight = PortraitPixels,
            aspect = 1,
            photoSets = [.. sets.Select(set => set.Set)],
        };
        var outdoors = Outdoors.Select(PostcardSet).ToList();
        // The aspect is 384 / 256 = 1.5; without the cast, integer division would make it 1.
        var postcards = new AnimalPhotoSetup
        {
            editorID = "postcard",
            type = AnimalPhotoType.postcard,
            photoWidth = PostcardWidth,
            photoHeight = PostcardHeight,
            aspect = (float)PostcardWidth / PostcardHeight,
            photoSets = [.. outdoors.Select(set => set.Set)],
        };
        return new Node("PhotoStudio")
            .At(Place)
            .With(new PhotoStudio { photoCam = camera, setupInfos = [setup, postcards] })
            .Holding([
                new Node("PhotoCam").With(camera),
                .. sets.Select(set => set.Node),
                .. outdoors.Select(set => set.Node),
            ]);
    }

    /// <summary>
    /// No set's node is moved, so the sets all share the studio's origin and their grounds
    /// coincide. Each set lists its own node in objects, which tells them apart.
    /// </summary>
    private static (Node Node, PhotoSet Set) PostcardSet(
        (AnimalObjectType View, Color Sky, Color Ground) outdoors, int index)
    {
        var spot = new Node("Animal");
        // Lowering the disc by half its depth, 0.02, brings its top to height 0, level with the
        // spot where the animal stands.
        var ground = Shape.Cylinder(GroundRadius, GroundDepth, outdoors.Ground)
            .At(0, -GroundDepth / 2, 0)
            .ToMesh($"postcard ground {index}");
        var node = new Node($"Postcard{index}").Holding(spot, new Node("Ground").With(new MeshRenderer(ground)));
        var set = new PhotoSet
        {
            editorID = $"postcard {index}",
            camPosition = outdoors.View,
            animalPosition = spot,
            backgroundColor = outdoors.Sky,
            fieldOfView = PostcardFieldOfView,
            objects = [node],
        };
        return (node, set);
    }

    /// <summary>
    /// Needs no ground, only a backdrop colour. The view comes from the animal's own portrait
    /// anchor, which PatientTemplates places to frame head and shoulders with an aspect of 1, so
    /// the picture must stay square.
    /// </summary>
    private static (Node Node, PhotoSet Set) PortraitSet(Color backdrop, int index)
    {
        var spot = new Node("Animal");
        var node = new Node($"Portrait{index}").Holding(spot);
        var set = new PhotoSet
        {
            editorID = $"portrait {index}",
            camPosition = AnimalObjectType.photoPositionPortrait,
            animalPosition = spot,
            backgroundColor = backdrop,
            objects = [node],
        };
        return (node, set);
    }
}

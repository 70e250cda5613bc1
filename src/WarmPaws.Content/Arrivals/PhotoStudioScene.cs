using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Content.Arrivals;

/// <summary>The corner where patients have their photos taken: far from the hospital, so that nothing else is seen.</summary>
public static class PhotoStudioScene
{
    private const int PortraitPixels = 256;

    private static readonly Vector3 Place = new(400, 0, 400);

    // Soft colours from the hospital's palette, drawn at random for each portrait.
    private static readonly Color[] Backdrops =
    [
        Color.Hex(0xFFE3C4),
        Color.Hex(0xD8EED0),
        Color.Hex(0xCFE6F5),
        Color.Hex(0xF9D9E3),
    ];

    public static Node Build()
    {
        var camera = new Camera { FieldOfView = 30, Near = 0.05f, Far = 20 };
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
        return new Node("PhotoStudio")
            .At(Place)
            .With(new PhotoStudio { photoCam = camera, setupInfos = [setup] })
            .Holding([new Node("PhotoCam").With(camera), .. sets.Select(set => set.Node)]);
    }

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

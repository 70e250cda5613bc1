using System.Collections.Concurrent;
using WarmPaws.Content.Animals;
using WarmPaws.Content.Patients;
using WarmPaws.Engine;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Arrivals;

/// <summary>
/// The patient of each species and look: the animal with its record, mover, voice and body anchors, and the pose from
/// which its portrait is taken.
/// </summary>
public static class PatientTemplates
{
    // Head and shoulders: the frame is this many times as tall as the way from the chest to the middle of the head, but
    // a long neck may not make it taller than so many heads. Its middle lies this share of it below the head's.
    private const float SpanByChest = 2.4f;
    private const float SpanByHead = 3.3f;
    private const float PortraitDrop = 0.16f;
    private const float PortraitFieldOfView = 30;

    // A little from the animal's left, which it turns to the viewer, and a little from above.
    private static readonly Vector3 PortraitDirection = Vector3.Normalize(new Vector3(-0.45f, 0.12f, 1));

    private static readonly ConcurrentDictionary<(AnimalType, int), Template> Known = new();

    public static Template Of(AnimalType type, int look) =>
        Known.GetOrAdd((type, look), key => new Template($"{key.Item1}_{key.Item2}", () => Build(key.Item1, key.Item2)));

    private static Node Build(AnimalType type, int look)
    {
        var species = PatientSizes.SpeciesOf(type);
        var scale = PatientSizes.ScaleOf(type);
        var animal = AnimalTemplates.For(type, look).Build();
        var pose = PortraitPose(BodySites.Of(species), scale);

        // The body's own portrait anchor, which the studio asks first, takes the same framing of head and shoulders.
        var portrait = animal.GetAllBelow<AnimalObject>(true)
            .Find(anchor => anchor.type == AnimalObjectType.photoPositionPortrait);
        if (portrait is not null)
        {
            portrait.Node.Position = pose.Position;
            portrait.Node.Rotation = pose.Rotation;
            var camera = portrait.Node.Require<CameraTarget>();
            camera.fov = PortraitFieldOfView;
            camera.aspect = 1;
        }

        return animal.Holding(pose);
    }

    private static Node PortraitPose(BodySites sites, float scale)
    {
        var head = MathF.Max(Vector3.Distance(sites.Skull, sites.Nose.Position), Vector3.Distance(sites.Skull, sites.Ear.Position));
        var chest = Vector3.Distance(sites.Skull, sites.Chest.Position);
        var span = MathF.Min(SpanByChest * chest, SpanByHead * head) * scale;
        var focus = (sites.Skull * scale) - new Vector3(0, PortraitDrop * span, 0);
        var distance = span / 2 / MathF.Tan(float.DegreesToRadians(PortraitFieldOfView) / 2);
        var position = focus + (PortraitDirection * distance);
        return new Node(nameof(AnimalObjectType.photoPositionPortrait))
            .At(position)
            .With(new CameraTarget { type = CameraTargetType.photo, fov = PortraitFieldOfView, aspect = 1 })
            .Facing(focus);
    }
}

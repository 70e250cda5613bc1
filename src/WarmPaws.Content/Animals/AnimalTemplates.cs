using System.Collections.Concurrent;
using WarmPaws.Content.Patients;
using WarmPaws.Content.Sounds;
using WarmPaws.Engine;
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Collision;
using WarmPaws.Engine.Graphics;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Animals;

/// <summary>
/// The patient as the factory makes it: the record, the mover, the voice, and below them the body with its anchors, its
/// examination areas and one part for each symptom that shows, and the ring the examination's camera circles it on.
/// The root stands on the floor unscaled; the body is scaled to its class.
/// </summary>
public static class AnimalTemplates
{
    /// <summary>The name of the node that carries the model, its animator, its anchors and its symptom parts.</summary>
    public const string BodyName = "Body";

    // What the doors feel: a ball about the patient's middle on the layer that opens them.
    private const float PresenceHeight = 0.5f;
    private const float PresenceRadius = 0.35f;

    private static readonly ConcurrentDictionary<(AnimalType, int), Template> Known = new();

    public static Template For(AnimalType type, int look = 0) =>
        Known.GetOrAdd(
            (type, look),
            key => new Template($"{key.Item1}_{key.Item2}", () => Build(key.Item1, key.Item2)));

    private static Node Build(AnimalType type, int look)
    {
        var species = PatientSizes.SpeciesOf(type);
        var family = PatientSizes.ClassOf(type);
        var scale = PatientSizes.ScaleOf(family);

        var body = AnimalModel.BuildPatient(species, look);
        body.Name = BodyName;
        BodyAnchors.Attach(body, species);
        ExamSpots.Attach(body, species);
        AddSymptoms(body, species);
        body.Add(new AnimalObjects());
        ExamAreas.Attach(body);
        body.LocalScale = new Vector3(scale);

        return new Node(type.ToString())
            .With(
                new AudioSource(),
                new AnimalData
                {
                    type = type,
                    family = family,
                    mainRenderer = body.Require<SkinnedMeshRenderer>(),
                },
                new AnimalMover { moveSpeedMax = Gait.Speed * scale, moveSpeed = Gait.Speed * scale },
                new AnimalSoundPlayer { clips = AnimalVoices.Of(family) })
            .Holding(body, PatientOrbit.For(species, scale), Presence(scale));
    }

    private static Node Presence(float scale) =>
        new Node("Presence").At(0, PresenceHeight * scale, 0).OnLayer(Door.layer)
            .With(new SphereCollider(PresenceRadius * scale));

    /// <summary>One switched-off part for each symptom that shows, bound to the skeleton of the body.</summary>
    public static void AddSymptoms(Node body, Species species)
    {
        var bones = body.Require<SkinnedMeshRenderer>().Bones;
        foreach (var symptom in SymptomLooks.Visible)
        {
            foreach (var place in SymptomLooks.PlacesOf(symptom))
            {
                var name = place == AnimalObjectPosition.undef ? symptom.ToString() : $"{symptom}.{place}";
                var part = new Node(name) { Active = false }
                    .With(new AnimalExtension { type = symptom, position = place });
                part.Add(new SkinnedMeshRenderer(SymptomLooks.Of(species, symptom, place)!)).Bind(bones);
                body.AddChild(part);
            }
        }
    }
}

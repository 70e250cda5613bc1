using System.Collections.Concurrent;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>A species in one of its looks: what all such animals share. The whole animal is one draw.</summary>
public sealed class AnimalModel
{
    // Loose parts are thin, and all outline.
    private const float LooseCellShare = 0.8f;

    private const float ShadowSpread = 2;

    private static readonly ConcurrentDictionary<(Species, int), AnimalModel> Known = new();

    private readonly Species species;
    private readonly StateMachine machine;
    private readonly Lazy<StateMachine> patientMachine;

    private AnimalModel(Species species, Look look)
    {
        this.species = species;
        machine = AnimalMachine.For(species.Proportions);
        patientMachine = new(() => AnimalMachine.ForPatient(species.Proportions));

        var body = species.Sculpt(look);
        var loose = species.Loose?.Invoke(look);
        Sculpt = loose is null ? body : body.Then(loose);
        Face = new Face(body, species.Face, look);
        Mesh = Shape.Group(
            Skin(Face.Blushing(), species.Cell),
            loose is null ? Shape.Nothing : Skin(loose, species.Cell * LooseCellShare),
            look.Collar is { } color ? Collar.Around(body, species.Proportions, color) : Shape.Nothing,
            look.Flower is { } petals ? Blossom.Worn(body, species, petals) : Shape.Nothing,
            look.Blanket is { } cloth ? Blanket.Over(body, species.Proportions, cloth) : Shape.Nothing,
            species.Trimmings?.Invoke(look, body) ?? Shape.Nothing,
            Face.Features()).ToSkinnedMesh(species.Name);
    }

    /// <summary>The whole animal at rest. March on to it to place things, with or without a window.</summary>
    public Sculpt Sculpt { get; }

    public Face Face { get; }

    public Mesh Mesh { get; }

    public static AnimalModel Of(Species species, int look) =>
        Known.GetOrAdd((species, look), _ => new AnimalModel(species, species.Looks[look]));

    /// <summary>
    /// A new animal that stands on y = 0 and faces +z. Its animator runs <see cref="AnimalMachine"/>.
    /// </summary>
    public static Node Build(Species species, int look = 0) => Of(species, look).Build(patient: false);

    /// <summary>As <see cref="Build(Species, int)"/>, with the states that report to the patient's mover.</summary>
    public static Node BuildPatient(Species species, int look = 0) => Of(species, look).Build(patient: true);

    // Most computers show the medium level even close up, where its facets would show on ear tips and toes.
    private static Shape Skin(Sculpt sculpt, float cell) =>
        Shape.ByDetail(fineness => Shape.Of(sculpt, cell, roundsTips: fineness.Detail >= MeshDetail.Medium));

    private static ContactShadow ShadowUnder(Proportions body)
    {
        var width = 2 * body.Belly.Radius;
        return new ContactShadow(ShadowSpread * width, ShadowSpread * (body.Chest.Z - body.Hips.Z + width));
    }

    private Node Build(bool patient)
    {
        var bones = Skeleton.Build(species.Proportions, Face);
        var animal = new Node(species.Name)
            .Holding(bones[(int)Bone.Root])
            .With(new Animator(patient ? patientMachine.Value : machine), ShadowUnder(species.Proportions));
        animal.Add(new SkinnedMeshRenderer(Mesh)).Bind(bones);
        return animal;
    }
}

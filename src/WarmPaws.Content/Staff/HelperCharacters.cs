using WarmPaws.Content.Animals;
using WarmPaws.Content.Kit;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Patients;
using static WarmPaws.Content.Hospital.Paints;

namespace WarmPaws.Content.Staff;

/// <summary>
/// The four helpers one can hire, each an animal of the hospital's own kind dressed for its job, so that a child knows
/// it by its hat: a panda cook in a tall white toque, a koala with a blue water cap, a cat in a sunny headscarf and a
/// puppy nurse with a red cross on her cap. Each wears a neckerchief in its colour.
/// </summary>
public static class HelperCharacters
{
    private static readonly Vector3 UpAndForward = Vector3.Normalize(new(0, 1, 0.22f));

    private static readonly Dictionary<HelperType, Species> Dressed = new()
    {
        [HelperType.food] = Dress(Panda.Species, "helper cook", Coral, Toque),
        [HelperType.water] = Dress(Koala.Species, "helper water", Sky, WaterCap),
        [HelperType.clean] = Dress(Cat.Species, "helper clean", Lavender, Headscarf),
        [HelperType.box] = Dress(Puppy.Species, "helper nurse", Rose, NurseCap, look: 1),
    };

    private static readonly Dictionary<HelperType, Sprite> Portraits = Dressed.ToDictionary(
        pair => pair.Key,
        pair => ModelIcon.Of(Model(pair.Key), IconView.ThreeQuarter with { IsSticker = true, Pixels = 320 }));

    public static IEnumerable<HelperType> Types => Dressed.Keys;

    /// <summary>The helper standing on y = 0 and facing +z.</summary>
    public static Template Model(HelperType type) =>
        new($"helper {type}", () => AnimalModel.Build(Dressed[type]));

    public static Sprite Portrait(HelperType type) => Portraits[type];

    private static Species Dress(Species species, string name, Color kerchief, Func<float, Shape> hat, int look = 0)
    {
        var worn = species.Looks[look] with { Collar = kerchief, Flower = null, Blanket = null };
        var own = species.Trimmings;
        return species with
        {
            Name = name,
            Looks = [worn],
            Trimmings = (each, body) => Shape.Group(own?.Invoke(each, body) ?? Shape.Nothing, Worn(species, body, hat)),
        };
    }

    // Sized by the skull, and set on its crown, slightly forward, so that it turns with the head.
    private static Shape Worn(Species species, Sculpt body, Func<float, Shape> hat)
    {
        var skull = species.Proportions.Nape.At with { Y = species.Face.Eye.Y };
        var crown = body.Outermost(skull, UpAndForward);
        var size = species.Proportions.Nape.Radius / 0.18f;
        return hat(size).Turned(12, 0, 0).At(crown.Position - new Vector3(0, 0.03f * size, 0)).OnBone((int)Bone.Head);
    }

    private static Shape Toque(float size) => Shape.Group(
        Shape.Cylinder(0.17f, 0.12f, Milk).At(0, 0.05f, 0),
        Shape.Ellipsoid(new(0.2f, 0.13f, 0.19f), Milk).At(0, 0.17f, 0),
        Shape.Ellipsoid(new(0.13f, 0.11f, 0.13f), Milk).At(-0.09f, 0.24f, 0.02f),
        Shape.Ellipsoid(new(0.13f, 0.11f, 0.13f), Milk).At(0.09f, 0.25f, -0.01f),
        Shape.Torus(0.172f, 0.02f, Coral).At(0, 0.02f, 0)).Scaled(size);

    private static Shape WaterCap(float size) => Shape.Group(
        Shape.Ellipsoid(new(0.18f, 0.11f, 0.18f), Sky).At(0, 0.02f, 0),
        Shape.Cylinder(0.13f, 0.02f, Sky.Pale(0.2f)).Scaled(1, 1, 0.8f).At(0, 0.01f, 0.17f),
        Shape.Ellipsoid(new(0.045f, 0.06f, 0.03f), Water).At(0, 0.06f, 0.16f).Glossy(),
        Shape.Ball(0.03f, Milk).At(0, 0.13f, 0)).Scaled(size);

    private static Shape Headscarf(float size) => Shape.Group(
        Shape.Ellipsoid(new(0.19f, 0.1f, 0.2f), Sunflower).At(0, 0.01f, -0.01f),
        Shape.Ball(0.025f, Milk).At(-0.08f, 0.07f, 0.1f),
        Shape.Ball(0.025f, Milk).At(0.07f, 0.08f, 0.05f),
        Shape.Ball(0.025f, Milk).At(0, 0.1f, -0.06f),
        Shape.Ellipsoid(new(0.05f, 0.04f, 0.03f), Sunflower).At(-0.05f, -0.02f, -0.2f),
        Shape.Ellipsoid(new(0.05f, 0.04f, 0.03f), Sunflower).At(0.05f, -0.02f, -0.2f)).Scaled(size);

    private static Shape NurseCap(float size) => Shape.Group(
        Shape.Box(new(0.26f, 0.11f, 0.15f), Milk, 0.03f).At(0, 0.05f, 0.02f),
        Shape.Box(new(0.28f, 0.03f, 0.17f), Rose.Pale(0.3f), 0.01f).At(0, 0.005f, 0.02f),
        Shape.Slab(Outline.Cross(0.9f), 0.02f, Coral).Scaled(0.06f).At(0, 0.06f, 0.1f)).Scaled(size);
}

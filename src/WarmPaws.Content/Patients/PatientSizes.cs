using WarmPaws.Content.Animals;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Content.Patients;

/// <summary>Which species a type of patient is, and how large it comes.</summary>
public static class PatientSizes
{
    /// <summary>The types that are real animals.</summary>
    public static IReadOnlyList<AnimalType> Types { get; } =
        [.. Enum.GetValues<AnimalType>().Where(type => type is > AnimalType.all and < AnimalType.COUNT)];

    public static Species SpeciesOf(AnimalType type) => Bestiary.Get(type.ToString());

    public static AnimalClass ClassOf(AnimalType type) => type switch
    {
        AnimalType.cat or AnimalType.ocelot => AnimalClass.small_cat,
        AnimalType.redfox or AnimalType.arcticfox or AnimalType.blackfox => AnimalClass.small_cat,
        AnimalType.raccoon or AnimalType.koala or AnimalType.sloth => AnimalClass.small_bear,
        AnimalType.labrador or AnimalType.wolf => AnimalClass.large_dog,
        AnimalType.polar_bear or AnimalType.panda or AnimalType.blackbear => AnimalClass.large_bear,
        AnimalType.alpaca or AnimalType.llama or AnimalType.rendeer or AnimalType.antelope => AnimalClass.small_horse,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "That is no animal."),
    };

    /// <summary>The scale of a patient's body. Its root is never scaled.</summary>
    public static float ScaleOf(AnimalType type) => ScaleOf(ClassOf(type));

    /// <inheritdoc cref="ScaleOf(AnimalType)"/>
    public static float ScaleOf(AnimalClass size) => size switch
    {
        AnimalClass.small_cat => 0.8f,
        AnimalClass.small_bear => 0.85f,
        AnimalClass.large_bear => 1.12f,
        _ => 1,
    };
}

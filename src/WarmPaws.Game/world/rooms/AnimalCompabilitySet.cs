namespace WarmPaws.Rules.World;

/// <summary>
/// What a piece of furniture shows for one kind of patient: its own objects below <see cref="root"/>, the points that
/// the patient walks to, and the pose for stroking it. A set for the type beats one for the class, which beats one for
/// all.
/// </summary>
public sealed class AnimalCompabilitySet
{
    public string editorID { get; init; } = string.Empty;

    /// <summary>Undef when the set is for a class.</summary>
    public AnimalType animalType { get; init; }

    public AnimalClass family { get; init; } = AnimalClass.all;

    public required Node root { get; init; }

    public AnimalTarget[] animalTargets { get; init; } = [];

    public CameraTarget? camStroke { get; init; }

    /// <summary>How well it fits a patient: 0 when not at all.</summary>
    public int Fit(AnimalType _type, AnimalClass _class)
    {
        if (animalType != AnimalType.undef)
        {
            return animalType == _type ? 3 : 0;
        }

        if (family == AnimalClass.all)
        {
            return 1;
        }

        return family == _class ? 2 : 0;
    }
}

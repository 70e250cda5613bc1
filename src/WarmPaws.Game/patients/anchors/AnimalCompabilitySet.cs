namespace WarmPaws.Rules.Patients;

/// <summary>A set of furniture objects for some patients, with the points they walk to and the stroking view.</summary>
public class AnimalCompabilitySet : CompabilityObjects
{
    public List<AnimalTarget> animalTargets { get; init; } = [];

    public CameraTarget? camStroke { get; init; }
}

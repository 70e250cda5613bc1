/*
 * Groups nodes under one animal type and class.
 */
namespace WarmPaws.Rules.Patients;

public class CompabilityObjects
{
    public AnimalType type { get; init; }

    public AnimalClass AnimalClass { get; init; }

    public Node[] objects { get; init; } = [];
}

/*
 * Marks a component with one symptom, fixed when it is created.
 */
namespace WarmPaws.Rules.Patients;

public class AnimalExtension : Component
{
    public Symptom type { get; init; }
}

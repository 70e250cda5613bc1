namespace WarmPaws.Rules.Patients;

/// <summary>Marks something a patient wears while it has a symptom: a tick, a bandage, a cast, a runny nose.</summary>
public sealed class AnimalExtension : Component
{
    public Symptom type { get; init; }
}

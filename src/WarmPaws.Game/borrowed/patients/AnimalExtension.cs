namespace WarmPaws.Rules.Patients;

public class AnimalExtension : Component
{
    public Symptom symptom { get; init; }
}

namespace WarmPaws.Rules.Patients;

/// <summary>Marks something a patient wears while it has a symptom: a tick, a bandage, a cast, a runny nose.</summary>
public sealed class AnimalExtension : Component
{
    public Symptom type { get; init; }

    /// <summary>
    /// The leg it lies on, for a mark that a fore leg or a hind leg may carry (a bruise, a wound, a puncture): it shows
    /// only on the leg that the disease examines. Undef for a part with a single place.
    /// </summary>
    public AnimalObjectPosition position { get; init; }
}

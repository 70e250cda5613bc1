/*
 * An animal whose family is fixed at creation, while its type and objects may change. Setting a
 * symptom's material answers false.
 */
namespace WarmPaws.Rules.Patients;

public sealed class AnimalData : Component
{
    public AnimalType type { get; set; }

    public AnimalClass family { get; init; }

    public AnimalObjects? animalObjects { get; set; }

    public bool SetSymptomMaterial(Symptom _symptom) => false;

    public void SetExtensionActive(Symptom _symptom, bool _active)
    {
    }
}

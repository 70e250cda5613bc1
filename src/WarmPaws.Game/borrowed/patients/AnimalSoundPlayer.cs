/*
 * A component type without members, by which AnimalData refers to its sound.
 */
namespace WarmPaws.Rules.Patients;

public class AnimalSoundPlayer : Component
{
}

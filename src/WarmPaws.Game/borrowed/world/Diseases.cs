/*
 * Looks up therapies; the list can hold null entries and is only replaceable from inside.
 */
namespace WarmPaws.Rules.Patients;

public sealed class Diseases : Component
{
    public static IReadOnlyList<Therapy?> therapies { get; private set; } = [];

    public static TherapyType GetType(TherapyID _id) => TherapyType.undef;

    public static bool Exists(TherapyID _id) => false;
}

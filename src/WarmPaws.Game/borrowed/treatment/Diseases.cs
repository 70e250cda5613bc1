/*
 * Gives static access to the therapies and diseases. Both lists can hold null entries, so check an
 * entry before use.
 */
namespace WarmPaws.Rules.Patients;

public class Diseases : IGlobal
{
    public static IReadOnlyList<Therapy?> therapies { get; } = [];

    public static IReadOnlyList<DiseaseInfo?> diseases { get; } = [];

    public static Therapy? GetTherapy(DiseaseID _id, int _phase) => null;

    /// <summary>
    /// Overloads object.GetType() rather than replacing it, as it takes an id.
    /// </summary>
    public static TherapyType GetType(TherapyID _id) => TherapyType.undef;

    public static bool Exists(TherapyID _id) => false;

    public static string GetDiagnosisString(DiseaseID _id, int _phase) => string.Empty;

    public override void Init()
    {
    }
}

namespace WarmPaws.Rules.Patients;

/// <summary>After which step the diagnosis names the disease.</summary>
public enum DiagnosisType
{
    diagnosisAfterFirstTherapy,
    preventive,
    diagnosisAfterTherapy2,
    diagnosisAfterTherapy3,
    diagnosisAfterTherapy4,
    diagnosisAfterTherapy5,
}

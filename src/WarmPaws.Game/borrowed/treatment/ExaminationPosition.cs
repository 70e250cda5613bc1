/*
 * Wraps one animal position, fixed at creation, for DiseaseInfo.
 */
namespace WarmPaws.Rules.Patients;

public class ExaminationPosition
{
    public AnimalObjectPosition position { get; init; }
}

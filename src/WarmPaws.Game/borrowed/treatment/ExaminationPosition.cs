namespace WarmPaws.Rules.Patients;

public class ExaminationPosition
{
    public AnimalObjectPosition position { get; init; }

    public Template? examinationSuccessPrefab { get; init; }

    public ItemType item { get; init; }
}

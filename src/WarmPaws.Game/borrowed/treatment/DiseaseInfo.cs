/*
 * Lists a disease's examination positions and therapies. Positions without an item give
 * ItemType.none, and a success prefab may be null.
 */
namespace WarmPaws.Rules.Patients;

public class DiseaseInfo
{
    public ExaminationPosition[] positions { get; init; } = [];

    public TherapyID[] therapies { get; init; } = [];

    public ItemType GetItemForPosition(AnimalObjectPosition _pos) => ItemType.none;

    public Template? GetExaminationSuccessPrefab(AnimalObjectPosition _pos) => null;
}

/*
 * Creates animals through static calls; Init publishes the instance.
 */
namespace WarmPaws.Rules.Patients;

public sealed class AnimalFactory : IGlobal
{
    public static AnimalFactory? instance { get; private set; }

    /// <summary>
    /// May return null, so check the result before placing the animal.
    /// </summary>
    public static AnimalData? GenerateAnimal(AnimalType _type, int _variation, AnimalSaveData? _data) => null;

    public static bool IsAllowedOutside(AnimalType _type) => false;

    public override void Init() => instance = this;
}

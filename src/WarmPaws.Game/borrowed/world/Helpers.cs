/*
 * Answers with fixed values: no helper active, no action granted, animal -1.
 */
namespace WarmPaws.Rules.Patients;

public static class Helpers
{
    public static int helperAnimalID => -1;

    public static bool IsHelperActive(HelperType _type) => false;

    public static bool GetHelperAction(HelperType _type, int _animalID) => false;
}

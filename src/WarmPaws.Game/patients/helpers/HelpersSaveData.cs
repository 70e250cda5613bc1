namespace WarmPaws.Rules.Patients;

/// <summary>The record of the helpers in the save game.</summary>
public sealed class HelpersSaveData
{
    /// <summary>Refills left, indexed by helper type. Those of undef and of the private helper stay 0.</summary>
    public int[] leftActions = new int[(int)HelperType.COUNT];

    /// <summary>The patient that has the private helper, or -1.</summary>
    public int helperAnimal = -1;
}

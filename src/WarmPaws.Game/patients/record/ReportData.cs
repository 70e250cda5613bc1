namespace WarmPaws.Rules.Patients;

/// <summary>The values of a patient's stay, as the clipboard, the report and the postcards show them.</summary>
public sealed class ReportData
{
    public int coinsBase;
    public int coinsFood;
    public int coinsCare;
    public int coinsCondition;
    public int coinsComfort;
    public List<Sprite> therapies = [];
    public bool personalHelper;
    public int statusCondition;
    public int statusCare;
    public int statusFood;
    public int statusComfort;
    public bool conditionTrendPositive;

    /// <summary>From 0 to 1: how well the patient was kept.</summary>
    public float postcardValue;
    public bool usedBox;

    public int GetCoinsTotal() => coinsBase + coinsFood + coinsCare + coinsCondition + coinsComfort;
}

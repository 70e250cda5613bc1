namespace WarmPaws.Rules.Patients;

public class ReportData
{
    public int coinsBase;
    public int coinsFood;
    public int coinsCare;
    public int coinsCondition;
    public int coinsComfort;
    public int statusCondition;
    public int statusCare;
    public int statusFood;
    public int statusComfort;
    public bool conditionTrendPositive;
    public bool usedBox;
    public bool personalHelper;

    public int GetCoinsTotal() => coinsBase + coinsFood + coinsCare + coinsCondition + coinsComfort;
}

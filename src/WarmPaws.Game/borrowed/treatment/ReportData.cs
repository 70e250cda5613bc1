/*
 * Carries the coin amounts of a report, starting at 0.
 */
namespace WarmPaws.Rules.Patients;

public class ReportData
{
    public int coinsBase;
    public int coinsFood;
    public int coinsCare;
    public int coinsCondition;
    public int coinsComfort;
    public bool usedBox;
}

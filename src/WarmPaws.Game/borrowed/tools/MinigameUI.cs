/*
 * Controls the hint display through static calls. Hint text and hint progress have separate hide
 * methods.
 */
namespace WarmPaws.Rules.Treatment;

public sealed class MinigameUI : UIGroup
{
    public static void SetHintText(string _locaID)
    {
    }

    public static void ShowHintProgress(float _progress, string _label)
    {
    }

    public static void HideHint()
    {
    }

    public static void HideHintProgress()
    {
    }
}

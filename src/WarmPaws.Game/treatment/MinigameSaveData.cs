namespace WarmPaws.Rules.Treatment;

public sealed class MinigameSaveData
{
    /// <summary>The examination shows the icons of the places to look at.</summary>
    public bool showExaminationPoints = true;
}

namespace WarmPaws.Rules.Patients;

/// <summary>What an animation state tells the patient as it is entered, looped or left.</summary>
public enum AnimalAnimEventType
{
    animationDone,
    animationStart,
    generateRandom,
    leaveAnimState,
    checkIdle,
    clearItem,
    spirometry,
}

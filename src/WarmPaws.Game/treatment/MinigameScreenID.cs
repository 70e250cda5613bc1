namespace WarmPaws.Rules.Treatment;

/// <summary>The screens of the minigame panel. It also sizes their table.</summary>
public enum MinigameScreenID
{
    none,
    report,
    examination,
    rub,
    bandage,
    suturation,
    disinfection,
    pick,
    ultrasonic,
    xray,
    spirometry,
    cardiogram,
    weigh,
    COUNT,
}

/*
 * Identifies minigame screens. New entries belong before COUNT, whose value 13 counts them.
 */
namespace WarmPaws.Rules.Treatment;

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

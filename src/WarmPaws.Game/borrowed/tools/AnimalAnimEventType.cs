/*
 * The events an animal's animation can raise. Values count up from 0 in this order, so a name
 * inserted midway shifts the later ones.
 */
namespace WarmPaws.Rules.Patients;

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

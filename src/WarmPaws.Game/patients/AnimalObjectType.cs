/*
 * Names the kinds of body anchor; each value is a row index in the AnimalObjects table, which has
 * COUNT rows, so COUNT has to stay last.
 */
namespace WarmPaws.Rules.Patients;

/// <summary>The kind of a body anchor.</summary>
public enum AnimalObjectType
{
    undef,
    collider,
    dockingPoint,
    injectionPosition,
    bandagePosition,
    suturationPosition,
    disinfectionPosition,
    tickPosition,
    rubPosition,
    photoPositionPortrait,
    thermometerPosition,
    ultrasonicPosition,
    xRayPosition,
    cardioPosition,
    weighPosition,
    spirometryPosition,
    photoPositionPostcard1,
    photoPositionPostcard2,
    photoPositionPostcard3,
    bloodSamplePosition,
    COUNT,
}

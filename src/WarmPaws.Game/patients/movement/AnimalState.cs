namespace WarmPaws.Rules.Patients;

/// <summary>What a patient is doing, as its mover sees it.</summary>
public enum AnimalState
{
    undef,
    walking,
    idle,
    waiting,
    drink,
    eat,
    sleep,
    treat,
    busy,
    minigame,
    wakeup,
}

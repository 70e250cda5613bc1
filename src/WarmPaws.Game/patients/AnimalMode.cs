namespace WarmPaws.Rules.Patients;

/// <summary>Where a patient is in relation to its room.</summary>
public enum AnimalMode
{
    inside,
    transition_in,
    transition_out,
    outside,
    minigame,
}

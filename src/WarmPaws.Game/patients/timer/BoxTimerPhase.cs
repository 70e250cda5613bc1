namespace WarmPaws.Rules.Patients;

/// <summary>Where the timed box is between one wait and the next.</summary>
public enum BoxTimerPhase
{
    waiting,
    opening,
    reloading,
}

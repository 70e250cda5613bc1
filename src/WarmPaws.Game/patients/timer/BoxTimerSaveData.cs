namespace WarmPaws.Rules.Patients;

/// <summary>The record of the timed box in the save game.</summary>
public sealed class BoxTimerSaveData
{
    /// <summary>When the box is ready, on the device's own clock.</summary>
    public DateTime timeNext;

    public int numOpened;

    /// <summary>The last opening was bought with a video, so this wait cannot be skipped.</summary>
    public bool doubled;
}

namespace WarmPaws.Rules.Treatment;

/// <summary>One step of the patient's treatment on the clipboard.</summary>
public sealed class ClipboardTherapyStep : Component
{
    public TherapyID therapy { get; set; }
}

namespace WarmPaws.Rules.Treatment;

/// <summary>An ultrasound finding: its animated picture, and the probe position on the plane that finds it.</summary>
public class UltrasonicDataset : MinigameDataset
{
    public Node? targetObject { get; init; }

    /// <summary>The probe finds the picture where twice its height on the plane is the negative of this.</summary>
    public float direction { get; init; }
}

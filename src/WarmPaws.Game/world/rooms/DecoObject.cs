namespace WarmPaws.Rules.World;

/// <summary>A placed piece of decoration or furniture, at one level of one variation.</summary>
public class DecoObject : Component
{
    public DecoType id { get; init; }

    /// <summary>0 is the look of a slot that has not been bought.</summary>
    public int level { get; init; }

    public int variation { get; init; }

    public string lexiconID { get; init; } = string.Empty;

    public CameraTarget? camTarget { get; init; }

    /// <summary>What its equipment holds; plain decorations hold nothing.</summary>
    public virtual RoomEquipmentSaveData[] GetContents() => [];
}

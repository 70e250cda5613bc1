namespace WarmPaws.Rules.World;

/// <summary>The player's stock of decorations, in the save slot of the decoration catalogue.</summary>
public sealed class DecoManagerSaveData
{
    public List<DecoSaveData> stock { get; set; } = [];
}

/// <summary>How many of one variation the player owns. Variation -1 stands for no decoration.</summary>
public sealed class DecoSaveData
{
    public DecoType type { get; set; }

    public int variation { get; set; }

    public int count { get; set; }
}

namespace WarmPaws.Rules.Patients;

/// <summary>A place in the grounds where a box may turn up.</summary>
public sealed class LootSpawnPoint
{
    public string editorHint { get; init; } = string.Empty;

    public Condition[] conditions { get; init; } = [];

    public LootBoxType[] lootTypes { get; init; } = [];

    /// <summary>Boxes are made as its children.</summary>
    public Node? position { get; init; }
}

/// <summary>One kind of content, with its weight in the draw.</summary>
public sealed class LootBoxInfo
{
    public string editorID { get; init; } = string.Empty;

    public LootBoxType type { get; init; } = LootBoxType.bag;

    public float randFactor { get; init; } = 1;

    public FlyingObjectType contentType { get; init; }

    public ItemVariation item { get; init; } = ItemVariation.none;

    /// <summary>The amount is drawn from <see cref="numMin"/> up to below <see cref="numMax"/>.</summary>
    public int numMin { get; init; }

    public int numMax { get; init; }

    /// <summary>The record's interval of the weights, written afresh at every spawn.</summary>
    public float randMin { get; set; }

    public float randMax { get; set; }
}

/// <summary>The looks of one kind of box, allowed while its conditions hold.</summary>
public sealed class LootBoxPrefabInfo
{
    public string editorID { get; init; } = string.Empty;

    public LootBoxType type { get; init; }

    public Condition[] conditions { get; init; } = [];

    public Template[] prefabs { get; init; } = [];
}

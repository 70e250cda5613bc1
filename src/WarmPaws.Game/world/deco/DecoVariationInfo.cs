namespace WarmPaws.Rules.World;

/// <summary>One variation of a decoration type, sold under its store id.</summary>
public sealed class DecoVariationInfo : IComparable<DecoVariationInfo>
{
    public string storeID { get; init; } = string.Empty;

    public Sprite? icon { get; init; }

    /// <summary>Shown as locked in decoration mode while none is in stock.</summary>
    public bool locked { get; init; }

    /// <summary>The number after the type name in the store id, read when the catalogue starts.</summary>
    public int variationID { get; set; }

    /// <summary>Larger variations first.</summary>
    public static int Compare(DecoVariationInfo? _a, DecoVariationInfo? _b) =>
        (_b?.variationID ?? 0).CompareTo(_a?.variationID ?? 0);

    public int CompareTo(DecoVariationInfo? _other) => Compare(this, _other);
}

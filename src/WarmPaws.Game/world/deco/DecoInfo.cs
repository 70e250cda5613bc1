namespace WarmPaws.Rules.World;

/// <summary>The catalogue's entry of one decoration type: what can be placed, and the upgrades of a room.</summary>
public sealed class DecoInfo
{
    private readonly List<DecoContainer> containerList = [];

    public string editorID { get; init; } = string.Empty;

    public DecoType type { get; init; }

    /// <summary>Decoration mode can't change this type.</summary>
    public bool locked { get; init; }

    public Sprite? icon { get; init; }

    public List<DecoVariationInfo> variations { get; init; } = [];

    /// <summary>One store id a level: the first buys an unfurnished room, the rest upgrade it.</summary>
    public List<string> upgradeIds { get; init; } = [];

    public int maxLevel => upgradeIds.Count;

    /// <summary>The containers of this type, found when the catalogue starts.</summary>
    public IReadOnlyList<DecoContainer> container => containerList;

    /// <summary>The variations, in catalogue order, that have a template at that level.</summary>
    public List<DecoVariationInfo> GetDecoForLevel(int _level)
    {
        List<DecoVariationInfo> found = [];
        foreach (var variation in variations)
        {
            if (Resources.Load<Template>(DecoManager.GetName(type, variation.variationID, _level)) is not null)
            {
                found.Add(variation);
            }
        }

        return found;
    }

    internal void AddContainer(DecoContainer _container) => containerList.Add(_container);

    internal void ClearContainers() => containerList.Clear();
}

namespace Store;

/// <summary>
/// A small stage far from the hospital, whose sets each film one item into a texture for the store's panel. At most
/// one set runs at a time, and a preview lasts until the next one, even after the store has closed.
/// </summary>
public sealed class StoreStudio : Component
{
    private readonly List<StoreStudioSet> setList = [];

    public static StoreStudio? instance { get; private set; }

    public IReadOnlyList<StoreStudioSet> sets => setList;

    public StoreStudioSet? activeSet { get; private set; }

    /// <summary>The set's picture, or none when no set has that number.</summary>
    public static RenderTexture? SetPreview(int _id, Template _prefab)
    {
        StopPreview();
        if (instance?.setList.Find(set => set.id == _id) is not { } set)
        {
            return null;
        }

        instance.activeSet = set;
        return set.Activate(_prefab);
    }

    public static void StopPreview()
    {
        if (instance?.activeSet is { } set)
        {
            set.Deactivate();
            instance.activeSet = null;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        setList.AddRange(Node.GetAllBelow<StoreStudioSet>(includeInactive: true));
        setList.ForEach(set => set.Deactivate());
    }
}

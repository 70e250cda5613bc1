namespace WarmPaws.Rules.UI;

/// <summary>Rewards as small icons that pop up in turn, fly to the HUD, and are credited as they land.</summary>
public sealed partial class UIRewards : UIGroup
{
    private const float timeToFlyMax = 1.2f;
    private const float timeBetweenItems = 0.1f;
    private const float randRadius = 20;

    /// <summary>Raised when the last icon has gone.</summary>
    public static readonly Signal onEmpty = new();

    private readonly List<RewardIcon> objects = [];

    // The types whose present batch has not had its sound yet.
    private readonly HashSet<FlyingObjectType> soundsOwed = [];

    public static UIRewards instance { get; private set; } = null!;

    public static bool isEmpty => instance.objects.Count == 0;

    public static float screenDiagonal => Screen.Size.Length();

    /// <summary>Where a reward starts that has no place of its own.</summary>
    public static Vector2 screenCenter => instance.centerObj.Position.AsVector2();

    /// <summary>Each has a <see cref="RewardIcon"/> on its root.</summary>
    public required IReadOnlyDictionary<FlyingObjectType, Template> prefabs { get; init; }

    public required Node centerObj { get; init; }

    public int maxValuePerCoin { get; init; } = 3;

    public int maxValuePerDiamond { get; init; } = 3;

    public int maxValuePerStar { get; init; } = 1;

    public static void Add(FlyingObjectType _type, int _count) => Add(_type, _count, screenCenter);

    /// <summary>Splits the amount among icons that start at a screen point.</summary>
    public static void Add(FlyingObjectType _type, int _count, Vector2 _position)
    {
        var most = Math.Max(1, instance.MaxValuePerIcon(_type));
        for (var left = _count; left > 0; left -= most)
        {
            instance.AddIcon(_type, Math.Min(left, most), _position, string.Empty, null);
        }
    }

    /// <summary>That many icons of an unlock or a store item.</summary>
    public static void Add(FlyingObjectType _type, string _id, Sprite? _picture, int _count, Vector2 _position)
    {
        for (var i = 0; i < _count; i++)
        {
            instance.AddIcon(_type, 1, _position, _id, _picture);
        }
    }

    public static void AddItem(ItemVariation _variation, int _count, Vector2 _position)
    {
        if (Inventory.GetItem(_variation) is { } item)
        {
            Add(FlyingObjectType.item, item.storeID, item.icon, _count, _position);
        }
    }

    public static void AddStatus(FlyingObjectType _type, Vector2 _position) => Add(_type, 1, _position);

    /// <summary>An icon of that type has not landed yet.</summary>
    public static bool OnTheWay(FlyingObjectType _type) =>
        instance.objects.Exists(icon => icon.type == _type && icon.state < RewardIcon.State.shrink);

    /// <summary>Credits everything still in the air. The caller saves.</summary>
    public static void CollectAll()
    {
        // By index, since a credit may earn further rewards.
        for (var i = 0; i < instance.objects.Count; i++)
        {
            instance.objects[i].Collect(_save: false);
        }
    }

    protected override void OnCreate() => instance = this;

    private static Vector2 TargetOf(FlyingObjectType _type) => _type switch
    {
        FlyingObjectType.coin => IngameUI.targetCoins,
        FlyingObjectType.xp => IngameUI.targetXp,
        FlyingObjectType.diamond => IngameUI.targetDiamonds,
        _ => Vector2.Zero,
    };

    private int MaxValuePerIcon(FlyingObjectType _type) => _type switch
    {
        FlyingObjectType.coin => maxValuePerCoin,
        FlyingObjectType.xp => maxValuePerStar,
        FlyingObjectType.diamond => maxValuePerDiamond,
        _ => 1,
    };

    private void AddIcon(FlyingObjectType _type, int _value, Vector2 _position, string _id, Sprite? _picture)
    {
        if (!prefabs.TryGetValue(_type, out var prefab))
        {
            Log.Error($"UIRewards.Instantiate: prefab not found: {_type}");
            return;
        }

        if (Options.playSounds && !OnTheWay(_type))
        {
            soundsOwed.Add(_type);
        }

        var reward = prefab.Instantiate(Node).Scaled(0).Require<RewardIcon>();
        reward.type = _type;
        reward.id = _id;
        reward.rewardValue = _value;
        reward.icon.Sprite = _picture ?? reward.icon.Sprite;
        reward.counter = Math.Min(objects.LastOrDefault()?.counter ?? 0, 0) - timeBetweenItems;
        reward.startPos = _position + (Chance.InUnitCircle() * randRadius);
        reward.flyDuration = Vector2.Distance(reward.startPos, TargetOf(_type)) / screenDiagonal * timeToFlyMax;
        reward.Node.Position = new Vector3(reward.startPos, 0);
        objects.Add(reward);
    }
}

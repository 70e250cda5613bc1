namespace WarmPaws.Rules.Interface;

/// <summary>One day on the daily reward page, in one of three looks: due, waiting or collected.</summary>
public sealed class DailyRewardEntry : Component
{
    public DailyRewardContent content { get; init; } = new();

    public Node[] objActive { get; init; } = [];

    public Node[] objInactive { get; init; } = [];

    public Node[] objCollected { get; init; } = [];

    /// <summary>The day's number.</summary>
    public Label? label { get; init; }

    public Label? labelAmount { get; init; }

    /// <summary>Where the reward starts to fly. It is not seen.</summary>
    public Node? center { get; init; }

    public int day { get; private set; }

    public bool collected { get; private set; }

    /// <summary>Due today and not collected.</summary>
    public bool active { get; private set; }

    public void Init(int _day, bool _collected, bool _active)
    {
        day = _day;
        labelAmount?.Text = $"{Math.Max(content.coins, content.diamonds)}";
        label?.Text = LocaManager.GetString("DAILY_REWARD_DAY").Replace("%DAY%", $"{_day + 1}");
        center?.Active = false;
        SetCollected(_collected, _active);
    }

    public void SetCollected(bool _collected, bool _active)
    {
        collected = _collected;
        active = _active;
        Show(objActive, _active && !_collected);
        Show(objInactive, !_active && !_collected);
        Show(objCollected, _collected);
    }

    public Vector2 GetCenter() => (center ?? Node).Position.AsVector2();

    /// <summary>Bound to its collect button.</summary>
    public void OnClick() => DailyReward.instance.OnCollect(this);

    private static void Show(Node[] _objects, bool _show)
    {
        foreach (var node in _objects)
        {
            node.Active = _show;
        }
    }
}

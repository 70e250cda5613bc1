namespace WarmPaws.Rules.UI;

/// <summary>Shows one kind of reward in a quest slot.</summary>
public sealed class RewardLabel : Component
{
    public RewardType type { get; init; }

    public required Image icon { get; init; }

    public required Label txt { get; init; }

    public bool IsType(RewardType _type) => type == _type;

    /// <summary>Without a picture it keeps its own.</summary>
    public void SetData(Sprite? _picture, string _text)
    {
        icon.Sprite = _picture ?? icon.Sprite;
        txt.Text = _text;
    }
}

namespace WarmPaws.Rules.Interface;

/// <summary>A postcard on the page: the photo on its button, and its coins while they wait to be taken.</summary>
public sealed class Postcard : Component
{
    /// <summary>Its image shows the photo.</summary>
    public required Image button { get; init; }

    /// <summary>Shown while the coins wait.</summary>
    public required Node objReward { get; init; }

    public required Label txtReward { get; init; }

    public int id { get; private set; } = -1;

    /// <summary>A row without a photo is hidden.</summary>
    public void SetData(int _id, Sprite? _sprite, int _reward)
    {
        id = _id;
        Node.Active = _sprite is not null;
        button.Sprite = _sprite;
        objReward.Active = _reward > 0;
        if (_reward > 0)
        {
            txtReward.Text = $"{_reward}";
        }
    }

    public void OnCollected() => objReward.Active = false;

    /// <summary>Bound to its button.</summary>
    public void OnClick() => Postcards.OnPhotoClicked(this);
}

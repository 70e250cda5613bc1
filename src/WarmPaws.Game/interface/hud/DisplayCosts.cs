namespace WarmPaws.Rules.Interface;

/// <summary>A price with one look for when the player can pay it and one for when not.</summary>
public sealed class DisplayCosts : Component
{
    private int value;
    private FlyingObjectType currency;

    public required Node objAvailable { get; init; }

    public required Node objTooExpensive { get; init; }

    /// <summary>Shown when the price is in coins.</summary>
    public Node? objCoin { get; init; }

    /// <summary>Shown when the price is in diamonds.</summary>
    public Node? objDiamond { get; init; }

    public void SetCosts(int _price, FlyingObjectType _currency)
    {
        value = _price;
        currency = _currency;
        objAvailable.GetBelow<Label>(includeInactive: true)?.Text = $"{_price}";
        objTooExpensive.GetBelow<Label>(includeInactive: true)?.Text = $"{_price}";
        objCoin?.Active = _currency == FlyingObjectType.coin;
        objDiamond?.Active = _currency == FlyingObjectType.diamond;
        UpdateLook();
    }

    protected override void OnFrame() => UpdateLook();

    private void UpdateLook()
    {
        if (currency is FlyingObjectType.coin or FlyingObjectType.diamond)
        {
            var balance = currency == FlyingObjectType.coin ? IngameStore.coins : IngameStore.diamonds;
            objAvailable.Active = balance >= value;
            objTooExpensive.Active = balance < value;
        }
    }
}

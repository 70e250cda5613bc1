namespace Store;

/// <summary>The store's own popup. The animator on its node shows it while the bool "show" is set.</summary>
public sealed class IngameStorePopup : Component
{
    private Action<bool>? callback;

    public required Node btnYes { get; init; }

    public required Node btnNo { get; init; }

    public required Node btnOK { get; init; }

    public required Label message { get; init; }

    public bool show
    {
        get => Node.Require<Animator>().GetBool(UIGroup.showParameter);
        private set => Node.Require<Animator>().SetBool(UIGroup.showParameter, value);
    }

    /// <summary>Asks whether to pay. A player who can't is only told the price.</summary>
    public void Show(CurrencyType _type, int _costs, Action<bool>? _callback)
    {
        var question = _type == CurrencyType.coins ? "CONFIRM_BUY_FOR_COINS" : "CONFIRM_BUY_FOR_DIAMONDS";
        var text = IngameStore.LocaCallback?.Invoke(question) ?? question;
        Open(text.Replace("%COSTS%", $"{_costs}"), _asks: IngameStore.BalanceOf(_type) >= _costs, _callback);
    }

    public void Show(string _message, Action<bool>? _callback) => Open(_message, _asks: false, _callback);

    /// <summary>Only the id "yes" confirms.</summary>
    public void OnClick(string _id)
    {
        if (string.IsNullOrEmpty(_id))
        {
            Log.Info("IngameStorePopup - OnClick: id empty");
            return;
        }

        Close(_confirmed: _id == "yes");
    }

    public void OnClose() => Close(_confirmed: false);

    protected override void OnStart() => Node.Active = show;

    private void Open(string _text, bool _asks, Action<bool>? _callback)
    {
        Node.Active = true;
        callback = _callback;
        btnYes.Active = _asks;
        btnNo.Active = _asks;
        btnOK.Active = !_asks;
        message.Text = _text;
        show = true;
    }

    // The callback is spent first, so that a double click answers once.
    private void Close(bool _confirmed)
    {
        var answer = callback;
        callback = null;
        show = false;
        answer?.Invoke(_confirmed);
        IngameStore.OnSound.Raise(IngameStoreSound.button1);
    }
}

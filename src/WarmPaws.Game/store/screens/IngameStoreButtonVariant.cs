/*
 * Draws a buy button for one currency by switching on one of five nodes. Init stores the price,
 * currency and lock and writes the texts, then hands over to SetState, which works out the look
 * from those stored values, the balance, the busy flag and the network. After that OnFrame
 * compares the store's live flags with the stored ones and calls SetState again when either
 * differs, so Init has to run before the look means anything.
 */
namespace Store;

/// <summary>
/// The buy button's look for one currency: normal, locked, busy, too expensive, or offline for a video. It follows the
/// store's busy flag and the network by itself.
/// </summary>
public sealed class IngameStoreButtonVariant : Component
{
    private const string noVideo = "暂无广告";

    public Node? objNormal { get; init; }

    public Node? objLocked { get; init; }

    public Node? objBusy { get; init; }

    public Node? objTooExpensive { get; init; }

    public Node? objOffline { get; init; }

    public Label? txtNormal { get; init; }

    public Label? txtLocked { get; init; }

    public Label? txtBusy { get; init; }

    public Label? txtTooExpensive { get; init; }

    /// <summary>The sign that a video is ready to be watched.</summary>
    public Node? adImage { get; init; }

    public CurrencyType currency { get; private set; }

    public decimal costsValue { get; private set; }

    public bool locked { get; private set; }

    public bool busy { get; private set; }

    public bool online { get; private set; }

    public bool tooExpensive { get; private set; }

    public void Init(CurrencyType _currency, string _costs, decimal _value, bool _locked)
    {
        // Money is paid by watching a video, so with none ready the normal label shows the notice,
        // centred, in place of the right-aligned price.
        var hasVideo = PlimoSdk.Instance.GetVideoFlag();
        var isWaitingForVideo = _currency == CurrencyType.money && !hasVideo;
        if (txtNormal is not null)
        {
            txtNormal.Text = isWaitingForVideo ? noVideo : _costs;
            txtNormal.Alignment = isWaitingForVideo ? Anchor.Center : Anchor.Right;
        }

        txtLocked?.Text = _costs;
        txtTooExpensive?.Text = _costs;
        adImage?.Active = hasVideo;
        currency = _currency;
        costsValue = _value;
        locked = _locked;
        SetState(IngameStore.busy, OnlineTester.online);
    }

    public void SetState(bool _busy, bool _online)
    {
        tooExpensive = currency switch
        {
            CurrencyType.coins => IngameStore.coins < costsValue,
            CurrencyType.diamonds => IngameStore.diamonds < costsValue,
            _ => false,
        };
        var isOfflineVideo = !_online && currency == CurrencyType.money;
        // The looks exclude each other in a fixed order: locked, busy, offline, then too expensive
        // or normal. A locked button in a busy store has blocked true and shows the lock alone.
        var blocked = locked || _busy || isOfflineVideo;
        objLocked?.Active = locked;
        objBusy?.Active = _busy && !locked;
        objOffline?.Active = !locked && !_busy && isOfflineVideo;
        objNormal?.Active = !blocked && !tooExpensive;
        objTooExpensive?.Active = !blocked && tooExpensive;
        busy = _busy;
        online = _online;
    }

    protected override void OnFrame()
    {
        // Comparing with the values SetState stored last keeps the nodes from being switched every
        // frame.
        if (IngameStore.busy != busy || OnlineTester.online != online)
        {
            SetState(IngameStore.busy, OnlineTester.online);
        }

        if (busy)
        {
            txtBusy?.Text = IngameStoreUI.GetBusyString();
        }
    }
}

namespace WarmPaws.Rules.Core;

// The store knows none of the game's systems. Its questions and its news go through here to their owners.
public sealed partial class Game
{
    private const int unknownCount = -1;

    private static readonly TimeSpan timeBetweenCurrencyFlushes = TimeSpan.FromSeconds(1);
    private static readonly List<IStoreConnectible> storeConnectibles = [];

    private static IStoreConnectible? lastStoreConnectible;

    private bool saveAfterPurchase;

    public static void AddStoreConnectible(IStoreConnectible _connectible) => storeConnectibles.Add(_connectible);

    /// <summary>Both counts are -1 when no system owns the id.</summary>
    public static bool GetItemData(string _id, out int _current, out int _max, out TimeSpan _timeLeft)
    {
        _timeLeft = SeasonManager.GetTimeLeft(_id, Date.GetDate());
        var (current, max) = (0, 0);
        var found = OfferToConnectibles(system => system.GetItemData(_id, out current, out max));
        _current = found ? current : unknownCount;
        _max = found ? max : unknownCount;
        return found;
    }

    public static Availability CheckID(string _id) =>
        SeasonManager.GetTimeLeft(_id, Date.GetDate()) == TimeSpan.MinValue
            ? Availability.expired
            : Availability.available;

    public static Sprite? GetItemIcon(string _id) =>
        storeConnectibles.Select(system => system.GetPurchaseIcon(_id)).FirstOrDefault(icon => icon is not null);

    public static void OnPurchase(string _id, string _sku, string _currency, float _price)
    {
        if (!instance.playing)
        {
            return;
        }

        var isPaid = _price > 0;
        if (isPaid)
        {
            PlaySound(SoundType.buy);
        }

        if (!OfferToConnectibles(system => system.OnPurchase(_id, 1, _restore: !isPaid)))
        {
            Save(true);
            return;
        }

        // Written at the end of the frame, when the store has also charged for it and noted what it sold: one write
        // holds the delivery and the price together, so a start after a kill neither loses nor repeats it.
        instance.saveAfterPurchase = true;
    }

    public static void OnUnlock(string _id)
    {
        OfferToConnectibles(system => system.OnUnlock(_id) > UnlockType.none);
        Save(true);
    }

    public static void OnProductRestored(string _productId) =>
        Log.Info($"inapp was restored: {_productId} (no tracking is done for this)");

    /// <summary>Every store id that some system owns, each once.</summary>
    public static List<string> GetStoreConnectibleIDs() =>
        [.. storeConnectibles.SelectMany(system => system.GetStoreIDs()).Distinct()];

    private static void OnStoreClose()
    {
        foreach (var system in storeConnectibles)
        {
            system.OnStoreClose();
        }
    }

    private static void OnCurrenciesUpdated(int _coins, int _diamonds, bool _save)
    {
        if (_save)
        {
            // The duration, so that a clock set back does not hold off the flushes.
            Save(_forceWrite: (Clock.Now - lastSaveTime).Duration() > timeBetweenCurrencyFlushes);
        }
    }

    /// <summary>Asks until one takes the offer. Requests come in runs, so the last taker is asked first.</summary>
    private static bool OfferToConnectibles(Func<IStoreConnectible, bool> _offer)
    {
        var askedFirst = lastStoreConnectible;
        if (askedFirst is not null && _offer(askedFirst))
        {
            return true;
        }

        var taker = storeConnectibles.Find(system => system != askedFirst && _offer(system));
        lastStoreConnectible = taker ?? lastStoreConnectible;
        return taker is not null;
    }

    private void ConnectStore()
    {
        IngameStore.OnPurchase.Subscribe(this, OnPurchase);
        IngameStore.OnStoreClose.Subscribe(this, OnStoreClose);
        IngameStore.OnCurrenciesUpdated.Subscribe(this, OnCurrenciesUpdated);
        IngameStore.OnSound.Subscribe(this, OnStoreSound);
        DailyReward.OnPurchase.Subscribe(this, OnPurchase);
        DailyReward.OnUnlock.Subscribe(this, OnUnlock);
        Lexicon.OnUnlock.Subscribe(this, OnUnlock);
        IngameStore.LocaCallback = LocaManager.GetString;
        IngameStore.itemDataCallback = GetItemData;
        IngameStore.checkAvailabilityCallback = CheckID;
    }
}

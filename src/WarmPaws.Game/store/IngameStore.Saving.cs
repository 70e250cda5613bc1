/*
 * Writes the store's state to Prefs and restores it at creation. Load reads the start date of the
 * offer clock first, then the record, or the old record if there is no current one, and announces
 * the balances last. Save rebuilds the whole line from the static balances and purchases and from
 * the id lists of the instance, which must therefore be set before anything saves.
 */
using System.Globalization;

namespace Store;

// The store keeps its own keys beside the save game, and leaves flushing them to the game. Its record is one line:
// version;coins;diamonds;seen ids;unlocked ids;ids bought with videos, with a '|' after each id.
public sealed partial class IngameStore
{
    private const string keyRecord = "IngameStore";
    private const string keyOldRecord = "IngameStoreOld";
    private const string keyFirstStart = "FirstStart";
    /// <summary>
    /// Only a prefix: the product id follows it, as in "AdProductsdiamonds_m", so watched videos
    /// are counted outside the record.
    /// </summary>
    private const string keyAdProducts = "AdProducts";
    private const string dateFormat = "yyyy-MM-dd HH:mm:ss";
    /// <summary>
    /// TryLoadRecord refuses lower versions, so raising this number needs a conversion there, or
    /// players' saved balances are not loaded.
    /// </summary>
    private const int recordVersion = 1;
    /// <summary>
    /// Room for the coins and 9999 whole pairs: 1 + 2 * 9999.
    /// </summary>
    private const int maxOldFields = 19999;
    private const char fieldSeparator = ';';
    private const char idEnd = '|';

    /// <summary>The smallest date until the special-offer clock has been started.</summary>
    public DateTime timeFirstStart { get; private set; }

    public static void Save()
    {
        // The order must match the pattern in TryLoadRecord. With 120 coins, 5 diamonds and one
        // seen id the line is "1;120;5;animal_panda|;;".
        var record = string.Join(
            fieldSeparator,
            recordVersion,
            coins,
            diamonds,
            JoinIDs(instance.knownIDs),
            JoinIDs(instance.unlockedIDs),
            JoinIDs(purchasedProducts));
        Prefs.SetString(keyRecord, record);
    }

    /// <summary>Starts the clock of the timed offers, unless it has ever been started.</summary>
    public static void StartSpecialOfferTimer()
    {
        if (instance.timeFirstStart == DateTime.MinValue)
        {
            instance.StoreFirstStart(Clock.Now);
        }

        // Refreshed here so that offers can open at once and not only after the next frame.
        instance.UpdateOfferClock();
    }

    private static string JoinIDs(List<string> _ids) => string.Concat(_ids.Select(id => id + idEnd));

    /// <summary>
    /// "a|b|" gives two ids, and a missing field gives none.
    /// </summary>
    private static string[] SplitIDs(string? _field) =>
        _field?.Split(idEnd, StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// Refuses negative numbers and those too large for an int, such as "3000000000"; "0" passes.
    /// </summary>
    private static bool TryParseBalance(string _field, out int _balance) =>
        int.TryParse(_field, out _balance) && _balance >= 0;

    private static bool TryParseDate(string _text, out DateTime _date) =>
        DateTime.TryParseExact(_text, dateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _date);

    private static void LogMalformed(string _key) => Log.Warning($"IngameStore.Load: {_key} is malformed and ignored");

    /// <summary>False for one that can't be used, and then nothing of it is loaded.</summary>
    private static bool TryLoadRecord(string _record)
    {
        var fields = _record.Split(fieldSeparator);
        // The sixth field, the purchases, may be missing, and fields after it are ignored.
        if (fields is not [var versionField, var coinsField, var diamondsField, var seen, var unlocked, .. var rest])
        {
            Log.Info(_record.Length == 0
                ? "IngameStore.Load: data empty"
                : $"IngameStore.Load: data only has {fields.Length} sections!");
            return false;
        }

        // Parsed into locals first, so that a refused record leaves both balances untouched.
        if (!int.TryParse(versionField, out var version)
            || !TryParseBalance(coinsField, out var storedCoins)
            || !TryParseBalance(diamondsField, out var storedDiamonds))
        {
            LogMalformed(keyRecord);
            return false;
        }

        if (version < recordVersion)
        {
            Log.Info($"IngameStore.Load: version is {version}");
            return false;
        }

        // Set directly, because SetCoins would raise OnCurrenciesUpdated before the rest is
        // loaded.
        coins = storedCoins;
        diamonds = storedDiamonds;
        LoadIDs(seen, unlocked, rest.FirstOrDefault());
        CountNewItems();
        return true;
    }

    private static void LoadRecord(string _record)
    {
        if (!TryLoadRecord(_record) && _record.Length > 0)
        {
            // The next Save overwrites the key, so the refused text is handed over before that.
            SaveStorage.KeepAside(keyRecord, _record);
        }
    }

    private static void LoadIDs(string _seen, string _unlocked, string? _purchased)
    {
        foreach (var id in SplitIDs(_seen))
        {
            MarkAsKnown(id);
        }

        foreach (var id in SplitIDs(_unlocked))
        {
            // Not counted for each id, since TryLoadRecord counts once after all are in.
            Unlock(id, _count: false);
        }

        // PurchaseProduct adds an id at every purchase, so a product bought twice is saved twice;
        // one entry is enough to announce it again.
        foreach (var id in SplitIDs(_purchased).Distinct())
        {
            purchasedProducts.Add(id);
            Log.Info($"IngameStore.AddPurchasedProductID: {id}");
        }
    }

    // The old record is the coins, then pairs of which the first is a product bought with money.
    private static void ImportOldRecord(string _record)
    {
        var fields = _record.Split(fieldSeparator);
        if (!TryParseBalance(fields[0], out var oldCoins))
        {
            LogMalformed(keyOldRecord);
            return;
        }

        // An id without its partner is dropped: "500;a;x;b" delivers only a.
        foreach (var pair in fields.Take(maxOldFields).Skip(1).Chunk(2).Where(pair => pair.Length == 2))
        {
            PurchaseProduct(pair[0]);
        }

        // Brings the coins to the old balance whatever the deliveries credited: with 500 stored,
        // 200 credited adds 300 and 700 credited takes off 200. Diamonds from the products stay.
        AddCoins(oldCoins - coins, _save: true);
    }

    private void Load()
    {
        LoadFirstStart();
        UpdateOfferClock();
        if (Prefs.Has(keyRecord))
        {
            LoadRecord(Prefs.GetString(keyRecord));
        }
        else if (Prefs.Has(keyOldRecord))
        {
            ImportOldRecord(Prefs.GetString(keyOldRecord));
        }

        OnCurrenciesUpdated.Raise(coins, diamonds, false);
    }

    private void LoadFirstStart()
    {
        var text = Prefs.GetString(keyFirstStart);
        if (!Prefs.Has(keyFirstStart))
        {
            // The smallest date reads back as a clock that has not been started.
            StoreFirstStart(DateTime.MinValue);
        }
        else if (TryParseDate(text, out var date))
        {
            timeFirstStart = date;
        }
        else
        {
            LogMalformed(keyFirstStart);
            // The date stays at the smallest, so StartSpecialOfferTimer will write over this key.
            SaveStorage.KeepAside(keyFirstStart, text);
        }
    }

    private void StoreFirstStart(DateTime _date)
    {
        timeFirstStart = _date;
        // The invariant culture keeps the text readable after a change of the device's language.
        Prefs.SetString(keyFirstStart, _date.ToString(dateFormat, CultureInfo.InvariantCulture));
    }
}

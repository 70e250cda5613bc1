namespace Store;

// The two balances are never negative, and a credit stops at the largest number.
public sealed partial class IngameStore
{
    /// <summary>Raised with a positive amount before the balance changes, like its twin for diamonds.</summary>
    public static readonly Signal<int> OnCoinsAdded = new();

    public static readonly Signal<int> OnDiamondsAdded = new();

    /// <summary>Coins, diamonds, and whether the change is to be saved.</summary>
    public static readonly Signal<int, int, bool> OnCurrenciesUpdated = new();

    public static int coins { get; private set; }

    public static int diamonds { get; private set; }

    /// <summary>The coins, or the diamonds for any other currency.</summary>
    public static int BalanceOf(CurrencyType _currency) => _currency == CurrencyType.coins ? coins : diamonds;

    /// <summary>A negative value spends. False for 0, and for more than the player has.</summary>
    public static bool AddCoins(int _value, bool _save) => Add(CurrencyType.coins, _value, _save);

    /// <inheritdoc cref="AddCoins"/>
    public static bool AddDiamonds(int _value, bool _save) => Add(CurrencyType.diamonds, _value, _save);

    public static bool SetCoins(int _value, bool _save) => Set(CurrencyType.coins, _value, _save);

    public static bool SetDiamonds(int _value, bool _save) => Set(CurrencyType.diamonds, _value, _save);

    private static bool Add(CurrencyType _currency, int _value, bool _save)
    {
        if (_value > 0)
        {
            (_currency == CurrencyType.coins ? OnCoinsAdded : OnDiamondsAdded).Raise(_value);
        }

        var sum = (long)BalanceOf(_currency) + _value;
        return _value != 0 && Set(_currency, (int)Math.Min(sum, int.MaxValue), _save);
    }

    private static bool Set(CurrencyType _currency, int _value, bool _save)
    {
        if (_value < 0)
        {
            return false;
        }

        if (_currency == CurrencyType.coins)
        {
            coins = _value;
        }
        else
        {
            diamonds = _value;
        }

        if (_save)
        {
            Save();
        }

        OnCurrenciesUpdated.Raise(coins, diamonds, _save);
        return true;
    }
}

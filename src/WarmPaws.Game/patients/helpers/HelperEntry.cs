/*
 * Shows one helper's price and state and passes taps on. SetValue stores the price and currency,
 * SetState switches between the four nodes, and the two click handlers lead to the helper logic or
 * to the store's low-currency prompt. The entry decides nothing about the state itself; its caller
 * supplies it.
 */
using System.Globalization;

namespace WarmPaws.Rules.Patients;

/// <summary>One helper on the page, in one of four looks: hired, for hire, too dear, or not possible now.</summary>
public sealed class HelperEntry : Component
{
    public HelperType type { get; init; }

    public int value { get; private set; }

    public CurrencyType currency { get; private set; }

    public Node? objAvailable { get; init; }

    public Label? txtValueAvailable { get; init; }

    public Node? objLowMoney { get; init; }

    public Label? txtValueLowMoney { get; init; }

    public Node? objActive { get; init; }

    public Label? txtValueActive { get; init; }

    public Node? objDisabled { get; init; }

    public Label? txtValueDisabled { get; init; }

    public HelperState state { get; private set; }

    public void SetValue(int _value, CurrencyType _currency)
    {
        value = _value;
        currency = _currency;
        // The invariant culture keeps the price's format independent of the device's language. The
        // active label gets no price, since its text comes from SetState.
        var price = _value.ToString(CultureInfo.InvariantCulture);
        txtValueAvailable?.Text = price;
        txtValueLowMoney?.Text = price;
        txtValueDisabled?.Text = price;
    }

    public void SetState(HelperState _state, string _text)
    {
        state = _state;
        // All four nodes are set on each call, so the look of the previous state is switched off
        // as well.
        objActive?.Active = _state == HelperState.active;
        objAvailable?.Active = _state == HelperState.available;
        objLowMoney?.Active = _state == HelperState.lowMoney;
        objDisabled?.Active = _state == HelperState.disabled;
        // An empty text leaves the active label as it was.
        if (_text.Length > 0)
        {
            txtValueActive?.Text = _text;
        }
    }

    public void OnClick()
    {
        Game.PlayClickSound();
        Helpers.OnHelperButton(type, null);
    }

    public void OnClickTooExpensive()
    {
        Game.PlayClickSound();
        // Uses the currency from the last SetValue, so the price must be set before this tap can
        // name the right one.
        IngameStoreUI.OnCurrencyLow(currency);
    }
}
